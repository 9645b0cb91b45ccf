namespace Marigold.Playtest.Harness;

/// <summary>The game logged an error, or did not do what the script expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
