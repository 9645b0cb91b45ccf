namespace Marigold.Engine.Ui;

/// <summary>A switch.</summary>
public sealed class Toggle : Widget, IClickHandler
{
    const float SlideSpeed = 8f;

    public Action<bool>? Changed { get; set; }

    /// <summary>Setting it to the other state tells the listeners.</summary>
    public bool IsOn { get; set => Change(ref field, value, Changed); }

    /// <summary>Eases to 1 while on.</summary>
    public float Slide { get; private set; }

    public void OnClick(PointerEvent pointer) => Work();

    protected override void OnWorked() => IsOn = !IsOn;

    protected override void OnFrame()
    {
        base.OnFrame();
        Slide = Slide.MoveToward(IsOn ? 1f : 0f, SlideSpeed * Clock.RealDelta);
    }
}
