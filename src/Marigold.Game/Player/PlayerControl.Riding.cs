/*
 * Holds the state that riding sets on the player, and moves the hands on and off their grips.
 * OnFrame calls Bike, which raises or lowers the two hand weights depending on handsOnHandle, and
 * OnIk calls ReachForGrips to apply them. Companions are seated on request, and the radio's volume
 * follows its state gradually through FadeRadio.
 */
namespace Marigold.Game.Player;

// What the riding components call on and write to.
public sealed partial class PlayerControl
{
    public bool handsOnHandle;

    /// <summary>The camera button switches to the interior camera rather than to first person.</summary>
    public bool ridingCar;

    public bool isDrivingVehicle;
    public Entity? drivingVehicleGo;

    /// <summary>Where the left and the right hand hold on.</summary>
    public Transform?[] handBikePos = new Transform?[2];

    public float handIKwightL;
    public float handIKwightR;
    public bool override_Hand_IK_L;
    public bool override_Hand_IK_R;

    public RadioManager radioManager;
    public bool radioCanvasState;
    public float radioSmoothTimer;
    public VehicleModificationManager vehicleModification;

    public void RadioState(bool state)
    {
        radioCanvasState = state;
        radioManager.PlayPauseState(state);
    }

    /// <summary>Seats the player's companions for as long as there are seats, or lets them all out.</summary>
    public void CheckAssistentNpcSitState(VehicleExtended? vehicleExtended, bool state)
    {
        if (!vehicleExtended.Exists())
            return;

        // FindFreeSeat looks afresh for each companion, so a seat must read as occupied before the
        // next one is placed. Companions left without a seat are passed over.
        foreach (ImportedGltfNpcController companion in wantedManager.customNpcList.Where(companion => companion.Exists()))
        {
            if (!state)
                companion.ExitVehicle();
            else if (FindFreeSeat(vehicleExtended) is { } seat)
                companion.AssignVehicleSeat(vehicleExtended.type, seat);
        }
    }

    static VehicleSeat? FindFreeSeat(VehicleExtended vehicle) => vehicle.seats.FirstOrDefault(seat => !seat.isOccupied);

    void Bike()
    {
        BlendGestures();
        if (!handsOnHandle)
        {
            CountTimeInHelmet();
            ShowWalkingControls();
            ReleaseGrips();
            return;
        }

        // Having control means the player is on foot again. The grips still tighten in this frame;
        // ReleaseGrips takes over in the next.
        if (controlable)
            (handsOnHandle, boxingAdrenalin) = (false, 0f);
        helmetTimer = 0f;
        ShowVehicleControls();
        TakeGrips();
    }

    void TakeGrips()
    {
        const float NearHand = 0.3f, FarHand = 0.1f;

        // The near hand takes 1 / 0.3, about 3.3 seconds, to hold fully and the far hand 10;
        // mirroring swaps them.
        bool mirrored = _animator.GetBool(AnimParams.BikeMirror);
        handIKwightL = handIKwightL.MoveToward(1f, (mirrored ? FarHand : NearHand) * Clock.Delta);
        handIKwightR = handIKwightR.MoveToward(1f, (mirrored ? NearHand : FarHand) * Clock.Delta);
    }

    void ReleaseGrips()
    {
        // One override decides both hands at once: the hand without it drops straight to 0 instead
        // of fading.
        if (override_Hand_IK_L || override_Hand_IK_R)
        {
            (handIKwightL, handIKwightR) = (override_Hand_IK_L ? 1f : 0f, override_Hand_IK_R ? 1f : 0f);
            return;
        }

        handIKwightL = handIKwightL.MoveToward(0f, 0.8f * Clock.Delta);
        handIKwightR = handIKwightR.MoveToward(0f, 0.6f * Clock.Delta);
    }

    void ReachForGrips()
    {
        // A missing or destroyed grip leaves that hand to the animation.
        if (handBikePos is [{ IsGone: false } left, ..])
            _animator.Reach(Limb.LeftHand, left.Position, left.Rotation, handIKwightL);
        if (handBikePos is [_, { IsGone: false } right, ..])
            _animator.Reach(Limb.RightHand, right.Position, right.Rotation, handIKwightR);
    }

    void FadeRadio()
    {
        radioSmoothTimer = radioSmoothTimer.MoveToward(radioCanvasState ? 1f : 0f, Clock.Delta);
        radioManager.audioSource.Volume = radioSmoothTimer;
    }
}
