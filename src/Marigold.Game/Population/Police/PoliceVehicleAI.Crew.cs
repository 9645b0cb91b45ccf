/*
 * Handles a police car's crew and its end. Once the chase is over, LetCrewOut waits for the car to
 * slow, opens the doors, swaps the seated figures for live officers, shuts the doors and hands the
 * car over to its ordinary driving components. StandDown instead starts a routine that removes the
 * car after enough time out of sight. The wrecked and taken flags stop that removal and take the
 * car off duty.
 */
namespace Marigold.Game.Population;

public sealed partial class PoliceVehicleAI
{
    const float DoorsStayOpen = 0.5f;
    const float DoorsOpenBelow = 1.5f;

    public Template policePrefab;
    public Transform policeSpawnPosL, policeSpawnPosR;
    public Entity policeSitting_L_Go, policeSitting_R_Go;
    public Transform doorL, doorR;
    public HingeJoint? doorHinge;
    public float doorRot = 75f;
    public Police_AI? policeL, policeR;
    public int policeAlive;
    public float destroydelay = 10f;
    public float destroyTimer;

    bool wrecked;
    bool taken;

    /// <summary>It counts toward the limit on police cars until it is wrecked, removed or taken, or its crew is gone.</summary>
    public bool IsOnDuty => !IsGone && !wrecked && !taken && (policeAlive == 0 || IsUp(policeL) || IsUp(policeR));

    public void VehicleDestroyed()
    {
        wrecked = true;
        // Ends a crew exit or towing still under way, so no officers climb out of a wreck.
        StopRoutines();
        Destroyed();
    }

    public void Destroyed() => Enabled = false;

    /// <summary>
    /// Only ever switches on: a car the player has once ridden stays taken after he gets out.
    /// </summary>
    public void PlayerRidingCar(bool state) => taken |= state;

    public void DestroyFootPolice()
    {
        policeL?.Entity.Destroy();
        policeR?.Entity.Destroy();
    }

    /// <summary>Counts down to the removal of a car that has no crew.</summary>
    public void Abondend()
    {
        // Time is added only while no crew is left, as the first test skips the second.
        if (policeAlive <= 0 && (destroyTimer += Clock.Delta) > destroydelay)
            Entity.Destroy();
    }

    /// <summary>The car has lost its place. Unless the player wants it, it is towed away while nobody is looking.</summary>
    public void StandDown()
    {
        // Lets the countdown in Abondend run, which a crew still counted would hold back.
        policeAlive = 0;
        sirenSource?.Stop();
        Run(AwaitTowing());
    }

    static bool IsUp(Police_AI? officer) => officer.Exists() && officer is { isDead: false, Entity.Active: true };

    IEnumerable<Wait> AwaitTowing()
    {
        Renderer body = Entity.GetBelow<MeshRenderer>()!;
        while (!taken && !wrecked)
        {
            // The timer pauses while the car is in view but is not reset. With a delay of 10, 6
            // seconds unseen, a glance and just over 4 more remove it.
            if (!body.IsVisible)
                Abondend();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The crew waits for the car to be all but still: nobody opens a door at speed.</summary>
    IEnumerable<Wait> LetCrewOut()
    {
        yield return Wait.Until(() => rb.Velocity.Length() < DoorsOpenBelow);
        yield return Wait.For(SwingDoors(doorRot));

        policeSitting_L_Go.Destroy();
        policeSitting_R_Go.Destroy();
        policeL = SpawnOfficer(policeSpawnPosL);
        policeR = SpawnOfficer(policeSpawnPosR);
        policeAlive += 2;
        yield return Wait.Seconds(DoorsStayOpen);
        yield return Wait.For(SwingDoors(0f));

        // Left until the doors are shut. Switching this component off last ends its own hold on
        // the wheels.
        carController.Enabled = true;
        Entity.Require<CarImpactCheck>().Enabled = true;
        Entity.Require<RidingCar>().Enabled = true;
        Entity.Require<VehicleExtended>().Enabled = true;
        Enabled = false;
    }

    /// <summary>
    /// Takes about a second. Each frame closes a share of the angle still left, and the power fits
    /// that share to the frame's length: at half progress, 1 sixtieth covers 0.5 and 2 cover 0.75.
    /// The last pass has a share of 1 and lands on the target.
    /// </summary>
    IEnumerable<Wait> SwingDoors(float angle)
    {
        Quaternion target = Quaternion.Euler(doorL.LocalEulerAngles with { Y = angle });
        for (float progress = 0f; progress < 1f;)
        {
            progress += Clock.Delta;
            float share = 1f - MathF.Pow(1f - progress.Clamp01(), Clock.Sixtieths);
            doorL.LocalRotation = doorL.LocalRotation.BlendEvenly(target, share);
            // The right door hangs on a hinge, so its limits are moved instead. Opening to 75 ends
            // with limits of -75 and -74; closing brings both to 0, which pins it shut.
            if (doorHinge.Exists())
                doorHinge.MaxAngle = (doorHinge.MinAngle = doorHinge.MinAngle.Blend(-angle, share)) + (angle == 0f ? 0f : 1f);
            yield return Wait.NextFrame;
        }
    }

    Police_AI SpawnOfficer(Transform beside)
    {
        // Only the heading is taken from the spawn point, so officers stand upright beside a
        // tilted car.
        var officer = Scene.Spawn(policePrefab, beside.Position, Quaternion.Yaw(beside.Forward.Heading())).Require<Police_AI>();
        // Keeps GiveUp from adding this officer to the pending foot police.
        officer.spawnInPoliceCar = true;
        wantedManager.policeCarFootPolice_List.Add(officer);
        return officer;
    }
}
