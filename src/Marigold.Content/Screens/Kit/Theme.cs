namespace Marigold.Content.Screens;

/// <summary>The one look of the interface: dark translucent panels, white type and a marigold accent.</summary>
public static class Theme
{
    public const float Margin = 24f;
    public const float Gap = 10f;
    public const float PanelRadius = 16f;
    public const float Radius = 10f;
    public const float Round = 1000f;

    public static readonly Color Accent = Color.Hex(0xFFB21E);
    public static readonly Color Ink = Color.Hex(0x141A2B);
    public static readonly Color Panel = Ink.WithAlpha(0.93f);

    /// <summary>A lighter panel, for things that stand over the game all the time.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.7f);

    /// <summary>A row or a button on a panel.</summary>
    public static readonly Color Raised = Color.Grey(1f, 0.08f);

    public static readonly Color Edge = Color.Grey(1f, 0.13f);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xB4BDD1);
    public static readonly Color Good = Color.Hex(0x5FD98A);
    public static readonly Color Bad = Color.Hex(0xFF6259);
    public static readonly Color Calm = Color.Hex(0x5BC0F5);

    public static readonly TextStyle Title = new(38f, Bold: true, Tracking: 0.03f);
    public static readonly TextStyle Heading = new(24f, Bold: true, Tracking: 0.02f);
    public static readonly TextStyle Strong = new(18f, Bold: true, Tracking: 0.03f);
    public static readonly TextStyle Body = new(18f);
    public static readonly TextStyle Small = new(15f);
    public static readonly TextStyle Caption = new(13f, Bold: true, Tracking: 0.06f);
}
