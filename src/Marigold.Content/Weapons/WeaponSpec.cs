namespace Marigold.Content.Weapons;

/// <summary>One row of the arsenal: how a weapon looks, sounds and is held, and the rule that makes it what it is.</summary>
/// <param name="Rule">Makes the weapon's component, given the object it will sit on.</param>
public sealed record WeaponSpec(Phrase Title, WeaponModel Model, WeaponPoses Poses, SoundClip Sound, Func<WeaponParts, Weapon> Rule)
{
    /// <summary>Where the first-person camera goes from the eyes, to put each kind of hold low on the right of the view.</summary>
    static readonly Dictionary<WeaponPoses, Vector3> Sightlines = new()
    {
        [WeaponPoses.Pistol] = new(-0.1f, 0.06f, 0.3f),
        [WeaponPoses.Rifle] = new(0, -0.1f, 0.24f),
        [WeaponPoses.Heavy] = new(0.14f, -0.72f, 0.5f),
        [WeaponPoses.Launcher] = new(-0.1f, 0.15f, 0.28f),
        [WeaponPoses.Thrown] = new(0, 0, 0.16f),
        [WeaponPoses.Detonator] = new(0.05f, -0.3f, 0.2f),
    };

    static readonly Memo<Vector3, AnimationGraph> Actions = new(throwBack => new AnimationGraph(new AnimationLayer(
        new AnimationState(AnimStates.Nothing, AnimationClip.OfTransform(1, loops: true, _ => default)),
        new AnimationState(AnimStates.Slide,
            AnimationClip.OfTransform(SlideSeconds, loops: false, time => (throwBack * Stroke(time), default))))));

    const float SlideSeconds = 0.16f;

    public float CoolDown { get; init; } = 0.9f;
    public int Damage { get; init; } = 1;
    public float AimFov { get; init; } = 44f;
    public bool Scoped { get; init; }
    public float Shake { get; init; } = 0.25f;

    /// <summary>How far a shot throws the moving part.</summary>
    public Vector3 Slide { get; init; }

    public WeaponTemplate Template => new(Title, Model.Icon, Build);

    Entity Build()
    {
        var parts = new WeaponParts(Title.English, Model);
        Weapon weapon = parts.Root.Add(Rule(parts));
        (weapon.icon, weapon.fireSfx, weapon.camShakeDuration) = (Model.Icon, Sound, Shake);
        (weapon.coolDown, weapon.damageMultiplier, weapon.aimFov, weapon.isScope) = (CoolDown, Damage, AimFov, Scoped);
        (weapon.idleAnimName, weapon.aimAnimName, weapon.playerShootAnimName) = (Poses.Idle, Poses.Aim, Poses.Shoot);
        weapon.fpsPosOffset = Sightlines[Poses];
        if (Slide != Vector3.Zero)
            weapon.anim = parts.Root.Add(new Animator(Actions[Slide], parts.Moving));
        return parts.Root;
    }

    static float Stroke(float time) => MathF.Min(0.6f + time * 20, 1) * (1 - time / SlideSeconds);
}
