/*
 * Runs the timed side of riding: getting on, getting off, being thrown and putting on a helmet.
 * The routines switch flags and wait, and CarryRider, BlendRidingLayer and OnPhysicsStep turn
 * those flags into movement, animation weight and load on the bike. ServeRider starts the way on
 * or off after StopSequences, while WaitForHelmet starts the helmet. LoseControl can interrupt
 * them all, so it resets whatever they may have left half done.
 */
namespace Marigold.Game.Riding;

public sealed partial class RidingBike
{
    const float LyingTilt = 20f;

    /// <summary>Seconds at a standstill before the rider puts a helmet on.</summary>
    const float HelmetWait = 3f;

    public float holdTime;

    /// <summary>The new helmet has left the hand for the head.</summary>
    public bool getHelmetPos;

    bool fetchingHelmet;

    IEnumerable<Wait> RideBike()
    {
        vehicle_rb.Interpolate = true;
        TakePlayer();
        (getInPos, sitsOnBike) = (true, false);
        // Raising onTheBike this early lets the riding layer blend in during the lift; getInPos
        // keeps the player from counting as seated.
        if (bikeZangle > LyingTilt)
        {
            onTheBike = true;
            _playerAnim.CrossFadeSeconds(AnimStates.Lifting, 0.2f);
            bike.StartGettingUp();
            yield return Wait.Seconds(1.2f);
        }
        // Has to be false before the player counts as seated, or CarryRider would throw him at
        // once.
        bike.loseControl = false;
        yield return Wait.Seconds(0.2f);

        Player.Transform.SetParent(Transform);
        _playerAnim.CrossFadeSeconds(AnimStates.Riding, 0.2f);
        (onTheBike, getInPos, sitsOnBike, Player.handsOnHandle) = (true, false, true, true);
        yield return Wait.Seconds(1f);

        // For the next second OnPhysicsStep builds up the rider's weight, which presses the bike
        // down.
        _playerAnim.CrossFadeSeconds(AnimStates.Sitting, 0.2f);
        (resetPlayerRot, playerWeightOnBike, Player.handsOnHandle, bike.controlable) = (true, true, false, true);
        yield return Wait.Seconds(1f);

        (sitsOnBike, playerWeightOnBike, canIntract, Player.handsOnHandle) = (false, false, true, true);
        Announce(aboard: true);
        // Enter already works during this wait. If it is pressed, StopSequences clears
        // resetPlayerRot instead of the last step here.
        yield return Wait.Seconds(5f);

        (resetPlayerRot, Player.checkHipsStats) = (false, false);
    }

    IEnumerable<Wait> GetOffBike()
    {
        Announce(aboard: false);
        _playerAnim.CrossFadeSeconds(AnimStates.GetOff, 0.2f);
        if (bike.currentSpeed > looseControlSpeed)
        {
            yield return Wait.Seconds(0.3f);
            LoseControl();
            yield break;
        }

        (bike.controlable, bike.loseControl, Player.handsOnHandle) = (false, false, false);
        // The player still counts as seated during this wait, so a true bike.loseControl would
        // make CarryRider throw him.
        yield return Wait.Seconds(0.5f);

        (bike.loseControl, getOffBike) = (false, true);
        Player.Transform.SetParent(null);
        yield return Wait.Seconds(1f);

        (getOffBike, onTheBike) = (false, false);
        ReleasePlayer();
        Player.WatchFallsAgainAfter(1f);
        yield return Wait.Seconds(0.5f);

        // Until this is set, OnFrame does not call Forget, however far the player has walked.
        canIntract = true;
        EnableLayerCollisions();
    }

    void LoseControl()
    {
        // Comes first, so that no waiting routine can set its flags again after the reset below.
        StopSequences();
        (bike.loseControl, bike.controlable) = (true, false);
        (onTheBike, getOffBike, getInPos, sitsOnBike, playerWeightOnBike, canIntract) = (false, false, false, false, false, true);
        _playerAnim.CrossFadeSeconds(AnimStates.NoVehicle, 0.2f);
        // The throw grows with the engine's revs: 3000 rpm gives 200.
        ThrowPlayer(MathF.Abs(bike.rpm / 15f), vehicle_rb.AngularVelocity / 2f);
        After(2f, EnableLayerCollisions);
    }

    /// <summary>Nothing that was begun for a rider may go on without him.</summary>
    void StopSequences()
    {
        StopRoutines();
        bike.StopGettingUp();
        // A helmet caught halfway would stay in the hand, so it goes to the head at once.
        if (fetchingHelmet)
            PutHelmetOn();
        (resetPlayerRot, getHelmetPos, holdTime) = (false, false, 0f);
    }

    void WaitForHelmet()
    {
        // One frame at speed 3 or more, or without control, starts the count again from zero.
        holdTime = bike.controlable && bike.currentSpeed < RollingSpeed ? holdTime + Clock.Delta : 0f;
        // Does not start twice: WearHelmet takes bike.controlable away, which zeroes holdTime, and
        // sets wearingHelmet before giving control back.
        if (holdTime > HelmetWait && !Player.wearingHelmet && !Player.takeOffHelmet && canIntract)
            Run(WearHelmet());
    }

    IEnumerable<Wait> WearHelmet()
    {
        playerGun.SwitchToUnarmed();
        (Player.handsOnHandle, Player.handIKwightL, Player.handIKwightR, bike.controlable) = (false, 0f, 0f, false);
        yield return Wait.Seconds(0.2f);

        _playerAnim.CrossFadeSeconds(AnimStates.Helmet, 0.2f);
        yield return Wait.Seconds(0.3f);

        Player.currentHelmet = Player.helmetHandPos.Entity.AddChild(Player.helmetMesh());
        fetchingHelmet = true;
        yield return Wait.Seconds(1.1f);

        PutHelmetOn();
        yield return Wait.Seconds(0.5f);

        (Player.handsOnHandle, bike.controlable) = (true, true);
        yield return Wait.Seconds(3f);

        getHelmetPos = false;
    }

    void PutHelmetOn()
    {
        (fetchingHelmet, getHelmetPos, Player.wearingHelmet) = (false, true, true);
        // The helmet drops its pose in the hand and takes its place relative to the head.
        Player.currentHelmet?.Transform.SetParent(Player.helmetPos, keepWorldPose: false);
    }
}
