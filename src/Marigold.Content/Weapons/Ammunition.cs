/*
 * Builds what weapons fire, throw or leave behind, putting together a new entity on each call.
 * Charges that burst run through Assembled, mostly by way of Charged, which sizes the blast from
 * the radius; rockets run through Flying; both start from the body that Loose makes. Explosions
 * and fire patches that outlive their carrier are handed over as functions, so they are built when
 * asked for and not along with the projectile. Arsenal passes these methods on as templates in the
 * same way.
 */
using Marigold.Content.Effects;
using Marigold.Content.Kit;
using Marigold.Content.Sounds;

namespace Marigold.Content.Weapons;

/// <summary>Whatever leaves a weapon: shells, bolts, rockets and charges.</summary>
public static class Ammunition
{
    /// <summary>
    /// The layers that aiming and throwing count as something to hit. The player, flying ordnance
    /// and litter are left out, so a throw or shot is not stopped by its own thrower, an earlier
    /// projectile or a spent shell. Tossing and several weapons in Arsenal share this one mask.
    /// </summary>
    public static readonly LayerMask Solid = PhysicsWorld.DefaultCastLayers.Without(Layers.Player, Layers.Ordnance, Layers.Litter);

    public static Entity SpentShell() =>
        Loose("Shell", WeaponModels.SpentShell, new Vector3(0.05f, 0.05f, 0.11f), mass: 0.05f, Layers.Litter, shown: true);

    public static Entity BulletHole() =>
        new Entity("Bullet hole").Add(new Decal(Sprite.BulletHole, new Vector2(0.4f), Color.White) { MaxDistance = 90f }).Entity;

    public static Entity WallStrike() => Striking(Fx.BulletDust(), WeaponSounds.Strikes);

    public static Entity BodyStrike() => Striking(Fx.Dust(Palette.Cream, 0.8f).AlongZ(), BodySounds.Punches);

    public static Entity Bolt() => new Entity("Bolt").Add(new MeshRenderer(WeaponModels.Bolt.Whole) { MaxDistance = 120f }).Entity;

    public static Entity Rocket() => Flying(WeaponModels.Rocket, new WeaponProjectile
    {
        force = 3600f,
        radius = 11f,
        power = 16000f,
        despawnTime = 8f,
        explosionPrefab = () => Fx.Explosion(0.9f).AlongZ().Lasting(Fx.ExplosionSeconds),
    });

    public static Entity Firework()
    {
        // Kept in a local because its voice is needed twice: as a field here and as a component
        // further down.
        var rocket = new FireworkProjectile
        {
            useConstantForce = true,
            constantForceSpeed = 2100f,
            explodeAfter = 1.4f,
            radius = 6f,
            power = 2500f,
            damageMultiplier = 6,
            audioSource = Voice(WeaponSounds.Whistle, reach: 30f),
            explosionPrefab = () => Sounding(Fx.Firework(), WeaponSounds.FireworkBurst, reach: 70f).Lasting(2.5f),
        };
        // Voice only makes a sound source and attaches it to nothing, so the whistle the rocket
        // refers to has to be added to the entity as well.
        return Flying(WeaponModels.Firework, rocket).Add(rocket.audioSource).Entity;
    }

    /// <summary>
    /// Put together without Loose or Flying, so it gets no rigid body or box collider here and its
    /// layer has to be set by hand. The pair of particle systems that AddExhaust returns goes
    /// unused, since the exhaust is already attached as a child.
    /// </summary>
    public static Entity Missile()
    {
        var missile = new Entity("Missile") { Layer = Layers.Ordnance };
        missile.Add(new MeshRenderer(WeaponModels.Missile.Whole));
        AddExhaust(missile);
        missile.Add(new HomingMission
        {
            speed = 55f,
            radius = 10f,
            lifeTime = 6f,
            explosionEffect = () => Fx.Explosion(0.9f).Lasting(Fx.ExplosionSeconds),
        });
        return missile;
    }

    /// <summary>
    /// The fuse starts at the first ground hit and runs for 0.8, against 0.05 for the lobbed shell,
    /// which therefore bursts almost on landing.
    /// </summary>
    public static Entity Grenade() =>
        Charged(WeaponModels.Grenade, new ExplodingGrenadeThrough { delayAfterGroundHit = 0.8f }, radius: 13f, damage: 170);

    public static Entity LobbedShell() =>
        Charged(WeaponModels.LobbedShell, new ExplodingGrenadeThrough { delayAfterGroundHit = 0.05f }, radius: 11f, damage: 140);

