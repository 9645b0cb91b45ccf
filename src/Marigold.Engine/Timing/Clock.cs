namespace Marigold.Engine.Timing;

/// <summary>Game time: frames of any length, cut into physics steps of one length.</summary>
public sealed class Clock
{
    public const float StepLength = 0.02f;

    /// <summary>A longer hitch slows the game down instead of making it jump.</summary>
    const float LongestFrame = 0.1f;

    float frameLength;
    double steppedTime;
    double realTime;

    /// <summary>How fast game time runs. It outlives scene loads.</summary>
    public float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    public bool IsPaused => Scale == 0f;

    /// <summary>The scaled length of this frame, or of the step while inside a physics step.</summary>
    public float Delta => InStep ? StepLength : frameLength;

    /// <summary>The length of this frame on the wall; it runs on while the game is paused.</summary>
    public float RealDelta { get; private set; }

    /// <summary>How many sixtieths of a second this frame lasts on the wall: the factor for rules written as "so much a frame".</summary>
    public float Sixtieths => RealDelta * 60f;

    /// <summary>Scaled seconds since the game began.</summary>
    public float Time => (float)(InStep ? steppedTime : ExactTime);

    public float RealTime => (float)realTime;
    public int Frame { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>How far the frame has got from the last physics step to the next, 0..1, for drawing bodies in between.</summary>
    public float StepFraction => ((float)(ExactTime - steppedTime) / StepLength).Clamp01();

    internal double ExactTime { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        frameLength = RealDelta * Scale;
        realTime += RealDelta;
        ExactTime += frameLength;
    }

    /// <summary>Enters the next physics step if this frame has time left for one.</summary>
    internal bool BeginStep()
    {
        InStep = steppedTime + StepLength <= ExactTime;
        if (InStep)
            steppedTime += StepLength;
        return InStep;
    }
}
