namespace Marigold.Engine.Timing;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Inner { get; private init; }

    /// <summary>Scaled time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another sequence to its end as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> sequence) => new() { Inner = sequence };
}
