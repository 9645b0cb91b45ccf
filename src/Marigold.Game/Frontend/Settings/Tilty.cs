namespace Marigold.Game.Frontend;

/// <summary>Leaves for a scene on Escape, and has a switch between the full resolution and four fifths of it.</summary>
public sealed class Tilty : Component
{
    const int ReducedPercent = 80;

    public string scene = "";
    public int resW;
    public int resH;
    public bool togg;

    public void ToggleRes()
    {
        togg = !togg;
        Runtime.Graphics.Quality.ResolutionScale = (togg ? resW * ReducedPercent / 100 : resW) / Runtime.ScreenSize.X;
    }

    protected override void OnStart()
    {
        Vector2 size = Runtime.ScreenSize * Runtime.Graphics.Quality.ResolutionScale;
        (resW, resH) = ((int)size.X, (int)size.Y);
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Escape))
            Runtime.Scenes.Load(scene);
    }
}
