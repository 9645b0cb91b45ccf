namespace Marigold.Game.Population;

/// <summary>The driver of a traffic car. It glides along the lanes, and is an ordinary parked car while the player is near.</summary>
public sealed partial class Vehicle_AI : Component
{
    const float CruisingPitch = 0.4f;
    const float CruisingVolume = 0.22f;
    const float DriverLingers = 6f;

    public Entity carContent;
    public Entity aiContent;
    public Entity? carDoorRoot;
    public TrafficSystemManager trafficSystemManager;
    public RigidBody[] interpolatedRbs = [];
    public Template driverPrefab;
    public Transform driverRoot;
    public Animator? driverAnim;
    public CarControl carControl;
    public SoundSource hornAudioSource;
    public CarImpactCheck carImpactCheck;
    public RidingCar ridingCar;
    public VehicleExtended vehicleExtended;
    public Collider[] colliders = [];
    public Renderer mainRenderer;

    /// <summary>The trigger round the car that notices the player; it is only on while the player is close.</summary>
    public Collider playerDetector;

    public bool isDriveCarComponentState = true;
    public bool isVehicleOptimized;
    public float hornTimer = 1f;

    RigidBody body;
    Collider[] hull = [];
    bool retired;

    public Presence Presence
    {
        get;
        set
        {
            field = value;
            playerDetector.Enabled = value == Presence.Close;
            SetTangible(value != Presence.Unseen || !isVehicleOptimized);
        }
    }

    /// <summary>For whoever builds the car: finds its parts, and puts it into traffic before it is spawned.</summary>
    public void JoinTraffic(PlayerDetectVehicle_AI detector)
    {
        body = Entity.Require<RigidBody>();
        carImpactCheck = Entity.Require<CarImpactCheck>();
        ridingCar = Entity.Require<RidingCar>();
        vehicleExtended = Entity.Require<VehicleExtended>();
        colliders = [.. Entity.Components.ToArray().OfType<Collider>()];
        hull = [.. Entity.GetAllBelow<Collider>().Where(part => !part.IsTrigger && !part.Transform.IsWithin(carContent.Transform))];
        playerDetector = detector.Entity.Require<Collider>();
        detector.vehicle_AI = this;
        DriveCarComponentState(false);
        pace = 1f;
    }

    /// <summary>True is an ordinary car under physics; false is traffic.</summary>
    public void DriveCarComponentState(bool state)
    {
        if (state == isDriveCarComponentState || retired)
            return;

        if (!state)
            RejoinLane();
        carControl.Enabled = carImpactCheck.Enabled = ridingCar.Enabled = state;
        vehicleExtended.Enabled = state || vehicleExtended.IsBurning;
        carContent.Active = state;
        aiContent.Active = !state;
        Enabled = !state;
        carDoorRoot?.Get<SoundSource>()?.Enabled = state;
        carDoorRoot?.Get<CarJointControl>()?.Enabled = state;
        SetSolid(state);
        foreach (WheelCollider wheel in carControl.wheelColliders)
            wheel.Entity.Get<WheelControl>()?.Enabled = state;

        if (carControl.projectedShadow is { Enabled: false } shadow)
        {
            carControl.ProjectedShadowState(true);
            shadow.Transform.LocalRotation = Quaternion.Identity;
        }
        if (!state)
            (carControl.engineLoop.Pitch, carControl.engineLoop.Volume) = (CruisingPitch, CruisingVolume);
    }

    /// <summary>True puts it to sleep.</summary>
    public void OptimizationState(bool state)
    {
        if (state == isVehicleOptimized)
            return;

        isVehicleOptimized = state;
        hornAudioSource.Enabled = carControl.engineLoop.Enabled = !state;
        driverAnim?.Enabled = !state;
        if (state)
            carControl.LightUp(dark: false, braking: false);
        else
            carControl.engineLoop.Play();
    }

    /// <summary>The player takes the car: the driver is pulled out, and it is never traffic again.</summary>
    public void OnRideCar()
    {
        foreach (RigidBody part in interpolatedRbs)
            part.Interpolate = true;

        OptimizationState(false);
        DriveCarComponentState(true);
        Retire();
        DestroyComponent();
        if (driverAnim is null)
            return;

        // The driver is left in the street, however soon the car pulls away.
        driverAnim.Set(AnimParams.IsJackee, true);
        driverAnim.Transform.SetParent(null);
        driverAnim.Entity.Destroy(DriverLingers);
    }

    public void VehicleDestroyed()
    {
        Retire();
        Enabled = aiContent.Active = false;
        driverAnim?.Entity.Active = false;
        SetTangible(true);
        SetSolid(true);
    }

    public void DoHorn(float speed)
    {
        hornTimer += Clock.Delta * speed;
        if (hornTimer <= 1f)
            return;

        hornTimer = 0f;
        hornAudioSource.Play();
    }

    protected override void OnStart()
    {
        // Out of step with the other cars, so that their hops and looks do not all fall in one frame.
        (undrivenTime, nextLook) = (Dice.Range(0f, UnseenHop), Clock.Time + Dice.Range(0f, LookInterval));
        nextNode ??= currentNode.Onward(reverse);
        driverAnim = driverRoot.Entity.AddChild(driverPrefab()).Require<Animator>();
        driverAnim.Enabled = !isVehicleOptimized;
        if (!isVehicleOptimized)
            carControl.engineLoop.Play();
    }

    protected override void OnDestroyed() => Retire();

    void SetSolid(bool solid)
    {
        isDriveCarComponentState = solid;
        body.IsKinematic = !solid;
        foreach (Collider collider in colliders)
            collider.Enabled = solid;
    }

    // Keeping track of a body costs more than driving it, and nothing can hit one that is far off and out of sight.
    void SetTangible(bool tangible)
    {
        foreach (Collider part in hull)
            part.Enabled = tangible;
    }

    void Retire()
    {
        retired = true;
        playerDetector.Enabled = false;
        trafficSystemManager?.RemoveCarFromList(this);
    }
}
