namespace Marigold.Game.Riding;

/// <summary>Boarding a vehicle with a cabin: the walk to the door, the seat, the interior view, and being thrown out.</summary>
public abstract partial class CarBoarding<TCar> : Boarding
    where TCar : FourWheeler
{
    const float EjectingSpeed = 80f;
    const float CameraHeight = 2f;

    public TCar _car;

    /// <summary>Where the player stands beside the driver's door.</summary>
    public Transform doorPos;

    public Transform camTarget;
    public float camDistance = 9f;
    public Entity? carEnterButton;
    public Entity? interiorCam;

    /// <summary>Hidden in the interior view.</summary>
    public Renderer[] carRenderers = [];

    /// <summary>Shown only in the interior view.</summary>
    public Entity? interiorRenderer;

    /// <summary>The player is between the door and the road.</summary>
    public bool getInPos1;

    /// <summary>The player is sliding into the seat.</summary>
    public bool getsInCar;

    public bool ridingCar;
    public float transformSpeed;
    public float playerDistanceDetect = 4f;

    public bool isPoliceCar;

    /// <summary>The body, and those of its doors and lids.</summary>
    public List<RigidBody> rigParts = [];

    Vector3 exitPlace;

    protected override Entity? EnterButton => carEnterButton ??= FindEnterButton(1);

    public override float SeatReach => playerDistanceDetect;

    protected override Vector3 ReachedFrom => sitPos.Position;

    /// <summary>Out by the door: a body that went limp in the seat would lie shut in the cabin for good.</summary>
    public override void Eject()
    {
        if (!HasPlayer)
            return;

        Player.Transform.SetPose(FreeSpotNear(doorPos.Position), Quaternion.Yaw(Transform.Forward.Heading()));
        LoseControl();
    }

    public void CheckPoliceCar(bool state)
    {
        if (isPoliceCar)
            Entity.Get<PoliceVehicleAI>()?.PlayerRidingCar(state);
    }

    public void HandleCam(bool state)
    {
        foreach (Renderer renderer in carRenderers)
            renderer.Enabled = !state;
        interiorRenderer?.Active = state;
    }

    protected abstract IEnumerable<Wait> RideCar();

    protected abstract IEnumerable<Wait> GetOffCar();

    protected override void OnCreated()
    {
        base.OnCreated();
        _car = Entity.Require<TCar>();
        rigParts = [.. Entity.GetAllBelow<RigidBody>(includeInactive: true).Where(IsOwnPart)];
    }

    protected override void OnFrame()
    {
        if (!playerControl.Exists())
            return;

        playerDistance = Vector3.Distance(sitPos.Position, Player.Transform.Position);
        if (HasPlayer && Player.loseControl)
            Eject();
        if (!HasPlayer && FarOff(Player.Transform.Position))
        {
            Forget();
            return;
        }

        bool offered = OfferButton();
        if (offered && Input.Pressed(Buttons.Enter) && canIntract && !getInPos1 && !getsInCar)
            PressEnter();
        if (HasPlayer)
            PlayerControls();
        if (offered)
            ServeDashboard(_car, _car.engineRpmPointer);
        ChooseCamera(_car.IsDriven, camTarget, CameraHeight, camDistance);
    }

    protected override void OnHit(in Contact contact)
    {
        if (contact.Speed > EjectingSpeed && _car.IsDriven)
            LoseControl();
    }

    protected override void IgnorePlayer(bool ignore)
    {
        base.IgnorePlayer(ignore);
        Physics.IgnoreLayers(Layers.Player, Layers.NoCol, ignore);
    }

    protected virtual void LoseControl()
    {
        StopRoutines();
        LeaveControls();
        _playerAnim.CrossFade(AnimStates.NoVehicle, 0.2f);
        _playerAnim.SetWeight(PlayerLayers.Riding, ridingWeight = 0f);
        ThrowPlayer(MathF.Abs(_car.rpm / 15f));
        (ridingCar, getInPos1, getsInCar, canIntract) = (false, false, false, true);
        doorAngles = 0f;
        ReleaseDoor();
        Freeze(false);
        After(0.2f, EnableLayerCollisions);
    }

    bool IsOwnPart(RigidBody body) => body.Entity == Entity || body.Entity.Get<CarJointControl>() is not null;

    void PressEnter()
    {
        bool boarding = !ridingCar;
        canIntract = false;
        StopRoutines();
        if (!boarding)
            Announce(aboard: false);
        Run(boarding ? RideCar() : GetOffCar());
        CheckPoliceCar(boarding);
    }

    void PlayerControls()
    {
        Transform player = Player.Transform;
        if (getInPos1)
        {
            ridingWeight = ridingWeight.MoveToward(1f, 6f * Clock.Delta);
            var target = ridingCar ? Transform.PointToWorld(exitPlace) : doorPos.Position + Transform.Right / 3f;
            player.Position = player.Position.Blend(target, transformSpeed * Clock.Delta);
            if (!ridingCar)
                player.Rotation = player.Rotation.Blend(Transform.Rotation * Quaternion.Yaw(-20f), 2f * Clock.Delta);
        }
        else if (player.Parent == Transform)
        {
            // The slide has not quite arrived when the controls are handed over, so it goes on.
            player.LocalPosition = player.LocalPosition.Blend(sitPos.LocalPosition, (getsInCar ? 1f : 4f) * Clock.Delta);
            player.LocalRotation = player.LocalRotation.Blend(sitPos.LocalRotation, 4f * Clock.Delta);
        }

        SwingDoor();
        _playerAnim.SetWeight(PlayerLayers.Riding, ridingWeight);
    }
}
