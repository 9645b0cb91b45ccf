namespace Marigold.Engine.Rendering;

/// <summary>The soft shapes that particles, decals and flares are drawn with.</summary>
public enum Sprite
{
    /// <summary>A round blur: glows, mist, the shadow under a person.</summary>
    Soft,
    Smoke,
    Flame,

    /// <summary>A boiling ball of smoke, which fire shows through while it is hot.</summary>
    Fireball,

    Spark,

    /// <summary>A hard, angular piece of debris.</summary>
    Chip,

    Ring,

    /// <summary>A round dot with a firm edge: rain when stretched, snow, spray.</summary>
    Drop,

    Flare,

    /// <summary>A blurred rectangle: the shadow under a vehicle.</summary>
    Box,

    /// <summary>A fan that widens forward: the pool of a headlamp.</summary>
    Beam,

    BulletHole,
    Scorch,
    Line,
    Moon,

    /// <summary>Drawn in several shapes, picked by each particle.</summary>
    Cloud,
}
