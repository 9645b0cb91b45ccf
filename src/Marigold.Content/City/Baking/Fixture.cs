namespace Marigold.Content.City;

/// <summary>What the game does with a <see cref="Fixture"/>.</summary>
public enum FixtureKind
{
    /// <summary>Opens for whoever comes near.</summary>
    Door,

    WorkshopDoor,
    Glass,
    Lift,

    /// <summary>Turns about its mesh's y axis, which is laid level.</summary>
    Rotor,
}

/// <summary>A part of a building that moves or breaks, and so is an object of its own.</summary>
public sealed record Fixture(FixtureKind Kind, string Name, Mesh Mesh)
{
    public Vector3 Position { get; init; }
    public float Yaw { get; init; }

    /// <summary>The see-through part, drawn with the mesh.</summary>
    public Mesh? Glazing { get; init; }

    /// <summary>What is left of a pane once it is broken.</summary>
    public Mesh? Broken { get; init; }

    /// <summary>From closed to open, or from the bottom of a lift's run to the top, in the fixture's own frame.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>From closed to open, as Euler angles about the fixture's origin.</summary>
    public Vector3 Swing { get; init; }

    /// <summary>The solid part, in the fixture's own frame; null for none.</summary>
    public Bounds? Body { get; init; }
}
