namespace Marigold.Game.Vehicles;

/// <summary>A door or lid on its hinge.</summary>
public sealed class CarJointControl : Component
{
    public SoundClip[] doorSounds = [];
    public SoundSource? doorAudio;

    public void LockJoint() => Entity.Require<HingeJoint>().MaxAngle = 0f;
}
