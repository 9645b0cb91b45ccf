namespace Marigold.Game.Vehicles;

/// <summary>Shows a rickshaw, which runs on four wheel colliders, as having one steered wheel in a fork.</summary>
public sealed class AutoRicksawExtraManager : Component
{
    public Transform frontAxle;
    public Transform targetRearLeft;

    /// <summary>The part that rolls with the rear wheels.</summary>
    public Transform rearLeftList;

    public CarControl ricksawControl;

    protected override void OnAfterFrame()
    {
        frontAxle.LocalRotation = Quaternion.Yaw(ricksawControl.steerAngle * ricksawControl.steeringRotMultiplier);

        // The fork rides with the two unseen wheels, or a raised suspension would lift its wheel off the road.
        float hubHeight = (ricksawControl.tireMeshes[0].LocalPosition.Y + ricksawControl.tireMeshes[1].LocalPosition.Y) / 2f;
        frontAxle.LocalPosition = frontAxle.LocalPosition with { Y = hubHeight };

        // The whole rotation, since its angle about x alone would run backwards for half of every turn.
        rearLeftList.LocalRotation = targetRearLeft.LocalRotation;
    }
}
