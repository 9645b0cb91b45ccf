namespace Marigold.Game.Customisation;

/// <summary>A piece of clothing on an outfit shop's list.</summary>
public sealed record WardrobeItem(string name);
