namespace Marigold.Game.Effects;

/// <summary>Has shaders built with the scene's first picture, so that the first shot or explosion does not stall the game.</summary>
public sealed class ShaderPreloader : Component
{
    public Material[]? collection;

    protected override void OnStart() => Runtime.Graphics.WarmUpRequests.AddRange(collection ?? []);
}
