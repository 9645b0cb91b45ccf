/*
 * Takes the player from the road to the driver's seat and back in timed steps. The routines set
 * flags, blend speeds and door targets and then wait, while PlayerControls and SwingDoor read
 * those fields every frame and do the moving. Boarding runs BeginBoarding, ClimbIn,
 * HandOverControls, FinishBoarding, and leaving runs BeginLeaving, ClimbOut, FinishLeaving.
 * LoseControl can cut a routine short at a wait and resets the same flags, so state added here
 * needs clearing there too.
 */
namespace Marigold.Game.Riding;

// The pieces from which each kind of car puts together its way in and out.
public abstract partial class CarBoarding<TCar>
{
    const float StandstillSpeed = 2f;
    const float SteppingSpeed = 10f;

    protected void BeginBoarding()
    {
        _car.SetRbInterpolation(true);
        Entity.Get<Vehicle_AI>()?.OnRideCar();
        Freeze(true);
        TakePlayer();
        StopWalking();
        (ridingCar, getInPos1, getsInCar, transformSpeed) = (false, true, false, 2f);
        _car.IsDriven = false;
    }

    /// <summary>
    /// Takes 3.4 s: 1 s at the door, then 2.4 s of sliding into the seat while the door opens and
    /// closes.
    /// </summary>
    protected IEnumerable<Wait> ClimbIn()
    {
        HoldDoor();
        yield return SwingDoorTo(0f, 0.2f);

        // PlayerControls needs this parent for the slide, which starts once getInPos1 is cleared
        // below.
        Player.Transform.SetParent(Transform);
        _playerAnim.CrossFadeSeconds(AnimStates.EnteringCar, 0.2f);
        yield return Wait.Seconds(0.5f);

        PlayOpeningSound();
        yield return SwingDoorTo(8f, 0.3f);

        (getInPos1, getsInCar) = (false, true);
        yield return SwingDoorTo(40f, 1.1f);
        yield return SwingDoorTo(35f, 0.7f);
        // Start and target are both 35 degrees, so the door stands still for 0.3 s.
        yield return SwingDoorTo(35f, 0.3f);
        yield return SwingDoorTo(0f, 0.3f);

        getsInCar = false;
        ShutDoor();
    }

    protected void HandOverControls()
    {
        (ridingCar, canIntract, _car.IsDriven) = (true, true, true);
        (Player.handsOnHandle, Player.ridingCar, Player.carCam) = (true, true, interiorCam);
        Player.OnCarCamChanged += HandleCam;
    }

    protected void FinishBoarding()
    {
        ReleaseDoor();
        Freeze(false);
        Player.checkHipsStats = false;
        Announce(aboard: true);
    }

    protected void BeginLeaving()
    {
        if (_car.currentSpeed < StandstillSpeed)
            Freeze(true);
        LeaveControls();
        (Player.handIKwightL, Player.handIKwightR, Player.inputX, Player.inputY) = (0f, 0f, 0f, 0f);
        StopWalking();
    }

    /// <summary>Too fast, and it ends in a fall that stops the routine.</summary>
    protected IEnumerable<Wait> ClimbOut()
    {
        _playerAnim.CrossFadeSeconds(AnimStates.ExitingCar, 0.2f);
        // Kept in the car's space, so that the place moves along with a car that is still rolling.
        exitPlace = Transform.PointToLocal(_car.currentSpeed < SteppingSpeed ? FreeSpotNear(doorPos.Position) : doorPos.Position);
        (getInPos1, transformSpeed) = (true, 0.5f);
        HoldDoor();
        PlayOpeningSound();
        yield return SwingDoorTo(25f, 0.5f);
        yield return SwingDoorTo(40f, 0.5f);

        transformSpeed = 1.5f;
        // Tested one second in, after two swings of 0.5 s, so a car that has slowed by then is
        // left on foot.
        if (_car.currentSpeed > looseControlSpeed)
            Eject();
        yield return SwingDoorTo(50f, 0.8f);
        yield return SwingDoorTo(0f, 0.5f);

        ShutDoor();
        yield return Wait.Seconds(0.5f);

        ReleaseDoor();
        Freeze(false);
    }

    protected void FinishLeaving()
    {
        ReleasePlayer();
        (ridingCar, getInPos1, getsInCar, canIntract) = (false, false, false, true);
        EnableLayerCollisions();
    }

    void StopWalking()
    {
        _playerAnim.Set(AnimParams.MoveX, 0f);
        _playerAnim.Set(AnimParams.MoveY, 0f);
    }

    /// <summary>
    /// LoseControl may call this before HandOverControls has run; removing a handler that was not
    /// added does nothing.
    /// </summary>
    void LeaveControls()
    {
        (_car.IsDriven, Player.handsOnHandle, Player.ridingCar) = (false, false, false);
        Player.carCamState(false);
        Player.OnCarCamChanged -= HandleCam;
        Player.tpsCam.Entity.Require<SoundListener>().Enabled = true;
        HandleCam(false);
    }

    void Freeze(bool frozen)
    {
        foreach (RigidBody part in rigParts)
        {
            // A part that has come off the car is left to its own physics.
            if (part.Exists() && part.Transform.IsWithin(Transform))
                part.IsKinematic = frozen;
        }
    }
}