    public static Entity StickyBomb() => Charged(WeaponModels.StickyBomb, new StickyBombWeapon(), radius: 14f, damage: 260);

    public static Entity Mine() => Charged(
        WeaponModels.Mine,
        new ProximityBombWeapon
        {
            beepLoopClip = WeaponSounds.MineBeep,
            beepEndClip = WeaponSounds.MineAlarm,
            explosionClip = FireSounds.Explosion,
        },
        radius: 14f,
        damage: 240);

    public static Entity Bomblet()
    {
        // Skips Charged, so it sets its own radius and damage and passes a small pop in place of
        // the scaled explosion.
        var bomblet = new ExplodingGrenadeThrough { delayAfterGroundHit = 0.25f, explosionRadius = 5f, explosionDamage = 5 };
        // Assembled fills in audioSource and goRoot, so the steps below that read them must come
        // after it. The first pop serves as the starting clip, which means Pops may not be empty.
        Entity thrown = Assembled(WeaponModels.Bomblet, bomblet, Fx.Pop(1.5f), WeaponSounds.Pops[0]).Lasting(2.2f);

        // One and the same bang sixty times a second would be a buzz.
        thrown.Add(new AnyTake(bomblet.audioSource, WeaponSounds.Pops, playsAtOnce: false));

        // It starts inside the camera.
        bomblet.goRoot.Require<MeshRenderer>().MinDistance = 3f;
        return thrown;
    }

    public static Entity FireBottle()
    {
        // The bottle's own burst reaches 7, while the fire it leaves is a separate patch of radius
        // 3.6 that burns for 8 seconds.
        var bottle = new MolotovCocktailWeapon
        {
            explosionRadius = 7f,
            explosionDamage = 40,
            firePatchPrefab = () => FirePatch(radius: 3.6f, seconds: 8f),
        };
        return Assembled(WeaponModels.FireBottle, bottle, Fx.Pop(2.6f), WeaponSounds.Smash);
    }

    public static Entity FlashGrenade()
    {
        var grenade = new Entity("Flash grenade") { Layer = Layers.Ordnance };
        Entity flash = grenade.AddChild(Fx.Flashbang());
        // The flash hangs on the grenade from the start and must stay off until it bursts.
        flash.Active = false;
        grenade.Add(Tossing(new GrenadeThroughAttached
        {
            delayAfterGroundHit = 0.6f,
            goRoot = grenade.AddModel("Model", WeaponModels.FlashGrenade.Whole).Entity,
            explosionVfx = flash,
            audioSource = grenade.Add(Voice(WeaponSounds.Flash, reach: 40f)),
        }));
        return grenade;
    }

    /// <summary>Gives the flash grenade and the line that foretells its flight the same throw.</summary>
    public static T Tossing<T>(T thrower)
        where T : ArcThrower
    {
        (thrower.baseThrowForce, thrower.startOffset, thrower.layerMask, thrower.LinePoints) = (24f, 3.2f, Solid, 8);
        return thrower;
    }

    public static Entity FirePatch(float radius, float seconds)
    {
        // The same number of seconds goes to the drawn fire and to FlamePatch, so that flames and
        // effect end together.
        var patch = new Entity("Fire patch") { Layer = Layers.IgnoreCasts };
        patch.AddChild(Fx.GroundFire(radius, seconds));
        // As a trigger it blocks nothing and only notices the four kinds of layer listed.
        patch.Add(new SphereCollider
        {
            Radius = radius,
            IsTrigger = true,
            Senses = LayerMask.Of(Layers.Player, Layers.Npc, Layers.Car, Layers.Props),
        });
        // Loudness follows size: a bottle's patch of 3.6 gives 0.43, the flamethrower's 1.4 gives
        // 0.17. Nothing caps it, and a radius above 8.3 would take it past 1.
        patch.Add(new SoundSource
        {
            Clip = FireSounds.Crackle,
            Loop = true,
            PlayWhenEnabled = true,
            Spatial = 1f,
            Volume = 0.12f * radius,
            FarDistance = 60f,
        });
        patch.Add(new FlamePatch { lifetime = seconds });
        return patch;
    }

