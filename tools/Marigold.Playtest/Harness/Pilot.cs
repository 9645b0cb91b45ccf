using System.Runtime.CompilerServices;

namespace Marigold.Playtest.Harness;

/// <summary>Plays a game as a person would, through its devices. Seconds are those a player would count, never the wall's.</summary>
public abstract partial class Pilot
{
    const float GestureTime = 0.25f;

    public abstract Runtime Runtime { get; }

    public int FramesPerSecond { get; set; } = 60;

    DeviceFeed Feed => Runtime.Input.Feed;

    public virtual void RunFrame() => Runtime.Advance(1f / FramesPerSecond);

    public void Run(float seconds, Action? eachFrame = null)
    {
        for (int frame = FramesIn(seconds); frame > 0; frame--)
        {
            eachFrame?.Invoke();
            RunFrame();
        }
    }

    /// <summary>Fails when the time runs out first.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds, Action? eachFrame = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = FramesIn(seconds); !condition(); frame--)
        {
            if (frame == 0)
                throw new MissedStepException($"Still waiting after {seconds} s for {what}");
            eachFrame?.Invoke();
            RunFrame();
        }
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new MissedStepException($"Expected {what} at {Runtime.Clock.RealTime:0.0} s");
    }

    /// <summary>Sets a key down, or up, without playing a frame.</summary>
    public void SetKey(Key key, bool down) => Feed.SetKey(key, down);

    public void Press(Key key) => Hold(key, seconds: 0f);

    public void Hold(Key key, float seconds) => Hold([key], seconds);

    public void Hold(ReadOnlySpan<Key> keys, float seconds)
    {
        foreach (Key key in keys)
            SetKey(key, down: true);
        Run(seconds);
        foreach (Key key in keys)
            SetKey(key, down: false);
        RunFrame();
    }

    public void Type(string text)
    {
        Feed.Type(text);
        RunFrame();
    }

    /// <summary>Leaves a stick or trigger at a value, without playing a frame.</summary>
    public void SetPad(PadAxis axis, float value) => Feed.SetPadAxis(axis, value);

    /// <summary>Slides the mouse by so many pixels, right and down, as when looking round.</summary>
    public void Look(Vector2 pixels, float seconds = GestureTime) =>
        Run(seconds, () => Feed.MoveMouse(Runtime.Input.Mouse.Position, pixels / FramesIn(seconds)));

    public void PointAt(Vector2 position)
    {
        Feed.MoveMouse(position, position - Runtime.Input.Mouse.Position);
        RunFrame();
    }

    public void Click(Vector2 position)
    {
        PointAt(position);
        Press(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = GestureTime)
    {
        PointAt(from);
        SetKey(Key.MouseLeft, down: true);
        RunFrame();
        for (int frame = 1, frames = FramesIn(seconds); frame <= frames; frame++)
            PointAt(from.Blend(to, (float)frame / frames));
        SetKey(Key.MouseLeft, down: false);
        RunFrame();
    }

    public void TurnWheel(float notches)
    {
        Feed.TurnWheel(notches);
        RunFrame();
    }

    /// <summary>Puts a finger down, moves it or lifts it, and plays a frame.</summary>
    public void SetTouch(Vector2 position, bool down, int finger = 0)
    {
        Feed.SetTouch(finger, position, down);
        RunFrame();
    }

    public void Tap(Vector2 position, int finger = 0)
    {
        SetTouch(position, down: true, finger);
        SetTouch(position, down: false, finger);
    }

    public void Swipe(Vector2 from, Vector2 to, float seconds = GestureTime, int finger = 0)
    {
        for (int frame = 0, frames = FramesIn(seconds); frame <= frames; frame++)
            SetTouch(from.Blend(to, (float)frame / frames), down: true, finger);
        SetTouch(to, down: false, finger);
    }

    int FramesIn(float seconds) => Math.Max(1, (seconds * FramesPerSecond).RoundToInt());
}
