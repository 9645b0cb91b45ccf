using Marigold.Content.Animations;
using Marigold.Content.Effects;
using Marigold.Content.Kit;
using Marigold.Content.People;
using Marigold.Content.Sounds;

namespace Marigold.Content.Population;

/// <summary>Builds the people in the street and at the wheel.</summary>
public static class Townsfolk
{
    /// <summary>Pedestrians further from the player than this sleep, and are not drawn.</summary>
    public const float SleepBeyond = 190f;

    const float Height = 3.6f;
    const float Girth = 0.6f;

    /// <summary>A driver turns plainer at half the distance of someone on the pavement.</summary>
    const float SeatedDetail = 0.5f;

    static readonly int[] WomensWalks = [0, 1], MensWalks = [0, 2, 0, 3];
    static readonly Material Charred = new Material { Color = Color.Hex(0x3A322E) }.Freeze();

    /// <summary>One template for each citizen.</summary>
    public static Template[] Citizens() => [.. Looks.Citizens.Select((look, index) => (Template)(() => Pedestrian(look, index)))];

    /// <summary>A template that gives the looks in turn, so that a street of one crowd is not a street of twins.</summary>
    public static Template InTurn(IReadOnlyList<Look> looks, Func<Look, int, Entity> build, int first = 0)
    {
        int made = first;
        return () => build(looks[made % looks.Count], made++);
    }

    /// <param name="number">Decides the height, the pace and the manner of walking.</param>
    public static Entity Pedestrian(Look look, int number) => Pedestrian(look, number, graph: null);

    /// <param name="graph">In place of the walk that the number gives.</param>
    public static Entity Pedestrian(Look look, int number, AnimationGraph? graph)
    {
        var root = new Entity(look.Name) { Tag = Tags.Npc };
        root.Transform.LocalScale = new Vector3((look.Female ? 0.92f : 0.97f) + 0.08f * Noise.Hash(number, 0));
        root.Add(new RigidBody { Mass = 70f, Locks = MotionLocks.Turn });
        root.Add(Capsule());
        root.Add(new SoundSource { Spatial = 1f, NearDistance = 12f, FarDistance = 120f });

        var pedestrian = new Pedestrian_AI
        {
            moveSpeed = 2.3f + 0.6f * Noise.Hash(number, 1),
            minNodeDistance = 1.8f,
            runSpeed = 6.5f,
            attackDistance = 2.2f,

            // A stray punch on a bystander would be a wanted star, and a riot would keep the level up for ever.
            meleeHitLayerMask = LayerMask.Of(Layers.Player),
            vehicleCollisionDeathVel = 7f,
            onDeathSound = look.Female ? CrowdSounds.WomanDying : CrowdSounds.ManDying,
            impactSound = BodySounds.Punches,
        };
        Entity hands = root.AddChild("Carried", new Vector3(0f, 2.25f, 0.85f));
        pedestrian.IK_Hand_L = hands.AddChild("Left hand", new Vector3(-0.44f, -0.03f, -0.08f)).Transform;
        pedestrian.IK_Hand_R = hands.AddChild("Right hand", new Vector3(0.44f, -0.03f, -0.08f)).Transform;
        int[] manners = look.Female ? WomensWalks : MensWalks;
        graph ??= CrowdAnimations.Pedestrians[manners[number % manners.Length]];
        foreach (MeshRenderer skin in Embody(root, pedestrian, look, graph).Renderers)
            skin.MaxDistance = SleepBeyond;
        return root;
    }

    /// <summary>Someone to put on a car's seat, where the bodywork hides all but the head and shoulders, seen through glass.</summary>
    public static Entity Driver(Look look)
    {
        var root = new Entity("Driver");
        Person person = Person.Build(root, look, detailShare: SeatedDetail);
        root.Add(new Animator(CrowdAnimations.Driver, person.Rig) { IsCrowd = true });
        foreach (MeshRenderer skin in person.Renderers)
            (skin.CastsShadows, skin.MaxDistance) = (false, 110f);
        return root;
    }

    internal static CapsuleCollider Capsule(float height = Height) =>
        new() { Center = Vector3.Up * height / 2f, Height = height, Radius = Girth, Friction = 0.3f };

    /// <summary>Gives someone a body, a shadow, and what it takes to burn and to fall.</summary>
    internal static Person Embody(Entity root, Townsperson someone, Look look, AnimationGraph graph)
    {
        Person person = Person.Build(root, look);
        root.Add(new Animator(graph, person.Rig) { IsCrowd = true });
        Decal shadow = root.AddChild("Shadow").Add(Decals.RoundShadow(2.4f));
        LodGroup detail = root.Require<LodGroup>();
        for (int level = 0; level < detail.LevelCount; level++)
            detail.AddToLevel(level, shadow);

        someone.blobShadow = shadow.Entity;
        someone.ragdollRoot = person.Rig[HumanBone.Hips];
        someone.fitRagdoll = () => Ragdoll.Build(person.Rig, Layers.Npc);
        someone.fireFx = () => Fx.Fire(0.5f);
        someone.burnedMaterial = Charred;
        root.Add(someone);
        root.SetLayerBelow(Layers.Npc);
        return person;
    }
}
