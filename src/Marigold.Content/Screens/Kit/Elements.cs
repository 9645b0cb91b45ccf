using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The plain pieces of a screen. Each call adds a child and gives back the part that a rule would want to hold.</summary>
public static class Elements
{
    public const float Centred = 0.5f;
    public const float RightAligned = 1f;

    /// <summary>An empty element with no parent yet, for templates.</summary>
    public static Entity Loose(string name, Place place)
    {
        var element = new Entity(name);
        element.Add(new UiRect(place));
        return element;
    }

    public static Entity Element(this Entity parent, string name, Place place) => parent.AddChild(Loose(name, place));

    public static UiGroup Group(this Entity parent, string name, Place place) => parent.Element(name, place).Add(new UiGroup());

    public static Image Box(this Entity parent, string name, Place place, Color color, float radius = 0f) =>
        parent.Element(name, place).Add(new Image { Color = color, Radius = radius });

    public static Entity Panel(this Entity parent, string name, Place place) => parent.Element(name, place).AsPanel();

    /// <summary>Gives an element the theme's dark panel, which the pointer does not pass through.</summary>
    public static Entity AsPanel(this Entity element)
    {
        element.Add(new Image { Color = Theme.Panel, Radius = Theme.PanelRadius, BorderColor = Theme.Edge });
        UiRect.Of(element).Solid = true;
        return element;
    }

    public static Image Picture(this Entity parent, Picture? picture, Place place, Color? tint = null) =>
        parent.Element("Picture", place).Add(new Image { Picture = picture, Color = tint ?? Color.White });

    public static Painted Painted(this Entity parent, string name, Place place, Action<Brush, SKRect> paint) =>
        parent.Element(name, place).Add(new Painted(paint));

    public static Label Text(this Entity parent, string text, Place place, TextStyle? style = null, float align = 0f, Color? color = null) =>
        parent.Element("Text", place).Add(new Label { Text = text, Style = style ?? Theme.Body, Align = align, Color = color ?? Theme.Text });

    /// <summary>Text that wraps, from the top of its place.</summary>
    public static Label Paragraph(this Entity parent, string text, Place place, TextStyle? style = null, float align = 0f, Color? color = null)
    {
        Label label = parent.Text(text, place, style, align, color);
        (label.Wrap, label.AlignDown) = (true, 0f);
        return label;
    }

    /// <summary>Text with a dark edge, which reads over the 3D view.</summary>
    public static Label HudText(this Entity parent, string text, Place place, TextStyle? style = null, float align = 0f, Color? color = null)
    {
        Label label = parent.Text(text, place, style, align, color);
        label.Shadow = true;
        return label;
    }

    /// <summary>Makes the element stack its children downward. Give them <see cref="Place.Row"/>, or a fill to share what is left.</summary>
    public static Entity AsColumn(this Entity element, float spacing = Theme.Gap, float padding = 0f, float justify = 0f) =>
        element.Add(new Stack { Spacing = spacing, Padding = padding, Justify = justify }).Entity;

    public static Entity AsRow(this Entity element, float spacing = Theme.Gap, float padding = 0f, float justify = 0f) =>
        element.Add(new Stack { Horizontal = true, Spacing = spacing, Padding = padding, Justify = justify }).Entity;

    public static Entity AsGrid(this Entity element, int columns, float rowHeight, float spacing = Theme.Gap, float padding = 0f) =>
        element.Add(new Grid(columns, rowHeight) { Spacing = spacing, Padding = padding }).Entity;

    /// <summary>While shown, the element frees the pointer and has the keys and the gamepad.</summary>
    public static UiPanel AsModal(this Entity element) => element.Add(new UiPanel { Modal = true });
}
