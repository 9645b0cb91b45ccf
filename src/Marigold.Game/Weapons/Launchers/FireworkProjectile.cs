namespace Marigold.Game.Weapons;

/// <summary>A rocket that whistles until it bursts.</summary>
public sealed class FireworkProjectile : Rocket
{
    public SoundSource audioSource;

    protected override void OnStart()
    {
        base.OnStart();
        audioSource.Play();
    }

    protected override void Spend()
    {
        base.Spend();
        audioSource.Stop();
    }
}
