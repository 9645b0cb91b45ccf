namespace Marigold.Game.Core;

/// <summary>The layers that cameras, casts and contacts choose by.</summary>
public static class Layers
{
    /// <summary>Ground and buildings.</summary>
    public const int Default = 0;

    /// <summary>Skipped by casts that name no mask.</summary>
    public const int IgnoreCasts = 2;

    public const int Player = 8;
    public const int Car = 9;

    /// <summary>Parts of a vehicle that must not push whoever is aboard.</summary>
    public const int NoCol = 11;

    public const int Npc = 12;

    /// <summary>Lamps, bins and other things that can be knocked over.</summary>
    public const int Props = 13;

    /// <summary>Drawn by the map camera alone.</summary>
    public const int Map = 14;

    /// <summary>Awnings and such overhead, which touch nothing: only the cameras keep out of them.</summary>
    public const int Cover = 15;

    /// <summary>The boards on the shooting range, which a missile can lock onto.</summary>
    public const int Targets = 24;

    /// <summary>Rockets and charges, which pass through the player and one another.</summary>
    public const int Ordnance = 25;

    /// <summary>Spent shells, which touch nothing but the ground.</summary>
    public const int Litter = 26;

    /// <summary>The limbs of street brawlers.</summary>
    public const int OtherRagdoll = 20;
}
