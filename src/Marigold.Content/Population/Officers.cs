using Marigold.Content.Animations;
using Marigold.Content.Kit;
using Marigold.Content.People;
using Marigold.Content.Weapons;

namespace Marigold.Content.Population;

/// <summary>Builds police officers and their guns.</summary>
public static class Officers
{
    const float ChestHeight = 2.3f;
    const float FirstShotAfter = 1.2f;

    /// <summary>
    /// Seconds between an officer's shots. Every shot with a clear line lands, and a chase gathers a dozen officers: at four a
    /// street of them took a standing player from full health in a few seconds. At ten, one who stands in the open at three stars
    /// or more lasts about twenty seconds from the first shot, and at two stars about thirty-five.
    /// </summary>
    const float OfficerShotEvery = 10f;

    public static Entity OnFoot(Look look)
    {
        var root = new Entity("Officer") { Tag = Tags.Npc };
        root.Add(new CharacterController());
        var officer = new Police_AI { moveSpeed = 6.6f, attackDistance = 17f, givesUpBeyond = 260f };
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
        lineRender = muzzle.Add(
            new LineRenderer { Width = 0.09f, Color = Palette.Lamplight * 1.6f, EndColor = Palette.Orange.WithAlpha(0.4f) }),
        gunAudioS = muzzle.Add(new SoundSource { Clip = WeaponSounds.Pistol, Spatial = 1f, NearDistance = 25f, FarDistance = 300f }),
        gunRaycastLayers = LayerMask.Of(Layers.Default, Layers.Player, Layers.Car, Layers.Props),
        playerYOffset = ChestHeight,
        shootDelay = shootDelay,
        shootTimer = shootDelay - FirstShotAfter,
    });

    static Person Arm(Entity root, Officer officer, Look look, AnimationGraph graph)
    {
        Person person = Townsfolk.Embody(root, officer, look, graph);
        MeshRenderer pistol = person.Rig.rightGrip.Entity.AddModel("Pistol", WeaponModels.Pistol.Whole);
        pistol.MaxDistance = 80f;
        officer.gun = AddGun(pistol.Entity.AddChild("Muzzle", WeaponModels.Pistol.Muzzle), OfficerShotEvery);
        return person;
    }
}