    static Entity Charged(WeaponModel model, Charge charge, float radius, int damage)
    {
        (charge.explosionRadius, charge.explosionDamage) = (radius, damage);
        // Ties the drawn fireball to the damage radius: a grenade's 13 gives a size of 0.76, a
        // sticky bomb's 14 gives 0.82.
        Entity blast = Fx.Explosion(radius / 17f).DoneWithin(Charge.AfterglowSeconds);

        // The charge has a voice of its own.
        blast.Require<SoundSource>().PlayWhenEnabled = false;
        return Assembled(model, charge, blast, FireSounds.Explosion);
    }

    static Entity Assembled(WeaponModel model, Charge charge, Entity effect, SoundClip bang)
    {
        // The mesh is kept off the root because the model goes on a child, which the charge holds
        // as goRoot apart from the body and the effect.
        Entity thrown = Loose(charge.GetType().Name, model, new Vector3(0.26f), mass: 0.6f, Layers.Ordnance, shown: false);
        (charge.rb, charge.audioSource) = (thrown.Require<RigidBody>(), thrown.Add(Voice(bang, reach: 40f)));
        // A flame is drawn apart from the rest, so that it can flicker in flight.
        bool flaming = model.Flame.TriangleCount > 0;
        (charge.goRoot, charge.explosionVfx) = (thrown.AddModel("Model", flaming ? model.Round : model.Whole).Entity, thrown.AddChild(effect));
        // Needs goRoot, so it has to follow the assignment above.
        WeaponParts.Kindle(charge.goRoot, model);
        effect.Active = false;
        // The charge joins last, when its body, voice, model and effect are all in place.
        return thrown.Add(charge).Entity;
    }

    static Entity Flying(WeaponModel model, Rocket rocket)
    {
        Entity flying = Loose(rocket.GetType().Name, model, new Vector3(0.25f, 0.25f, 0.8f), mass: 1f, Layers.Ordnance, shown: true);
        // Without gravity only the rocket's own push shapes its flight.
        flying.Require<RigidBody>().UseGravity = false;
        (rocket.smokeParticles, rocket.flameParticles) = AddExhaust(flying);
        (rocket.usesParticles, rocket.destroyDelay) = (true, 1.5f);
        return flying.Add(rocket).Entity;
    }

    /// <summary>
    /// Hangs the exhaust 0.6 behind the origin and returns both systems so that Flying can hand
    /// them to the rocket. Smoke sits on a child of the tail, flame on the tail itself.
    /// </summary>
    static (ParticleSystem Smoke, ParticleSystem Flame) AddExhaust(Entity rocket)
    {
        Entity tail = rocket.AddChild("Exhaust", Vector3.Back * 0.6f);
        var flame = new ParticleSystem
        {
            Sprite = Sprite.Soft,
            Additive = true,
            RatePerUnit = 3f,
            Lifetime = (0.04f, 0.08f),
            Speed = 0f,
            Size = (0.7f, 1.1f),
            Color = Color.Hex(0xFFA640) * 1.5f,
        };
        return (tail.AddChild(Fx.SmokeTrail(0.6f)).GetBelow<ParticleSystem>()!, tail.Add(flame));
    }

    /// <summary>
    /// The shared body of shells, charges and rockets. With shown false no mesh is added, and the
    /// caller must supply the model.
    /// </summary>
    static Entity Loose(string name, WeaponModel model, Vector3 size, float mass, int layer, bool shown)
    {
        var thing = new Entity(name) { Layer = layer };
        thing.Add(new RigidBody { Mass = mass, MaxAngularSpeed = 25f });
        thing.Add(new BoxCollider { Size = size, Friction = 1f, Bounciness = 0.2f });
        if (shown)
            thing.Add(new MeshRenderer(model.Whole));
        return thing;
    }

    static Entity Sounding(Entity effect, SoundClip clip, float reach)
    {
        effect.Add(Voice(clip, reach)).PlayWhenEnabled = true;
        return effect;
    }

    /// <summary>
    /// The inner Add runs first and gives AnyTake its source. That source starts without a clip,
    /// since the clip comes from the takes.
    /// </summary>
    static Entity Striking(Entity effect, SoundClip[] takes) =>
        effect.Add(new AnyTake(effect.Add(Voice(null, reach: 14f)), takes, playsAtOnce: true)).Entity;

    /// <summary>
    /// The far distance is 16 times the reach, so a strike's 14 fades out at 224 and a charge's 40
    /// at 640.
    /// </summary>
    static SoundSource Voice(SoundClip? clip, float reach) =>
        new() { Clip = clip, Spatial = 1f, Doppler = 0f, NearDistance = reach, FarDistance = reach * 16f };
}
