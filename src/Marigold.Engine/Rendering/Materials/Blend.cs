namespace Marigold.Engine.Rendering;

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is low.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds light.</summary>
    Additive,
}
