namespace Marigold.Game.Riding;

public abstract partial class CarBoarding<TCar>
{
    /// <summary>The driver's door comes first, and is the only one that is worked.</summary>
    public HingeJoint[] doorsHings = [];

    /// <summary>The driver's door opens the other way.</summary>
    public bool isEnter_LH;

    public bool doorAnim;
    public float doorAngles;
    public float lastDoorAngle;
    public float doorTimer;
    public float doorSpeedSec;

    HingeJoint? Door => doorsHings is [{ IsGone: false } door, ..] ? door : null;

    void HoldDoor()
    {
        doorAnim = true;
        if (Door is not { } door)
            return;

        doorAngles = door.Angle;
        door.UseLimits = false;
        door.Entity.Require<RigidBody>().IsKinematic = true;
    }

    void ReleaseDoor()
    {
        if (doorAnim && Door is { } door)
            (door.UseLimits, door.Entity.Require<RigidBody>().IsKinematic) = (true, false);
        doorAnim = false;
    }

    Wait SwingDoorTo(float angle, float seconds)
    {
        (lastDoorAngle, doorAngles, doorTimer, doorSpeedSec) = (doorAngles, isEnter_LH ? -angle : angle, 0f, seconds);
        return Wait.Seconds(seconds);
    }

    void SwingDoor()
    {
        if (!doorAnim || Door is not { } door)
            return;

        doorTimer += Clock.Delta;
        door.Transform.LocalRotation = Quaternion.Yaw(lastDoorAngle.Blend(doorAngles, doorTimer / doorSpeedSec));
    }

    void PlayOpeningSound()
    {
        if (Door?.Entity.Get<CarJointControl>() is { } part)
            part.doorAudio?.Play(part.doorSounds[1]);
    }

    /// <summary>Latched as well as closed: a door that a knock had set loose would otherwise swing open again once it is let go.</summary>
    void ShutDoor() => Door?.Entity.Get<CarJointControl>()?.Shut();
}
