/*
 * Describes each weapon and deals them out to the places of the weapon wheel. A WeaponSpec joins a
 * name, model, pose and sounds with a function that receives the built WeaponParts and returns the
 * weapon component, so barrels, muzzles and rounds can be wired in once they exist. Gun, Launcher
 * and Thrown make such functions for weapons that differ only in a few values. The fists and the
 * club are plain templates that build their entity through Melee. Stock then hands the templates
 * to the player's gun, one array for each kind of weapon.
 */
using Marigold.Content.Effects;
using Marigold.Content.Kit;
using Marigold.Content.Sounds;
using static Marigold.Game.Core.AnimStates;
using Models = Marigold.Content.Weapons.WeaponModels;
using Poses = Marigold.Game.Core.WeaponPoses;
using Voices = Marigold.Content.Weapons.WeaponSounds;

namespace Marigold.Content.Weapons;

/// <summary>Every weapon, and its place on the wheel.</summary>
public static class Arsenal
{
    /// <summary>
    /// How far the flame hurts. The jet is drawn for 5 less, so 19.
    /// </summary>
    const float FlameReach = 24f;
    /// <summary>
    /// Sets the beam's range, its rings and the length of its core together, so that what is seen
    /// matches what is hit.
    /// </summary>
    const float BeamReach = 30f;

    /// <summary>
    /// Built when the first beam is made and shared by later ones. The cone widens from 0.04 at the
    /// weapon to 0.3 at full reach.
    /// </summary>
    static readonly Lazy<Mesh> BeamMesh = new(() =>
        new MeshBuilder().Paint(Color.Hex(0x2C9A70)).Cone(Vector3.Zero, Vector3.Forward * BeamReach, 0.04f, 0.3f, 8, caps: false).ToMesh());

    /// <summary>
    /// Has no model, so a bare entity stands in for WeaponParts. Damage and distance are not set
    /// and stay at MeleeWeapon's own values, unlike the club's.
    /// </summary>
    public static readonly WeaponTemplate Fists = new(Phrases.Fists, Icons.Fist, () => Melee(new Entity("Fists"), new MeleeWeapon
    {
        icon = Icons.Fist,
        anims = [new(PunchHead, HeadHitLeft), new(PunchHeadRight, HeadHitRight), new(KickingLow, KickingHit)],
    }));

    public static readonly WeaponTemplate Club = new(
        Phrases.Club, Models.Club.Icon, () => Melee(new WeaponParts("Club", Models.Club).Root, new MeleeWeapon
        {
            icon = Models.Club.Icon,
            anims = [new(ClubSwing, HeadHitRight), new(ClubOverhead, HeadHitLeft)],
            combatAnim = ClubCombat,
            damage = 25,
            meleeDistance = 2.6f,
        }));

    /// <summary>
    /// Gun returns a function and makes no weapon yet; the component is created when the spec is
    /// given its parts. Values left out of the braces, such as AimFov here, keep the spec's
    /// defaults.
    /// </summary>
    public static readonly WeaponSpec Pistol = new(Phrases.Pistol, Models.Pistol, Poses.Pistol, Voices.Pistol, Gun(flash: 0.6f))
    {
        CoolDown = 0.28f,
        Damage = 2,
        Shake = 0.08f,
        Slide = Vector3.Back * 0.14f,
    };

    public static readonly WeaponSpec SubmachineGun = new(
        Phrases.SubmachineGun, Models.SubmachineGun, Poses.Rifle, Voices.SubmachineGun, Gun(flash: 0.7f))
    {
        CoolDown = 0.08f,
        Damage = 1,
        Shake = 0.04f,
        Slide = Vector3.Back * 0.12f,
    };

    public static readonly WeaponSpec Rifle = new(Phrases.Rifle, Models.Rifle, Poses.Rifle, Voices.Rifle, Gun(flash: 0.9f))
    {
        CoolDown = 0.13f,
        Damage = 2,
        AimFov = 38f,
        Shake = 0.07f,
        Slide = Vector3.Back * 0.14f,
    };

