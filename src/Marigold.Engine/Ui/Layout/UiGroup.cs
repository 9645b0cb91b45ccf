namespace Marigold.Engine.Ui;

/// <summary>Fades an element and everything below it, and switches their input together.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set => field = value.Clamp01(); } = 1f;

    /// <summary>Off, the widgets below do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    public void TakeInput(bool state) => (Interactable, BlocksPointer) = (state, state);
}
