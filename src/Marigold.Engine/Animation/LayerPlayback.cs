/*
 * Runs one layer as a short stack of tracks, each a state with its own clock and fade, where newer
 * tracks cover older ones. FadeTo and Restart only leave a request; Advance turns that, or else a
 * transition of the newest state, into a track, moves the clocks and drops what a finished fade
 * has covered. Apply and Travel then read the tracks without changing them, so Travel needs the
 * same seconds that Advance was just given.
 */
namespace Marigold.Engine.Animation;

/// <summary>One animator's progress through one layer: the current state, and those fading in over it.</summary>
internal sealed class LayerPlayback
{
    const int MostTracks = 4;

    struct Track
    {
        public AnimationState State;
        public float Time;
        public float Fade;

        /// <summary>
        /// A fade of 0 never reaches the division and counts as complete at once.
        /// </summary>
        public readonly float Share => Time < Fade ? (Time / Fade).Smooth() : 1;
    }

    // Oldest first. The first is the current state until a later one has faded in completely.
    readonly Track[] tracks = new Track[MostTracks];
    /// <summary>
    /// Never below 1. Slots from here on may hold stale tracks.
    /// </summary>
    int count = 1;
    Track? request;

    public LayerPlayback(AnimationLayer layer)
    {
        Layer = layer;
        Weight = layer.Weight;
        tracks[0].State = layer.States[0];
    }

    public AnimationLayer Layer { get; }

    public float Weight { get; set; }

    public AnimationState Current => tracks[0].State;

    public float Progress => tracks[0].Time / Current.Length;

    public bool IsFading => count > 1;

    public void FadeTo(AnimationState state, float seconds)
    {
        // Compares with the newest state, not Current: asking again for a state that is fading out
        // starts a second track of it. Asking for the newest one also withdraws any waiting
        // request.
        var alreadyPlaying = ReferenceEquals(state, tracks[count - 1].State);
        request = alreadyPlaying ? null : new Track { State = state, Fade = seconds };
    }

    public void Restart(AnimationState state) => request = new Track { State = state };

    /// <summary>Makes a fade that has been asked for, and not yet begun, immediate.</summary>
    public void CutRequest() => request = request is { } track ? track with { Fade = 0 } : null;

    /// <summary>Moves the starting state on, so that people built alike do not breathe alike.</summary>
    public void Skip(float seconds) => tracks[0].Time += seconds;

    public void Advance(float seconds, Animator animator)
    {
        // A request from outside wins, and the state's own transitions are then not tried in this
        // update.
        request ??= TakeTransition(animator.Parameters);
        if (request is { } track)
            Begin(track);
        // Cleared before cues and WhilePlaying run, so that a fade they ask for lasts until the
        // next update.
        request = null;

        for (var index = 0; index < count; index++)
            tracks[index].Time += seconds;
        // Searches from the newest down, because one complete fade hides everything older. A track
        // with no fade completes in the very update that began it.
        for (var index = count - 1; index > 0; index--)
        {
            if (tracks[index].Time < tracks[index].Fade)
                continue;
            DropOldest(index);
            break;
        }

        // Only the newest state speaks: a blow that is being faded out has been abandoned.
        RaiseCues(tracks[count - 1], seconds, animator);
        Current.WhilePlaying?.Invoke(animator, Progress);
    }

    /// <summary>Lays this layer over the pose of those below it.</summary>
    public void Apply(ref Pose pose, float stridePhase, Parameters parameters)
    {
        // A lone state without a motion leaves the pose alone, but during a fade it must still be
        // blended, as the pose below showing through.
        if (Weight == 0 || (count == 1 && Current.Motion is null))
            return;

        // Every track is laid over the same incoming pose, not over the result so far.
        var result = Over(pose, tracks[0], stridePhase, parameters);
        for (var index = 1; index < count; index++)
            result.BlendToward(Over(pose, tracks[index], stridePhase, parameters), tracks[index].Share, BoneMask.All);
        if (Weight == 1)
            pose = result;
        else
            pose.BlendToward(result, Weight, BoneMask.All);
    }

    /// <summary>The root motion of the last <paramref name="seconds"/>, in the owner's frame.</summary>
    public Vector3 Travel(float seconds, Parameters parameters)
    {
        var travel = Vector3.Zero;
        for (var index = 0; index < count; index++)
        {
            var track = tracks[index];
            var own = track.State.Motion?.Travel(track.Time - seconds, new Playhead(track.Time, 0, parameters)) ?? Vector3.Zero;
            if (IsMirrored(track.State, parameters))
                own.X = -own.X;
            // The oldest track counts in full and later ones cover it by their share, as in Apply.
            // A state without motion thus slows the owner as it fades in.
            travel = Vector3.Lerp(travel, own, index == 0 ? 1 : track.Share);
        }

        return travel;
    }

    Pose Over(in Pose below, in Track track, float stridePhase, Parameters parameters)
    {
        if (track.State.Motion is not { } motion)
            return below;

        motion.Sample(new Playhead(track.Time, stridePhase, parameters), out var own);
        if (IsMirrored(track.State, parameters))
            own = own.Mirrored();
        if (Layer.Mask == BoneMask.All)
            return own;

        var masked = below;
        // An amount of 1 replaces the masked bones, and BlendToward also steadies the spine when
        // the mask leaves out the hips.
        masked.BlendToward(own, 1, Layer.Mask);
        return masked;
    }

    Track? TakeTransition(Parameters parameters)
    {
        var newest = tracks[count - 1];
        foreach (var transition in newest.State.Transitions)
        {
            // The first transition that can be taken wins, so their order is their priority. Its
            // To must name a state of this same layer.
            if (transition.TryTake(newest.Time, parameters))
                return new Track { State = Layer.Find(transition.To)!, Fade = transition.Fade };
        }

        return null;
    }

    void Begin(Track track)
    {
        // With all slots full, the second oldest becomes the current state before its fade is
        // over.
        if (count == MostTracks)
            DropOldest(1);
        tracks[count++] = track;
    }

    void DropOldest(int number)
    {
        // With 3 tracks, dropping 2 moves the newest to slot 0 and leaves a count of 1.
        count -= number;
        Array.Copy(tracks, number, tracks, 0, count);
    }

    static bool IsMirrored(AnimationState state, Parameters parameters) => state.MirrorWhen is { } flag && parameters.IsSet(flag);

    static void RaiseCues(Track track, float seconds, Animator animator)
    {
        if (track.State.Motion is not AnimationClip clip)
            return;

        foreach (var cue in clip.Cues)
        {
            // The start of the step counts and its end does not, so a cue on the border between
            // two updates is raised once, by the later.
            if (track.Time - seconds <= cue.Time && cue.Time < track.Time)
                animator.Raise(cue.Name);
        }
    }
}
