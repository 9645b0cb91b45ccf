namespace Marigold.Engine.Rendering;

/// <summary>One live particle, in the world or in its system's own space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle, Spin;

    /// <summary>The height of the ground that it will land on.</summary>
    public float Floor;

    /// <summary>0..1, fixed at birth; it keeps particles from moving or looking alike.</summary>
    public float Seed;

    public readonly float Progress => Age / Lifetime;
}
