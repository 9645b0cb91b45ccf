namespace Marigold.Game.Vehicles;

// Smoke, fire, the explosion and the wreck.
public sealed partial class VehicleExtended
{
    const float SmokesBelow = 0.75f;
    const float BurnsBelow = 0.5f;
    const float BlastShare = 0.45f;
    const float BurnOutTime = 5f;
    const float WreckTime = 30f;
    const float LostBelow = -2000f;
    const float ExplosionLift = 350f;
    const float ShakeTime = 0.5f;
    const float LooseWheelMass = 30f;

    /// <summary>What is left of a wheel collider's radius once its wheel has gone, so that the wreck lies on its hubs.</summary>
    const float BareHub = 0.3f;

    /// <summary>For each unit of the wreck's mass: enough to keep the hubs from rolling.</summary>
    const float SeizedBrake = 10f;

    /// <summary>A loose wheel's box is a little smaller than the wheel, so that it starts clear of the road.</summary>
    const float LooseWheelFit = 0.9f;

    /// <summary>How fast a loose wheel leaves, for each unit that it stood from the middle.</summary>
    const float WheelScatter = 1.5f;

    public Entity smokeGo;
    public Entity fireGo;
    public Entity explosionGo;
    public int maxHealth = 100;
    public int currentHealth;
    public Material destroyedMaterial;
    public Material destroyedGlassMaterial;

    /// <summary>Materials drawn later than this are glass.</summary>
    public int renderQueneHide = 2200;

    public readonly List<Entity> destroyedWheels = [];
    public float removeVehicleTimer;
    public bool isDestroyed;
    public Collider[] tempCols = [];

    public bool IsBurning => isSetUp && !isDestroyed && currentHealth < maxHealth * BurnsBelow;

    public float getCurrentHealth() => currentHealth;

    public void Damage(int value)
    {
        SetUp();
        currentHealth -= value;
        if (isDestroyed)
            return;

        if (currentHealth <= 0)
        {
            Explode();
        }
        else if (IsBurning)
        {
            ShowOnly(fireGo);
            Enabled = true;
        }
        else if (currentHealth < maxHealth * SmokesBelow)
        {
            ShowOnly(smokeGo);
        }
    }

    /// <summary>Caught in a blast: badly hurt, but never destroyed outright.</summary>
    public void VehicleOnFire()
    {
        SetUp();
        int blast = (int)(maxHealth * BlastShare);
        if (currentHealth > blast)
            Damage(blast);
    }

    /// <summary>Throws out whoever is aboard, and ends its life as something driven.</summary>
    public void DisableVehicleController()
    {
        if (Entity.Get<Boarding>() is { } riding)
        {
            riding.Eject();
            riding.Enabled = false;
        }

        controller?.Enabled = false;
        controller?.ProjectedHeadlightState(false);
        Entity.GetAllBelow<LensFlaresControl>().ForEach(static lamp => lamp.State(false));
        Entity.GetAllBelow<Light>().ForEach(light => light.Enabled &= IsPartOfExplosion(light));
        Entity.Get<Vehicle_AI>()?.VehicleDestroyed();
        if (policeAI)
            Entity.Get<PoliceVehicleAI>()?.VehicleDestroyed();
    }

    protected override void OnFrame()
    {
        if (IsBurning || isDestroyed)
            removeVehicleTimer += Clock.Delta;

        if (IsBurning && removeVehicleTimer > BurnOutTime)
        {
            removeVehicleTimer = 0f;
            Damage(maxHealth);
        }
        else if ((isDestroyed && removeVehicleTimer > WreckTime && !IsWreckSeen()) || Transform.LocalPosition.Y < LostBelow)
        {
            Entity.Get<Boarding>()?.Eject();
            Entity.Destroy();
        }
    }

    /// <summary>A wreck is cleared away only while nobody looks at it or at its wheels, so that it never vanishes before the player.</summary>
    bool IsWreckSeen() => destroyedWheels.Append(Entity)
        .Any(part => !part.IsGone && part.GetAllBelow<MeshRenderer>().Any(static renderer => renderer.IsVisible));

