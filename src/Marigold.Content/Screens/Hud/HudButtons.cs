namespace Marigold.Content.Screens;

/// <summary>The HUD's buttons: round ones under the thumbs, which on other devices line up as a list of keys and what they do.</summary>
static class HudButtons
{
    const float LineWidth = 168f;
    const float LineHeight = 25f;
    const float LineGap = 3f;

    /// <summary>A line of the list at the bottom left, counted upward; or one of so many equal parts of it.</summary>
    public static Place Line(int line, int part = 0, int parts = 1)
    {
        float pitch = (LineWidth + LineGap) / parts;
        return Place.BottomLeft(Theme.Margin + part * pitch, Theme.Margin + line * (LineHeight + LineGap), pitch - LineGap, LineHeight);
    }

    /// <summary>A square place by its centre, measured from the bottom right corner.</summary>
    public static Place Thumb(float x, float y, float size) => Place.BottomRight(x - size / 2f, y - size / 2f, size, size);

    /// <summary>Holds a named control. Without a caption, its icon does the telling on every device.</summary>
    public static ScreenButton Control(this Entity parent, string name, Picture icon, Phrase? caption, Place forTouch, Place forKeys)
    {
        ScreenButton button = parent.HoldButton(name, icon, forTouch);
        button.Entity.Add(new Look(button, caption, forTouch, forKeys));
        return button;
    }

    /// <summary>A choice about the HUD itself. Under a finger it is a small button in the row beside the minimap.</summary>
    public static Button Option(this Entity parent, string name, Picture icon, Phrase caption, int slot, Place forKeys, Action chosen)
    {
        var forTouch = Place.TopLeft(380f + slot * 76f, Theme.Margin, 40f, 40f);
        Button button = parent.IconButton(name, icon, forTouch, chosen);
        button.ShowKey();
        button.Entity.Add(new Look(button, caption, forTouch, forKeys));
        return button;
    }

    sealed class Look : ControlSpot
    {
        const float KeyRoom = 62f;
        const float SmallCap = 17f;

        static readonly TextStyle InTheList = new(14f);
        static readonly TextStyle UnderTheButton = new(12f, Bold: true);

        readonly Image icon;
        readonly Place iconForTouch;
        readonly KeyHint key;
        readonly Label? caption;
        readonly UiGroup group;

        public Look(Widget button, Phrase? phrase, Place forTouch, Place forKeys)
            : base(forTouch, forKeys)
        {
            icon = button.Icon;
            iconForTouch = UiRect.Of(icon.Entity).Place;
            key = button.Entity.GetBelow<KeyHint>()!;
            UiRect.Of(key.Entity).Place = phrase is null ? Place.Left(7f, 0f, 22f, SmallCap) : Place.Left(7f, 0f, KeyRoom - 12f, SmallCap);
            caption = phrase is null ? null : button.Entity.Text(phrase, Place.Fill());
            group = button.Entity.Add(new UiGroup());
            button.Face.BorderColor = Color.Clear;
        }

        // What the device in hand has no button for is left out of the list.
        protected override void OnAfterFrame() => group.Alpha = Input.LastDevice == InputDevice.Touch || key.Shown is not null ? 1f : 0f;

        protected override void Arrange(bool touch)
        {
            base.Arrange(touch);
            icon.Enabled = touch || caption is null;
            icon.Rect.Place = touch ? iconForTouch : Place.Right(7f, 0f, 15f, 15f);
            if (caption is null)
                return;

            caption.Rect.Place = touch ? Place.Bottom(0f, -17f, 80f, 17f) : Place.Fill(KeyRoom, 0f, 8f, 0f);
            (caption.Style, caption.Align, caption.Shadow) = touch ? (UnderTheButton, Elements.Centred, true) : (InTheList, 0f, false);
        }
    }
}
