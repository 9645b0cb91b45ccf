/*
 * Turns a car's contacts into sound, effects and damage by comparing their speed with rising
 * thresholds. A new hit goes through React, which may hold the car still, loosen a lid, spawn
 * effects, break the part that was struck and topple a prop. A lasting touch goes straight to
 * SparkContact, which shares its timer with React. OnStart collects the bodies and joints that the
 * later steps rely on, and OnFrame lets the car go when the player is clear.
 */
namespace Marigold.Game.Vehicles;

/// <summary>Makes a car's crashes seen and heard: sparks, dents, glass, lids that fly open and lamp posts that fall.</summary>
public sealed class CarImpactCheck : Component
{
    public const string BodyName = "MainBody";
    public const string LightName = "Light";

    /// <summary>The body's blend shapes: each end crumples by itself.</summary>
    public const int FrontDents = 0;
    public const int RearDents = 1;
    public const float sparkInterval = 0.05f;

    const float SparkingHit = 2f;
    const float LightHit = 5f;
    const float HardHit = 20f;
    const float LoudHit = 30f;
    const float LoudestHit = 60f;
    const float ImpactLife = 5f;
    const float SparkLife = 1f;
    const float PlayerClear = 6.5f;

    public Template? glassImpact;
    public Template? bodyImpactBig;
    public Template? bodyImpactSmall;
    public Template? sparkImpact;
    public SoundSource? crashSound;
    public SoundClip[] smallCrash = [];
    public SoundClip[] mediumCrash = [];
    public SoundClip[] largeCrash = [];
    public RigidBody[] bodyParts = [];
    public CarJointControl[] joints = [];

    /// <summary>Set from the player's touch until they are clear. Meanwhile the car stands fast, so that it cannot be shoved.</summary>
    public Transform? player;

    /// <summary>Off on a bike, which has to be free to fall beside its rider.</summary>
    public bool standsFastForPlayer = true;

    public Vector3 contactPoint;
    public Vector3 contactDirection;
    public float sparkTimer;

    internal void React(in Contact collision)
    {
        contactPoint = collision.Point;
        contactDirection = Transform.PointToLocal(contactPoint);
        float speed = collision.Speed;
        Entity otherRoot = collision.Other.Entity.Root;
        if (otherRoot.HasTag(Tags.Player) && Enabled && standsFastForPlayer)
            HoldStillFor(otherRoot.Transform);
        // Needs a hit above the car's origin; one joint is then picked at random and unlocked.
        if (speed > HardHit && contactDirection.Y > 0f && joints.Length > 0)
            Dice.Pick(joints).UnLockJoint();
        // Contacts with the car's own parts leave no mark. A speed of 12 gives the small effect
        // and 25 the big one; exactly 20 is still small.
        if (speed > LightHit && otherRoot != Entity && collision.Other.HasTag(Tags.Untagged))
            SpawnImpact(speed > HardHit ? bodyImpactBig : bodyImpactSmall, collision, ImpactLife);

        PlayCrashSound(speed);
        if (speed > LightHit)
        {
            Entity.Get<LodGroup>()?.KeepFinest();
            Break(collision);
        }
        collision.Other.Entity.Get<VehicleDestructibleEnvProps>()?.TriggerFall(collision);
        SparkContact(collision);
    }

    protected override void OnStart()
    {
        bodyParts = [.. Entity.GetAllBelow<RigidBody>()];
        joints = [.. Entity.GetAllBelow<CarJointControl>()];
    }

    protected override void OnFrame()
    {
        if (player is not null && Vector3.Distance(player.Position, Transform.Position) > PlayerClear)
            HoldStillFor(null);
    }

    protected override void OnHit(in Contact contact) => React(contact);

    /// <summary>Scraping along a wall throws sparks for as long as it lasts.</summary>
    protected override void OnTouching(in Contact contact) => SparkContact(contact);

    /// <summary>
    /// The joints were collected at the start, so a lid that has since dropped off is still found
    /// and goes with the car.
    /// </summary>
    protected override void OnDestroyed()
    {
        foreach (CarJointControl part in joints.Where(part => part.IsDropped))
            part.Entity.Destroy();
    }

    void HoldStillFor(Transform? toucher)
    {
        player = toucher;
        // Holding takes in just the parts still on the car, but releasing takes in all of them, so
        // a part that came off meanwhile does not stay frozen.
        foreach (RigidBody part in bodyParts.Where(part => toucher is null || part.Transform.IsWithin(Transform)))
            part.IsKinematic = toucher is not null;
    }

    void Break(in Contact collision)
    {
        // Damage goes to the part of this car that was struck, and the first matching case wins.
        Entity own = collision.Own.Entity;
        if (own.Name == GlassGlobal.ColliderName)
        {
            own.Get<GlassGlobal>()?.BreakGlass();
            SpawnImpact(glassImpact, collision, ImpactLife);
        }
        else if (own.Name.Contains(LightName))
        {
            own.Active = false;
            SpawnImpact(glassImpact, collision, ImpactLife);
        }
        else if (own.Get<MeshRenderer>() is { } body && own.Name == BodyName)
        {
            // Compared with the middle of the mesh, as its origin need not lie there. A centre at
            // 0.1 and a hit at 1.8 dent the front; a hit exactly at the centre counts as the rear.
            bool inFront = own.Transform.PointToLocal(collision.Point).Z > body.Mesh.Bounds.Centre.Z;
            body.SetBlendWeight(inFront ? FrontDents : RearDents, MeshRenderer.FullBlendWeight);
        }
    }

    void SpawnImpact(Template? effect, in Contact collision, float life)
    {
        if (effect is not null)
            Scene.Spawn(effect, collision.Point, Quaternion.Facing(collision.Normal)).Destroy(life);
    }

    void PlayCrashSound(float force)
    {
        // An empty list falls through to the next: a force of 70 without large clips plays a
        // medium one, or a small one if those are missing too.
        SoundClip[] clips = force switch
        {
            > LoudestHit when largeCrash.Length > 0 => largeCrash,
            > LoudHit when mediumCrash.Length > 0 => mediumCrash,
            > LightHit => smallCrash,
            _ => [],
        };
        // Also returns when there is no sound source. A crash that is still sounding is not cut
        // off by the next.
        if (clips.Length == 0 || crashSound is not { IsPlaying: false })
            return;

        // Follows slow motion: at scale 1 the pitch is about 0.94 to 1.05, at 0.2 about 0.26 to
        // 0.29.
        crashSound.Pitch = Dice.Range(0.85f, 0.95f) * (Clock.Scale + 0.1f);
        crashSound.Play(Dice.Pick(clips));
    }

    void SparkContact(in Contact collision)
    {
        // A slow contact returns before the timer is advanced. With frames of 0.02 s the timer
        // reaches 0.02, 0.04 and 0.06, so the third contact throws a spark.
        if (collision.Speed < SparkingHit || (sparkTimer += Clock.Delta) < sparkInterval)
            return;

        sparkTimer = 0f;
        SpawnImpact(sparkImpact, collision, SparkLife);
    }
}
