/*
 * Builds the player entity and ties its body, controls, health, sounds, HUD and cameras together.
 * AddTo runs the steps in an order that matters: the player and HUD are set on the world first,
 * then the gun, death and cellphone components are added, because the later helpers and CameraRig
 * look them up or write to them. The helpers fill in fields of the one PlayerControl, and the
 * overlays and HUD canvases join the scene last.
 */
using Marigold.Content.Animations;
using Marigold.Content.Kit;
using Marigold.Content.People;
using Marigold.Content.Screens;
using Marigold.Content.Sounds;

namespace Marigold.Content.Player;

/// <summary>Puts the player together, with the cameras and the HUD that belong to them.</summary>
public static class PlayerAssembly
{
    /// <summary>Arms and legs take this much before they hurt. Were every slap of a limb counted, a fall off a wall would kill.</summary>
    const float LimbToughness = 26f;

    static readonly LayerMask Underfoot = LayerMask.Of(Layers.Default, Layers.Car, Layers.Props);
    static readonly LayerMask People = LayerMask.Of(Layers.Npc);

    /// <summary>
    /// Knocks to these bones splatter blood and keep the default hurting speed; the other ragdoll
    /// bones get LimbToughness.
    /// </summary>
    static readonly HumanBone[] Vitals = [HumanBone.Hips, HumanBone.Spine, HumanBone.Head];

    public static void AddTo(WorldBuild world)
    {
        Entity root = world.Scene.Add(new Entity("Player") { Tag = Tags.Player, Layer = Layers.Player });
        Person body = Person.Hero(root, Looks.Player);
        HumanRig rig = body.Rig;

        var player = root.Add(new PlayerControl
        {
            controlable = true,
            _animator = root.Add(new Animator(PlayerAnimations.Graph, rig)),
            _characterController = root.Add(new CharacterController()),
            hips = rig[HumanBone.Hips],
            slideXSensivity = 7f,
            slideYSensivity = 5f,
            layerMask = People,
            layerMask2 = Underfoot,
            climbMask = LayerMask.Of(Layers.Default),
        });
        (world.Player, world.Hud) = (player, new PlayerHud(player));
        // The gun needs the HUD's buttons and the HUD is built from the player, so both have to
        // exist by now.
        player.playerGun = root.Add(new PlayerGun { controlButts = world.Hud.WeaponButtons });
        player.playerDeath = root.Add(new PlayerDeath { sound = Source(root, "Death sound", MomentSounds.Death) });
        // CameraRig requires this component when it builds the first-person camera.
        root.Add(new PlayerCellphone());

        AddSkin(player, body);
        AddRagdoll(player, rig);
        AddFists(player);
        AddVoice(player);
        AddHelmet(player, rig);
        AddHealth(root, world.Hud.Health);
        AddServices(player, world.GlobalManager);

        var overlays = new Announcements();
        overlays.Dress(player.playerDeath);
        overlays.Dress(AddAbility(root, world.Hud.Ability));
        // The player is put in place before the cameras are made, because CameraRig settles the
        // follow camera on its target.
        root.At(world.PlayerStart, Quaternion.Yaw(world.PlayerStartYaw));
        overlays.Dress(CameraRig.AddTo(world, rig));
        foreach (Entity canvas in new[] { overlays.Tints, world.Hud.Root, PlayerHud.EnterButtons(), overlays.Banners })
            world.Scene.Add(canvas);
    }

    static void AddSkin(PlayerControl player, Person body)
    {
        // One material serves all the body's renderers, so a change made to it on death shows on
        // the whole body.
        var skin = new Material();
        foreach (MeshRenderer piece in body.Renderers)
            piece.SharedMaterial = skin;
        // The arrays match entry for entry: the one skin has no normal texture, and Wounds is its
        // bloody one.
        PlayerDeath death = player.playerDeath;
        (death.skinMaterials, death.normalTextures, death.bloodyTextures) = ([skin], [null], [Knocks.Wounds.Value]);
        body.Face.Entity.Add(new PlayerFace(player, body.Face));
        // Must be a direct child of the player: GroundShadow shows it only while its parent is the
        // root of the hierarchy, which the player no longer is aboard a vehicle.
        Entity shadow = player.Entity.AddChild("Shadow");
        shadow.Add(new GroundShadow(player.hips, shadow.Add(Decals.RoundShadow(2f))));
    }

    static void AddRagdoll(PlayerControl player, HumanRig rig)
    {
        var doll = Ragdoll.Build(rig, Layers.Player);
        Collider[] limbs = [.. doll.Bodies.Select(body => body.Entity.Require<Collider>())];
        // The limbs start with their collisions off, and RagdollHelper is handed these same
        // colliders.
        Array.ForEach(limbs, limb => limb.Enabled = false);
        player.ragdollHelper = player.Entity.Add(new RagdollHelper { layer = Underfoot, limpColliders = limbs });
        // Passed as a function, so the muscles see died as it is when they ask, not as it is now.
        player._ragdollAnim = doll.AddMuscles(() => player.died);

        // The hips stand in for the capsule while the player is down, so that a blast or a zone counts the player once.
        player.hips.Entity.Tag = Tags.Player;
        foreach (HumanBone bone in Ragdoll.Bones)
        {
            var check = rig[bone].Entity.Add(new PlayerImpactCheck
            {
                BloodSplatter = Vitals.Contains(bone),
                bloodFx = Knocks.BloodStain,
                bloodParticle = Knocks.BloodSpray,
                bodySounds = BodySounds.Falls,
            });
            if (!Vitals.Contains(bone))
                check.hurtingSpeed = LimbToughness;
        }
    }

