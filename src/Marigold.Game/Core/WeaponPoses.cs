namespace Marigold.Game.Core;

/// <summary>The player's animator states for carrying, aiming and firing one family of weapons.</summary>
public sealed record WeaponPoses(string Idle, string Aim, string Shoot)
{
    public static readonly WeaponPoses Pistol = Named("Pistol");
    public static readonly WeaponPoses Rifle = Named("Rifle");

    /// <summary>Fired from the hip.</summary>
    public static readonly WeaponPoses Heavy = Named("Heavy");

    /// <summary>Fired from the shoulder.</summary>
    public static readonly WeaponPoses Launcher = Named("Launcher");

    public static readonly WeaponPoses Thrown = Named("Thrown");
    public static readonly WeaponPoses Detonator = Named("Detonator");

    static WeaponPoses Named(string family) => new(family + "Idle", family + "Aim", family + "Shoot");
}
