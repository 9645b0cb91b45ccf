namespace Marigold.Engine.Input;

/// <summary>The mouse or one finger, in window pixels from the top left, so y grows downward.</summary>
public sealed class Pointer(long id, bool isTouch)
{
    public long Id => id;
    public bool IsTouch => isTouch;
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    /// <summary>Set by the interface while this pointer is on, or is working, one of its elements.</summary>
    public bool OverInterface { get; set; }

    internal void BeginFrame() => (Delta, Pressed, Released) = (Vector2.Zero, false, false);

    internal void SetHeld(bool held)
    {
        Pressed |= held && !Held;
        Released |= !held && Held;
        Held = held;
    }
}
