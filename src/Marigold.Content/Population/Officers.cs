using Marigold.Content.Animations;
using Marigold.Content.Kit;
using Marigold.Content.People;
using Marigold.Content.Sounds;

namespace Marigold.Content.Population;

/// <summary>Builds police officers and their guns.</summary>
public static class Officers
{
    const float ChestHeight = 2.3f;

    static readonly Vector3 Muzzle = new(0f, 0.19f, 0.46f);

    static readonly Lazy<Mesh> Pistol = new(() => new MeshBuilder()
        .Paint(Palette.Iron, Finish.Metal).BevelBox(Muzzle with { Z = 0.17f }, new Vector3(0.09f, 0.11f, 0.56f), 0.02f)
        .Paint(Palette.Black, Finish.Plastic).Beam(new Vector3(0f, 0.15f, 0.02f), new Vector3(0f, -0.15f, -0.04f), 0.08f, 0.13f)
        .ToMesh());

    public static Entity OnFoot(Look look)
    {
        var root = new Entity("Officer") { Tag = Tags.Npc };
        root.Add(new CharacterController());
        var officer = new Police_AI { moveSpeed = 6.6f, attackDistance = 17f };
        officer.mainRenderer = Arm(root, officer, look, CrowdAnimations.Officer).Face;
        return root;
    }

    public static Entity AtPost(Look look, PoliceStationManager station, bool seated)
    {
        var root = new Entity("Station Officer") { Tag = Tags.Npc };
        root.Add(seated ? Townsfolk.Capsule(height: 2.9f) : Townsfolk.Capsule());
        var officer = new PoliceSitting_AI { stationManager = station, idleAnimClip = seated ? AnimStates.Sitting : AnimStates.Walking };
        Arm(root, officer, look, seated ? CrowdAnimations.SeatedOfficer : CrowdAnimations.Officer);
        return root;
    }

    internal static PoliceGun AddGun(Entity muzzle, float shootDelay) => muzzle.Add(new PoliceGun
    {
        gunBarrelTrans = muzzle.Transform,
        lineRender = muzzle.Add(new LineRenderer { Width = 0.09f, Color = Palette.Lamplight * 1.6f, EndColor = Palette.Orange.WithAlpha(0.4f) }),
        gunAudioS = muzzle.Add(new SoundSource { Clip = PoliceSounds.Shot, Spatial = 1f, NearDistance = 25f, FarDistance = 300f }),
        gunRaycastLayers = LayerMask.Of(Layers.Default, Layers.Player, Layers.Car, Layers.Props),
        playerYOffset = ChestHeight,
        shootDelay = shootDelay,
    });

    static Person Arm(Entity root, Officer officer, Look look, AnimationGraph graph)
    {
        Person person = Townsfolk.Embody(root, officer, look, graph);
        MeshRenderer pistol = person.Rig.rightGrip.Entity.AddModel("Pistol", Pistol.Value);
        pistol.MaxDistance = 80f;
        officer.gun = AddGun(pistol.Entity.AddChild("Muzzle", Muzzle), shootDelay: 2.4f);
        return person;
    }
}
