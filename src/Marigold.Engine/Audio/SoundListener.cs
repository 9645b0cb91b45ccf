namespace Marigold.Engine.Audio;

/// <summary>The player's ears. Of several that are on, the one switched on last is heard through.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Runtime.Audio.Listeners.Add(this);

    protected override void OnDisabled() => Runtime.Audio.Listeners.Remove(this);
}
