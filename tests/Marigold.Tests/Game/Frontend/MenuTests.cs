/*
 * Tests the main menu, its settings, languages and music, and the loading screen that leads into
 * the world. Choices travel from the menu through the stored preferences to the graphics and the
 * platform, so the tests prepare storage before the menu opens and read the results from the
 * runtime. Pages and buttons are found by the same names in each language, while Sees looks for
 * the text on show.
 */
namespace Marigold.Tests.Game;

public class MenuTests
{
    [Theory]
    [InlineData(2500, 1, 2, 1, 1, 1)]
    [InlineData(3500, 2, 2, 4, 2, 1)]
    [InlineData(16000, 2, 3, 5, 3, 2)]
    public void A_first_launch_chooses_settings_by_memory(int megabytes, int texture, int resolution, int shader, int postFx, int density)
    {
        using var game = TestGame.In();
        // Must come before the menu opens, since that is when the levels are chosen.
        game.Platform.MemoryMegabytes = megabytes;
        game.Runtime.Scenes.Open(SceneNames.Menu);
        MenuControl menu = game.Scene.Find<MenuControl>()!;

        Assert.Equal(
            (texture, resolution, shader, postFx, density, 1),
            (menu.textureQuality, menu.resolutionQuality, menu.shaderQuality, menu.postFxQuality, menu.trafficNpcDensity, menu.shadowQuality));
        // The choice by memory leaves bloom unstored, so it does not pass for a decision of the
        // player.
        Assert.False(game.Runtime.Preferences.Has(PreferenceKeys.Bloom));
    }

    [Fact]
    public void Settings_take_effect_survive_a_restart_and_reach_the_world()
    {
        // With the policy accepted, the menu opens without asking for the age first.
        using var game = TestGame.InYard(stored: stored => stored.SetInt(Constants.PRIVACY_POLICY_ACCEPTED, 1));
        game.Runtime.Scenes.Open(SceneNames.Menu);
        game.OpenPage("SETTINGS");
        string[] rows =
            ["RESOLUTION SCALE", "TEXTURE QUALITY", "SHADER QUALITY", "SHADOWS QUALITY", "SHADOWS QUALITY", "FPS TARGET", "BLOOM EFFECT"];
        // A name that occurs several times is clicked that often, each click moving the setting on
        // by one step.
        foreach (string row in rows.Concat(["POST EFFECTS", "POST EFFECTS", "POST EFFECTS", "DYNAMIC SHADOWS"]))
            game.Click(row);

        // After a restart the values can come only from storage, not from the menu that was
        // clicked.
        game.Restart();
        game.Runtime.Scenes.Open(SceneNames.Menu);
        Assert.True(game.Scene.Find<MenuControl>()!.dynamicStats.IsOn);
        game.StartMode("Buccaneers");

        QualitySettings quality = game.Runtime.Graphics.Quality;
        ShaderGlobals globals = game.Runtime.Graphics.Globals;
        Assert.Equal(
            (0.25f, 2, 500f, 3), (quality.ResolutionScale, quality.TextureMipLimit, quality.ShadowDistance, quality.CascadeSplits.Length));
        Assert.Equal((true, false, 120), (quality.Bloom, quality.AmbientOcclusion, game.Platform.TargetFrameRate));
        Assert.Equal((0, true, false), (globals.QualityLevel, globals.IsOn(ShaderKeywords.Saturation), globals.IsOn(ShaderKeywords.Vignette)));
        Assert.Equal(501, PersistentAdsManager.Instance(game.Runtime)!.gameModeIndex);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(99)]
    [InlineData(int.MinValue)]
    public void Stored_levels_outside_their_lists_fall_back(int nonsense)
    {
        string[] keys = [PreferenceKeys.Language, PreferenceKeys.ResolutionQuality, PreferenceKeys.ShadowQuality, PreferenceKeys.FpsTarget];
        using var game = TestGame.InMenu(stored =>
        {
            // Marks the first launch as past, so that the menu reads the stored levels instead of
            // choosing by memory.
            stored.SetInt(PreferenceKeys.FirstLaunch, 1);
            Array.ForEach(keys, key => stored.SetInt(key, nonsense));
        });

        Assert.True(game.Sees("PLAY"));
        QualitySettings quality = game.Runtime.Graphics.Quality;
        Assert.Equal((1f, 250f, 60), (quality.ResolutionScale, quality.ShadowDistance, game.Platform.TargetFrameRate));
    }

