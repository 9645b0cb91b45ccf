namespace Marigold.Game.Vehicles;

/// <summary>What every drivable vehicle has beside its controller: its kind, its seats, its health and its modifications.</summary>
public sealed partial class VehicleExtended : Component
{
    public string vehicleName = "";

    /// <summary>With <see cref="cheatJ"/>, its group and item in the catalogue.</summary>
    public int cheatI;

    public int cheatJ;
    public VehicleType type;
    public VehicleSeat[] seats = [];

    /// <summary>Width, height and length, for whoever has to frame it.</summary>
    public Vector3 size;

    public bool garageModSupported;

    /// <summary>Starts from the profile it was given instead of recording its own.</summary>
    public bool applyModSaveAtStart;

    public VehicleModProfileSave vehicleModProfileSave = new();
    public BikeControl? bikeControl;
    public CarControl? carControl;
    public CarNextController? carNextController;
    public Transform[] wheels = [];
    public WheelCollider[] wheelCollider = [];
    public ParticleSystem[] exhaustParticles = [];
    public MeshRenderer[] matsGo = [];
    public Transform? myTransform;
    public RigidBody? rb;
    public TrafficSystemManager? trafficSystem;
    public GlobalGameManager? globalGameManager;
    public ShopManager? shopManager;
    public PlayerCamAnim? mainCamAnim;
    public bool policeAI;

    RoadVehicle? controller;
    bool isSetUp;

    public Vector3 Position() => Transform.Position;

    public void ChangeModAppAtStart(bool value) => applyModSaveAtStart = value;

    protected override void OnCreated() => mainCamAnim = FindCameraShake();

    protected override void OnStart() => SetUp();

    protected override void OnDestroyed()
    {
        trafficSystem?.vehicleInScene.Remove(this);
        destroyedWheels.ForEach(static wheel => wheel.Destroy());
        destroyedWheels.Clear();
    }

    PlayerCamAnim? FindCameraShake() => Runtime.Graphics.MainCamera?.Entity.Get<PlayerCamAnim>();

    /// <summary>Traffic switches this component off before it has started, so a hit may be what first sets it up.</summary>
    void SetUp()
    {
        if (isSetUp)
            return;

        isSetUp = true;
        currentHealth = maxHealth;
        myTransform = Transform;
        rb = Entity.Require<RigidBody>();
        matsGo = [.. Entity.GetAllBelow<MeshRenderer>()];
        FindController();
        if (Entity.Get<PoliceVehicleAI>() is { } police)
        {
            police.policeSitting_L_Go.Active = police.policeSitting_R_Go.Active = policeAI = true;
            controller?.Enabled = false;
        }

        ChangePaint(defaultPaint.color);
        globalGameManager = Scene.FindByTag(Tags.GlobalManager)?.Get<GlobalGameManager>();
        shopManager = globalGameManager?.shopManager;
        SetupMods();
        trafficSystem = Scene.FindByTag(Tags.TrafficManager)?.Get<TrafficSystemManager>();
        if (trafficSystem is not null && !trafficSystem.vehicleInScene.Contains(this))
            trafficSystem.vehicleInScene.Add(this);

        if (applyModSaveAtStart)
            ApplySaveFromFile(vehicleModProfileSave);
        else
            ModProfileSetupDefault();
        applyModSaveAtStart = false;
    }

    void FindController()
    {
        controller = Entity.Get<RoadVehicle>();
        if (controller is null)
            return;

        (bikeControl, carControl, carNextController) = (controller as BikeControl, controller as CarControl, controller as CarNextController);
        type = bikeControl is not null ? VehicleType.Bike : carControl is not null ? VehicleType.Car : VehicleType.CarNext;
        (wheels, wheelCollider, exhaustParticles) = (controller.tireMeshes, controller.wheelColliders, controller.exhaustSmokes);
    }
}
