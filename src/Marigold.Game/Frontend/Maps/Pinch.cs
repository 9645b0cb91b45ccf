namespace Marigold.Game.Frontend;

/// <summary>The two-finger gesture of the maps.</summary>
static class Pinch
{
    /// <summary>How many pixels the fingers moved apart in this frame; nothing unless exactly two are down.</summary>
    public static float? Spread(InputState input) => input.Touches is [var first, var second]
        ? Vector2.Distance(first.Position, second.Position) - Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta)
        : null;
}
