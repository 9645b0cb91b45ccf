namespace Marigold.Graphics.Device;

/// <summary>The texture unit of each sampler in the shaders.</summary>
internal enum Slot
{
    Main,
    Patterns,
    Sprites,
    ShadowMap,
    LightField,
    Cube,
    Extra,
    Occlusion,
    Reflections,
    Ramp,
    Depth,
}
