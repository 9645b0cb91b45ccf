namespace Marigold.Engine.Rendering;

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, like a ripple or a shock wave.</summary>
    Up,
}

public enum ParticleCollision
{
    None,

    /// <summary>Particles born close together share one look at the ground.</summary>
    Low,

    High,
}

public sealed partial class ParticleSystem
{
    // When particles are born.

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds of steady emission; it goes on until stopped unless set.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Particles at once, on playing.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit the entity moves, which keeps a fast trail unbroken.</summary>
    public float RatePerUnit { get; set; }

    public int MaxParticles { get; set; } = 200;

    // Where, and how they set off: along the entity's forward direction.

    /// <summary>Births are spread through a ball of this radius, and through a box of this size.</summary>
    public float Radius { get; set; }

    public Vector3 Box { get; set; }

    /// <summary>Births are moved this far out along their direction, onto a shell.</summary>
    public Spread ShellRadius { get; set; }

    /// <summary>How far from forward they may head, in degrees: 90 is a dome, 180 every way.</summary>
    public Spread ConeAngle { get; set; } = (0f, 15f);

    public Spread Speed { get; set; } = 1f;
    public Spread Lifetime { get; set; } = 1f;

    /// <summary>The share of the entity's own velocity that they take along.</summary>
    public float InheritVelocity { get; set; }

    /// <summary>They move with the entity instead of being left behind in the world.</summary>
    public bool FollowsEntity { get; set; }

    // How they move.

    /// <summary>A factor on the pull of the earth; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of speed lost each second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The strength of a wandering push, in units a second squared.</summary>
    public float Turbulence { get; set; }

    /// <summary>How fast a gale carries them, in units a second.</summary>
    public float WindDrift { get; set; }

    /// <summary>Whether they land on what lies below their birthplace.</summary>
    public ParticleCollision Collision { get; set; }

    /// <summary>How far above their birthplace a roof still keeps them off.</summary>
    public float ShelterHeight { get; set; }

    /// <summary>The share of speed kept on landing; at zero they die there.</summary>
    public float Bounce { get; set; }

    // How they look.

    public Sprite Sprite { get; set; }
    public ParticleFacing Facing { get; set; }

    /// <summary>Adds light, as fire and sparks do; otherwise it covers what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>How far a covering sprite takes the light of the hour, 0 to 1. At 0 it shows its own colour, like a fireball.</summary>
    public float Lighting { get; set; } = 1f;

    /// <summary>The width, times the entity's scale.</summary>
    public Spread Size { get; set; } = 1f;

    public Curve? SizeOverLife { get; set; }

    /// <summary>Height over width.</summary>
    public float Aspect { get; set; } = 1f;

    /// <summary>Draws each as a streak as long as its travel in this many seconds.</summary>
    public float Stretch { get; set; }

    public Spread Angle { get; set; } = (0f, 360f);
    public Spread Spin { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, each particle is born somewhere between the two colours.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>How hot a <see cref="Sprite.Fireball"/> burns: embers at 0.3, orange at 0.7, white past 1.5. Cold, it is smoke.</summary>
    public Curve? HeatOverLife { get; set; }
}
