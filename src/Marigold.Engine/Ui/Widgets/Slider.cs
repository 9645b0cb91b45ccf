namespace Marigold.Engine.Ui;

/// <summary>A value in a range, set by where the pointer is held.</summary>
public sealed class Slider : Widget
{
    const float NudgesAcross = 20f;

    float value;

    public Action<float>? Changed { get; set; }
    public float Min { get; private set; }
    public float Max { get; private set; } = 1f;
    public bool WholeNumbers { get; set; }

    /// <summary>Setting another value tells the listeners.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public float Fraction => value.FractionBetween(Min, Max);

    /// <summary>How far from each end of the rectangle the knob stops.</summary>
    public float EndRoom => Rect.Size.Y / 2f;

    public override bool KeepsPointer => true;

    internal override bool CanNudge => true;

    public void SetQuietly(float wanted) => value = (WholeNumbers ? MathF.Round(wanted) : wanted).Clamp(Min, Max);

    /// <summary>Tells no listener, even if the value has to move.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        SetQuietly(value);
    }

    public override void OnHold(PointerEvent pointer) =>
        Value = Min.Blend(Max, Rect.ToLocal(pointer.Position).X.FractionBetween(EndRoom, Rect.Size.X - EndRoom));

    internal override void Nudge(int direction) => Value += direction * MathF.Max((Max - Min) / NudgesAcross, WholeNumbers ? 1f : 0f);
}
