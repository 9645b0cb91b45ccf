namespace Marigold.Engine.Ui;

/// <summary>An on-screen button that holds a named control down for as long as it is held.</summary>
public sealed class ScreenButton(string controlName) : Widget
{
    public string ControlName { get; set; } = controlName;

    /// <summary>Another control that lights it, where the keys do its work under a name of their own.</summary>
    public string? LitBy { get; set; }

    public override bool KeepsPointer => true;

    // It lights up for its key too, which makes the HUD the help.
    protected override bool LooksHeld => Input.Held(ControlName) || (LitBy is { } other && Input.Held(other));

    public override void OnHold(PointerEvent pointer) => Input.HoldOnScreen(ControlName);
}
