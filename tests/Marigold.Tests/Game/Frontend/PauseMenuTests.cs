/*
 * Drives a whole test game through its pause menu by key presses, page names and clicks, then
 * reads the clock, lights, preferences and screen texts to see what came of it. Each test builds
 * its own game and disposes of it at the end, so nothing carries over between tests. Escape is a
 * toggle here: it opens the menu on a running game and resumes a paused one, so the number of
 * presses before a step decides which state that step meets. Tests of kept settings or languages
 * restart the game or open the world scene again before they look.
 */
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game;

public class PauseMenuTests
{
    static void OpenTab(TestGame game, string tab)
    {
        // Needs a running game, because on a paused one this press would close the menu instead of
        // opening it.
        game.Press(Key.Escape);
        game.OpenPage(tab);
    }

    [Theory]
    [InlineData(Key.T)]
    [InlineData(Key.Tab)]
    [InlineData(Key.C)]
    [InlineData(Key.PadLeftShoulder)]
    public void A_pause_holds_against_slow_motion_the_weapon_wheel_and_the_keys(Key slowing)
    {
        using var game = TestGame.InYard();
        game.Run(1f);
        game.SetKey(slowing, down: true);
        game.Run(0.1f);
        // Proves that the key slows the clock first; otherwise the pause would have nothing to
        // hold against.
        Assert.InRange(game.Runtime.Clock.Scale, 0.05f, 0.9f);

        game.Press(Key.Escape);
        (float time, Vector3 position) = (game.Runtime.Clock.Time, game.Player.Transform.Position);
        // Movement, the wheel and the slowing key are all pressed during the pause. Time and
        // position are then compared exactly, so even one frame that leaked through would fail.
        game.Hold([Key.W, Key.Tab, slowing], seconds: 0.5f);
        game.Run(0.5f);
        Assert.Equal((time, position, false), (game.Runtime.Clock.Time, game.Player.Transform.Position, game.Runtime.Input.PointerCaptured));

        game.Press(Key.Escape);
        Assert.True(game.Runtime.Clock.Time > time && game.Runtime.Input.PointerCaptured);
        game.Run(0.5f);
        // Of the four keys, T alone must still slow the clock half a second after the resume; for
        // the others the scale must be back at 1 or above.
        Assert.Equal(slowing == Key.T, game.Runtime.Clock.Scale < 1f);
    }

    [Theory]
    [InlineData("walking")]
    [InlineData("driving")]
    [InlineData("aiming")]
    [InlineData("wheel")]
    [InlineData("shop")]
    public void Losing_the_focus_pauses_until_the_player_resumes(string doing)
    {
        using var game = TestGame.InYard();
        // The default arm serves "walking", which is really a run, as Shift is held with W. "shop"
        // holds nothing, since it is opened by a call below.
        Key[] held = doing switch
        {
            "driving" => [Key.W],
            "aiming" => [Key.MouseRight],
            "wheel" => [Key.Tab],
            "shop" => [],
            _ => [Key.W, Key.Shift],
        };
        if (doing == "driving")
            game.Board(game.ParkBesidePlayer(Cars.Saloon).Root);
        if (doing == "shop")
            game.Player.vehicleModification.OnStateChangeNew(true);
        foreach (Key key in held)
            game.SetKey(key, down: true);
        game.Run(0.5f);

        // The focus is lost and comes back before the time is sampled, so the second that follows
        // shows that regaining it does not resume the game by itself.
        game.Runtime.Input.Feed.SetFocus(false);
        game.Run(0.2f);
        game.Runtime.Input.Feed.SetFocus(true);
        game.Run(0.2f);
        float time = game.Runtime.Clock.Time;
        game.Run(1f);

        GameUIManager hud = game.Scene.Find<GameUIManager>()!;
        Assert.Equal((true, time, false), (hud.IsPaused, game.Runtime.Clock.Time, game.Gun.showWheel));
        // The keys are let go before Escape, so the resume is tested without any of them still
        // held.
        foreach (Key key in held)
            game.SetKey(key, down: false);
        game.Press(Key.Escape);
        game.Run(0.2f);
        Assert.True(!hud.IsPaused && game.Runtime.Clock.Time > time);
        // A shop that was open before the pause must still be open after it, and in the other four
        // cases the shop must be inactive.
        Assert.Equal(doing == "shop", game.Shop.Entity.Active);
    }

