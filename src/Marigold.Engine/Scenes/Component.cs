namespace Marigold.Engine.Scenes;

/// <summary>One piece of an entity's looks or behaviour. Override the calls that it needs.</summary>
public abstract partial class Component : IMortal
{
    public Entity Entity { get; private set; } = null!;
    public Transform Transform => Entity.Transform;

    /// <summary>The game this component runs in; there from its creation call on.</summary>
    public Runtime Runtime { get; private set; } = null!;

    /// <summary>A disabled component gets no frame calls, but still gets contacts and direct calls, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>Spawned, enabled and on an active entity: between the enable call and the disable call.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Of the components that start in the same frame, lower numbers go first.</summary>
    public int StartOrder { get; set; }

    protected Scene Scene => Runtime.Scene;
    protected Clock Clock => Runtime.Clock;
    protected Dice Dice => Runtime.Dice;
    protected InputState Input => Runtime.Input;
    protected Preferences Preferences => Runtime.Preferences;
    protected Log Log => Runtime.Log;

    public bool HasTag(string tag) => Entity.HasTag(tag);

    /// <summary>Removes this component alone, at the end of the frame in which the delay runs out.</summary>
    public void DestroyComponent(float delay = 0f)
    {
        if (Entity.Scene is { } scene)
            scene.DestroyLater(this, delay);
        else
            Remove();
    }

    public override string ToString() => $"{GetType().Name} on {Entity?.Path}";

    /// <summary>Once, when the entity is first active in a scene and its whole tree is wired; on a disabled component too.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, just before the first frame call.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and animation, when everything has its pose for the frame.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>The entity, or one above it, has been given another parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only on a component that had its creation call.</summary>
    protected virtual void OnDestroyed() { }
}
