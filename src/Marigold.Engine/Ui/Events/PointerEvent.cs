namespace Marigold.Engine.Ui;

/// <summary>What a pointer did to an element. Positions are window pixels; the time is real seconds, so it runs while paused.</summary>
public readonly record struct PointerEvent(Pointer Pointer, float Time)
{
    public Vector2 Position => Pointer.Position;
    public Vector2 Delta => Pointer.Delta;
}

/// <summary>A component that takes pointer events. Each kind goes to the nearest handler of that kind at or above what was hit.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    /// <summary>Keeps the pointer when it moves, so that a list behind does not scroll.</summary>
    bool KeepsPointer => false;

    void OnPress(PointerEvent pointer);

    /// <summary>In every frame from the press until the release.</summary>
    void OnHold(PointerEvent pointer) { }

    /// <summary>Always follows a press, even if the element has been hidden meanwhile.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released on this element, with no drag in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}
