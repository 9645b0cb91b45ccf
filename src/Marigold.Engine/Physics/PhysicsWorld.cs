using Jitter2;
using Jitter2.LinearMath;

namespace Marigold.Engine.Physics;

/// <summary>
/// One game's physics. The solver knows only the bodies that are simulated and whatever touches them just now,
/// so that a city of scenery and a crowd of kinematic people cost it nothing.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    internal const int SubstepCount = 4;
    internal const float SubstepLength = Clock.StepLength / SubstepCount;

    readonly int[] ignoredLayers = new int[32];
    readonly ContactFinder contacts;
    readonly TriggerWatch triggers;
    readonly List<RigidBody> moving = [];
    readonly List<RigidBody> awake = [];
    readonly List<RigidBody> borrowed = [];
    bool movingChanged;

    internal PhysicsWorld()
    {
        contacts = new ContactFinder(this);
        triggers = new TriggerWatch(this);
        Solver.PreSubStep += _ => awake.ForEach(static body => body.Accelerate());
        Solver.PostSubStep += _ => contacts.SumImpulses();
    }

    /// <summary>It outlives scene loads.</summary>
    public Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            moving.ForEach(static body => body.Wake());
        }
    } = new(0, -9.81f, 0);

    internal ColliderIndex Colliders { get; } = new();

    internal World Solver { get; } = new()
    {
        Gravity = JVector.Zero,
        SubstepCount = SubstepCount,
        SolverIterations = (4, 2),
        SolveMode = SolveMode.Deterministic,
    };

    /// <summary>Whether colliders on two layers pass through each other, unnoticed by triggers too.</summary>
    public void IgnoreLayers(int first, int second, bool ignore = true)
    {
        ignoredLayers[first] = ignore ? ignoredLayers[first] | 1 << second : ignoredLayers[first] & ~(1 << second);
        ignoredLayers[second] = ignore ? ignoredLayers[second] | 1 << first : ignoredLayers[second] & ~(1 << first);
    }

    public bool IgnoresLayers(int first, int second) => !LayersTouching(first).Contains(second);

    public void Ignore(Collider first, Collider second, bool ignore = true)
    {
        first.Ignored?.Remove(second);
        second.Ignored?.Remove(first);
        if (ignore)
            (first.Ignored ??= []).Add(second);
    }

    public void Dispose() => Solver.Dispose();

    internal LayerMask LayersTouching(int layer) => new(~ignoredLayers[layer]);

    internal bool MayTouch(Collider first, Collider second) =>
        (first.Group is null || first.Group != second.Group)
        && !IgnoresLayers(first.Entity.Layer, second.Entity.Layer)
        && first.Ignored?.Contains(second) != true
        && second.Ignored?.Contains(first) != true;

    /// <summary>Follows a body for as long as it says it is moving under physics.</summary>
    internal void Track(RigidBody body)
    {
        movingChanged = true;
        if (!body.IsTracked)
            moving.Add(body);
        body.IsTracked = true;
    }

    /// <summary>Notes a kinematic body that stands in the solver for this step.</summary>
    internal void NoteBorrowed(RigidBody body) => borrowed.Add(body);

    /// <summary>Puts every body where it really is, for the calls before a step.</summary>
    internal void BeginStep()
    {
        Show(1);
        moving.ForEach(static body => body.BeginStep());
    }

    internal void Step()
    {
        AdoptWrites();
        Colliders.Refresh();
        contacts.WakeDisturbed(moving);

        awake.Clear();
        for (int i = 0; i < moving.Count; i++)
        {
            if (moving[i].PrepareStep())
                awake.Add(moving[i]);
        }
        awake.ForEach(static body => body.PrepareJoints());
        contacts.Find(awake);

        Solver.Step(Clock.StepLength, multiThread: false);

        foreach (var body in moving)
            body.FinishStep();
        borrowed.ForEach(static body => body.Return());
        borrowed.Clear();
        foreach (var body in moving)
            body.Show(1);

        contacts.Report();
        Colliders.Refresh();
        triggers.Report();
    }

    /// <summary>Poses the bodies a fraction of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        AdoptWrites();
        foreach (var body in moving)
            body.Show(fraction);
    }

    void AdoptWrites()
    {
        moving.RemoveAll(static body => !(body.IsTracked = body.IsMoving));

        // Parents are posed before their children.
        if (movingChanged)
            SortByDepth();
        movingChanged = false;
        moving.ForEach(static body => body.AdoptWrites());
    }

    void SortByDepth()
    {
        for (int i = 1; i < moving.Count; i++)
        {
            for (int j = i; j > 0 && moving[j].Depth < moving[j - 1].Depth; j--)
                (moving[j], moving[j - 1]) = (moving[j - 1], moving[j]);
        }
    }
}
