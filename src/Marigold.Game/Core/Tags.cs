/*
 * Gathers the tag strings in one place, so that code that sets a tag and code that compares one
 * cannot differ by a typing slip.
 */
namespace Marigold.Game.Core;

/// <summary>The tags by which rules recognise what they have found or hit.</summary>
public static class Tags
{
    public const string Untagged = Entity.Untagged;
    public const string Player = "Player";
    /// <summary>
    /// The value is all capitals, unlike the constant's name.
    /// </summary>
    public const string Npc = "NPC";
    public const string Vehicle = "Vehicle";
    public const string LoseControl = "LoseControl";
    public const string Explosion = "Explosion";
    public const string Fire = "Fire";
    public const string Weapon = "Weapon";
    public const string ExplosiveBarrel = "ExplosiveBarrel";
    public const string GasTank = "GasTank";
    public const string Target = "Target";
    public const string GlobalManager = "GlobalManager";
    public const string TrafficManager = "TrafficManager";
}
