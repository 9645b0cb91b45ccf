namespace Marigold.Game.World;

/// <summary>Has its camera give the distance of each pixel to the effects that need it.</summary>
public sealed class RenderDepth : Component
{
    protected override void OnEnabled() => Entity.Require<Camera>().ProvidesDepth = true;
}

/// <summary>Marks cameras whose depth must be kept. Every camera keeps its depth until its effects are done, so it has nothing to do.</summary>
public sealed class ForceDepthTextureOnCameras : Component;
