namespace Marigold.Game.Player;

/// <summary>The extra on-screen keys that vehicles with moving parts ask for.</summary>
public enum ExtraKeysEnum
{
    None,
    M_Key1, M_Key2, M_Key3, M_Key4, M_Key5, M_Key6, M_Key7, M_Key8,
    M_Key9, M_Key10, M_Key11, M_Key12, M_Key13, M_Key14, M_Key15, M_Key16,
    B_Key1, B_Key2, B_Key3, B_Key4, B_Key5, B_Key6, B_Key7, B_Key8,
    L_Key1, L_Key2, L_Key3, L_Key4,
}

/// <summary>One extra key and the icon to show on it.</summary>
public sealed class ExtraKeysSetItem
{
    public ExtraKeysEnum key;
    public Picture? ico;
}

/// <summary>Where each extra key sits among the HUD's slots.</summary>
public static class ExtraKeys
{
    public const int SlotCount = 28;

    static readonly int[] Slots = [0, 12, 0, 13, 3, 14, 6, 15, 9, 1, 2, 4, 5, 7, 8, 10, 11, 20, 21, 22, 23, 24, 25, 26, 27, 16, 17, 18, 19];

    public static int Slot(this ExtraKeysEnum key) => Enum.IsDefined(key) ? Slots[(int)key] : 0;
}
