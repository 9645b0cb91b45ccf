namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    const float PixelsPerDegreeOff = 3f;

    public Vector3 PlayerPosition => Player.Transform.Position;

    /// <summary>Turns the player toward a point with the mouse.</summary>
    public void TurnTo(Func<Vector3> point) =>
        RunUntil(() =>
            MathF.Abs(Player.Transform.Forward.Heading().AngleTo(HeadingTo(point()))) < 4f, seconds: 3f, () => NudgeMouseToward(point()));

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

    /// <summary>Walks toward a point, round parked cars and street furniture, until something holds.</summary>
    public void FindWayTo(Func<Vector3> point, Func<bool> arrived, float seconds = 60f)
    {
        const float Feelers = 3f, Shoulders = 0.45f, Swerve = 15f;

        int side = 0;
        SetKey(Key.W, down: true);
        RunUntil(arrived, seconds, () =>
        {
            Vector3 way = (point() - PlayerPosition).Flat().ClampLength(Feelers);

            // Keeping to the side that was taken stops the walker dithering in front of something long.
            float turn = Enumerable.Range(-10, 21)
                .Select(step => step * Swerve)
                .OrderBy(angle => (angle * side < 0f, MathF.Abs(angle)))
                .FirstOrDefault(angle => IsClear(Quaternion.Yaw(angle) * way));
            side = MathF.Sign(turn);
            NudgeMouseToward(PlayerPosition + Quaternion.Yaw(turn) * way);
        });
        SetKey(Key.W, down: false);
        Run(seconds: 0.5f);

        bool IsClear(Vector3 way)
        {
            Vector3 knees = PlayerPosition + Vector3.Up * 1.2f;
            return !Runtime.Physics.IsBlocked(knees + way.Normalized() * 0.3f, knees + way, Shoulders, skip: Player.Entity);
        }
    }

    float HeadingTo(Vector3 point) => (point - PlayerPosition).Heading();

    void NudgeMouseToward(Vector3 point) =>
        Runtime.Input.Feed.MoveMouse(
            Runtime.Input.Mouse.Position, new Vector2(Player.slideX.AngleTo(HeadingTo(point)) * PixelsPerDegreeOff, 0f));
}