    void ShowOnly(Entity effect)
    {
        smokeGo.Active = effect == smokeGo;
        fireGo.Active = effect == fireGo;
        explosionGo.Active = effect == explosionGo;
    }

    bool IsPartOfExplosion(Component part) => part.Transform.IsWithin(explosionGo.Transform);

    void Explode()
    {
        // Marked first: the blast that the effect sets off reaches this vehicle too.
        isDestroyed = true;
        DisableVehicleController();

        // Traffic may have it switched off, and a wreck has to count down to its removal.
        Enabled = true;
        ShowOnly(explosionGo);
        rb?.AddForce(Vector3.Up * ExplosionLift);
        GoDead();
        ShedWheels();
        Wreckage.Char(matsGo.Union(FittedRenderers()), destroyedMaterial, destroyedGlassMaterial, renderQueneHide);
        Entity.GetAllBelow<WorldText>().ForEach(static text => text.Enabled = false);
        (mainCamAnim ?? FindCameraShake())?.HardShake(ShakeTime);
        if (policeAI && Entity.Get<PoliceVehicleAI>() is { } police)
        {
            police.policeSitting_L_Go.Destroy();
            police.policeSitting_R_Go.Destroy();
        }
    }

    /// <summary>What was fitted, or was switched off, when the renderers were first gathered.</summary>
    IEnumerable<MeshRenderer> FittedRenderers() => destroyedWheels.Append(Entity)
        .SelectMany(part => part.GetAllBelow<MeshRenderer>(includeInactive: true))
        .Where(renderer => !IsPartOfExplosion(renderer));

    void GoDead()
    {
        tempCols = [.. Entity.GetAllBelow<Collider>().Where(collider => !IsPartOfExplosion(collider))];
        foreach (Collider collider in tempCols)
        {
            collider.Entity.Layer = Layers.Default;
            if (collider.IsTrigger && collider.Entity == Entity)
                collider.Enabled = false;
        }

        Entity.GetAllBelow<SoundSource>().ForEach(source => source.Enabled &= IsPartOfExplosion(source));
        Entity.GetAllBelow<ParticleSystem>().ForEach(particles => particles.Entity.Active &= IsPartOfExplosion(particles));
        Entity.GetAllBelow<WheelControl>().ForEach(static wheel => wheel.Enabled = false);
    }

    void ShedWheels()
    {
        // These would go on following the wheels as they roll away.
        Entity.Get<ExtraWheels>()?.Enabled = false;
        Entity.Get<AutoRicksawExtraManager>()?.Enabled = false;
        Entity.GetBelow<BikeSpringFaceTo>()?.Enabled = false;

        foreach (var (wheel, collider) in wheels.Zip(wheelCollider))
        {
            if (wheel.Entity.GetBelow<MeshRenderer>() is { } model)
                Shed(wheel.Entity, model);

            if (type == VehicleType.Car)
                collider.Entity.Destroy();
            else
                (collider.Radius, collider.MotorTorque, collider.BrakeTorque) = (collider.Radius * BareHub, 0f, rb!.Mass * SeizedBrake);
        }
    }

    void Shed(Entity wheel, MeshRenderer model)
    {
        wheel.Transform.SetParent(null);
        destroyedWheels.Add(wheel);
        if (wheel.Get<RigidBody>() is not null)
            return;

        wheel.Layer = Layers.Default;
        Vector3 size = model.Mesh.Bounds.Size * model.Transform.WorldScale / wheel.Transform.WorldScale;
        wheel.Add(new BoxCollider { Size = size * LooseWheelFit });
        wheel.Add(new RigidBody { Mass = LooseWheelMass }).Velocity =
            rb!.Velocity + (wheel.Transform.Position - Transform.Position).Flat() * WheelScatter;
    }
}
