namespace Marigold.Engine.Rendering;

/// <summary>The ways a material can be drawn.</summary>
public enum Shader
{
    /// <summary>Sun, sky and lamps on the vertices' own surfaces.</summary>
    Lit,

    /// <summary>A vehicle's body: lit, under a clear coat.</summary>
    Paint,

    /// <summary>Lit and see-through by its colour's alpha; its reflections stay.</summary>
    Glass,

    /// <summary>Exactly its colour and texture, at any hour.</summary>
    Unlit,

    /// <summary>The sea. Each vertex's first texture coordinate is the depth of the water there.</summary>
    Water,

    /// <summary>Particles, decals and lines.</summary>
    Sprite,

    /// <summary>Sprites as far off as the sky: clouds and the moon.</summary>
    SkySprite,

    Sky,

    // Passes over a camera's whole picture.
    Blur,
    ColorGrade,
    Brightness,
    Scanner,
}
