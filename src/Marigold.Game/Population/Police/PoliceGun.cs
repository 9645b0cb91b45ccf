namespace Marigold.Game.Population;

/// <summary>The gun of an officer or a helicopter: a shot at the player every so often, with a tracer that shows for a moment.</summary>
public sealed class PoliceGun : Component
{
    const float Range = 200f;
    const int ShotDamage = 5;

    /// <summary>One frame at 60 a second is too short to be sure of being drawn on a slow machine.</summary>
    const float TracerTime = 0.06f;

    public Transform gunBarrelTrans;
    public LineRenderer lineRender;
    public SoundSource gunAudioS;
    public LayerMask gunRaycastLayers = LayerMask.All;
    public float playerYOffset = 1f;
    public float shootTimer;
    public float shootDelay = 10f;
    public float randomShoot = 1f;

    /// <summary>Whether nothing stands between a point and the target, or the vehicle that the target is in.</summary>
    public bool CanSee(Vector3 from, Transform target) =>
        !Physics.Linecast(from, AimAt(target), out RayHit hit, gunRaycastLayers, skip: Entity.Root)
        || hit.Collider.Entity.Root == target.Entity.Root;

    /// <summary>Call in every frame that the player is being aimed at. Says whether it fired.</summary>
    /// <param name="needsClearShot">Holds its fire, ready, until the shot would hit.</param>
    public bool FireWhenReady(Transform target, bool needsClearShot = false)
    {
        shootTimer += Clock.Delta;
        if (shootTimer < shootDelay * randomShoot)
            return false;

        randomShoot = Dice.Range(0.8f, 1.2f);
        Vector3 muzzle = gunBarrelTrans.Position;
        Vector3 aim = AimAt(target);
        bool hitsPlayer = Physics.Raycast(muzzle, (aim - muzzle).Normalized(), Range, out RayHit hit, gunRaycastLayers, skip: Entity.Root)
            && hit.Collider.HasTag(Tags.Player);
        if (needsClearShot && !hitsPlayer)
            return false;

        if (hitsPlayer)
            hit.Collider.Entity.GetAbove<PlayerControl>()?.Damage(ShotDamage);

        shootTimer = 0f;
        gunAudioS.Play();
        lineRender.SetPoints(muzzle, aim);
        lineRender.Enabled = true;
        After(TracerTime, HideTracer);
        return true;
    }

    protected override void OnCreated() => HideTracer();

    Vector3 AimAt(Transform target) => target.Position + Vector3.Up * playerYOffset;

    void HideTracer() => lineRender.Enabled = false;
}
