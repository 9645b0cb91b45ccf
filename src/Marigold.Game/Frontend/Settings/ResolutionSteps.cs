namespace Marigold.Game.Frontend;

/// <summary>The sizes that the 3D view can be drawn at. The interface stays at the window's own.</summary>
public static class ResolutionSteps
{
    static readonly float[] Shares = [1f, 0.75f, 0.5f, 0.25f];

    /// <summary>The full size first.</summary>
    public static (int Width, int Height)[] From((int Width, int Height) full) =>
        [.. Shares.Select(share => ((int)(full.Width * share), (int)(full.Height * share)))];

    public static float Scale((int Width, int Height)[] steps, int index) =>
        steps[0].Width > 0 ? (float)steps[index].Width / steps[0].Width : Shares[index];
}
