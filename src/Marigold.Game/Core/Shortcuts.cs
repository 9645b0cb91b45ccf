namespace Marigold.Game.Core;

/// <summary>The keys and pad buttons that work a button of the HUD itself, where <see cref="ControlMaps"/> has no say.</summary>
public static class Shortcuts
{
    public static Key[] Pause => [Key.Escape, Key.PadStart];
    public static Key[] AcceptOffer => [Key.Enter, Key.PadSouth];
    public static Key[] FadeHud => [Key.U];
    public static Key[] SpeedometerStyle => [Key.N, Key.PadLeftShoulder];
    public static Key[] PreviousWeapons => [Key.Q, Key.PadLeft];
    public static Key[] MoreWeapons => [Key.E, Key.PadRight];
}
