namespace Marigold.Engine.Rendering;

public enum LightKind
{
    /// <summary>From infinitely far off along the entity's forward direction. A scene has one.</summary>
    Sun,

    Point,

    /// <summary>A cone along the entity's forward direction.</summary>
    Spot,
}

/// <summary>The sun, or a lamp. Lamps cost next to nothing and shine through walls; only the sun casts shadows.</summary>
public sealed class Light(LightKind kind = LightKind.Point) : Component
{
    public LightKind Kind => kind;
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is the noon sun, or a good street lamp.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>How far across the ground a lamp reaches.</summary>
    public float Range { get; set; } = 20f;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60f;

    /// <summary>The width of the glare round a lamp whose bulb can be seen.</summary>
    public float Halo { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Comes on and goes off with the city's windows.</summary>
    public bool OnlyAtNight { get; set; }

    protected override void OnEnabled() => Runtime.Graphics.Add(this);

    protected override void OnDisabled() => Runtime.Graphics.Remove(this);
}
