namespace Marigold.Graphics.Device;

/// <summary>Optional pieces of a shader. Each is defined, in capitals, for the preprocessor.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1,
    DepthOnly = 2,
    Textured = 4,
    Cutout = 8,
    Blended = 16,
    Additive = 32,
    Coated = 64,
    Mirrored = 128,
    Weather = 256,
    Bloom = 512,
    Occlusion = 1024,
    Shadows = 2048,
}

/// <summary>Names one build of a pair of shader files.</summary>
internal readonly record struct ProgramKey(string Vertex, string Fragment, Features Features = Features.None, int Quality = 0)
{
    /// <summary>A fragment shader that runs over a whole target.</summary>
    public static ProgramKey Screen(string fragment, Features features = Features.None, int quality = 0) => new("Screen", fragment, features, quality);
}
