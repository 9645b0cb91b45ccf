namespace Marigold.Game.Effects;

/// <summary>Marks cameras whose depth must be kept. Every camera keeps its depth until its effects are done, so it has nothing to do.</summary>
public sealed class ForceDepthTextureOnCameras : Component;
