namespace Marigold.Game.Frontend;

/// <summary>Lets a control load a scene or quit.</summary>
public sealed class ChangeToScene : Component
{
    public void ToScene(string scene) => Runtime.Scenes.Load(scene);

    public void Quit() => Runtime.Platform.Quit();
}
