namespace Marigold.Game.Customisation;

/// <summary>The workshop's bay: it parks the car or bike that rolls in, holds it, and opens the shop until the player is done.</summary>
public sealed class VehicleCustomTriggerManager : Component
{
    /// <summary>It can still settle on its springs.</summary>
    const MotionLocks Held = MotionLocks.MoveX | MotionLocks.MoveZ | MotionLocks.TurnX | MotionLocks.TurnY | MotionLocks.TurnZ;

    public VehicleModificationManager vehicleModificationManager;
    public PlayerControl player;
    public Entity[] controlsDisable = [];
    public Collider col;
    public MotionLocks defaultVehicleConstraints;
    public bool defaultRbInterpolation;

    /// <summary>The vehicle that is being held.</summary>
    public VehicleExtended? vehicleExtended;

    /// <summary>Shows the held vehicle beside the panel.</summary>
    public Entity showCamera;

    public void ControlsState(bool state)
    {
        foreach (Entity controls in controlsDisable)
            controls.Active = state;
    }

    /// <summary>A close inside a category only goes back to the list.</summary>
    public void OnClose()
    {
        if (vehicleModificationManager.shopLayer == 0)
            Release();
    }

    protected override void OnCreated() => col = Entity.Require<Collider>();

    protected override void OnEntered(Collider other)
    {
        VehicleExtended? arriving = other.Entity.Root.Get<VehicleExtended>();
        if (vehicleExtended is null && arriving is { type: VehicleType.Car or VehicleType.Bike } && HasPlayerAboard(arriving))
            Hold(arriving);
        col.Enabled = false;
    }

    /// <summary>A vehicle that came in burning blows up where it stands, and the shop must not stay open over that.</summary>
    protected override void OnFrame()
    {
        if (vehicleExtended is not null && !HasPlayerAboard(vehicleExtended))
            vehicleModificationManager.Dismiss();
    }

    /// <summary>Otherwise a car left in the bay, or a pursuer's, would open the shop as the player went out by the door.</summary>
    bool HasPlayerAboard(VehicleExtended vehicle) => !vehicle.IsGone && !player.died && player.drivingVehicleGo == vehicle.Entity;

    void Hold(VehicleExtended vehicle)
    {
        vehicleModificationManager.vehicleExtended = vehicle;
        vehicleModificationManager.OnStateChangeNew(true, OnClose);
        vehicleModificationManager.shopManager.onTakenOver = Release;
        vehicleExtended = vehicle;
        ControlsState(false);
        showCamera.Active = true;

        RigidBody body = vehicle.Entity.Require<RigidBody>();
        (defaultRbInterpolation, defaultVehicleConstraints) = (body.Interpolate, body.Locks);
        vehicle.Transform.SetPose(Transform.Position with { Y = vehicle.Transform.Position.Y }, Transform.Rotation);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (body.Interpolate, body.Locks) = (false, Held);
    }

    void Release()
    {
        if (vehicleExtended is null)
            return;

        ControlsState(true);
        showCamera.Active = false;
        if (!vehicleExtended.IsGone && vehicleExtended.Entity.Get<RigidBody>() is { } body)
            (body.Interpolate, body.Locks) = (defaultRbInterpolation, defaultVehicleConstraints);
        vehicleExtended = null;
    }
}
