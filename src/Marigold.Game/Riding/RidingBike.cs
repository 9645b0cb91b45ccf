/*
 * Lets a player board, ride and leave a motorbike, and throws him off in a crash. OnFrame measures
 * distance and tilt, deals with falls, serves the buttons through ServeRider and then moves the
 * player through CarryRider. The flags onTheBike, getInPos, sitsOnBike and getOffBike say how far
 * he has come; the timed routines set them and the frame code acts on them. OnPhysicsStep adds his
 * weight, and OnHit turns a hard knock into a loss of control.
 */
namespace Marigold.Game.Riding;

/// <summary>Boarding a motorbike: lifting it if it lies, stepping on and off, the helmet, and being thrown.</summary>
public sealed partial class RidingBike : Boarding
{
    const float CrashSpeed = 50f;
    const float RollingSpeed = 3f;
    const float OverturnedTilt = 100f;
    const float RiderWeight = 2000f;
    const float SaddleHeight = 1.6f;

    /// <summary>The lean of a bike on its stand.</summary>
    const float Upright = 0.2f;

    public BikeControl bike;
    public RigidBody vehicle_rb;
    public Transform bikeCamTarget;
    public float camHeight = 1f;
    public float camDistance = 5f;
    public Entity? enterBtnGo;
    public ScreenButton? enterBtn;
    public Picture? btnIcon;

    public bool onTheBike;
    public bool getInPos;
    public bool sitsOnBike;
    public bool getOffBike;
    public bool resetPlayerRot;

    /// <summary>The rider takes the seat's rotation rather than the bike's.</summary>
    public bool sitPosDoRot;

    /// <summary>The player's present fall has been dealt with.</summary>
    public bool playerLostControl;

    public bool playerOnLeft;
    public bool playerWeightOnBike;
    public float playerWeight;

    /// <summary>Degrees between the bike's up and the world's.</summary>
    public float bikeZangle;

    public Vector3 groundPos;

    public SoundSource headlightAudio;

    /// <summary>The click of switching off, then of switching on.</summary>
    public SoundClip[] headlightSounds = [];

    public bool headLightToggle;
    public bool _AxisInUse;

    protected override Entity? EnterButton => enterBtnGo ??= FindEnterButton(0);

    public override float SeatReach => 3f;

    protected override Vector3 ReachedFrom => Transform.Position;

    /// <summary>
    /// While this holds, Enter is ignored and the player does not count as seated.
    /// </summary>
    bool IsBetweenPlaces => getInPos || sitsOnBike || getOffBike;

    /// <summary>Level, also when the bike lies on its side.</summary>
    Vector3 Across => Vector3.Cross(Vector3.Up, Transform.Forward).Normalized();

    /// <summary>A step from the wheels, or from the saddle when that has fallen towards the player.</summary>
    Vector3 SidePoint
    {
        get
        {
            Vector3 outward = playerOnLeft ? -Across : Across;
            // An upright bike gives 0 - 0.2, cut to 0, so the step is 1. A bike flat on the
            // player's side gives (1 - 0.2) * 1.6 = 1.28, so the step is 2.28. One fallen away
            // from him adds nothing.
            float overhang = MathF.Max(Vector3.Dot(Transform.Up, outward) - Upright, 0f) * SaddleHeight;
            return (Transform.Position + outward * (1f + overhang + (getOffBike ? Shuffle : 0f))) with { Y = groundPos.Y };
        }
    }

    public override void Eject()
    {
        if (HasPlayer)
            LoseControl();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bike = Entity.Require<BikeControl>();
        vehicle_rb = Entity.Require<RigidBody>();
    }

    protected override void OnFrame()
    {
        if (!playerControl.Exists())
            return;

        playerDistance = Vector3.Distance(Transform.Position, Player.Transform.Position);
        bikeZangle = Transform.Up.AngleTo(Vector3.Up);
        CheckGround();
        // The bike keeps running after the player has gone until the riding layer has faded to
        // exactly zero and the last routine has handed canIntract back.
        if (!HasPlayer && FarOff(Player.Transform.Position) && ridingWeight == 0f && canIntract)
        {
            Forget();
            return;
        }

        // Acts on the first frame of a fall; playerLostControl holds last frame's state, so a fall
        // that lasts does not eject him again.
        if (Player.loseControl && !playerLostControl)
            Eject();
        playerLostControl = Player.loseControl;

        bool offered = OfferButton();
        if (offered)
            ServeRider();
        if (HasPlayer)
            CarryRider();
        else if (bike.currentSpeed > RollingSpeed)
            bike.loseControl = true;

        BlendRidingLayer();
        ChooseCamera(bike.controlable, bikeCamTarget, camHeight, camDistance);
    }

    protected override void OnPhysicsStep()
    {
        playerWeight = playerWeightOnBike ? playerWeight.Blend(RiderWeight, 35f * Clock.Delta) : playerWeight.Blend(0f, 10f * Clock.Delta);
        // The blend creeps towards zero, so the push is dropped once it no longer matters.
        if (playerWeight > 1f)
            vehicle_rb.AddLocalForce(Vector3.Down * playerWeight * RoadVehicle.FramesPerStep);
    }