    [Fact]
    public void Presets_and_grading_reach_the_light_and_stay()
    {
        using var game = TestGame.InYard();
        Stage stage = game.Runtime.Graphics;
        OpenTab(game, "SETTINGS");

        game.Click("Night");
        game.Click("RESUME");
        // A second of play after the menu closes gives the running game the chance to overwrite
        // the preset, which must hold.
        game.Run(1f);
        Assert.Equal(1f, stage.Globals.GetFloat(ShaderValues.EmissionStrength), 0.01f);

        game.Press(Key.Escape);
        game.OpenPage("Day");
        Assert.Equal(0f, stage.Globals.GetFloat(ShaderValues.EmissionStrength), 0.01f);
        // The day colour is taken before any grading. Cool must make red equal to blue, and warm
        // must then bring blue back to within 0.01 of this value.
        Color warm = stage.Sun!.Color;
        game.OpenPage("Cool HDR");
        Assert.Equal(stage.Sun.Color.R, stage.Sun.Color.B);
        game.OpenPage("Warm HDR");
        Assert.True(warm.R > warm.B && Math.Abs(warm.B - stage.Sun.Color.B) < 0.01f);
    }

    [Fact]
    public void Street_lamps_come_on_when_night_falls_by_itself()
    {
        using var game = TestGame.InWorld();
        Renderer bulb = game.Scene.Find<StreetLightManager>()!.lightBob!;
        Assert.False(bulb.Enabled);

        // Ten in the evening is set on the sky itself, not through the menu, and a single frame
        // must be enough for the bulb to follow.
        game.Scene.Find<SkyCycle>()!.SetTime(10, isPM: true);
        game.RunFrame();

        Assert.True(bulb.Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Headlamps_bring_further_lights_only_with_dynamic_shadows(int setting)
    {
        // The preference is stored while the game is being set up, so the car and its lamps meet
        // it from the start.
        using var game = TestGame.InYard(stored: stored => stored.SetInt(PreferenceKeys.DynamicShadows, setting));
        VehicleRig car = game.ParkBesidePlayer(Cars.Saloon);
        game.Board(car.Root);

        game.Press(Key.L);
        game.Run(0.2f);

        // With 1 stored at least one light below the beam must be live, and with 0 none may be.
        Assert.Equal(setting == 1, car.HeadlightBeam.GetAllBelow<Light>().Any(light => light.IsLive));
    }

    [Fact]
    public void Brightness_the_screen_levels_and_the_minimap_switch_are_kept()
    {
        using var game = TestGame.InYard();
        OpenTab(game, "SETTINGS");
        // The sliders are clicked just inside their ends, at 99% or 1% of the width, to reach
        // about the highest or lowest value.
        game.Click(game.PointOn("Brightness", across: 0.99f));
        game.Click(game.PointOn("White level", across: 0.99f));
        game.Click(game.PointOn("Contrast", across: 0.01f));
        game.OpenPage("GAME");
        game.Click("DISABLE MINIMAP");

        game.Restart();

        // Both managers are looked up after the restart, so the values read belong to the new
        // scene and must have come from storage.
        GameUIManager hud = game.Scene.Find<GameUIManager>()!;
        GameMenuManager look = game.Scene.Find<GameMenuManager>()!;
        // The label names what a click would do next, so a hidden minimap reads "ENABLE MINIMAP".
        Assert.Equal((false, true, "ENABLE MINIMAP"), (hud.minimapGo.Active, hud.settingBtnGo.Active, hud.minimapStateText.Text));
        Assert.Equal((2f, 2f, "2.00"), (look.postEffects.exposure, look.postEffectsFpsCam.exposure, look.postFx_Exposure_Value_Text.Text));
        // The ordinary view and the weapon view each carry their own effects, and a setting must
        // reach both.
        foreach (ColorGradeEffect view in new[] { look.postEffects, look.postEffectsFpsCam })
        {
            BrightnessEffect levels = view.Entity.Require<BrightnessEffect>();
            Assert.Equal(1.3f, levels._Brightness, 0.02f);
            Assert.Equal(0.6f, levels._Contrast, 0.02f);
        }
    }

    [Fact]
    public void Only_the_latest_offer_is_accepted_and_not_from_behind_the_pause_menu()
    {
        using var game = TestGame.InYard();
        GameUIManager hud = game.Scene.Find<GameUIManager>()!;
        List<string> accepted = [];
        hud.SetupNotePanel("First", () => accepted.Add("first"));
        hud.SetupNotePanel("Second", () => accepted.Add("second"));

        // The first Escape pauses, so the first Enter falls behind the menu; the second Escape
        // resumes, and the last Enter meets the offer in play.
        foreach (Key key in new[] { Key.Escape, Key.Enter, Key.Escape, Key.Enter })
            game.Press(key);

        Assert.Equal(["second"], accepted);
    }

    [Fact]
    public void Each_pop_up_stands_for_ten_seconds_and_fades_for_one()
    {
        using var game = TestGame.InYard();
        CellPhoneCheats cards = game.Scene.Find<CellPhoneCheats>()!;

        cards.SpawnNotification("Early", "");
        // The cards are two seconds apart. At 9.9 s both still stand. At 11.2 s "Early" has had
        // its ten seconds and its one of fading, while "Late" is 9.2 s old and must be the one
        // left.
        game.Run(2f);
        cards.SpawnNotification("", "Late");
        game.Run(7.9f);
        Assert.True(game.Sees("Early") && game.Sees("Late"));
        game.Run(1.3f);

        Assert.Equal("Late", Assert.Single(game.Scene.FindAll<CheatsNotification>()).description.Text);
    }

    [Fact]
    public void Every_text_of_the_pause_menu_fits_in_every_language()
    {
        using var game = TestGame.InYard();
        for (int language = 0; language < Phrase.LanguageCount; language++)
        {
            // The language is stored before the world is opened, so the scene is loaded with it
            // and its texts can be measured.
            game.Runtime.Preferences.SetInt(PreferenceKeys.Language, language);
            game.Runtime.Scenes.Open(SceneNames.World);
            OpenTab(game, "MAP");
            MenuTests.AssertTextsFit(game);
            game.OpenPage("SETTINGS");
            MenuTests.AssertTextsFit(game);
            game.OpenPage("GAME");
            MenuTests.AssertTextsFit(game);
            Assert.True(game.Sees(Phrases.GoToMenu[(Language)language]));
            game.Press(Key.Escape);
        }
    }

    [Fact]
    public void Switching_the_home_vehicles_off_spares_the_bike_that_the_player_is_getting_off()
    {
        using var game = TestGame.InWorld();
        TestUIManger settings = game.Scene.FindAll<TestUIManger>(includeInactive: true).Single();
        Entity bike = settings.mainHouseVehicles.First(vehicle => vehicle.Get<RidingBike>() is not null);
        game.PlacePlayer(bike.Transform.PointToWorld(new Vector3(-1.5f, 0f, 0f)), bike.Transform.EulerAngles.Y);
        game.Board(bike);
        game.Run(6);

        game.Press(Key.F);
        // Waits for the moment when the player is no longer attached to the bike but has not
        // regained control. Switching the vehicles off in that gap must leave the bike active.
        game.RunUntil(() => game.Player.Transform.Parent is null, seconds: 3);
        settings.DisableMainHouseVehicles();
        game.RunUntil(() => game.Player.controlable, seconds: 4);

        Assert.True(bike.Active);
        // Once the player has control again the bike is no longer spared: after two further calls
        // it must be inactive.
        settings.DisableMainHouseVehicles();
        settings.DisableMainHouseVehicles();
        Assert.False(bike.Active);
    }
}
