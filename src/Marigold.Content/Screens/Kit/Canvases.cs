/*
 * Builds a parentless entity that carries a UiCanvas with the given order, where the constants
 * rank the layers from Backdrop, the lowest, up to Curtain, the highest.
 */
namespace Marigold.Content.Screens;

/// <summary>Makes screen canvases, and says which lie over which.</summary>
public static class Canvases
{
    public const int Backdrop = -10;
    public const int Hud = 0;
    public const int Messages = 20;
    public const int Panels = 40;
    public const int Pause = 60;
    public const int PopUps = 80;
    public const int Curtain = 100;

    public static Entity Create(string name, int order)
    {
        var root = new Entity(name);
        root.Add(new UiCanvas(order));
        return root;
    }
}
