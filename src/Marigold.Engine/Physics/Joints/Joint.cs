using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Marigold.Engine.Physics;

/// <summary>Pins the body on its entity to another body, or to the world. It acts while that body is not kinematic.</summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    SolverBody? first, second;
    Transform? frame;
    Vector3 restPosition;

    /// <summary>Empty for the world. Set it before the joint is spawned.</summary>
    public RigidBody? Connected { get; set; }

    /// <summary>The pivot, in the entity's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The local rotation that angles are measured from; the one it is spawned with, unless set.</summary>
    public Quaternion? RestRotation { get; set; }

    protected RigidBody Body { get; private set; } = null!;

    /// <summary>The rotation of what the body hangs from: its parent when the connected body is above it.</summary>
    protected Quaternion FrameRotation => frame?.Rotation ?? Quaternion.Identity;

    protected Quaternion WorldRestRotation => FrameRotation * RestRotation!.Value;

    protected bool HangsFromParent => Connected is not null && frame == Transform.Parent;

    internal virtual void LatchIfShut() { }

    internal void Prepare()
    {
        if (Connected is { IsLive: false })
        {
            Release();
            return;
        }

        var holder = Connected?.Host.Borrow() ?? Physics.Solver.NullBody;
        if (holder != first || Body.Borrow() != second)
            Build(holder, Body.Borrow());
        Tune();
    }

    /// <summary>Takes out the little slack that the solver left, so that bones keep their length for the animator.</summary>
    internal void Rest()
    {
        Release();
        if (HangsFromParent && Anchor == Vector3.Zero)
            Transform.LocalPosition = restPosition;
    }

    /// <summary>Adds the angular constraints, with the body at its rest pose.</summary>
    private protected abstract void AddConstraints();

    /// <summary>Hands the solver the present settings.</summary>
    private protected virtual void Tune() { }

    private protected T Add<T>()
        where T : Constraint, new()
    {
        var constraint = Physics.Solver.CreateConstraint<T>(first!, second!);
        constraints.Add(constraint);
        return constraint;
    }

    /// <summary>A spring and damper in the solver's terms.</summary>
    /// <param name="gain">By how much the kind of servo understates its error, as measured.</param>
    private protected static (float Softness, float Bias) AsSoftness(float spring, float damper, float gain)
    {
        float stiffness = spring * PhysicsWorld.SubstepLength;
        float total = MathF.Max(stiffness + damper, 1e-4f);
        return (1 / total, MathF.Min(stiffness / total, 0.25f) * gain);
    }

    private protected void PlaceAt(Quaternion localRotation)
    {
        var pivot = restPosition + RestRotation!.Value * (Anchor * Transform.LocalScale);
        Transform.SetLocalPose(pivot - localRotation * (Anchor * Transform.LocalScale), localRotation);
    }

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsLive)
            Body.Wake();
    }

    protected override void OnCreated()
    {
        Body = Entity.Require<RigidBody>();
        frame = Connected is null ? null : Transform.IsWithin(Connected.Transform) ? Transform.Parent : Connected.Transform;
        restPosition = HangsFromParent ? Transform.LocalPosition : frame?.PointToLocal(Transform.Position) ?? Transform.Position;
        RestRotation ??= FrameRotation.Inverted() * Transform.Rotation;
    }

    protected override void OnEnabled()
    {
        Body.Joints.Add(this);
        Body.Wake();
    }

    protected override void OnDisabled()
    {
        Release();
        Body.Latch(false);
        Body.Joints.Remove(this);
        Body.Wake();
    }

    void Build(SolverBody holder, SolverBody body)
    {
        Release();
        (first, second) = (holder, body);

        // The solver takes the pose in which a constraint is made as its zero.
        var (position, rotation) = (body.Data.Position, body.Data.Orientation);
        var origin = frame?.PointToWorld(restPosition) ?? restPosition;
        var toRest = WorldRestRotation * Body.Rotation.Inverted();
        body.Data.Position = origin + toRest * ((Vector3)position - Body.Position);
        body.Data.Orientation = WorldRestRotation.Normalized();

        var pin = Add<BallSocket>();
        pin.Initialize(origin + WorldRestRotation * (Anchor * Transform.WorldScale));
        pin.Softness = 0;
        AddConstraints();
        (body.Data.Position, body.Data.Orientation) = (position, rotation);
    }

    void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                Physics.Solver.Remove(constraint);
        }
        constraints.Clear();
        (first, second) = (null, null);
    }
}