    protected override void OnHit(in Contact contact)
    {
        if (contact.Speed <= CrashSpeed || bike.loseControl)
            return;

        // A player on foot whom the bike still knows is treated like a rider here. With nobody, or
        // with one who is driving something else, the bike alone loses control.
        if (HasPlayer || playerControl is { IsGone: false, isDrivingVehicle: false })
            LoseControl();
        else
            bike.loseControl = true;
    }

    void CheckGround()
    {
        // From a little above the origin, which lies on the road.
        if (Physics.Raycast(Transform.Position + Vector3.Up, Vector3.Down, 4f, out var ground, skip: Entity))
            groundPos = ground.Point;
    }

    void ServeRider()
    {
        enterBtn ??= EnterButton?.Get<ScreenButton>();
        if (btnIcon is not null)
            enterBtn?.Transform.Children[0].Entity.Get<Image>()?.Picture = btnIcon;
        // The side is settled before boarding and then kept, so the player gets off on the side
        // where he got on.
        if (!HasPlayer)
            ChooseSide();
        if (Input.Pressed(Buttons.Enter) && canIntract && !IsBetweenPlaces)
        {
            canIntract = false;
            // Must come before Run, or it would stop the routine that has just been started.
            StopSequences();
            Run(onTheBike ? GetOffBike() : RideBike());
        }

        // The switch is read before onTheBike is tested, so _AxisInUse is kept up to date without
        // a rider too.
        if (LightSwitch.IsFlicked(Input, ref _AxisInUse) && onTheBike)
        {
            bike.headlightOn = headLightToggle = !headLightToggle;
            headlightAudio.Play(headlightSounds[headLightToggle ? 1 : 0]);
        }
        ServeDashboard(bike, bike.enginePitch - 1f);
    }

    /// <summary>By where the player stands, whichever way he faces: he must not walk through the bike.</summary>
    void ChooseSide()
    {
        // For a bike facing +Z, Across is +X, so a player at X = -1 gives a negative product and
        // stands on the left.
        playerOnLeft = Vector3.Dot(Player.Transform.Position - Transform.Position, Across) < 0f;
        _playerAnim.Set(AnimParams.BikeMirror, !playerOnLeft);
    }

    void CarryRider()
    {
        bool seated = onTheBike && !IsBetweenPlaces;
        // Limited to a seated rider, because a bike that is being lifted may still lie on its side
        // or have loseControl set.
        if (seated && (bike.loseControl || bikeZangle > OverturnedTilt))
        {
            LoseControl();
            return;
        }

        Transform rider = Player.Transform;
        if (getInPos || getOffBike)
        {
            // He faces the bike while walking up to it, and along it when getting off.
            var facing = getInPos ? Transform.Position - rider.Position : Transform.Forward;
            rider.Rotation = rider.Rotation.Blend(Quaternion.Facing(facing.Flat()), 4f * Clock.Delta);
            rider.Position = rider.Position.Blend(SidePoint, 3f * Clock.Delta);
        }
        if (sitsOnBike)
        {
            bike.loseControl = false;
            rider.Position = rider.Position.Blend(sitPos.Position, 3f * Clock.Delta);
        }
        // resetPlayerRot keeps turning him after sitsOnBike has ended, until his rotation has
        // settled.
        if (sitsOnBike || resetPlayerRot)
            rider.Rotation = rider.Rotation.Blend(sitPosDoRot ? sitPos.Rotation : Transform.Rotation, 4f * Clock.Delta);
        if (seated)
        {
            LeanRider();
            WaitForHelmet();
        }
    }

    void LeanRider()
    {
        // Grows with speed up to 160 and is zero at a standstill. A steer of 0.5 at speed 100
        // gives 0.5 * 0.2 = 0.1, and MoveX 0.3.
        float lean = bike.steer * (bike.currentSpeed / 500f).Clamp(-0.32f, 0.32f);
        var place = Player.Transform.LocalPosition;
        Player.Transform.LocalPosition = place with { X = place.X.Blend(lean, 8f * Clock.Delta) };
        _playerAnim.Set(AnimParams.MoveX, lean * 3f);
    }

    void BlendRidingLayer()
    {
        if (!onTheBike && ridingWeight == 0f)
            return;

        // A full change takes a third of a second.
        ridingWeight = ridingWeight.MoveToward(onTheBike ? 1f : 0f, 3f * Clock.Delta);
        // The player is now in another vehicle, which sets this layer itself. The weight here
        // still runs down, so that OnFrame can reach Forget.
        if (!HasPlayer && Player.isDrivingVehicle)
            return;

        _playerAnim.SetWeight(PlayerLayers.Riding, ridingWeight);
        _playerAnim.Set(AnimParams.BikeLeg, 1f - bike.playerWeightShift);
    }
}
