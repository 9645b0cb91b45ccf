namespace Marigold.Game.Core;

/// <summary>The layers of a camera's animator.</summary>
public static class CameraLayers
{
    public const int Action = 1;

    /// <summary>The tremble of speed, on foot or in a vehicle.</summary>
    public const int Run = 2;

    public const int Shake = 3;
}
