/*
 * Plays one randomly picked clip at a slightly varied pitch, then has its own object destroyed
 * after Lifetime seconds.
 */
namespace Marigold.Game.Player;

/// <summary>The sound of one blow, spawned where it lands.</summary>
public sealed class MeleeSound : Component
{
    const float Lifetime = 2f;

    public SoundClip[] punchFaceClip = [];
    public SoundClip[] punchClip = [];
    public SoundClip[] kickClip = [];
    public SoundSource audioSource;

    public void PlayAndGo(SoundClip[] choices)
    {
        // At normal time scale this gives 1.08 to 1.32.
        audioSource.Pitch = Dice.Range(0.9f, 1.1f) * (Clock.Scale + 0.2f);
        audioSource.Play(Dice.Pick(choices));
        Entity.Destroy(Lifetime);
    }
}
