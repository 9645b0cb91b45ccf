namespace Marigold.Content.Kit;

/// <summary>How finely a model is made, from the plainest, seen from afar, to the player's own.</summary>
public enum Detail { Far, Middle, Near, Hero }
