namespace Marigold.Engine.Timing;

/// <summary>The points in a frame at which routines resume.</summary>
internal enum Moment
{
    AfterFrameCalls,
    AfterPhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait PhysicsStep => new() { Moment = Moment.AfterPhysicsStep };

    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    internal Moment Moment { get; private init; }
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
