/*
 * Takes a component through creation, going live, going dead and retirement. AttachTo sets the
 * runtime first, because the creation call may use it, then creates, then refreshes liveness,
 * which does nothing before creation. The Enabled setter and retirement also go through
 * RefreshLiveness, so the enable and disable calls alternate.
 */
namespace Marigold.Engine.Scenes;

public abstract partial class Component
{
    bool created;
    bool retiring;
    HashSet<string?>? reportedFailures;

    internal bool HasStarted { get; private set; }

    /// <summary>The phases whose call lists hold this component. A list drops it on its next pass after it stops being live.</summary>
    internal Phase ListedIn { get; set; }

    internal void AttachTo(Entity entity)
    {
        Entity = entity;
        if (entity.Scene is not { } scene)
            return;

        Join(scene.Runtime);
        AnnounceToColliders();
        CreateIfDue();
        RefreshLiveness();
    }

    internal void Join(Runtime runtime) => Runtime = runtime;

    internal void CreateIfDue()
    {
        if (created || retiring || !Entity.ActiveInHierarchy)
            return;

        // Set before the call, so that nothing OnCreated does can create it twice, and a throw is
        // not retried.
        created = true;
        Guard(static c => c.OnCreated());
    }

    internal void RefreshLiveness()
    {
        if (!created)
            return;
        // Must precede the early return below: a disabled component may still have routines
        // running, though its liveness does not change.
        if (!Entity.ActiveInHierarchy)
            StopRoutines();

        bool live = Enabled && Entity.ActiveInHierarchy && !retiring;
        if (live == IsLive)
            return;

        // Set before the calls, so that one which flips Enabled is compared with the new state.
        IsLive = live;
        if (live)
        {
            Runtime.Calls.Enlist(this);
            Guard(static c => c.OnEnabled());
        }
        else
        {
            Guard(static c => c.OnDisabled());
        }
    }

    internal void AnnounceNewParent()
    {
        if (created && !retiring)
            Guard(static c => c.OnParentChanged());
    }

    internal void Start()
    {
        // Set first, so that switching off and on inside OnStart does not queue a second start.
        HasStarted = true;
        Guard(static c => c.OnStart());
    }

    internal void Call(Phase phase)
    {
        if (phase == Phase.Frame)
            OnFrame();
        else if (phase == Phase.PhysicsStep)
            OnPhysicsStep();
        else if (phase == Phase.Animation)
            OnAnimation();
        else
            OnAfterFrame();
    }

    internal void BeginRetiring()
    {
        retiring = true;
        RefreshLiveness();
    }

    internal void Retire()
    {
        if (IsGone)
            return;

        BeginRetiring();
        if (created)
            Guard(static c => c.OnDestroyed());
        // RefreshLiveness stops routines only when the entity is inactive, so a component retired
        // on an active one needs this.
        StopRoutines();
        CancelAll();
        IsGone = true;
    }

    internal void Remove()
    {
        // Retire leaves the entity's list alone, because MarkGone calls it while walking that
        // list; only here is the entry taken out.
        Retire();
        Entity.Forget(this);
    }

    /// <summary>Logs a failure in one of this component's calls, once for each place that it comes from.</summary>
    internal void Report(Exception exception)
    {
        // The stack trace is the key, so a failure repeated every frame is logged once, even if
        // its message varies.
        if ((reportedFailures ??= []).Add(exception.StackTrace))
            Log.Error($"{this}: {exception}");
    }

    /// <summary>Makes a call on this component; if it throws, the frame goes on.</summary>
    internal void Guard(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
