/*
 * Carries out the shots of the weapon in hand and leaves their traces on the world. ShootDefault
 * shows the shot, follows one ray from the camera, then pushes, breaks, dents, harms and marks
 * what the ray met. Other weapons borrow single steps, such as ShootSoundAnimFx and CamShake.
 * Shells, impact effects and marks each pass through their own Leftovers, which bounds how many
 * can lie about. The methods that show a shot need a weapon in hand, which SwitchWeapon provides.
 */
namespace Marigold.Game.Weapons;

public sealed partial class PlayerGun
{
    const float ShotRange = 1000f;
    const float MuzzleSeconds = 0.05f;
    const float ShotImpulse = 10f;
    const float JoltRadius = 5f;
    const float ImpactSeconds = 5f;
    const float SurfaceGap = 0.01f;

    /// <summary>Bullets wear a door or a bonnet down no further than about this.</summary>
    const int DentedHealth = 50;

    public LayerMask gunLayerMask;

    /// <summary>A stray shot goes one unit wide in this many.</summary>
    public float steadiness = 120f;

    public Template wallImpact;
    public Template bodyImpact;
    public Template sparkImpact;
    public Template glassImpact;
    public Template bulletHole;
    public Template bulletShell;

    /// <summary>
    /// The 33rd shell destroys the first if it is still there. One that its own timer has already
    /// removed keeps its place in the queue until its turn comes.
    /// </summary>
    readonly Leftovers shells = new(32);
    readonly Leftovers impacts = new(48);
    readonly Leftovers marks = new(120);
    readonly List<Collider> jolted = [];

    public void ShootSoundAnimFx()
    {
        ResetCoolDownTimer();
        ShowShot();
    }

    /// <summary>The sound and the recoil of a shot, without its cool-down.</summary>
    public void ShowShot()
    {
        currentWeaponItem!.anim?.Restart(AnimStates.Slide);
        _anim.Restart(currentWeaponItem.playerShootAnimName);
        // The pitch follows the clock: about 0.96 to 1.08 at full speed, but only 0.24 to 0.27
        // when the wheel slows time to 0.1.
        gunSound.Pitch = Dice.Range(0.8f, 0.9f) * (Clock.Scale + 0.2f);
        gunSound.Play();
    }

    public void CamShake(float duration) => _camAnim.HardShake(duration);

    public void Muzzle()
    {
        currentWeaponItem!.DoMuzzle();
        After(MuzzleSeconds, () => currentWeaponItem.StopMuzzle());
    }

    public Vector3 GetShellPos() => currentWeaponItem?.ShellPos() ?? Vector3.Zero;

    /// <summary>One bullet through the cross-hair.</summary>
    public void ShootDefault()
    {
        CamShake(currentWeaponItem!.camShakeDuration);
        Muzzle();
        EjectShell();
        // The shake, the flash and the shell come before this, so a shot that meets nothing still
        // shows them.
        if (!Trace(out RayHit hit))
            return;

        Entity body = hit.Collider.HitBody();
        Push(hit, Transform.Forward);
        if (hit.Collider.Entity.Name == GlassGlobal.ColliderName)
        {
            hit.Collider.Entity.Get<GlassGlobal>()?.BreakGlass();
            Splash(glassImpact, hit);
        }
        if (body.HasTag(Tags.Vehicle) && body.Get<CarJointControl>() is { } panel)
            Dent(panel, hit);

        Harm.Hit(body, damageMultiplier * Blasts.DamagePerMultiple, Transform);
        if (body.Root.HasTag(Tags.Npc))
        {
            Splash(bodyImpact, hit);
            return;
        }
        if (body.Tag is Tags.Weapon or Tags.Vehicle or Tags.Untagged or Tags.LoseControl)
        {
            var any = new Vector3(Dice.Range(0, 360), Dice.Range(0, 360), Dice.Range(0, 360));
            Splash(wallImpact, hit, Quaternion.Between(any, hit.Normal));
        }
        // A vehicle's panel has already had its hole from Dent, so vehicles are left out here.
        if (body.Tag is Tags.Untagged or Tags.LoseControl)
            Hole(hit);
    }

