namespace Marigold.Game.Riding;

/// <summary>What every vehicle does to take the player aboard and let him go again.</summary>
public abstract partial class Boarding : Component
{
    const float ThrowLift = 9f;
    const float ThrowPush = 500f;

    /// <summary>
    /// How near the body a player may stand, on any side, and still be offered the seat: as near as the seat's own reach lets him stand
    /// beside a car's door or a bike's saddle, so that a nose, a tail or a far door is no harder to walk up to.
    /// </summary>
    public const float BesideBody = 2.5f;

    /// <summary>
    /// How much farther off than he could be offered the seat the player must walk before the vehicle forgets him, so that one who stands
    /// on the edge is not taken up and let go again on alternate steps, each time filling the workshop's list.
    /// </summary>
    const float ForgetMargin = 1f;

    /// <summary>The cosine of how far to either side of straight ahead the nearest of a body may be for the player to face it.</summary>
    const float FacingCos = 0.64f;

    /// <summary>False while a routine has the player.</summary>
    public bool canIntract = true;

    public Transform sitPos;
    public Transform leftHand;
    public Transform rightHand;

    /// <summary>The player, from coming near until walking away.</summary>
    public PlayerControl? playerControl;

    public float playerDistance;

    /// <summary>The body's box, in the vehicle's own space: whoever stands close beside it may get in, by a wheel, the tail or the other side.</summary>
    public Bounds bodyBox = Bounds.Empty;

    public float ridingWeight;
    public VehicleExtended? vehicleExtended;

    /// <summary>Stepping off above this speed, in km/h, is a fall.</summary>
    public float looseControlSpeed = 100f;

    public Action? onVehicleEnterEvent;
    public Action? onVehicleExitEvent;

    bool showsButton;
    bool holdsCamera;

    /// <summary>From the press that boards until the player stands free or is thrown.</summary>
    public bool HasPlayer => playerControl.Exists() && playerControl.drivingVehicleGo == Entity;

    /// <summary>Only while the player is known.</summary>
    protected PlayerControl Player => playerControl!;

    protected Animator _playerAnim => Player._animator;

    protected PlayerGun playerGun => Player.playerGun;

    protected abstract Entity? EnterButton { get; }

    /// <summary>How far from <see cref="ReachedFrom"/> the player may stand and be offered the seat, whatever the body's shape.</summary>
    public abstract float SeatReach { get; }

    protected abstract Vector3 ReachedFrom { get; }

    /// <summary>Throws out the player, if aboard, at whatever point of getting in or out.</summary>
    public abstract void Eject();

    protected override void OnCreated() => vehicleExtended = Entity.Get<VehicleExtended>();

    protected override void OnEntered(Collider other) => OnStaying(other);

    // The trigger takes in all of the reach, and more: the player becomes this vehicle's only once he is near enough to get in.
    protected override void OnStaying(Collider other)
    {
        if (playerControl.Exists() || !other.HasTag(Tags.Player) || other.Entity.Root.Get<PlayerControl>() is not { } player)
            return;
        if (!Near(player.Transform.Position))
            return;

        playerControl = player;
        if (!player.isDrivingVehicle)
            Introduce();
    }

    protected override void OnDisabled() => ShowButton(false);

    protected Entity? FindEnterButton(int child) => Scene.FindByName(ObjectNames.EnterButtons)?.Transform.Children[child].Entity;

    /// <summary>
    /// Shows the enter button if this is the vehicle it would act on, and tells whether it is. That vehicle is also the workshop's, so
    /// that one which passed by, or another parked alongside, cannot leave the workshop without the car the player stands at.
    /// </summary>
    protected bool OfferButton()
    {
        Vector3 player = Player.Transform.Position;
        bool able = !Player.died && !Player.loseControl && (HasPlayer || (!Player.isDrivingVehicle && Near(player)));
        ShowButton(able && Scene.Shared<BoardingChoice>().Offer(this, DistanceFromBody(player), FacedBy(Player.Transform)));
        if (showsButton && vehicleExtended is not null)
            Player.vehicleModification.SetupVehicle(vehicleExtended);
        return showsButton;
    }

    /// <summary>The player has walked far enough off to be forgotten.</summary>
    protected bool FarOff(Vector3 point) => !Near(point, ForgetMargin);

    /// <summary>Near enough to be offered the seat, by the seat itself or by any side of the body.</summary>
    bool Near(Vector3 point, float margin = 0f) =>
        Vector3.Distance(ReachedFrom, point) < SeatReach + margin || DistanceFromBody(point) < BesideBody + margin;

    /// <summary>How far a point stands from the outside of the body's box; infinitely far when the vehicle has none.</summary>
    public float DistanceFromBody(Vector3 point)
    {
        Vector3 local = Transform.PointToLocal(point);
        return bodyBox.IsEmpty ? float.PositiveInfinity : Vector3.Distance(local, bodyBox.ClosestPoint(local));
    }

    /// <summary>The nearest of the body is ahead of the player, or he stands against it.</summary>
    bool FacedBy(Transform player)
    {
        Vector3 local = Transform.PointToLocal(player.Position);
        Vector3 toBody = (Transform.PointToWorld(bodyBox.ClosestPoint(local)) - player.Position).Flat();
        return !bodyBox.IsEmpty && (toBody.LengthSquared() < 0.01f || Vector3.Dot(toBody.Normalized(), player.Forward.Flat().Normalized()) > FacingCos);
    }

