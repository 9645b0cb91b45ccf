namespace Marigold.Graphics.Device;

/// <summary>Optional pieces of a shader. Each is defined, in capitals, for the preprocessor.</summary>
[Flags]
internal enum Features
{
    None = 0,

    // What a surface is.
    Glossy = 1 << 0,
    Patterned = 1 << 1,
    Glazed = 1 << 2,
    Shop = 1 << 3,
    Ground = 1 << 4,

    // What its material and mesh are.
    Skinned = 1 << 5,
    FourBones = 1 << 6,
    DepthOnly = 1 << 7,
    Textured = 1 << 8,
    Cutout = 1 << 9,
    Blended = 1 << 10,
    Additive = 1 << 11,
    Coated = 1 << 12,
    Mirrored = 1 << 13,
    Copies = 1 << 26,
    Worn = 1 << 27,

    // What the light and the weather are, and how closely it is looked at.
    Shadows = 1 << 14,
    FourCascades = 1 << 15,
    CloseUp = 1 << 16,
    Puddles = 1 << 17,
    Raining = 1 << 18,
    Snowy = 1 << 19,
    Stars = 1 << 20,
    Aloft = 1 << 21,

    // What is laid over the finished picture.
    Bloom = 1 << 22,
    Occlusion = 1 << 23,
    Reflections = 1 << 24,
    Graded = 1 << 25,
}
