namespace Marigold.Game.Vehicles;

/// <summary>Keeps a part of the suspension pointing at a sibling.</summary>
public sealed class BikeSpringFaceTo : Component
{
    public Transform target;

    /// <summary>Degrees taken off the facing rotation.</summary>
    public Vector3 offset;

    protected override void OnAfterFrame()
    {
        if (target.Parent == Transform.Parent)
            Transform.LocalEulerAngles = Quaternion.Facing(target.LocalPosition - Transform.LocalPosition).ToEuler() - offset;
    }
}
