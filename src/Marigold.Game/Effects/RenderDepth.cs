namespace Marigold.Game.Effects;

/// <summary>Has its camera give the distance of each pixel to the effects that need it.</summary>
public sealed class RenderDepth : Component
{
    protected override void OnEnabled() => Entity.Require<Camera>().ProvidesDepth = true;
}
