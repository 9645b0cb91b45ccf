namespace Marigold.Engine.Physics;

/// <summary>A solid shape, or a trigger volume, that follows its transform and belongs to the nearest body at or above it.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing; it tells its entity, and its body's entity, what is inside it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rebind();
        }
    }

    /// <summary>Whether a trigger on a body also notices colliders that have no body, such as the ground it stands on.</summary>
    public bool SensesScenery { get; set; }

    /// <summary>The layers a trigger notices.</summary>
    public LayerMask Senses { get; set; } = LayerMask.All;

    /// <summary>Two surfaces grip by the geometric mean of their frictions, so 0 slides on anything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>0..1; the livelier of two surfaces decides.</summary>
    public float Bounciness { get; set; }

    /// <summary>A heavy body at speed is told of the hit but not stopped by it: for what a hit knocks over.</summary>
    public bool GivesWay { get; set; }

    public RigidBody? Body => NeedsBinding ? FindBody() : BoundBody;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => BuildShape().Bounds;

    /// <summary>Rises in the order colliders were first enabled, which gives every result a repeatable order.</summary>
    internal int Id { get; set; }

    internal Convex Shape;
    internal Bounds ShapeBounds;
    internal RigidBody? BoundBody { get; private set; }

    /// <summary>Shared by all parts of one person or vehicle, which never collide with each other.</summary>
    internal object? Group { get; private set; }

    /// <summary>The calls that something on its entity or its body's entity takes.</summary>
    internal ContactCalls Listeners { get; private set; }

    internal ColliderTree.Leaf? Leaf { get; set; }
    internal bool NeedsBinding { get; private set; } = true;
    internal bool IsQueued { get; set; }
    internal bool HasMoved { get; set; }
    internal List<Collider>? Ignored { get; set; }

    internal bool IsScenery => BoundBody is null && this is not CharacterController;

    /// <summary>The nearest point on or in the collider.</summary>
    public Vector3 ClosestPoint(Vector3 point) => BuildShape().ClosestPoint(point);

    internal abstract Convex BuildShape();

    /// <summary>Adds the convex pieces that may reach into a region.</summary>
    internal virtual void Collect(in Bounds region, List<Convex> pieces) => pieces.Add(Shape.Near(region));

    internal virtual bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal) =>
        Shape.Raycast(origin, direction, out distance, out normal) && distance <= reach;

    /// <summary>After a change to what it belongs to, or to who listens.</summary>
    internal void Rebind()
    {
        NeedsBinding = true;
        Reshape();
    }

    internal static void RebindBelow(Entity entity)
    {
        foreach (Component component in entity.Components)
            (component as Collider)?.Rebind();
        foreach (Transform child in entity.Transform.Children)
            RebindBelow(child.Entity);
    }

    /// <param name="previous">The collider bound just before; when one entity has thousands, they share one look round it.</param>
    internal void Bind(Collider? previous)
    {
        NeedsBinding = false;
        BoundBody?.Detach(this);
        if (IsLive && previous is { IsLive: true } && previous.Entity == Entity && previous.GetType() == GetType())
        {
            (BoundBody, Group, Listeners) = (previous.BoundBody, previous.Group, previous.Listeners);
            BoundBody?.Attach(this);
            return;
        }

        BoundBody = IsLive ? FindBody() : null;
        BoundBody?.Attach(this);
        if (!IsLive)
            return;

        var root = Entity.Root;
        Group = root.Get<RigidBody>() is not null || root.Get<CharacterController>() is not null ? root : OutermostBody(BoundBody);
        Listeners = ContactCallsOn(Entity) | (BoundBody is null ? ContactCalls.None : ContactCallsOn(BoundBody.Entity));
    }

    /// <summary>Sets one of the measures of the shape.</summary>
    protected void Measure<T>(ref T measure, T value)
    {
        measure = value;
        Rebind();
    }

    protected override void OnCreated() => Transform.Moved += Reshape;

    protected override void OnEnabled() => Rebind();

    protected override void OnDisabled()
    {
        NeedsBinding = true;
        Physics.Colliders.Queue(this);
    }

    protected override void OnParentChanged() => Rebind();

    static RigidBody? OutermostBody(RigidBody? body) => body?.Carrier is { } carrier ? OutermostBody(carrier) : body;

    RigidBody? FindBody() => this is CharacterController ? null : RigidBody.Above(Entity);

    void Reshape()
    {
        if (IsLive)
            Physics.Colliders.Queue(this);
    }
}
