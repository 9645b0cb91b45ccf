/*
 * Builds toggles, sliders, dropdowns, text fields and scrolling lists as child elements, each
 * joining a widget to the graphics that show its value. The painted parts are closures that read
 * their widget at each draw, so nothing here has to push a new value into the picture. A dropdown
 * is given OpenList as the function that makes its list: it builds a separate canvas, fills a
 * ScrollList with a button for each option and returns the canvas to the caller.
 */
using Marigold.Content.Kit;
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The theme's widgets that hold a value.</summary>
public static class InputKit
{
    const float SideRoom = 16f;
    const float OptionHeight = 40f;
    const float ListPadding = 6f;
    const int MostOptionsShown = 7;

    /// <summary>A row with its text at the left and a switch at the right.</summary>
    public static Toggle Toggle(this Entity parent, string text, Place place, Action<bool>? changed = null)
    {
        Toggle toggle = parent.Element(text, place).Dress(new Toggle { Changed = changed });
        toggle.Entity.Text(text, Place.Fill(SideRoom, 0f, 76f, 0f), Theme.Strong);
        toggle.Entity.Painted("Switch", Place.Right(SideRoom, 0f, 48f, 26f), (brush, box) =>
        {
            float slide = toggle.Slide.Smooth();
            brush.Box(box, Theme.Round, Color.Grey(1f, 0.2f).Blend(Theme.Accent, slide));
            // Half the height doubles as the inset from either end, since the box starts at zero:
            // in the 48 by 26 switch the knob, of radius 10, slides from x 13 to x 35.
            brush.Disc(box.MidY.Blend(box.Right - box.MidY, slide), box.MidY, box.MidY - 3f, Color.White);
        });
        return toggle;
    }

    public static Slider Slider(this Entity parent, string name, Place place, float min, float max, float value, Action<float>? changed = null)
    {
        Slider slider = parent.Element(name, place).Add(new Slider { Changed = changed });
        // The range goes in before the value, so that the value is not taken against the range a
        // new slider starts with.
        slider.SetRange(min, max);
        slider.SetQuietly(value);
        slider.Entity.Add(new Painted((brush, box) =>
        {
            // The track stops EndRoom short of both ends because the knob is centred on it and
            // reaches 10 past its end, or 17 with the halo when Glow or Push is 1.
            var track = new SKRect(slider.EndRoom, box.MidY - 3f, box.Right - slider.EndRoom, box.MidY + 3f);
            float knob = track.Left.Blend(track.Right, slider.Fraction);
            brush.Box(track, Theme.Round, Color.Grey(1f, 0.2f));
            brush.Box(track with { Right = knob }, Theme.Round, Theme.Accent);
            brush.Disc(knob, box.MidY, 10f + 7f * MathF.Max(slider.Glow, slider.Push), Theme.Accent.WithAlpha(0.35f));
            brush.Disc(knob, box.MidY, 10f, Color.White);
        }));
        return slider;
    }

    public static Dropdown Dropdown(this Entity parent, string name, Place place, IReadOnlyList<string> options, Action<int>? changed = null)
    {
        Entity element = parent.Element(name, place);
        Label caption = element.Text("", Place.Fill(SideRoom, 0f, 44f, 0f), Theme.Strong);
        element.Picture(Icons.Down, Place.Right(SideRoom, 0f, 18f, 18f), Theme.Accent);
        return element.Dress(new Dropdown(caption, OpenList) { Options = options, Changed = changed });
    }

    public static TextField TextField(this Entity parent, string name, Place place, string hint, int maxLength = 200, bool counts = false)
    {
        Entity element = parent.Element(name, place);
        // The typed text and the hint share this place, so the hint stands where the first letter
        // will appear.
        Place inside = Place.Fill(SideRoom, 0f, SideRoom, 0f);
        Label label = element.Text("", inside, Theme.Body with { Size = 20f });
        TextField field = element.Dress(new TextField(label) { MaxLength = maxLength, Counts = counts });
        (field.Face.Color, field.Face.BorderColor) = (Color.Grey(0f, 0.35f), Theme.Edge);
        element.Add(new UiMask());
        element.Add(new TextFieldLook(field, label, element.Text(hint, inside, color: Theme.Muted.WithAlpha(0.7f))));
        return field;
    }

