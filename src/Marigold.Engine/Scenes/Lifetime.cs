namespace Marigold.Engine.Scenes;

/// <summary>Destroys its entity a while after it appears.</summary>
public sealed class Lifetime(float seconds) : Component
{
    protected override void OnCreated() => Entity.Destroy(seconds);
}
