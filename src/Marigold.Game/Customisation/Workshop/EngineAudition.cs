namespace Marigold.Game.Customisation;

/// <summary>Revs a newly fitted engine once: ticking over, one sounds much like another, and the shop has the throttle key.</summary>
public sealed class EngineAudition(SoundSource speaker) : Component
{
    const float Length = 1.6f;

    static readonly Curve Pitch = new((0f, 0.45f), (0.55f, 1.25f), (0.75f, 1.25f), (Length, 0.45f));
    static readonly Curve Volume = new((0f, 0.15f), (0.3f, 0.6f), (0.9f, 0.6f), (Length, 0f));

    float elapsed;

    public void Rev(SoundClip engine)
    {
        elapsed = 0f;
        Follow();
        speaker.Play(engine);
    }

    protected override void OnFrame()
    {
        if (!speaker.IsPlaying)
            return;

        elapsed += Clock.Delta;
        if (elapsed < Length)
            Follow();
        else
            speaker.Stop();
    }

    void Follow() => (speaker.Pitch, speaker.Volume) = (Pitch.At(elapsed), Volume.At(elapsed));
}