    [Fact]
    public void Every_text_of_the_menu_fits_in_every_language()
    {
        using var game = TestGame.InMenu();
        for (int language = 0; language < Phrase.LanguageCount; language++)
        {
            foreach (string page in new[] { "PLAY", "SETTINGS", "ABOUT" })
            {
                AssertTextsFit(game);
                game.OpenPage(page);
                AssertTextsFit(game);
                game.OpenPage("BACK");
            }

            game.Click("Language");
        }

        // As many clicks as there are languages must lead back to the first. The default of -1
        // keeps a missing entry from passing as 0.
        Assert.Equal(0, game.Runtime.Preferences.GetInt(PreferenceKeys.Language, -1));
    }

    [Fact]
    public void A_change_of_language_leaves_no_value_in_the_old_one()
    {
        using var game = TestGame.InMenu(stored => stored.SetInt(PreferenceKeys.Language, (int)Language.Turkish));
        game.OpenPage("SETTINGS");

        game.Click("Language");

        Assert.True(game.Sees("ВЫСОКО") && !game.Sees("YÜKSEK"));
        game.OpenPage("BACK");
        // This page was not on show during the change, so its texts must have been renewed as
        // well.
        Assert.True(game.Sees("Парк") && !game.Sees("The Park"));
    }

    [Fact]
    public void Loading_counts_to_a_hundred_on_a_whole_page_under_the_music_which_dies_in_the_world()
    {
        using var game = TestGame.InYard(stored: stored => stored.SetInt(Constants.PRIVACY_POLICY_ACCEPTED, 1));
        game.Runtime.Preferences.SetInt(PreferenceKeys.Language, (int)Language.German);
        game.Runtime.Scenes.Open(SceneNames.Menu);
        MenuMusic music = game.Scene.Find<MenuMusic>()!;
        // Only the second page has a picture of its own. The first entry is null and the third
        // lies past the end of the list, so both keep their stock background, as checked below.
        PersistentAdsManager.Instance(game.Runtime)!.loadingImgs = [null, new Texture(4, 4)];
        game.OpenPage("PLAY");
        game.Click("Free Roam");

        // The pattern is false while no loading screen exists, so the wait also covers the change
        // of scene.
        game.RunUntil(() => game.Scene.Find<LoadingScreen>() is { loadProgress: >= 95 }, seconds: 5f);
        LoadingScreen screen = game.Scene.Find<LoadingScreen>()!;
        screen.currentSwitch = 1;
        game.RunUntil(() => game.Sees("Wird geladen  100%"), seconds: 5f);
        Assert.Equal(LoadingScreen.PageWidth, screen.Transform.LocalPosition.X);
        Assert.Equal([true, false, true], screen.bgs.Take(3).Select(stock => stock.Enabled));
        Assert.True(music._musicSource.IsPlaying);

        game.Run(1.1f);
        // The music must last through loading and be gone once the world is active.
        Assert.True(game.Runtime.Scenes.ActiveName == SceneNames.World && music.IsGone);
    }

    [Fact]
    public void The_next_tune_starts_two_seconds_early_and_the_list_goes_round()
    {
        using var game = TestGame.InMenu();
        // Few frames per second keep the run through two whole tunes short.
        game.FramesPerSecond = 10;
        MenuMusic music = game.Scene.Find<MenuMusic>()!;

        // For a tune of 60 seconds the change is due at 58 and checked at 58.3, which leaves three
        // frames of margin. The second wait starts with the next tune already 0.3 seconds in, so
        // it ends a little further past the change.
        game.Run(music.customMusic[0].Length - 1.7f);
        Assert.Same(music.customMusic[1], music._musicSource.Clip);
        game.Run(music.customMusic[1].Length - 1.7f);
        Assert.Same(music.customMusic[0], music._musicSource.Clip);
    }

    /// <summary>
    /// Text may shrink to fit, but not below a font size of 10. The texts at fault appear in the
    /// failure message. A screen without labels passes, so callers should also check that the
    /// expected text is there.
    /// </summary>
    internal static void AssertTextsFit(TestGame game) =>
        Assert.Empty(game.Labels.Where(label => label.Fitted.Spills || label.Fitted.FontSize < 10f).Select(label => label.Text));
}
