namespace Marigold.Game.Population;

/// <summary>How closely someone who is awake has to be played, which is what lets a town have so many people and cars.</summary>
public enum Presence
{
    /// <summary>Near enough to be touched: every frame, under physics.</summary>
    Close,

    /// <summary>Out of reach but in the picture: every frame, without physics.</summary>
    Seen,

    /// <summary>Out of reach and out of the picture: a few long hops a second.</summary>
    Unseen,
}
