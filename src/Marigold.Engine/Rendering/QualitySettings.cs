namespace Marigold.Engine.Rendering;

/// <summary>What the player trades between looks and speed. It outlives scene loads.</summary>
public sealed class QualitySettings
{
    public const int MediumShadowResolution = 1024;
    public const int HighShadowResolution = 2048;

    public bool Shadows { get; set; } = true;

    /// <summary>Texels along the side of each cascade.</summary>
    public int ShadowResolution { get; set; } = MediumShadowResolution;

    public float ShadowDistance { get; set; } = 250f;

    /// <summary>Where each cascade but the last ends, as a share of the shadow distance; three at most.</summary>
    public float[] CascadeSplits { get; set; } = [0.1f];

    /// <summary>The size of the 3D view as a share of the window's. The interface stays sharp.</summary>
    public float ResolutionScale { get; set; } = 1f;

    /// <summary>A second factor on that size, which lasts only as long as the scene.</summary>
    public float SceneResolutionScale { get; set; } = 1f;

    /// <summary>How many times textures are halved.</summary>
    public int TextureMipLimit { get; set; }

    /// <summary>Multiplies the distances at which models turn plainer or vanish.</summary>
    public float DetailReach { get; set; } = 1f;

    /// <summary>These two apply to cameras whose <see cref="Camera.PostProcessing"/> is on.</summary>
    public bool Bloom { get; set; } = true;

    public bool AmbientOcclusion { get; set; }
}
