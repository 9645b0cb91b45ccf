namespace Marigold.Engine.Animation;

/// <summary>One named thing a layer can play. Without a motion it is empty, and the layers below show through.</summary>
public sealed record AnimationState(string Name, Motion? Motion = null)
{
    const float EmptyLength = 1f;

    public float Length { get; init; } = Motion?.Length ?? EmptyLength;

    /// <summary>The ways out that the animator takes by itself, the first that applies winning.</summary>
    public Transition[] Transitions { get; init; } = [];

    /// <summary>A flag that exchanges left and right while it is set.</summary>
    public string? MirrorWhen { get; init; }

    /// <summary>Called on every update in which this is its layer's current state, with the passes played so far.</summary>
    public Action<Animator, float>? WhilePlaying { get; init; }

    /// <summary>Adds a fade to <paramref name="next"/> that finishes just as this state's motion does.</summary>
    public AnimationState Then(string next, float fade = 0.2f) => Leaving(new Transition(next, fade) { After = Length - fade });

    public AnimationState Leaving(Transition transition) => this with { Transitions = [.. Transitions, transition] };
}

/// <summary>A fade of <paramref name="Fade"/> seconds to another state, taken once all its conditions hold.</summary>
public sealed record Transition(string To, float Fade)
{
    /// <summary>Seconds that the state must have played.</summary>
    public float After { get; init; }

    public string? When { get; init; }

    public string? Unless { get; init; }

    /// <summary>Like <see cref="When"/>, but taking the transition clears the flag.</summary>
    public string? OnTrigger { get; init; }

    internal bool TryTake(float time, Parameters parameters)
    {
        var blocked = time < After
            || (When is not null && !parameters.IsSet(When))
            || (Unless is not null && parameters.IsSet(Unless))
            || (OnTrigger is not null && !parameters.IsSet(OnTrigger));
        if (!blocked && OnTrigger is not null)
            parameters[OnTrigger] = 0;
        return !blocked;
    }
}
