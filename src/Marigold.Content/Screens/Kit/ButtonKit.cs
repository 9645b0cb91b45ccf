namespace Marigold.Content.Screens;

public enum ButtonLook
{
    /// <summary>On a panel.</summary>
    Plain,

    /// <summary>The one thing to do next.</summary>
    Primary,

    /// <summary>Straight over a picture or the game.</summary>
    Floating,
}

/// <summary>The theme's buttons.</summary>
public static class ButtonKit
{
    const float IconSize = 24f;
    const float SideRoom = 18f;

    extension(Widget widget)
    {
        /// <summary>The first label on a widget.</summary>
        public Label Caption => widget.Entity.GetBelow<Label>(includeInactive: true)!;

        /// <summary>The box that a widget is drawn on.</summary>
        public Image Face => widget.Entity.Require<Image>();

        /// <summary>The icon on a button that was given one.</summary>
        public Image Icon => widget.Entity.FindBelow("Picture", includeInactive: true)!.Require<Image>();
    }

    /// <summary>The entity is named after the text.</summary>
    public static Button Button(
        this Entity parent, string text, Place place, Action? clicked = null, ButtonLook look = ButtonLook.Plain, Picture? icon = null)
    {
        Button button = parent.Element(text, place).Dress(new Button { Clicked = clicked }, look);
        if (icon is null)
        {
            button.Entity.Text(text, Place.Fill(Theme.Gap, 0f, Theme.Gap, 0f), Theme.Strong, Elements.Centred, InkOn(look));
            return button;
        }

        button.Entity.Picture(icon, Place.Left(SideRoom, 0f, IconSize, IconSize), InkOn(look));
        button.Entity.Text(text, Place.Fill(SideRoom + IconSize + 14f, 0f, Theme.Gap, 0f), Theme.Strong, color: InkOn(look));
        return button;
    }

    /// <summary>A round button with an icon alone.</summary>
    public static Button IconButton(
        this Entity parent, string name, Picture icon, Place place, Action? clicked = null, ButtonLook look = ButtonLook.Floating)
    {
        Button button = parent.Element(name, place).Dress(new Button { Clicked = clicked }, look, Theme.Round);
        button.Entity.Picture(icon, Place.Share(0.24f, 0.24f, 0.76f, 0.76f), InkOn(look));
        return button;
    }

    /// <summary>
    /// Adds a widget to an element with the theme's face and its hover, press and focus states. The contents are the caller's.
    /// </summary>
    public static T Dress<T>(this Entity element, T widget, ButtonLook look = ButtonLook.Plain, float radius = Theme.Radius)
        where T : Widget
    {
        element.Add(new Image
        {
            Color = look switch { ButtonLook.Primary => Theme.Accent, ButtonLook.Floating => Theme.Glass, _ => Theme.Raised },
            BorderColor = look == ButtonLook.Floating ? Color.Grey(1f, 0.22f) : Color.Clear,
            Radius = radius,
        });
        element.Add(new Highlight(widget, radius));
        return element.Add(widget);
    }

    static Color InkOn(ButtonLook look) => look == ButtonLook.Primary ? Theme.Ink : Theme.Text;
}
