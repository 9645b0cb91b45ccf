namespace Marigold.Content.Screens;

/// <summary>Moves an element between the place where a thumb wants it and the place where it serves as a key hint.</summary>
sealed class ControlSpot(Place forTouch, Place forKeys) : Component
{
    const int HintsInRow = 6;
    const float HintSize = 42f;
    const float HintPitch = 53f;
    const float HintRowPitch = 64f;
    const float HintFloor = 30f;

    bool? touching;

    /// <summary>A place in the rows of key hints at the bottom left.</summary>
    public static Place Hint(int slot) =>
        Place.BottomLeft(Theme.Margin + slot % HintsInRow * HintPitch, HintFloor + slot / HintsInRow * HintRowPitch, HintSize, HintSize);

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        bool touch = Input.LastDevice == InputDevice.Touch;
        if (touching != touch)
            Entity.Require<UiRect>().Place = touch ? forTouch : forKeys;
        touching = touch;
    }
}

/// <summary>The HUD's round buttons.</summary>
static class ControlSpots
{
    /// <summary>A button under the right thumb, which shrinks to a key hint on other devices.</summary>
    public static ScreenButton Control(this Entity parent, string name, Picture icon, Place forTouch, int hintSlot)
    {
        ScreenButton button = parent.HoldButton(name, icon, forTouch);
        button.Entity.Add(new ControlSpot(forTouch, ControlSpot.Hint(hintSlot)));
        return button;
    }

    /// <summary>A small button in the row beside the minimap, for a choice about the HUD itself.</summary>
    public static void Option(this Entity parent, string name, Picture icon, int slot, Key shortcut, Action chosen)
    {
        Button button = parent.IconButton(name, icon, Place.TopLeft(364f + slot * 44f, Theme.Margin, 36f, 36f), chosen);
        button.Shortcuts = [shortcut];
        button.ShowKey();
    }

    /// <summary>A square place by its centre, measured from the bottom right corner.</summary>
    public static Place Thumb(float x, float y, float size) => Place.BottomRight(x - size / 2f, y - size / 2f, size, size);
}
