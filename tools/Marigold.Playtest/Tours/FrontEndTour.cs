/*
 * Walks one game from its first launch to the world and back. Play calls the stages in a fixed
 * order, because each begins on the page where the one before it ended: FirstLaunch ends on the
 * main menu, Pages returns there, EnterWorld leaves the player in the world, and Pause stops on
 * the page that holds GO TO MENU. Pictures in the stages go through Shoot, which also checks that
 * the labels fit, and ShootInEveryWindow repeats that at other window sizes.
 */
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>From a first launch through every page and language into the world, back to the menu, and in again.</summary>
sealed class FrontEndTour : ITour
{
    const float PageFade = 0.5f;

    static readonly Vector2[] OtherWindows = [new(1024f, 768f), new(2560f, 1080f)];

    public string Name => "front-end";

    public void Play(Film film)
    {
        using var game = TestGame.FromLaunch();
        FirstLaunch(game, film);
        Pages(game, film);
        EnterWorld(game, film, "Free Roam");
        Pause(game, film);

        game.Click("GO TO MENU");
        game.Run(PageFade);
        // Coming back must lead straight to the menu, without the question of age being asked a
        // second time.
        game.Expect(game.Runtime.Scenes.ActiveName == SceneNames.Menu && !game.Sees("How old"));
        film.Shoot(game, "back in the menu");
        game.StartMode("Carnival");
        game.Run(1f);
        // The last visit was left from the pause pages, so the clock is checked to be running
        // again.
        game.Expect(PersistentAdsManager.Instance(game.Runtime)!.gameModeIndex == 504 && !game.Runtime.Clock.IsPaused);
        film.Shoot(game, "in the world again");
    }

    static void FirstLaunch(TestGame game, Film film)
    {
        game.Run(PageFade);
        game.Type("9");
        Shoot(game, film, "first launch");
        game.Click("ACCEPT");
        game.Run(PageFade);
        game.Expect(game.Sees("AGE REQUIREMENT"));
        Shoot(game, film, "an age refused");

        game.Click("TRY AGAIN");
        // The refused 9 is deleted first, or the new digits would be added to it.
        game.Press(Key.Backspace);
        game.Type("34");
        game.Press(Key.Enter);
        game.PointAt(game.PointOn("PLAY"));
        game.Run(PageFade);
        ShootInEveryWindow(game, film, "main menu");
    }

    static void Pages(TestGame game, Film film)
    {
        game.OpenPage("ABOUT");
        Shoot(game, film, "about");
        game.OpenPage("BACK");
        game.OpenPage("SETTINGS");
        game.Click("BLOOM EFFECT");
        ShootInEveryWindow(game, film, "settings");
        // Language 0 is already showing, so counting starts at 1 and each click moves one language
        // on. With four languages the loop would click three times.
        for (int language = 1; language < Phrase.LanguageCount; language++)
        {
            game.Click("Language");
            Shoot(game, film, $"settings in {(Language)language}");
        }

        // One click more brings the first language round again, which later steps need to find
        // captions such as PLAY.
        game.Click("Language");
        game.Press(Key.Escape);
        game.Run(PageFade);
    }

    static void EnterWorld(TestGame game, Film film, string mode)
    {
        game.OpenPage("PLAY");
        game.PointAt(game.PointOn(mode));
        game.Run(PageFade);
        Shoot(game, film, "game modes");
        game.Click(mode);
        // Waits for a set point of the loading, so that the pictures in all window sizes are taken
        // before the world replaces the page.
        game.RunUntil(() => game.Sees("Loading  5"), seconds: 5f);
        ShootInEveryWindow(game, film, "loading");
        game.RunUntil(() => game.Runtime.Scenes.ActiveName == SceneNames.World, seconds: 5f);
        game.Run(1.5f);
        Shoot(game, film, "the world");
    }

    static void Pause(TestGame game, Film film)
    {
        game.Press(Key.Escape);
        game.Run(PageFade);
        Shoot(game, film, "pause map");
        game.OpenPage("SETTINGS");
        ShootInEveryWindow(game, film, "pause settings");
        game.OpenPage("GAME");
        Shoot(game, film, "pause game");
    }

    static void Shoot(TestGame game, Film film, string caption)
    {
        film.Shoot(game, caption);
        // Text too long for its label fails the tour here, with the text named in the message.
        foreach (Label label in game.Labels)
            game.Expect(!label.Fitted.Spills, $"\"{label.Text}\" to fit");
    }

    static void ShootInEveryWindow(TestGame game, Film film, string caption)
    {
        Vector2 usual = game.Runtime.ScreenSize;
        Shoot(game, film, caption);
        foreach (Vector2 size in OtherWindows)
        {
            game.Runtime.ScreenSize = size;
            // A frame has to run after each change of size, or the picture and the label check
            // would still use the old layout.
            game.RunFrame();
            Shoot(game, film, $"{caption} at {size.X}x{size.Y}");
        }

        game.Runtime.ScreenSize = usual;
        game.RunFrame();
    }
}
