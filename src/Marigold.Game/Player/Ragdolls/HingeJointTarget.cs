namespace Marigold.Game.Player;

/// <summary>Makes a hinge's spring follow one local angle of a transform: the first of x, y and z that is ticked.</summary>
public sealed class HingeJointTarget : Component
{
    const float LimitMargin = 5f;

    public HingeJoint? hj;
    public Transform target;
    public bool x;
    public bool y;
    public bool z;
    public bool invert;

    protected override void OnFrame()
    {
        if (!hj.Exists() || !(x || y || z))
            return;

        Vector3 angles = target.LocalEulerAngles;
        float angle = 0f.AngleTo(x ? angles.X : y ? angles.Y : angles.Z) * (invert ? -1f : 1f);
        hj.SpringTarget = x ? angle : angle.Clamp(hj.MinAngle + LimitMargin, hj.MaxAngle - LimitMargin);
    }
}