    /// <summary>Rows go under its <see cref="ScrollView.Content"/>: a column unless another arranger is given.</summary>
    public static ScrollView ScrollList(this Entity parent, string name, Place place, Arranger? arranger = null)
    {
        const float BarRoom = 8f;
        Entity element = parent.Element(name, place);
        element.Add(new UiMask());
        arranger ??= new Stack { Spacing = 6f, Padding = 4f };
        // Only a Stack set to horizontal counts. A grid or any other arranger leaves its spare
        // strip, and so its bar, at the right.
        bool horizontal = arranger is Stack { Horizontal: true };
        element.Element("Content", Place.Fill(0f, 0f, horizontal ? 0f : BarRoom, horizontal ? BarRoom : 0f)).Add(arranger);
        ScrollView view = element.Add(new ScrollView(arranger));
        element.Add(new Painted((brush, box) => PaintScrollBar(brush, box, view)));
        return view;
    }

    static void PaintScrollBar(Brush brush, SKRect box, ScrollView view)
    {
        const float Thickness = 4f;
        if (view.Travel <= 0f)
            return;

        float shown = view.Horizontal ? box.Width : box.Height;
        // The thumb is to the bar as the visible part is to the whole. With 300 showing and a
        // Travel of 100 the share is 0.75: the thumb is 225 long, and at offset 100 it starts at
        // 75 and ends exactly at 300.
        float share = shown / (shown + view.Travel);
        SKRect thumb = view.Horizontal
            ? SKRect.Create(view.Offset * share, box.Bottom - Thickness, shown * share, Thickness)
            : SKRect.Create(box.Right - Thickness, view.Offset * share, Thickness, shown * share);
        brush.Box(thumb, Theme.Round, Color.Grey(1f, 0.35f));
    }

    static Entity OpenList(Dropdown dropdown)
    {
        Entity canvas = Canvases.Create("Options", Canvases.PopUps);
        Button outside = canvas.Element("Outside", Place.Fill()).Add(new Button { Clicked = dropdown.Close, Focusable = false });
        outside.Shortcuts = [Key.Escape, Key.PadEast];

        // ScreenBox is in window pixels and a Place is in canvas units, so positions are divided
        // by this scale. That holds as long as the new canvas has the same scale as the
        // dropdown's.
        float scale = dropdown.Entity.GetAbove<UiCanvas>()!.Scale;
        SKRect under = dropdown.Rect.ScreenBox;
        // Three options give 3 * 40 + 12 = 132. Ten stop at seven rows, 292, and the rest are
        // reached by scrolling.
        float height = Math.Min(dropdown.Options.Count, MostOptionsShown) * OptionHeight + 2f * ListPadding;
        bool fitsBelow = under.Bottom + (height + Theme.Gap) * scale < dropdown.Runtime.ScreenSize.Y;
        // At scale 2 on a screen 1080 high, a list of 132 under a box from 700 to 800 would need
        // 800 + 142 * 2 = 1084, so it goes above, with its top at 350 - 132 - 4 = 214.
        float top = fitsBelow ? under.Bottom / scale + 4f : under.Top / scale - height - 4f;
        Entity panel = canvas.Panel("List", Place.TopLeft(under.Left / scale, top, under.Width / scale, height));
        (panel.Require<Image>().Alpha, panel.Require<Image>().Radius) = (1f, Theme.Radius);

        UiPanel modal = canvas.AsModal();
        Entity rows = panel.ScrollList("Rows", Place.Fill(), new Stack { Padding = ListPadding }).Content;
        foreach (var (index, option) in dropdown.Options.Index())
        {
            Button row = rows.Button(option, Place.Row(OptionHeight), () => dropdown.Choose(index));
            (row.Face.Color, row.Caption.Align) = (Color.Clear, 0f);
            // If Value matches no option, no row is tinted and FirstFocus stays unset.
            if (index == dropdown.Value)
                (row.Caption.Color, modal.FirstFocus) = (Theme.Accent, row);
        }

        return canvas;
    }
}