    public static readonly WeaponSpec Shotgun = new(Phrases.Shotgun, Models.Shotgun, Poses.Rifle, Voices.Shotgun, Gun(flash: 1.1f))
    {
        CoolDown = 0.85f,
        Damage = 6,
        Slide = Vector3.Back * 0.16f,
    };

    public static readonly WeaponSpec ScopedRifle = new(
        Phrases.ScopedRifle, Models.ScopedRifle, Poses.Rifle, Voices.ScopedRifle, Gun(flash: 0.5f))
    {
        CoolDown = 1.25f,
        Damage = 12,
        AimFov = 10f,
        Scoped = true,
        Shake = 0.12f,
        Slide = Vector3.Back * 0.14f,
    };

    /// <summary>
    /// Needs nothing from the parts. Ammunition.Bolt is passed as a method and not called, so each
    /// arrow is a new entity.
    /// </summary>
    public static readonly WeaponSpec Crossbow = new(
        Phrases.Crossbow, Models.Crossbow, Poses.Rifle, Voices.Crossbow, _ => new CrossbowWeapon { arrowPrefab = Ammunition.Bolt })
    {
        CoolDown = 1f,
        Damage = 8,
        AimFov = 13f,
        Scoped = true,
        Shake = 0.06f,
        Slide = Vector3.Forward * 3f,
    };

    /// <summary>
    /// The moving part is given to the weapon as its rotating barrel, so no Slide is set for it.
    /// The inner braces after spin assign into the object the weapon already holds and do not
    /// replace it, which leaves its other settings alone.
    /// </summary>
    public static readonly WeaponSpec Minigun = new(Phrases.Minigun, Models.Minigun, Poses.Heavy, Voices.Minigun, parts => parts.Firing(
        new MinigunWeapon { rotatingBarrel = parts.Moving, barrelSfx = Voices.Barrels, spin = { barrelLoadSfxDuration = 1.1f } },
        flashSize: 1.1f))
    {
        CoolDown = 0.06f,
        Damage = 2,
        AimFov = 50f,
        Shake = 0.06f,
    };

    /// <summary>
    /// Pouring receives the jet turned along the barrel, while the patches it leaves are small, 1.4
    /// wide in radius, and burn for 5 seconds. How often they appear is set by spawnCooldown on the
    /// weapon, apart from the spec's CoolDown.
    /// </summary>
    public static readonly WeaponSpec FlameThrower = new(
        Phrases.FlameThrower, Models.FlameThrower, Poses.Heavy, Voices.Flame, parts => new FlameThrowerWeapon
        {
            fireVfx = parts.Pouring(Fx.FlameJet(FlameReach - 5f).AlongZ()),
            flamePatchPrefab = () => Ammunition.FirePatch(radius: 1.4f, seconds: 5f),
            range = FlameReach,
            spawnCooldown = 0.25f,
            spin = { barrelLoadSfxDuration = 0.12f },
        })
    { AimFov = 50f };

    public static readonly WeaponSpec GrowthBeam = new(
        Phrases.GrowthBeam, Models.GrowthBeam, Poses.Pistol, Voices.Beam, parts => new RaycastTransformGunWeapon
        {
            vfx = parts.Pouring(Beam()),
            range = BeamReach,
            spin = { barrelLoadSfxDuration = 0.15f },
        });

    public static readonly WeaponSpec RocketLauncher = new(
        Phrases.RocketLauncher, Models.RocketLauncher, Poses.Launcher, Voices.Rocket, Launcher(Ammunition.Rocket))
    {
        CoolDown = 1.6f,
    };

    public static readonly WeaponSpec FireworkLauncher =
        new(Phrases.FireworkLauncher, Models.FireworkLauncher, Poses.Launcher, Voices.Firework, Launcher(Ammunition.Firework));

