using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>A window onto a list that is longer than it, moved by dragging, by the wheel and by the focus.</summary>
public sealed class ScrollView(Arranger content) : UiElement, IPressHandler, IDragHandler, IWheelHandler
{
    const float UnitsPerNotch = 70f;
    const float Friction = 5f;

    float velocity;
    bool dragged;

    /// <summary>Put the rows under this.</summary>
    public Entity Content => content.Entity;

    /// <summary>How far the list has been moved from its start.</summary>
    public float Offset { get; set => field = value.Clamp(0f, Travel); }

    /// <summary>How far it can move.</summary>
    public float Travel => MathF.Max(content.Length - Rect.Size[Axis], 0f);

    public bool Horizontal => content is Stack { Horizontal: true };

    int Axis => Horizontal ? 0 : 1;

    /// <summary>Moves just far enough to show the element.</summary>
    public void Reveal(UiRect element)
    {
        SKRect box = element.ScreenBox;
        float start = Rect.ToLocal(new Vector2(box.Left, box.Top))[Axis] - content.Padding;
        float end = Rect.ToLocal(new Vector2(box.Right, box.Bottom))[Axis] + content.Padding;
        Offset += start < 0f ? start : MathF.Max(end - Rect.Size[Axis], 0f);
    }

    public void OnPress(PointerEvent pointer) => velocity = 0f;

    public void OnDrag(PointerEvent pointer)
    {
        float moved = (Rect.ToLocal(pointer.Position - pointer.Delta) - Rect.ToLocal(pointer.Position))[Axis];
        Offset += moved;
        velocity = pointer.Pointer.IsTouch ? moved / MathF.Max(Clock.RealDelta, 0.001f) : 0f;
        dragged = true;
    }

    public void OnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    protected override void OnAfterFrame()
    {
        Offset += dragged ? 0f : velocity * Clock.RealDelta;
        velocity = velocity.Blend(0f, Friction * Clock.RealDelta);
        dragged = false;
        content.Transform.LocalPosition = Horizontal ? new Vector3(-Offset, 0f, 0f) : new Vector3(0f, Offset, 0f);
    }
}
