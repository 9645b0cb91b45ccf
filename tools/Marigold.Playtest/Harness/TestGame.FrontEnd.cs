namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    const float PageFade = 0.5f;

    /// <summary>In the main menu, as a player who has been past the first launch before.</summary>
    public static TestGame InMenu(Action<Preferences>? stored = null, int seed = 1) => FromLaunch(seed, preferences =>
    {
        preferences.SetInt(Constants.PRIVACY_POLICY_ACCEPTED, 1);
        stored?.Invoke(preferences);
    });

    /// <summary>Clicks a button of a menu and waits for the page behind it.</summary>
    public void OpenPage(string button)
    {
        Click(button);
        Run(PageFade);
    }

    /// <summary>The window pixel at which the open world map shows a point of the ground.</summary>
    public Vector2 PixelOnWorldMap(Vector2 ground)
    {
        UiRect map = Element("World map");
        return Vector2.Transform(map.Size / 2f + Scene.Find<GpsSystemManager>()!.ToPicture(ground, map.Size.Y), map.ToScreen);
    }

    /// <summary>From the menu's front page, through the loading screen, into the world.</summary>
    public void StartMode(string mode)
    {
        OpenPage("PLAY");
        Click(mode);
        RunUntil(() => Runtime.Scenes.ActiveName == SceneNames.World, seconds: 6f);
    }
}
