namespace Marigold.Engine.Physics;

public sealed partial class RigidBody
{
    // Slender limbs make a chain of joints shake; a little more inertia than they really have calms it.
    const float JointedInertia = 4f;

    Vector3 centre;
    Vector3 inertia = Vector3.One;
    bool massIsStale = true;

    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, 1e-3f);
            ChangeShape();
        }
    } = 1f;

    /// <summary>Along the body's own axes, unscaled. Left empty, it is the middle of the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set
        {
            field = value;
            ChangeShape();
        }
    }

    /// <summary>About the body's own axes. Left empty, it is that of a box around the colliders.</summary>
    public Vector3? Inertia
    {
        get;
        set
        {
            field = value;
            ChangeShape();
        }
    }

    public Vector3 WorldCenterOfMass
    {
        get
        {
            RefreshMass();
            return Position + Rotation * centre;
        }
    }

    public static Vector3 BoxInertia(float mass, Vector3 size)
    {
        var squared = size * size;
        return new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) * (mass / 12);
    }

    /// <summary>The change of spin that an angular impulse brings about.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse) => rotation * (rotation.Inverted() * angularImpulse / inertia);

    void ChangeShape()
    {
        massIsStale = true;
        Wake();
    }

    void RefreshMass()
    {
        if (!massIsStale || !IsLive)
            return;

        Physics.Colliders.Refresh();
        var box = Bounds.Empty;
        foreach (var collider in Colliders)
        {
            for (int axis = 0; axis < 3 && !collider.IsTrigger; axis++)
            {
                var direction = Transform.DirectionToWorld(Vector3.Zero.WithElement(axis, 1));
                box = box.Including(Transform.DirectionToLocal(collider.Shape.Farthest(direction) - Transform.Position))
                    .Including(Transform.DirectionToLocal(collider.Shape.Farthest(-direction) - Transform.Position));
            }
        }

        box = box.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : box;
        centre = CenterOfMass ?? box.Centre;
        inertia = Inertia ?? BoxInertia(Mass, Vector3.Max(box.Size, new Vector3(0.1f))) * (Joints.Count > 0 ? JointedInertia : 1);
        massIsStale = false;
        solverMassIsStale = true;
    }
}
