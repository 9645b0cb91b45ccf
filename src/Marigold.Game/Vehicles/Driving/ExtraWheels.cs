namespace Marigold.Game.Vehicles;

/// <summary>The wheels of a carried axle, which turn and bounce with the driven ones.</summary>
public sealed class ExtraWheels : Component
{
    public Transform targetRearLeft;
    public Transform targetRearRight;
    public Transform[] rearLeftList = [];
    public Transform[] rearRightList = [];

    protected override void OnAfterFrame()
    {
        Copy(targetRearLeft, rearLeftList);
        Copy(targetRearRight, rearRightList);
    }

    // In the vehicle's own space: by world heights they would wander off their axle on every slope.
    static void Copy(Transform driven, Transform[] carried)
    {
        foreach (Transform wheel in carried)
        {
            if (wheel.Parent == driven.Parent)
                wheel.SetLocalPose(wheel.LocalPosition with { Y = driven.LocalPosition.Y }, driven.LocalRotation);
        }
    }
}
