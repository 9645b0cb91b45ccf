/*
 * Draws a centred cap with the legend that Shown returns, and nothing while that is null. Draw
 * reads Shown afresh each time, so a subclass can change the legend between frames. Keys turn into
 * legends through Spell, by way of the Legends memo, and a legend found in PadArms is drawn as a
 * cross instead of text.
 */
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The small white cap that stands for a key or a pad button.</summary>
public class KeyCap(string? legend = null) : Graphic
{
    const float SideRoom = 11f;

    static readonly TextStyle Lettering = new(11f, Bold: true, Tracking: 0.02f);
    /// <summary>
    /// Static fields are set in the order they are written, and PadArms calls LegendOf while it is
    /// built, so this must stay above it.
    /// </summary>
    static readonly Memo<Key, string> Legends = new(Spell);

    /// <summary>The directions of the pad are drawn as its cross, with this arm dark.</summary>
    static readonly Dictionary<string, Vector2> PadArms = new()
    {
        [LegendOf(Key.PadUp)] = -Vector2.UnitY,
        [LegendOf(Key.PadDown)] = Vector2.UnitY,
        [LegendOf(Key.PadLeft)] = -Vector2.UnitX,
        [LegendOf(Key.PadRight)] = Vector2.UnitX,
    };

    readonly TextBlock text = new();

    /// <summary>What is printed on the cap now, if it shows.</summary>
    public virtual string? Shown => legend;

    public static string LegendOf(Key key) => Legends[key];

    /// <summary>Enough room for a cap with this legend.</summary>
    public static float WidthFor(string legend, float height) =>
        PadArms.ContainsKey(legend) ? height : MathF.Max(TextBlock.Of(legend, Lettering).Size.X + SideRoom, height);

    protected override void Draw(Brush brush, SKRect box)
    {
        if (Shown is not { } shown)
            return;

        if (PadArms.TryGetValue(shown, out Vector2 arm))
        {
            DrawFace(brush, box, box.Height);
            DrawCross(brush, new Vector2(box.MidX, box.MidY), box.Height * 0.27f, arm);
            return;
        }

        text.Fit(shown, Lettering, Rect.Size, wrap: false, Elements.Centred);
        // A short legend gets a square face, because the width never falls below the height.
        DrawFace(brush, box, MathF.Max(text.Size.X + SideRoom, box.Height));
        // Fit has already centred the text across the element, so only the height is centred here.
        text.Draw(brush.Canvas, 0f, box.MidY - text.Size.Y / 2f, brush.Fill(Theme.Ink));
    }

    static void DrawFace(Brush brush, SKRect box, float width) =>
        brush.Box(box with { Left = box.MidX - width / 2f, Right = box.MidX + width / 2f }, 5f, Color.Grey(0.96f));

    static void DrawCross(Brush brush, Vector2 centre, float thickness, Vector2 darkArm)
    {
        Color pale = Color.Grey(0.7f);
        SKRect hub = SKRect.Create(centre.X - thickness / 2f, centre.Y - thickness / 2f, thickness, thickness);
        brush.Box(SKRect.Inflate(hub, thickness, 0f), 1f, pale);
        brush.Box(SKRect.Inflate(hub, 0f, thickness), 1f, pale);
        // The hub moves by its own size onto one arm. Y grows downward, which is why PadUp is
        // stored as minus UnitY.
        hub.Offset(darkArm.X * thickness, darkArm.Y * thickness);
        brush.Box(SKRect.Inflate(hub, 0.5f, 0.5f), 1f, Theme.Ink);
    }

    /// <summary>
    /// Keys without an arm use their enum name, so PadUp becomes PADUP, the text PadArms is keyed
    /// by.
    /// </summary>
    static string Spell(Key key) => key switch
    {
        Key.Escape => "ESC",
        Key.Backspace => "BKSP",
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.PadSouth => "A",
        Key.PadEast => "B",
        Key.PadWest => "X",
        Key.PadNorth => "Y",
        Key.PadLeftShoulder => "LB",
        Key.PadRightShoulder => "RB",
        Key.PadLeftTrigger => "LT",
        Key.PadRightTrigger => "RT",
        Key.PadLeftStick => "L3",
        Key.PadRightStick => "R3",
        Key.PadStart => "START",
        Key.PadBack => "BACK",
        _ => key.ToString().Replace("Digit", "").ToUpperInvariant(),
    };
}
