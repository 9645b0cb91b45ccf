namespace Marigold.Game.Weapons;

/// <summary>A weapon as the wheel knows it, before one is made.</summary>
public sealed record WeaponTemplate(Phrase Title, Picture Icon, Template Build)
{
    public string Name => Title.English;
}

/// <summary>Something the player can hold and use. <see cref="PlayerGun"/> drives it.</summary>
public abstract class Weapon : Component
{
    const float DroppedMass = 3f;

    public Picture icon;

    /// <summary>The first-person camera's local pose while aiming.</summary>
    public Vector3 fpsPosOffset;
    public Vector3 fpsRotOffset;

    /// <summary>Works the moving part, if there is one.</summary>
    public Animator? anim;

    /// <summary>One shot, or the loop of a weapon that pours.</summary>
    public SoundClip? fireSfx;

    public float coolDown = 0.4f;
    public int damageMultiplier = 1;
    public float aimFov = 35f;
    public bool isScope;
    public bool _aim = true;
    public bool _shoot = true;
    public string idleAnimName = "";
    public string aimAnimName = "";
    public string playerShootAnimName = "";
    public float camShakeDuration = 0.3f;

    float owedBeats;

    public Entity go => Entity;

    protected PlayerGun playerGun { get; private set; }

    protected Transform View => playerGun.weaponCam.Transform;

    protected bool IsAimed => playerGun.smoothFollowClip.aiming;

    public virtual void SetActive(bool state) => go.Active = state;

    public virtual void Setup(PlayerGun playerGun) => this.playerGun = playerGun;

    /// <summary>Each frame while the trigger is held, the player aims, and the cool-down has run out.</summary>
    public abstract void Shoot();

    /// <summary>Each frame while the trigger is free and the cool-down has run out.</summary>
    public virtual void ShootStop() { }

    /// <summary>Each frame while in hand.</summary>
    public virtual void UpdateDO() { }

    public virtual void DropWeapon()
    {
        ShootStop();
        Transform.SetParent(null);
        Entity.Add(new RigidBody { Mass = DroppedMass, Interpolate = true });
        BoxCollider shape = Entity.Require<BoxCollider>();
        (shape.IsTrigger, shape.Enabled) = (false, true);
    }

    public virtual void DoMuzzle() { }

    public virtual void StopMuzzle() { }

    public virtual Vector3 ShellPos() => Vector3.Zero;

    /// <summary>How many times a weapon that acts sixty times a second does so in this frame.</summary>
    protected int BeatsThisFrame()
    {
        const float Rounding = 0.001f;
        owedBeats += Clock.Sixtieths;
        int beats = (int)(owedBeats + Rounding);
        owedBeats -= beats;
        return beats;
    }

    /// <summary>What is under the cross-hair, or else the point at the end of the reach.</summary>
    protected Vector3 AimPoint(float reach, LayerMask layers, float startAhead = 0f) =>
        Physics.Raycast(View.Position + View.Forward * startAhead, View.Forward, reach, out RayHit hit, layers)
            ? hit.Point
            : View.Position + View.Forward * reach;

    /// <summary>A ray through the cross-hair that passes by the player, and whatever was fired before.</summary>
    protected bool Probe(float reach, out RayHit hit) =>
        Physics.Raycast(View.Position, View.Forward, reach, out hit, playerGun.gunLayerMask);
}
