namespace Marigold.Engine.Ui;

/// <summary>Marks a panel that needs the mouse pointer for as long as it is shown and interactable.</summary>
public sealed class UiPanel : UiElement
{
    /// <summary>The topmost modal panel has the keys and the gamepad, which move a focus among its widgets. Gameplay gets neither.</summary>
    public bool Modal { get; init; }

    /// <summary>Canvases under this panel's own are not drawn while it is shown.</summary>
    public bool HidesLowerCanvases { get; set; }

    /// <summary>Where the focus starts; otherwise on the first widget.</summary>
    public Widget? FirstFocus { get; set; }
}
