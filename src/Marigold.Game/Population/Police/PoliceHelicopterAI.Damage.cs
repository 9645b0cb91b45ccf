/*
 * Takes the helicopter from its first hit to its wreck. Damage lowers the health and picks a stage
 * from what is left: smoke, then fire, then ShootDown, which turns the body over to physics,
 * throws off the rotors and chars the meshes gathered in OnCreated. The isDestroyed flag, shared
 * with the flying code, keeps the last stage from running twice.
 */
namespace Marigold.Game.Population;

public sealed partial class PoliceHelicopterAI : IDamagable
{
    const float SmokesBelow = 0.75f;
    const float BurnsBelow = 0.5f;
    const float ExplosionLift = 350f;
    const float WreckTime = 4f;
    const float ShakeTime = 0.5f;
    const float LooseRotorMass = 60f;
    const float RotorFling = 9f;

    public int maxHealth;
    public int currentHealth;
    public bool isDestroyed;
    public Entity explosionGo, fireGo, smokeGo;
    public Material destroyedMaterial, destroyedGlassMaterial;
    public MeshRenderer[] matsGo = [];
    public int renderQueneHide = 2200;
    public PlayerCamAnim? mainCamAnim;

    /// <summary>
    /// With a maxHealth of 100, 74 left shows smoke, 49 shows fire and 0 brings it down; exactly 75
    /// or 50 does not yet reach the next stage.
    /// </summary>
    public void Damage(int value, Transform? attacker)
    {
        currentHealth -= value;
        if (isDestroyed)
            return;

        if (currentHealth <= 0)
        {
            ShootDown();
        }
        else if (currentHealth < maxHealth * BurnsBelow)
        {
            ShowOnly(fireGo);
            Enabled = true;
        }
        else if (currentHealth < maxHealth * SmokesBelow)
        {
            ShowOnly(smokeGo);
        }
    }

    protected override void OnCreated()
    {
        mainCamAnim = Runtime.Graphics.MainCamera?.Entity.Get<PlayerCamAnim>();
        matsGo = [.. Entity.GetAllBelow<MeshRenderer>()];
        currentHealth = maxHealth;
    }

    void ShowOnly(Entity effect)
    {
        foreach (Entity each in (ReadOnlySpan<Entity>)[smokeGo, fireGo, explosionGo])
            each.Active = each == effect;
    }

    void ShootDown()
    {
        // This sets isDestroyed, so later hits return early in Damage and flying stops.
        LeaveTheCount();
        Entity.GetAllBelow<SoundSource>().ForEach(static source => source.Enabled = false);
        Entity.GetAllBelow<Light>().ForEach(static light => light.Enabled = false);
        ShowOnly(explosionGo);

        // The body must stop being kinematic before the push below, or the force would not move
        // it.
        var body = Entity.Require<RigidBody>();
        (body.IsKinematic, body.UseGravity, body.Locks) = (false, true, MotionLocks.None);
        body.AddForce(Vector3.Up * ExplosionLift);
        body.AngularVelocity = Dice.OnSphere();
        Entity.Destroy(WreckTime);

        foreach (Rotor rotor in mainRotors.Concat(tailRotors))
            Shed(rotor);
        Wreckage.Char(matsGo, destroyedMaterial, destroyedGlassMaterial, renderQueneHide);
        mainCamAnim?.HardShake(ShakeTime);
    }

    /// <summary>
    /// Turns a rotor into a loose body. It is unparented so that it flies apart from the wreck, and
    /// therefore needs its own timed removal.
    /// </summary>
    void Shed(Rotor rotor)
    {
        Entity blades = rotor.Entity;
        rotor.DestroyComponent();
        blades.Transform.SetParent(null);
        blades.Add(new BoxCollider { Size = blades.Require<MeshRenderer>().Mesh.Bounds.Size });

        var body = blades.Add(new RigidBody { Mass = LooseRotorMass });
        body.Velocity = blades.Transform.Up * RotorFling;
        // Keeps the blades turning at their last speed, changed from degrees to radians: 3000
        // becomes about 52.
        body.AngularVelocity = blades.Transform.Up * (rotor.RotarSpeed * Scalar.ToRadians);
        blades.Destroy(WreckTime);
    }
}
