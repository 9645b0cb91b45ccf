/*
 * ChangeToScene only records the target and raises a flag; OnFrame then darkens the panel step by
 * step and loads once its alpha reaches 1.
 */
namespace Marigold.Game.Frontend;

/// <summary>Fades the screen to black and then loads a scene.</summary>
public sealed class FadeToScene : Component
{
    public string toScene = "";
    public UiGroup blackPanel;
    public float fadeSpeed = 5f;
    public bool startFading;
    public bool changedToScene;

    public void ChangeToScene(string scene) => (toScene, startFading) = (scene, true);

    protected override void OnFrame()
    {
        if (!startFading)
            return;

        blackPanel.Alpha = blackPanel.Alpha.MoveToward(1f, fadeSpeed * Clock.Delta);
        if (blackPanel.Alpha < 1f || changedToScene)
            return;

        // Set before the load, so that frames still running afterwards do not request the scene
        // again.
        changedToScene = true;
        Runtime.Scenes.Load(toScene);
    }
}