    protected void ShowButton(bool shown)
    {
        if (shown || showsButton)
            EnterButton?.Active = shown;
        showsButton = shown;
    }

    protected void Forget()
    {
        if (!Player.isDrivingVehicle)
        {
            _playerAnim.SetWeight(PlayerLayers.Riding, 0f);
            if (Player.vehicleModification.vehicleExtended == vehicleExtended)
                Player.vehicleModification.RemoveVehicle();
        }
        ShowButton(false);
        (playerControl, playerDistance, ridingWeight) = (null, 0f, 0f);
    }

    protected void TakePlayer()
    {
        Player.CallOffScramble();
        Introduce();
        Player.ChangeControlCanvasGroup(ControlUIType.BikeCar);
        playerGun.SwitchToUnarmed();
        DisableLayerCollisions();
        (Player.controlable, Player.handsOnHandle, Player.inputX, Player.inputY) = (false, false, 0f, 0f);
        (Player.isDrivingVehicle, Player.drivingVehicleGo) = (true, Entity);
        Player._characterController.Enabled = false;
    }

    /// <summary>Stands the player upright on free ground, as near to where he is as can be.</summary>
    protected void ReleasePlayer()
    {
        Transform player = Player.Transform;
        player.SetParent(null);
        player.SetPose(FreeSpotNear(player.Position), Quaternion.Yaw(player.Forward.Heading()));
        Player._characterController.Enabled = true;
        (Player.controlable, Player.isDrivingVehicle, Player.drivingVehicleGo) = (true, false, null);
    }

    /// <param name="speed">Forwards, in units a second.</param>
    protected void ThrowPlayer(float speed, Vector3 spin = default)
    {
        Player.Transform.SetParent(null);
        (Player.loseControl, Player.handsOnHandle, Player.checkHipsStats) = (true, false, true);
        (Player.isDrivingVehicle, Player.drivingVehicleGo) = (false, null);

        // The limbs take no velocity while the animator still has them. Upside down, they must not be shot into the road.
        Player.ragdollHelper.ragdolled = true;
        var up = Transform.Up with { Y = MathF.Abs(Transform.Up.Y) };
        foreach (RigidBody limb in Player.bodyParts)
        {
            (limb.Velocity, limb.AngularVelocity) = (up * ThrowLift + Transform.Forward * speed, spin);
            limb.AddForce(up * ThrowPush);
        }

        ShowButton(false);
        ReturnCamera();
        Announce(aboard: false);
    }

    /// <summary>Switches the radio, seats or sends out the companions, and tells whoever listens.</summary>
    protected void Announce(bool aboard)
    {
        Player.RadioState(aboard);
        Player.CheckAssistentNpcSitState(vehicleExtended, aboard);
        (aboard ? onVehicleEnterEvent : onVehicleExitEvent)?.Invoke();
    }

    protected virtual void IgnorePlayer(bool ignore) => Physics.IgnoreLayers(Layers.Player, Layers.Car, ignore);

    protected void DisableLayerCollisions() => IgnorePlayer(true);

    protected void EnableLayerCollisions()
    {
        if (playerControl is not { isDrivingVehicle: true })
            IgnorePlayer(false);
    }

    // The switch outlives the scene, and a delayed call would not.
    protected override void OnDestroyed()
    {
        if (HasPlayer || IsPending(EnableLayerCollisions))
            IgnorePlayer(false);
    }

    /// <summary>Gives the view to the vehicle camera while the player holds the controls.</summary>
    protected void ChooseCamera(bool driven, Transform target, float height, float distance)
    {
        if (!driven || !HasPlayer || !Player.handsOnHandle)
        {
            ReturnCamera();
            return;
        }

        var chase = Player.smoothFollowClip.Entity.Require<BikeCamera>();
        (chase.bike, chase.height, chase.distance) = (target, height, distance);
        (chase.Enabled, Player.smoothFollowClip.Enabled, holdsCamera) = (true, false, true);
    }

    protected void ServeDashboard(RoadVehicle vehicle, float revs)
    {
        Player.currentSpeedometerUI().DoUpdate(vehicle.currentSpeed, revs);
        if (Input.Pressed(Buttons.IndicateLeft))
            vehicle.IndicatorLeftToggle();
        if (Input.Pressed(Buttons.IndicateRight))
            vehicle.IndicatorRightToggle();
        if (Input.Pressed(Buttons.Hazards))
            vehicle.IndicatorHazardToggle();
        if (Input.Pressed(Buttons.Horn))
            vehicle.Honk();
    }

    void ReturnCamera()
    {
        if (!holdsCamera)
            return;

        Player.smoothFollowClip.Entity.Require<BikeCamera>().Enabled = false;
        (Player.smoothFollowClip.Enabled, holdsCamera) = (true, false);
    }

    void Introduce()
    {
        if (vehicleExtended is not null)
            Player.vehicleModification.SetupVehicle(vehicleExtended);
        Player.handBikePos = [leftHand, rightHand];
    }
}
