namespace Marigold.Engine.Physics;

/// <summary>Whether a push lasts for a step or comes at once, and whether mass resists it.</summary>
public enum ForceKind
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
