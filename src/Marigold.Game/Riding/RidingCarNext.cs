/*
 * Chooses between the timed climb through the door and an instant change of place, as enterType
 * says. Both ways share the opening and closing steps of CarBoarding, so flags, controls and
 * collisions are handled alike. The instant way must set the pose and riding weight itself, since
 * the walk that would raise the weight is skipped.
 */
namespace Marigold.Game.Riding;

/// <summary>Boarding a vehicle that is driven by <see cref="CarNextController"/>, by its door or at once.</summary>
public sealed class RidingCarNext : CarBoarding<CarNextController>
{
    public enum EnterType
    {
        CarAnimate,

        /// <summary>At once, in whatever pose the player had.</summary>
        Instant,

        InstantCar,
        InstantBike,
    }

    public EnterType enterType;

    string? SittingState => enterType switch
    {
        EnterType.InstantCar => AnimStates.SittingCar,
        EnterType.InstantBike => AnimStates.Sitting,
        _ => null,
    };

    public void SetSitAnimState(string? animName)
    {
        // Instant has no state name, so pose and riding weight stay as they were.
        if (!string.IsNullOrEmpty(animName))
        {
            _playerAnim.CrossFadeSeconds(animName, 0.01f);
            _playerAnim.Set(AnimParams.BikeLeg, 1f);
            ridingWeight = 1f;
        }
        (getInPos1, Player.handIKwightL, Player.handIKwightR) = (false, 1f, 1f);
        Player.Transform.SetPose(sitPos.Position, sitPos.Rotation);
    }

    protected override IEnumerable<Wait> RideCar()
    {
        BeginBoarding();
        Player.Transform.SetParent(Transform);
        if (enterType == EnterType.CarAnimate)
            yield return Wait.For(ClimbIn());
        else
            SetSitAnimState(SittingState);

        yield return Wait.Seconds(0.1f);
        HandOverControls();
        FinishBoarding();
    }

    protected override IEnumerable<Wait> GetOffCar()
    {
        BeginLeaving();
        if (enterType == EnterType.CarAnimate)
            yield return Wait.For(ClimbOut());
        else
            StepOutAtOnce();

        // Leaves time for PlayerControls to write the new riding weight to the animator before
        // FinishLeaving releases the player.
        yield return Wait.Seconds(0.1f);
        FinishLeaving();
        Player.checkHipsStats = true;
    }

    void StepOutAtOnce()
    {
        _playerAnim.CrossFadeSeconds(AnimStates.NoVehicle, 0.01f);
        ridingWeight = 0f;
        // Without this parent, and with getInPos1 false, PlayerControls no longer pulls him to the
        // seat.
        Player.Transform.SetParent(null);
        Player.Transform.SetPose(FreeSpotNear(doorPos.Position), doorPos.Rotation);
    }
}
