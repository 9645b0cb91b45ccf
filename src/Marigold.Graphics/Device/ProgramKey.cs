namespace Marigold.Graphics.Device;

/// <summary>Names one build of a pair of shader files.</summary>
internal readonly record struct ProgramKey(string Vertex, string Fragment, Features Features = Features.None, int Quality = 0)
{
    /// <summary>A fragment shader that runs over a whole target.</summary>
    public static ProgramKey Screen(string fragment, Features features = Features.None, int quality = 0) =>
        new("Screen", fragment, features, quality);
}