    static void AddFists(PlayerControl player)
    {
        (player.combatMask, player.npcLayer) = (People, People);
        // The ragdoll is built on the Player layer, so leaving that layer out keeps a punch from
        // landing on the one who throws it.
        player.meleeHitLayerMask = PhysicsWorld.DefaultCastLayers.Without(Layers.Player);
        player.attackRotationSpeed = 500f;
        player.hit_AS = Source(player.Entity, "Blows");
        player.meleeSounds = Knocks.BlowSound;
    }

    static void AddVoice(PlayerControl player)
    {
        player.vocal = Source(player.Entity, "Voice");
        (player.hitSounds, player.punchPainSound) = (PlayerVoice.Grunts, PlayerVoice.Pains);
        (player.fallSounds, player.getUpSounds) = (PlayerVoice.Screams, PlayerVoice.Groans);
        player.footStep = Source(player.Entity, "Footsteps", BodySounds.Footsteps);
        (player.footStep.Loop, player.clips, player.footOffset) = (true, [BodySounds.Footsteps], BodySounds.FootstepPitchOffset);
        player.Entity.Add(new PlayerVocal
        {
            playerControl = player,
            vocalHello = PlayerVoice.Greetings,
            vocalNegative = PlayerVoice.Insults,
            vocalFighting = PlayerVoice.Taunts,
            talkReach = 14f,
        });
    }

    static void AddHelmet(PlayerControl player, HumanRig rig)
    {
        // Names the method below, not the static class Helmet, and hands it over uncalled, so that
        // a helmet is made when one is wanted.
        player.helmetMesh = Helmet;
        // The offset from the head bone to the middle of the skull, so that a helmet at the origin
        // of its place surrounds the head.
        Vector3 skull = Skull.Centre - Skeleton.BindPosition(HumanBone.Head);
        player.helmetPos = rig[HumanBone.Head].Entity.AddChild("Helmet place", skull).Transform;
        // Hair is found by the name of its entity, so renaming that entity would leave the hair
        // showing under a helmet.
        Renderer[] hair = [.. player.Entity.GetAllBelow<SkinnedRenderer>().Where(piece => piece.Entity.Name == nameof(Piece.Hair))];
        // Any child of this place counts as a helmet and hides the hair, so nothing else may be
        // attached to it.
        player.helmetPos.Entity.Add(new HelmetHair(player.helmetPos, hair));
        player.helmetHandPos = rig.rightGrip.Entity
            .AddChild("Helmet in hand", new Vector3(-0.36f, 0f, 0f), new Vector3(90f, 0f, 0f)).Transform;
    }

    static Entity Helmet()
    {
        var helmet = new Entity("Helmet") { Layer = Layers.Player };
        helmet.Add(new SphereCollider { Radius = 0.3f, Bounciness = 0.35f, Enabled = false });
        helmet.AddChild("Shell").Add(new MeshRenderer(Hatter.Loose[Looks.MotorbikeHelmet]) { IsWorn = true });
        return helmet;
    }

    static void AddHealth(Entity root, Gauge gauge)
    {
        // Set from the same constant as full health, so that a full bar means full health.
        gauge.Slider.SetRange(0f, PlayerControl.FullHealth);
        root.Add(new PlayerHealth
        {
            healthBar = gauge.Slider,
            healthBarFill = gauge.Level,
            healthBarBG = gauge.Track,
            greenCol = Theme.Good,
            redCol = Theme.Bad,
            darkGreenCol = gauge.Track.Color,
            darkRedCol = Theme.Bad.WithAlpha(gauge.Track.Alpha),
        });
    }

    static PlayerSpecialAbility AddAbility(Entity root, Gauge gauge) => root.Add(new PlayerSpecialAbility
    {
        brannoc = true,
        abilityBar = gauge.Slider,
        abilityFx = [MomentSounds.SlowMotion],
        abilitySound = Source(root, "Ability sound", MomentSounds.SlowMotion),
    });

    static void AddServices(PlayerControl player, Entity manager)
    {
        // Sits on the global manager, and the player only keeps a reference to it.
        player.vehicleModification = manager.Add(new VehicleModificationManager());
        SoundSource radio = Source(player.Entity, "Radio");
        player.radioManager = radio.Entity.Add(new RadioManager { audioSource = radio });
    }

    /// <summary>
    /// Each source gets a child entity of its own, so voice, footsteps and radio keep separate
    /// clips and settings. The clip may be left out for a source that is given its sounds later.
    /// </summary>
    static SoundSource Source(Entity parent, string name, SoundClip? clip = null) =>
        parent.AddChild(name).Add(new SoundSource { Clip = clip });
}
