namespace Marigold.Content.Effects;

/// <summary>Plays one of several takes of a sound when its entity comes to life.</summary>
sealed class AnyTake(SoundSource source, SoundClip[] takes) : Component
{
    protected override void OnStart() => source.Play(Dice.Pick(takes));
}
