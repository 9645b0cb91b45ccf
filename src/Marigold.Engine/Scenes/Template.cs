namespace Marigold.Engine.Scenes;

/// <summary>Builds a fresh, loose entity tree. Its components can be read and set; none of them runs until it is spawned.</summary>
public delegate Entity Template();