    /// <summary>
    /// The missile starts from a child placed 1.2 ahead of the muzzle, so it does not begin inside
    /// the tube. The lock-on display has to be added to the weapon's root as well as assigned,
    /// since the weapon only keeps a reference to it.
    /// </summary>
    public static readonly WeaponSpec HomingLauncher = new(
        Phrases.HomingLauncher, Models.HomingLauncher, Poses.Launcher, Voices.Missile, parts => new HomingLauncherWeapon
        {
            missilePrefab = Ammunition.Missile,
            showProjectileGo = parts.Round,
            firePoint = parts.Muzzle.Entity.AddChild("Clear of the tube", Vector3.Forward * 1.2f).Transform,
            lockOnRange = 170f,
            targetLayer = LayerMask.Of(Layers.Car, Layers.Npc, Layers.Targets),
            lockOnAudioClip = Voices.LockTone,
            lockOnUI = parts.Root.Add(new HomingLauncherLockInUI()),
        })
    { CoolDown = 1.6f };

    /// <summary>
    /// Aims with the same Solid mask as the launchers and throws, so its shells ignore the player
    /// and other ordnance.
    /// </summary>
    public static readonly WeaponSpec GrenadeLauncher = new(
        Phrases.GrenadeLauncher, Models.GrenadeLauncher, Poses.Rifle, Voices.Lob, parts => new GrenadeLauncherWeapon
        {
            projectilePrefab = Ammunition.LobbedShell,
            barrelPos = parts.Muzzle,
            layerMask = Ammunition.Solid,
            torqueRange = 300f,
        })
    { Slide = Vector3.Back * 0.03f };

    public static readonly WeaponSpec Sprayer = new(
        Phrases.BombletSprayer, Models.Sprayer, Poses.Rifle, Voices.Sprayer, _ => new GrenadeThroughAttachPhysics
        {
            grenadePrefab = Ammunition.Bomblet,
        })
    { CoolDown = 0.09f, Slide = Vector3.Down * 0.03f };

    /// <summary>
    /// This and the next three specs share Thrown and differ only in name, model, sound and charge.
    /// A change to the throw itself belongs there and reaches all four.
    /// </summary>
    public static readonly WeaponSpec Grenade =
        new(Phrases.Grenade, Models.Grenade, Poses.Thrown, Voices.Throw, Thrown(Ammunition.Grenade));
    public static readonly WeaponSpec FireBottle =
        new(Phrases.FireBottle, Models.FireBottle, Poses.Thrown, Voices.ThrowBottle, Thrown(Ammunition.FireBottle));
    public static readonly WeaponSpec Mine =
        new(Phrases.Mine, Models.Mine, Poses.Thrown, Voices.ThrowMine, Thrown(Ammunition.Mine));
    public static readonly WeaponSpec StickyBomb =
        new(Phrases.StickyBomb, Models.StickyBomb, Poses.Thrown, Voices.ThrowSticky, Thrown(Ammunition.StickyBomb));

    /// <summary>
    /// Takes nothing from the parts and holds no link to the bombs here; Stock puts it in the same
    /// third place as the sticky bomb, so that both are found on one page.
    /// </summary>
    public static readonly WeaponSpec Detonator = new(
        Phrases.Detonator, Models.Detonator, Poses.Detonator, Voices.Detonator, _ => new StickyBombController())
    {
        CoolDown = 0.5f,
        AimFov = 50f,
        Slide = Vector3.Down * 0.04f,
    };

    public static readonly WeaponSpec FlashGrenade = new(Phrases.FlashGrenade, Models.FlashGrenade, Poses.Thrown, Voices.ThrowFlash, parts =>
    {
        LineRenderer arc = parts.AddArc();
        // The preview goes through the same Tossing as the grenade, so force, start offset and
        // mask agree and the drawn line fits the real flight. Changing those numbers in one place
        // only would make the line lie.
        var preview = arc.Entity.Add(Ammunition.Tossing(new GrenadeThrow { lineRenderer = arc, grenadePrefab = Ammunition.FlashGrenade }));
        // The arc starts hidden; the weapon is given the preview below and so can reach it.
        arc.Entity.Active = false;
        return new GrenadeExplodeWeapon { projectilePrefab = Ammunition.FlashGrenade, showProjectileGo = parts.Round, preview = preview };
    });

