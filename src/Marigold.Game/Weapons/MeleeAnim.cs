namespace Marigold.Game.Weapons;

/// <summary>One melee attack: the player's animator state, and the state that its victim answers with.</summary>
public sealed record MeleeAnim(string attackAnimName, string getHitAnimName);
