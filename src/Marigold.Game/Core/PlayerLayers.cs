namespace Marigold.Game.Core;

/// <summary>The layers of the player's animator, from the bottom up.</summary>
public static class PlayerLayers
{
    public const int Base = 0;
    public const int Run = 1;
    public const int Stand = 2;
    public const int Aim = 3;
    public const int Flinch = 4;
    public const int Action = 5;
    public const int Riding = 6;
    public const int Gesture = 7;
    public const int Jump = 8;
    public const int HoldGun = 9;
    public const int Phone = 10;
}

/// <summary>The layers of the animator that the player's ragdoll strains toward.</summary>
public static class RagdollLayers
{
    public const int Duck = 1;
    public const int Fall = 2;
    public const int Stand = 3;
}
