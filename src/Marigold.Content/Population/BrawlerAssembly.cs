/*
 * Turns a number into a street brawler: a body and voice, the VodaviNPC component that runs him,
 * and a ragdoll for when he is knocked down. Build assembles the animated figure first, then
 * passes the finished component and its rig to AddRagdoll, which fills in the remaining ragdoll
 * fields. The limb colliders, the hat's collider and the stability component all start disabled,
 * so a new brawler is moved by animation and not by physics.
 */
using Marigold.Content.Animations;
using Marigold.Content.City;
using Marigold.Content.Kit;
using Marigold.Content.People;
using Marigold.Content.Player;
using Marigold.Content.Sounds;
using Marigold.Engine.Navigation;

namespace Marigold.Content.Population;

/// <summary>Puts a street brawler together.</summary>
public static class BrawlerAssembly
{
    /// <summary>Their tops are modelled white, and dyed by the material that each draws as he starts.</summary>
    public static readonly Look[] Cast =
        [.. Looks.Brawlers.Select(look => look with { Top = look.Top with { Color = Palette.White, Trim = Palette.Slate } })];

    /// <summary>The finishing blow spins the spine as fast as it may go.</summary>
    const float FastestSpineSpin = 6f;

    /// <summary>
    /// These materials are static, so all brawlers share them; freezing them suits that, as a
    /// change to one would show on everyone wearing it.
    /// </summary>
    static readonly Material[] Dyes =
    [
        .. new[] { Palette.White, Palette.Red, Palette.Orange, Palette.Olive, Palette.Wine, Palette.Slate }
            .Select(dye => new Material { Color = dye }.Freeze()),
    ];

    /// <summary>
    /// Used both for the nav agent's obstacles and for the ragdoll's ground, so a layer added here
    /// changes walking and falling alike.
    /// </summary>
    static readonly LayerMask Solids = LayerMask.Of(Layers.Default, Layers.Car, Layers.Props);
    static readonly HumanBone[] Vitals = [HumanBone.Hips, HumanBone.Spine, HumanBone.Head];

    /// <param name="kind">Any number from 0 up; it chooses the looks and the voice.</param>
    public static VodaviNPC Build(int kind)
    {
        var root = new Entity("Brawler") { Tag = Tags.Npc, Layer = Layers.Npc };
        // Looks and voices wrap round separately: with four looks, kind 5 would take the second.
        // If the two lists differ in length, the same look can turn up with another voice.
        Person person = Person.Build(root, Cast[kind % Cast.Length], looseHat: true, ownTop: true);
        BrawlerVoice voice = BrawlerVoice.All[kind % BrawlerVoice.All.Length];
        // The initialiser runs before root.Add, so the collider, animator, agent and sound sources
        // are on their entities before the brawler component joins. The box is 3.6 tall and
        // centred 1.8 up, which puts its underside at the root's origin.
        var brawler = root.Add(new VodaviNPC
        {
            idleAround = true,
            sidewaysMove = true,
            combatMask = LayerMask.Of(Layers.Default, Layers.Player),
            boxCollider = root.Add(new BoxCollider { Center = new(0f, 1.8f, 0f), Size = new(1.1f, 3.6f, 1.1f) }),
            _anim = root.Add(new Animator(BrawlerAnimations.Graph, person.Rig) { IsCrowd = true }),
            navAgent = root.Add(new NavAgent { Solids = Solids, LowestFloor = Measures.SeaLevel }),
            meleeSounds = Knocks.BlowSound,
            footstep = root.AddChild("Footsteps").Add(new SoundSource { Spatial = 1f, Loop = true, Volume = 0.12f, FarDistance = 30f }),
            footstepClip = [BodySounds.HeavyFootsteps],
            vocal = root.AddChild("Voice", Vector3.Up * 3.2f).Add(new SoundSource { Spatial = 1f, Volume = 0.6f, NearDistance = 8f }),
            vocalNegative = voice.Answers,
            vocalPain = voice.Floored,
            punchPainSound = voice.Punched,
            skinMesh = person.Face,
            shapeKeyFace = person.Face,
            blinkShapeKey = FaceShape.Blink,
            talkFreq = 2,
            talkOFreq = 1,
            shirt = person.Top,
            shirtMats = Dyes,
            cap = person.Hat,
        });
        // Some looks may have no hat; then cap stays null and no collider is made. The collider is
        // 85% of the mesh's size about the same centre, and stays off while the hat is worn.
        if (person.Hat is { } cap)
        {
            Bounds bounds = cap.Require<MeshRenderer>().Mesh.Bounds;
            cap.Layer = Layers.OtherRagdoll;
            cap.Add(new BoxCollider { Center = bounds.Centre, Size = bounds.Size * 0.85f, Enabled = false });
        }

        Entity shadow = root.AddChild("Shadow");
        shadow.Add(new GroundShadow(person.Rig[HumanBone.Hips], shadow.Add(Decals.RoundShadow(2f))));
        AddRagdoll(brawler, person.Rig);
        return brawler;
    }

    static void AddRagdoll(VodaviNPC brawler, HumanRig rig)
    {
        Entity root = brawler.Entity;
        // The ragdoll is built on the same rig that the animator drives, so its limb colliders are
        // switched off at once; RagdollHelper keeps the list of them.
        var doll = Ragdoll.Build(rig, Layers.OtherRagdoll);
        Collider[] limbs = [.. doll.Bodies.Select(body => body.Entity.Require<Collider>())];
        Array.ForEach(limbs, limb => limb.Enabled = false);
        rig[HumanBone.Spine].Entity.Require<RigidBody>().MaxAngularSpeed = FastestSpineSpin;

        brawler.ragdoll = root.Add(new RagdollHelper { layer = Solids, limpColliders = limbs });
        // A second rig plays the falls as a target for the physical body. It must be assigned
        // before RagdollStability is made, because targetBody looks up its bones.
        brawler._animPhysicalFall = doll.AddTargetRig(BrawlerAnimations.PhysicalFalls, isCrowd: true);
        brawler.ragdollStability = root.Add(new RagdollStability
        {
            Enabled = false,
            overrideRig = false,
            bodyParts = doll.Bodies,
            targetBody = [.. Ragdoll.Bones.Select(brawler._animPhysicalFall.Bone)],
        });

        rig[HumanBone.LeftHand].Entity.Add(new VodaviFixRot());
        rig[HumanBone.RightHand].Entity.Add(new VodaviFixRot());
        foreach (HumanBone bone in Vitals)
        {
            rig[bone].Entity.Add(new VodaviImpactCheck
            {
                BloodSplatter = true,
                bloodFx = Knocks.BloodStain,
                bloodParticle = Knocks.BloodSpray,
                bodySounds = BodySounds.Falls,
            });
        }

        // The trigger sits on a child with its own layer, so that a sphere of radius 4 does not
        // count as part of the brawler's Npc body. It senses cars only.
        Entity watch = root.AddChild("Vehicle watch", Vector3.Up * 1.2f);
        watch.Layer = Layers.IgnoreCasts;
        watch.Add(new SphereCollider { Radius = 4f, IsTrigger = true, Senses = LayerMask.Of(Layers.Car) });
        watch.Add(new VehicleWatch { brawler = brawler });
    }
}