    /// <summary>Fills the wheel's three pages. Each needs something unarmed in its melee place, for climbing and driving.</summary>
    public static void Stock(PlayerGun gun)
    {
        // The position in each array is the page: the pistol, submachine gun and rifle are on the
        // first, the growth beam, sprayer and grenade launcher on the second.
        gun.handgunWpn = Pages(Pistol, GrowthBeam, Detonator);
        gun.submachineWpn = Pages(SubmachineGun, Sprayer, Mine);
        gun.assaultRifleWpn = Pages(Rifle, GrenadeLauncher, FlashGrenade);
        gun.shotgunWpn = Pages(Shotgun, FlameThrower, FireworkLauncher);
        // Already templates, so they bypass Pages. The fists appear twice to fill the third page,
        // as the scoped rifle does in its own array.
        gun.meleeWpn = [Fists, Club, Fists];
        gun.sniperRifleWpn = Pages(ScopedRifle, Crossbow, ScopedRifle);
        gun.HeavyWpn = Pages(RocketLauncher, Minigun, HomingLauncher);
        gun.ThrowableWpn = Pages(Grenade, FireBottle, StickyBomb);
        // The page count is read from the melee array, now 3. A new page needs an entry in each of
        // the other seven arrays too, or that page would index past their ends.
        gun.weaponWheelMaxCount = gun.meleeWpn.Length;

        static WeaponTemplate[] Pages(params WeaponSpec[] specs) => Array.ConvertAll(specs, spec => spec.Template);
    }

    static Entity Melee(Entity root, MeleeWeapon weapon)
    {
        (weapon.idleClips, weapon.onHitClips) = (BodySounds.Swings, BodySounds.LandedSwings);
        return root.Add(weapon).Entity;
    }

    /// <summary>
    /// The flash size is captured now and used later; a fresh RaycastGunWeapon is made per call, so
    /// no two guns share state.
    /// </summary>
    static Func<WeaponParts, Weapon> Gun(float flash) => parts => parts.Firing(new RaycastGunWeapon(), flash);

    /// <summary>
    /// Shared by the rocket and firework launchers. The round on the model is handed over
    /// separately from the projectile, so the one shown in the tube and the one that flies are
    /// different entities.
    /// </summary>
    static Func<WeaponParts, Weapon> Launcher(Template projectile) => parts => new ProjectileGunWeapon
    {
        projectilePrefab = projectile,
        showProjectileGo = parts.Round,
        projectileSpawnTrans = parts.Muzzle,
        maxDistance = 400f,
        layerMask = Ammunition.Solid,
    };

    /// <summary>
    /// Each weapon gets an arc of its own. The reach is limited to 42, against 400 for the
    /// launchers.
    /// </summary>
    static Func<WeaponParts, Weapon> Thrown(Template charge) => parts => new GrenadePhysicsWeapon
    {
        projectilePrefab = charge,
        showProjectileGo = parts.Round,
        layerMask = Ammunition.Solid,
        maxDistance = 42f,
        torqueRange = 500f,
        throwSpeed = 1.3f,
        throwOffsetz = 3.2f,
        arc = parts.AddArc(),
    };

    /// <summary>
    /// Makes new rings for each weapon but reuses the one core mesh. The core glows, so it casts no
    /// shadow.
    /// </summary>
    static Entity Beam()
    {
        Entity beam = Fx.BeamRings(BeamReach, Palette.Mint).AlongZ();
        beam.AddModel("Core", BeamMesh.Value, material: Materials.Glow).CastsShadows = false;
        return beam;
    }
}
