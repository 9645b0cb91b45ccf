namespace Marigold.Content.Effects;

/// <summary>Gives a source one of several takes of its sound, at a pitch of its own.</summary>
sealed class AnyTake(SoundSource source, SoundClip[] takes, bool playsAtOnce) : Component
{
    const float PitchSpread = 0.2f;

    protected override void OnStart()
    {
        (source.Clip, source.Pitch) = (Dice.Pick(takes), 1f + Dice.Range(-PitchSpread, PitchSpread));
        if (playsAtOnce)
            source.Play();
    }
}
