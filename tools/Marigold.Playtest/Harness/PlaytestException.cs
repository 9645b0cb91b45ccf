namespace Marigold.Playtest.Harness;

/// <summary>The game logged an error, or got into a state that it never should.</summary>
public class PlaytestException(string message) : Exception(message);

/// <summary>The game did not do what the script expected next.</summary>
public sealed class MissedStepException(string message) : PlaytestException(message);