    /// <summary>Follows a shot, half of which stray a little. False if it meets nothing, or only the player.</summary>
    public bool Trace(out RayHit hit)
    {
        // Zero strays gives a dead straight shot. One stray moves it sideways by 1 in 120, which
        // is half a unit at a distance of 60. The steadiness must stay above zero, or a straight
        // shot would have no direction.
        int strays = Dice.Range(0, 2);
        var (sin, cos) = MathF.SinCos(Dice.Range(0f, MathF.Tau));
        Vector3 direction = weaponCam.Transform.DirectionToWorld(new Vector3(strays * cos, strays * sin, steadiness).Normalized());
        if (!Physics.Raycast(weaponCam.Transform.Position, direction, ShotRange, out hit, gunLayerMask))
            return false;

        bool ownBody = hit.Collider.Entity.Root.HasTag(Tags.Player);
        if (ownBody)
            Log.Info("Player Shot Himself");
        return !ownBody;
    }

    /// <summary>Knocks a loose thing that was shot, and jolts those round it.</summary>
    public void Push(in RayHit hit, Vector3 direction)
    {
        // The rigid body must be on the very entity that was hit. If it is not, or a person was
        // hit, the neighbours are not jolted either.
        if (hit.Collider.Entity.Get<RigidBody>() is not { } struck || hit.Collider.HasTag(Tags.Npc))
            return;

        struck.AddForceAt(direction * ShotImpulse, hit.Point, ForceKind.Impulse);
        Vector3 centre = hit.Collider.Transform.Position;
        Physics.OverlapSphere(centre, JoltRadius, jolted);
        // A body with several colliders in the sphere is pushed once for each of them.
        foreach (Collider collider in jolted)
            collider.Body?.AddExplosion(ShotImpulse, centre, JoltRadius);
    }

    /// <summary>Leaves a hole or a bolt on what was hit, to go where that goes.</summary>
    public void Mark(Template mark, in RayHit hit, Quaternion rotation) =>
        marks.Keep(Scene.Spawn(mark, hit.Point + hit.Normal * SurfaceGap, rotation)).Transform.SetParent(hit.Collider.HitBody().Transform);

    /// <summary>
    /// The hole's own up axis is turned to point out of the surface, so on a level floor it needs
    /// no turning.
    /// </summary>
    void Hole(in RayHit hit) => Mark(bulletHole, hit, Quaternion.Between(Vector3.Up, hit.Normal));

    void Splash(Template effect, in RayHit hit, Quaternion? rotation = null) =>
        impacts.Keep(Scene.Spawn(effect, hit.Point + hit.Normal * SurfaceGap, rotation ?? Quaternion.Facing(hit.Normal)))
            .Destroy(ImpactSeconds);

    void Dent(CarJointControl panel, in RayHit hit)
    {
        // Each bullet takes 5 to 9, so the last one that counts can bring 51 down to 42. After
        // that, bullets only leave marks.
        if (panel.health > DentedHealth)
        {
            panel.health -= Dice.Range(5, 10);
            // From 100, the first bullet leaves 91 to 95, too high for glass to fly. The second
            // leaves 82 to 90, and all but 90 fall in the band.
            if (panel.health is > 80 and < 90 && panel.glass is not null)
                Splash(glassImpact, hit);
        }
        Hole(hit);
        Splash(sparkImpact, hit);
    }

    void EjectShell()
    {
        Entity shell = shells.Keep(Scene.Spawn(bulletShell, GetShellPos(), Quaternion.Facing(Transform.Forward)));
        shell.Destroy(Dice.Range(5, 25));

        RigidBody body = shell.Require<RigidBody>();
        int tumble = Dice.Range(1000, 5000);
        // The throw is in the player's own frame, 1 to 4 sideways, 2 to 4 up and 0 or 1 forward,
        // so shells leave on the same side whichever way the player faces.
        body.Velocity = Transform.DirectionToWorld(new Vector3(Dice.Range(1, 5), Dice.Range(2, 5), Dice.Range(0, 2)));
        body.AddLocalTorque(new Vector3(Dice.Range(0, 2), Dice.Range(0, 2), 0f) * -tumble, ForceKind.Impulse);
    }
}
