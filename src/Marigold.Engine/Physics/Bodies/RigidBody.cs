namespace Marigold.Engine.Physics;

/// <summary>Makes an entity, with the colliders on and below it, move under forces and contacts.</summary>
public sealed partial class RigidBody : Component
{
    bool removed;

    /// <summary>A kinematic body goes only where it is put, and pushes other bodies out of its way.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshMode();
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            if (field != value)
                Wake();
            field = value;
        }
    } = true;

    /// <summary>How many times the world's gravity pulls on it.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>The share of its velocity that it loses a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7f;

    /// <summary>Whether it is drawn between steps; off, it jumps from one to the next.</summary>
    public bool Interpolate { get; set; } = true;

    public MotionLocks Locks
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    public bool IsSleeping => Host is { IsSimulated: true, awake: false };

    /// <summary>The nearest body above this one.</summary>
    internal RigidBody? Carrier { get; private set; }

    internal int Depth { get; private set; }
    internal bool IsSimulated { get; private set; }

    /// <summary>Held fast to its carrier, as a locked door is: it costs nothing, and what pushes it pushes the carrier.</summary>
    internal bool IsLatched { get; private set; }

    /// <summary>The body that takes this one's pushes.</summary>
    internal RigidBody Host => IsLatched ? Carrier!.Host : this;

    internal List<Collider> Colliders { get; } = [];
    internal List<RigidBody> LatchedParts { get; } = [];
    internal List<Joint> Joints { get; } = [];
    internal List<WheelCollider> Wheels { get; } = [];

    internal static RigidBody? Above(Entity? entity) =>
        entity is null ? null : entity.Get<RigidBody>() is { removed: false } body ? body : Above(entity.Parent);

    internal void Attach(Collider collider)
    {
        Colliders.Add(collider);
        ChangeShape();
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        ChangeShape();
    }

    internal void Latch(bool latched)
    {
        if (latched == IsLatched)
            return;

        IsLatched = latched;
        if (latched)
            Carrier!.LatchedParts.Add(this);
        else
            Carrier!.LatchedParts.Remove(this);
        RefreshMode();
    }

    protected override void OnEnabled()
    {
        FindCarrier();
        Collider.RebindBelow(Entity);
        RefreshMode();
    }

    protected override void OnParentChanged()
    {
        FindCarrier();
        if (IsMoving)
            Physics.Track(this);
    }

    protected override void OnDisabled()
    {
        Latch(false);
        RefreshMode();
        LeaveSolver();
    }

    protected override void OnDestroyed()
    {
        removed = true;
        while (LatchedParts.Count > 0)
            LatchedParts[0].Latch(false);
        Collider.RebindBelow(Entity);
    }

    void FindCarrier()
    {
        var carrier = Above(Entity.Parent);
        if (carrier != Carrier)
            Latch(false);
        Carrier = carrier;
        Depth = 0;
        for (var parent = Entity.Parent; parent is not null; parent = parent.Parent)
            Depth++;
    }

    void RefreshMode()
    {
        if (IsKinematic)
            Latch(false);

        bool simulated = IsLive && !IsKinematic && !IsLatched;
        if (simulated == IsSimulated)
            return;

        IsSimulated = simulated;
        if (simulated)
            StartSimulating();
        else
            StopSimulating();
    }
}
