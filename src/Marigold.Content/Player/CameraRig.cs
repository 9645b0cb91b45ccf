using Marigold.Content.Kit;
using Marigold.Content.Skies;

namespace Marigold.Content.Player;

/// <summary>The rig that follows the player on foot and on wheels, and the first-person camera.</summary>
public static class CameraRig
{
    // With this pitch and roll the orbit lies behind the right shoulder, so that the player does not hide what is ahead.
    const float OrbitPitch = 62f;
    const float OrbitRoll = 17f;
    const float OrbitDistance = 4.2f;
    const float AimingDistance = 2.1f;
    const float AimingOffset = 46f;

    // Aiming through a scope or with a wall behind puts the lens at the shoulder, and a crowd can press up to it: what comes this near
    // fades away.
    public const float FigureFade = 1.2f;

    /// <summary>Stretches the rise and fall of the point that is looked at, and with it how far up and down the player can see.</summary>
    const float PitchRange = 4.3f;

    /// <summary>How far back toward the player the point that is looked at leans as it rises, in degrees. Rising it comes nearer and
    /// steepens the view, so that a helicopter nearly overhead can be aimed at from behind the shoulder; sinking it goes further off,
    /// so the stretched range does not make looking down any quicker.</summary>
    const float SightsLean = 26f;

    static readonly LayerMask Walls = LayerMask.Of(Layers.Default);
    static readonly LayerMask Crowding = LayerMask.Of(Layers.Props);
    static readonly LayerMask Vehicles = LayerMask.Of(Layers.Car);
    static readonly LayerMask Cover = LayerMask.Of(Layers.Cover);
    static readonly Vector3 Followed = new(0f, 3.25f, -0.4f);
    static readonly Vector3 LookedAt = new(0.85f, 2.95f, 4f);

    public static SmoothFollowClip AddTo(WorldBuild world, HumanRig body)
    {
        PlayerControl player = world.Player;
        Entity rig = world.Scene.Add("Camera rig");
        var settings = rig.Add(new GraphicsSettingManager());
        Camera camera = AddView(rig, "Main camera");
        camera.FadesFiguresWithin = FigureFade;
        camera.Entity.Require<PlayerCamAnim>().graphicsSetting = settings;
        player.camFollow = player.Entity.AddChild("Camera target", Followed).Transform;
        Entity sights = player.Entity.AddChild("Sights", LookedAt);
        sights.Transform.LocalRotation = Quaternion.Euler(-SightsLean, 0f, 0f);
        sights.Transform.LocalScale = new Vector3(1f, PitchRange, 1f);
        player.aimPoint = sights.AddChild("Aim point").Transform;

        var follow = rig.Add(new SmoothFollowClip
        {
            target = player.camFollow,
            faceTo = player.aimPoint,
            cam = camera,
            CamOcclusion = Walls,
            CamCrowding = Crowding,
            CamVehicles = Vehicles,
            CamCover = Cover,
            cameraHeight = OrbitPitch,
            cameraPan = OrbitRoll,
            camDistanceNormal = OrbitDistance,
            camDistanceAiming = AimingDistance,
            offsetAngleAiming = AimingOffset,
        });
        rig.Add(new BikeCamera
        {
            Enabled = false,
            camerai = camera.Entity,
            camAnim = camera.Entity.Require<Animator>(),
            zoom = 0.3f,
            heightDamping = 6f,
            DefaultFOV = 58f,
            slideXSensivity = 7f,
            occlusion = Walls,
            crowding = Crowding,
            cover = Cover,
        });
        follow.Settle();

        (player.tpsCam, player.smoothFollowClip, player.playerGun.smoothFollowClip) = (camera, follow, follow);
        player.playerGun.SeeThrough(camera);
        player.playerDeath.grayScale = camera.Entity.Require<ColorGradeEffect>();
        player.playerDeath.blur = camera.Entity.Add(new BoxBlur { Iterations = 1, DownRes = 1, Enabled = false });
        player.fpsCamera = AddFirstPerson(player, body, settings);
        return follow;
    }

    static Entity AddFirstPerson(PlayerControl player, HumanRig body, GraphicsSettingManager settings)
    {
        Entity eyeLevel = player.Entity.AddChild("Eye level");
        eyeLevel.Add(new EyeLevel { player = player, eyes = body[HumanBone.Head].Entity.AddChild("Eyes", new Vector3(0f, 0.2f, 0f)).Transform });

        var rest = new Vector3(0f, 0f, 0.26f);
        Entity mount = eyeLevel.AddChild(ObjectNames.FirstPersonCamera, rest);
        mount.Active = false;
        mount.Add(new FollowPlayerHead
        {
            player = player,
            playerGun = player.playerGun,
            playerCellphone = player.Entity.Require<PlayerCellphone>(),
            tpsCam = player.tpsCam,
            tpsAudioListener = player.tpsCam.Entity.Require<SoundListener>(),
            thisCam = AddView(mount, "First-person view"),
            graphicsSetting = settings,
            smoothPos = 8f,
            bikePos = new Vector3(0f, 0.05f, 0.1f),
            bikeRot = new Vector3(20f, 0f, 0f),
            combatPos = new Vector3(0f, 0.02f, 0.16f),
            combatRot = new Vector3(12f, 0f, 0f),
            cellPos = rest,
            cellRot = new Vector3(20f, 0f, 0f),
        });
        return mount;
    }

    public static Camera AddView(Entity mount, string name)
    {
        Entity view = mount.AddChild(name);
        Camera camera = view.Add(new Camera { FieldOfView = 55f, Layers = LayerMask.All.Without(Layers.Map) });
        view.Add(new SoundListener());
        CameraEffects.AddTo(view);
        view.Add(new PlayerCamAnim { _camAnim = view.Add(new Animator(CameraMotions.Graph, view.Transform)) });
        return camera;
    }
}
