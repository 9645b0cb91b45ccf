/*
 * Plays the game with one input device at a time, to prove that touch, gamepad or keyboard is
 * enough on its own. The tests drive a TestGame through menus, pause pages and the world, and time
 * moves on only as the game is run or given input. The helpers below check the screen as it
 * stands, so a test must first open the page it wants judged.
 */
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game;

public class DeviceTests
{
    static readonly Key[] Directions = [Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight];

    [Fact]
    public void A_finger_alone_gets_from_a_first_launch_into_the_world_and_back()
    {
        using var game = TestGame.InYard();
        game.Runtime.Scenes.Open(SceneNames.Menu);
        void Tap(params string[] names) => Array.ForEach(names, name =>
        {
            game.RunUntil(() => game.CanReach(name), seconds: 6f);
            game.Tap(name);
        });

        // Thirteen steps up and one down leave 12, the age asserted at the end.
        Tap([.. Enumerable.Repeat("Older", 13), "Younger", "ACCEPT", "SETTINGS", "BLOOM EFFECT", "BACK", "PLAY", "Free Roam"]);
        // The two taps on the world map come close together and so set the waypoint checked next.
        Tap("Minimap", "World map", "World map");
        Assert.True(game.Scene.Find<MiniMapController>()!.customMarkerActive && game.Runtime.Graphics.Quality.Bloom);
        Tap("GAME", "GO TO MENU", "ABOUT");

        Assert.Equal(12, game.Runtime.Preferences.GetInt(Constants.USER_AGE_KEY));
    }

    [Fact]
    public void A_gamepad_reaches_every_widget_of_every_page()
    {
        using var game = TestGame.InYard();
        game.Press(Key.PadStart);
        foreach (string tab in new[] { "MAP", "SETTINGS", "GAME" })
        {
            game.OpenPage(tab);
            AssertFocusGetsEverywhere(game);
        }

        game.Click("GO TO MENU");
        AssertFocusGetsEverywhere(game);
        game.Scene.Find<TextField>()!.Text = "20";
        game.OpenPage("ACCEPT");
        foreach (string page in new[] { "PLAY", "SETTINGS", "ABOUT" })
        {
            game.OpenPage(page);
            AssertFocusGetsEverywhere(game);
            game.Hold(Key.PadEast, seconds: 0.5f);
        }

        // The last hold of PadEast has led back to the main page, so this checks it again after
        // the visits.
        AssertFocusGetsEverywhere(game);
    }

    [Fact]
    public void The_captions_of_the_buttons_fit_in_every_language_on_foot_and_at_the_wheel()
    {
        using var game = TestGame.InYard();
        VehicleRig car = game.ParkBesidePlayer(Cars.Saloon);
        AssertCaptionsFit(game, Phrases.GetIn);
        game.Board(car.Root);
        game.Run(0.5f);
        AssertCaptionsFit(game, Phrases.GetOut);
    }

    static void AssertCaptionsFit(TestGame game, Phrase expected)
    {
        foreach (Language language in Enum.GetValues<Language>())
        {
            game.Runtime.Preferences.SetInt(PreferenceKeys.Language, (int)language);
            game.Tap(game.Runtime.ScreenSize / 2f);
            MenuTests.AssertTextsFit(game);
            game.Press(Key.Z);
            MenuTests.AssertTextsFit(game);
            // AssertTextsFit also passes when no label is shown, so this proves that the caption
            // was there to be measured.
            Assert.True(game.Sees(expected[language]));
        }
    }

    /// <summary>Wanders with the directions of the pad until the focus has been on everything that a pointer could work.</summary>
    static void AssertFocusGetsEverywhere(TestGame game)
    {
        game.Run(0.3f);
        HashSet<Widget> unseen = [.. game.Scene.FindAll<Widget>().Where(widget => widget.Focusable && widget.IsWithinReach)];
        // Without this, a page with nothing to focus would pass.
        Assert.NotEmpty(unseen);

        var dice = new Dice(1);
        for (int press = 0; press < 3000 && unseen.Count > 0; press++)
        {
            game.Press(dice.Pick(Directions));
            unseen.Remove(game.Runtime.Ui.Focused!);
        }

        // Comparing names makes a failure list the widgets that 3000 presses did not reach.
        Assert.Empty(unseen.Select(widget => widget.Entity.Name));
    }
}
