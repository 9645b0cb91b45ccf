using Marigold.Engine.Navigation;

namespace Marigold.Game.Population;

/// <summary>A street brawler: wanders, answers back, loses his temper and boxes. Only fists, feet and hard knocks hurt him.</summary>
public sealed partial class VodaviNPC : Component
{
    const string SpineName = "rig:Spine";
    const float FootstepPitchAtFullPace = 1.5f;

    public int health = 100;

    /// <summary>The player, once noticed or talked to.</summary>
    public Transform? target;

    /// <summary>Knocked down.</summary>
    public bool loseControl;

    public bool died;

    public RigidBody? spine;
    public List<RigidBody> bodies = [];

    /// <summary>What the player's punches meet.</summary>
    public BoxCollider boxCollider;

    public RagdollHelper ragdoll;
    public Animator _anim;
    public NavAgent navAgent;
    public SoundSource footstep;
    public SoundClip[] footstepClip = [];
    public SoundSource vocal;
    public Entity? cap;
    public Renderer? shirt;
    public Material[] shirtMats = [];

    /// <summary>The brawler that a collider is part of, if any.</summary>
    public static VodaviNPC? Owning(Collider collider) => collider.Entity.Root is { Tag: Tags.Npc } root ? root.Get<VodaviNPC>() : null;

    /// <summary>Sends the brawler to a point, if he is able to walk.</summary>
    public void ComeTo(Vector3 point) => navAgent.SetDestination(point);

    protected override void OnStart()
    {
        maxMadness = Dice.Range(2, 5);
        Entity.Name = $"NPC{Dice.Range(0, 9)}{Dice.Range(0, 9)}{Dice.Range(0, 9)}{Dice.Range(0, 9)}";
        shirt?.SharedMaterial = Dice.Pick(shirtMats);
        if (Dice.Chance(0.5f))
            cap?.Destroy();

        bodies = Entity.GetAllBelow<RigidBody>();
        bodies.ForEach(body => body.Interpolate = true);
        spine = bodies.Find(body => body.Entity.Name == SpineName);

        // His box gives way to nothing: getting up under a floored player, or stepping on one, it would grind him into the ground.
        foreach (Collider limb in Scene.FindByTag(Tags.Player)?.Root.Get<RagdollHelper>()?.limpColliders ?? [])
            Physics.Ignore(boxCollider, limb);
    }

    protected override void OnFrame()
    {
        DropCap();
        Wander();
        LookAround();
        Locomotion();
        ReelBack();
        CheckPunch();
        CheckDeath();
        BlendDeath();
        KnockDown();
        MeasureTargetDirection();
        PhysicalFall();
        SpinSpine();
        GetUp();
        BlendLocomotion();
        FaceTalker();
        Footsteps();
        FaceControl();
    }

    bool IsIn(string state) => _anim.IsIn(BrawlerLayers.Base, state);

    void FadeTo(string state, float seconds)
    {
        // The reaction to a blow of the last frame may not have begun yet, and must not be overruled.
        if (!IsIn(state) && !_anim.IsFading(BrawlerLayers.Base) && Clock.Frame > struckOnFrame + 1)
            _anim.CrossFadeSeconds(state, seconds);
    }

    void Footsteps()
    {
        if (loseControl || died)
        {
            footstep.Pause();
            return;
        }

        if (!footstep.IsPlaying && waitForAnim)
            footstep.Play(footstepClip[0]);
        footstep.Pitch = MathF.Abs(inputSpeed) * FootstepPitchAtFullPace * Clock.Scale;
    }
}
