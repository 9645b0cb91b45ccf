namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    const float AboveEveryCamera = 1000f;

    Camera? viewfinder;

    /// <summary>Ground and sun, and nothing else.</summary>
    public static TestGame OnBackdrop(int seed = 1) => In(
        scene =>
        {
            scene.Add(Backdrop.Ground());
            scene.Add(Backdrop.Sun());
        },
        seed);

    /// <summary>Shows the scene through a camera of the script's own, until <see cref="ViewAsPlayer"/>.</summary>
    public Camera ViewFrom(Vector3 eye, Vector3 target, float fieldOfView = 55f)
    {
        if (!viewfinder.Exists())
            viewfinder = Spawn(new Camera { Depth = AboveEveryCamera, Layers = LayerMask.All.Without(Layers.Map) });

        viewfinder.Enabled = true;
        viewfinder.FieldOfView = fieldOfView;
        viewfinder.Transform.SetPose(eye, Quaternion.Facing(target - eye));
        return viewfinder;
    }

    /// <summary>For pictures of scenery.</summary>
    public void HideInterface() => Scene.FindAll<UiCanvas>().ForEach(canvas => canvas.Enabled = false);

    public void ViewAsPlayer() => viewfinder?.Enabled = false;
}
