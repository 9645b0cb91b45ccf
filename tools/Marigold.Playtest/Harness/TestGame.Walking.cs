namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    const float PixelsPerDegreeOff = 3f;

    public Vector3 PlayerPosition => Player.Transform.Position;

    /// <summary>Turns the player toward a point with the mouse.</summary>
    public void TurnTo(Func<Vector3> point) =>
        RunUntil(() => MathF.Abs(Player.Transform.Forward.Heading().AngleTo(HeadingTo(point()))) < 4f, seconds: 3f, () => NudgeMouseToward(point()));

    /// <summary>Walks, or runs, straight at a point that may be moving.</summary>
    public void WalkTo(Func<Vector3> point, float within, float seconds, bool run = false)
    {
        TurnTo(point);
        SetKey(Key.W, down: true);
        SetKey(Key.Shift, run);
        RunUntil(() => (point() - PlayerPosition).Flat().Length() < within, seconds, () => NudgeMouseToward(point()));
        SetKey(Key.W, down: false);
        SetKey(Key.Shift, down: false);
        RunFrame();
    }

    float HeadingTo(Vector3 point) => (point - PlayerPosition).Heading();

    void NudgeMouseToward(Vector3 point) =>
        Runtime.Input.Feed.MoveMouse(Runtime.Input.Mouse.Position, new Vector2(Player.slideX.AngleTo(HeadingTo(point)) * PixelsPerDegreeOff, 0f));
}
