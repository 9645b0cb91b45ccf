namespace Marigold.Game.Missions;

/// <summary>A mission giver: a marker that offers its job to a player who walks in, and keeps the level reached.</summary>
public abstract class Quest : Component
{
    const float BannerSeconds = 4f;

    public string missionSaveId = "MissionSave";
    public string JobDescStr = "";
    public GameUIManager uIManager;
    public Renderer thisRenderer;
    public BoxCollider thisTrigger;
    public Transform playerTrans;
    public PlayerDeath playerMissionMotor;
    public GlobalGameManager globalGameManager;

    /// <summary>This giver's mission is running.</summary>
    public bool isDelivering;

    /// <summary>Where the player is put when a game mode opens with this mission.</summary>
    public Vector3 playerPos;
    public Vector3 playerRot;

    /// <summary>The vehicle that comes with the job, the first time it is taken, and again if that one is lost.</summary>
    public Template? deliveryVehiclePrefab;
    public Transform? deliveryVehicleSpawnPos;
    public bool deliveryVehicleSpawned;

    /// <summary>A vehicle below this has gone into the water.</summary>
    public float sunkBelow = float.NegativeInfinity;

    /// <summary>
    /// Hangs over the job's vehicle while the job runs and no one rides it, so that it is found among the cars parked at the kerb; its
    /// icon on the maps is <see cref="vehicleIco"/>. Both go when the vehicle is wrecked or sinks.
    /// </summary>
    public Template? vehicleMarker;

    public Picture vehicleIco;
    public Color vehicleIcoColor = Color.White;

    /// <summary>
    /// How far above the vehicle's roof its marker hangs: over the following camera's eye line when the player stands beside it, so that
    /// it is seen from along the street and does not fill the picture from up close.
    /// </summary>
    const float MarkerOverRoof = 2.6f;

    Entity? deliveryVehicle, vehicleMarking;
    MakeMapObject? vehicleIcon;

    public Picture destIco;
    public Color destIcoColor = new(0f, 1f, 0f);

    public void QuestState(bool state) => (thisRenderer.Enabled, thisTrigger.Enabled) = (state, state);

    public int GetPreviousLevel() => Preferences.GetInt(missionSaveId, 1);

    /// <summary>Starts the mission, unless one is running already.</summary>
    public void DeliveryStart()
    {
        if (globalGameManager.IsAnyRunning)
            return;

        if (deliveryVehiclePrefab is not null && deliveryVehicleSpawnPos is not null && (!deliveryVehicleSpawned || VehicleLost()))
        {
            deliveryVehicle = Scene.Spawn(deliveryVehiclePrefab, deliveryVehicleSpawnPos.Position, deliveryVehicleSpawnPos.Rotation);
            deliveryVehicleSpawned = true;
        }

        SetRunning(true);
        MarkVehicle();
        uIManager.NotePanelState(false);
        Begin();
    }

    /// <summary>Lays the mission out and announces it.</summary>
    protected abstract void Begin();

    protected void AnnounceStart(string description) => playerMissionMotor.ShowMissionStatus(
        "MISSION STARTED", PlayerDeath.Started, description, $"Level {GetPreviousLevel()}", BannerSeconds);

    protected void Complete(string description)
    {
        SetRunning(false);
        playerMissionMotor.ShowMissionStatus("MISSION COMPLETE", PlayerDeath.Completed, description, "", BannerSeconds);
        Preferences.SetInt(missionSaveId, GetPreviousLevel() + 1);
    }

    protected void Fail(string reason)
    {
        SetRunning(false);
        playerMissionMotor.ShowMissionStatus("MISSION FAILED", PlayerDeath.Failed, reason, "", BannerSeconds);
    }

    protected MakeMapObject MarkOnMap(Entity target) => target.Add(new MakeMapObject { image = destIco, color = destIcoColor });

    protected override void OnStart()
    {
        playerMissionMotor = Scene.RequireByTag<PlayerDeath>(Tags.Player);
        playerTrans = playerMissionMotor.Transform;
        thisRenderer = Entity.Require<Renderer>();
        thisTrigger = Entity.Require<BoxCollider>();
        globalGameManager = Scene.RequireByTag<GlobalGameManager>(Tags.GlobalManager);
        globalGameManager.quests.Add(this);
    }

    protected override void OnFrame()
    {
        if (!vehicleMarking.Exists() || !deliveryVehicle.Exists())
            return;

        // A wreck, or one gone under, is no longer there to be found, and the round goes on without it.
        if (IsWrecked || IsSunk)
            Unmark();
        else
            vehicleMarking.Active = deliveryVehicle.Get<Boarding>() is not { HasPlayer: true };
    }

    protected override void OnEntered(Collider other)
    {
        if (other.HasTag(Tags.Player) && !isDelivering)
            uIManager.SetupNotePanel(JobDescStr, DeliveryStart);
    }

    // A passer-by stepping out must not take the offer away from the player.
    protected override void OnLeft(Collider other)
    {
        if (other.HasTag(Tags.Player))
            uIManager.NotePanelState(false);
    }

    // A wreck is left where it burnt out; one in the water is out of sight, and out of reach for good.
    bool VehicleLost()
    {
        if (!deliveryVehicle.Exists() || IsWrecked)
            return true;

        if (!IsSunk)
            return false;

        deliveryVehicle.Destroy();
        return true;
    }

    void SetRunning(bool running)
    {
        isDelivering = uIManager.objectiveText.Enabled = running;
        globalGameManager.AllQuestsState(!running);
        if (!running)
            Unmark();
    }

    bool IsWrecked => deliveryVehicle?.Get<VehicleExtended>() is { isDestroyed: true };

    bool IsSunk => deliveryVehicle?.Transform.Position.Y < sunkBelow;

    void MarkVehicle()
    {
        if (vehicleMarker is null || !deliveryVehicle.Exists())
            return;

        float roof = deliveryVehicle.Get<Boarding>() is { bodyBox.IsEmpty: false } boarding ? boarding.bodyBox.Max.Y : 0f;
        vehicleMarking = deliveryVehicle.AddChild(vehicleMarker());
        vehicleMarking.Transform.LocalPosition = Vector3.Up * (roof + MarkerOverRoof);
        vehicleIcon = deliveryVehicle.Add(new MakeMapObject { image = vehicleIco, color = vehicleIcoColor });
    }

    void Unmark()
    {
        if (vehicleMarking.Exists())
            vehicleMarking.Destroy();
        if (vehicleIcon.Exists())
            vehicleIcon.DestroyComponent();
        (vehicleMarking, vehicleIcon) = (null, null);
    }
}
