/*
 * Reads a clip at a varying speed and adds it to both channels of the mix. Place sets the wanted
 * gain and speed once a frame, AddTo moves the actual ones towards them sample by sample, and Skip
 * moves the cursor on when nothing is to be heard. Release only marks the voice: it fades out
 * first, and then IsOver lets the mixer drop it.
 */
namespace Marigold.Engine.Audio;

/// <summary>One playing of one clip, as the device hears it. Every change of level or speed is ramped, so nothing clicks.</summary>
sealed class Voice(SoundSource source, SoundClip clip, float volume, float startSeconds = 0f)
{
    /// <summary>In world units a second.</summary>
    const float SpeedOfSound = 686f;

    /// <summary>Anything that closes faster has been moved rather than driven.</summary>
    const float FastestApproach = 300f;

    const float WidestPan = 0.75f;
    /// <summary>
    /// Each sample closes 1/288 of the remaining gap, so a change is mostly done after 6
    /// milliseconds.
    /// </summary>
    const float RampPerSample = 1f / (0.006f * SoundClip.SampleRate);
    const float Inaudible = 0.0005f;

    double cursor = (double)startSeconds * SoundClip.SampleRate;
    Vector2 gain;
    Vector2 wantedGain;
    float speed;
    float wantedSpeed;
    float? lastDistance;
    float recedingSpeed;
    float lowTones;
    bool released;

    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public bool Paused { get; set; }
    public float Loudness => MathF.Max(wantedGain.X, wantedGain.Y);
    public bool IsOver => (released && !IsSounding) || (!Loops && cursor >= Length);

    /// <summary>
    /// A voice that its source has let go of stops looping, so it can come to an end.
    /// </summary>
    bool Loops => source.Loop && source.IsPlayingThrough(this);
    bool IsSounding => MathF.Max(gain.X, gain.Y) > Inaudible;
    double Length => Math.Round((double)clip.Length * SoundClip.SampleRate);

    public void Release() => released = true;

    /// <summary>Works out the level in each ear and the playing speed, once a frame.</summary>
    public void Place(Transform? ears, float seconds, bool gamePaused)
    {
        released |= !source.IsLive;
        if (released || Paused || source.Pitch == 0f || (gamePaused && source.Spatial > 0f))
        {
            // The wanted speed is left as it was, so the sound fades out without a change of
            // pitch.
            wantedGain = Vector2.Zero;
            return;
        }

        (wantedGain, wantedSpeed) = (new Vector2(source.Volume * source.Gain * volume), source.Pitch);
        if (source.Spatial <= 0f || ears is null)
            return;

        Vector3 offset = source.Transform.Position - ears.Position;
        float distance = offset.Length();
        // The floor under the distance draws the pan to the centre as the source comes close, so
        // it does not flip sides when passing through the ears. Fully to the right, side is 0.75
        // and the ears get 0.5 and 1.32; the squares still sum to 2.
        float side = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, source.NearDistance / 2f + 0.01f) * WidestPan;
        var placed = new Vector2(MathF.Sqrt(1f - side), MathF.Sqrt(1f + side)) * Attenuation(distance);
        wantedGain *= offset.IsFinite() ? Vector2.One.Blend(placed, source.Spatial) : Vector2.Zero;

        // A jump leaves the speed as it was. The strict comparison also rejects a frame of 0
        // seconds, which would divide by zero.
        if (lastDistance is { } last && MathF.Abs(distance - last) < FastestApproach * seconds)
            recedingSpeed = recedingSpeed.Blend((distance - last) / seconds, 8f * seconds);
        lastDistance = distance;
        // Receding at 343 units a second, with Doppler and Spatial at 1, divides the speed by 1.5.
        wantedSpeed /= (1f + recedingSpeed * source.Doppler * source.Spatial / SpeedOfSound).Clamp(0.5f, 2f);
    }

    public void AddTo(Span<float> stereo, bool hasChannel)
    {
        int frames = stereo.Length / 2;
        Vector2 target = hasChannel && Loudness > Inaudible ? wantedGain : Vector2.Zero;
        // The order matters: reading SamplesIfReady starts the baking, which a silent voice does
        // not need.
        if ((target == Vector2.Zero && !IsSounding) || clip.SamplesIfReady is not { Length: > 0 } samples)
        {
            // A one-shot that is still baking starts late rather than lose its attack.
            if (target == Vector2.Zero)
                Skip(frames);
            return;
        }

        // A one-shot heard from its first sample starts at full level, as a ramp would blunt its
        // attack.
        if (cursor == 0 && !Loops)
            gain = target;
        // Zero means new or just skipped, so the voice takes its speed at once instead of gliding
        // up to it.
        if (speed == 0f)
            speed = wantedSpeed;
        float speedStep = (wantedSpeed - speed) / frames;
        float cut = 1f - MathF.Exp(-MathF.Tau * source.HighPass / SoundClip.SampleRate);
        bool loops = Loops;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (cursor >= samples.Length)
            {
                // The remainder keeps the loop in step at the seam. The huge value makes IsOver
                // true even if fewer samples were baked than the clip's length promises.
                cursor = loops ? cursor % samples.Length : double.MaxValue;
                if (!loops)
                    return;
            }

            int index = (int)cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0f;
            float sample = float.Lerp(samples[index], next, (float)(cursor - index));
            // Follows the sound below the cut-off, to be subtracted from it. The tiny constant
            // keeps silence from decaying into subnormal numbers, which can be slow to compute.
            lowTones = cut > 0f ? lowTones + (sample + 1e-18f - lowTones) * cut : 0f;
            gain += (target - gain) * RampPerSample;
            stereo[i] += (sample - lowTones) * gain.X;
            stereo[i + 1] += (sample - lowTones) * gain.Y;
            speed += speedStep;
            cursor += speed;
        }
    }

    /// <summary>Moves on without being heard.</summary>
    public void Skip(double frames)
    {
        (gain, speed) = (Vector2.Zero, 0f);
        // A paused voice stays where it is, so that it resumes from there.
        if (!Paused)
            cursor += frames * source.Pitch;
        if (Loops)
            cursor %= Length;
    }

    float Attenuation(float distance)
    {
        float outward = distance.FractionBetween(source.NearDistance, source.FarDistance);
        if (source.Falloff == Falloff.Linear)
            return 1f - outward;
        // With a near distance of 8, a distance of 16 gives 0.5; the second factor then brings the
        // curve down to silence at the far distance.
        return MathF.Min(1f, source.NearDistance / MathF.Max(distance, 0.01f)) * (1f - outward * outward);
    }
}
