namespace Marigold.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of clips. Motions are immutable and shared by every animator.</summary>
public abstract class Motion
{
    /// <summary>Seconds for one pass.</summary>
    public abstract float Length { get; }

    internal abstract void Sample(in Playhead playhead, out Pose pose);

    /// <summary>How far the motion carries its owner between an earlier time and the playhead.</summary>
    internal abstract Vector3 Travel(float since, in Playhead playhead);
}

/// <summary>Where in a motion an animator is.</summary>
/// <param name="Time">Seconds since the state began.</param>
/// <param name="StridePhase">Gait cycles walked so far. All gaits share it, so any two blend with their feet in step.</param>
internal readonly record struct Playhead(float Time, float StridePhase, Parameters Parameters);
