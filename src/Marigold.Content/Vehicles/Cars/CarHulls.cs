namespace Marigold.Content.Vehicles;

/// <summary>The corners of a car's two convex colliders.</summary>
sealed class CarHulls(Shell shell)
{
    const float Belly = 0.6f;

    /// <summary>Doors and panes stand this far proud of the hulls, and so are hit first.</summary>
    const float Recess = 0.08f;

    static readonly float[] Corners = [0.3f, 0.78f, 2.22f, 2.7f];

    /// <summary>Its belly rises toward both ends, so that the car meets a ramp with its wheels.</summary>
    public Vector3[] Body { get; } = Mirrored(
    [
        .. Corners.Select(station => shell.Wall(station, MathF.Max(0.35f, shell.LevelOf(station, Belly + 0.3f)))),
        .. Corners.Select(station => shell.Wall(station, 0.92f)),
        shell.Wall(shell.Belt.OnSide(shell.CabinFoot.Front), 0.92f),
        new(shell.Shape.HalfWidth, MathF.Max(Belly, shell.Shape.Sill), shell.Shape.Axles[0]),
        new(shell.Shape.HalfWidth, MathF.Max(Belly, shell.Shape.Sill), MathF.Max(shell.Shape.Rear, shell.Shape.Axles[1])),
    ], shell.Shape.HalfWidth - Recess);

    public Vector3[] Cabin { get; } = Mirrored(
        from station in (float[])[0.7f, 2.4f]
        from height in (float[])[0f, 1f]
        let point = shell.Cabin(station, station, height)
        select point + new Vector3(-Recess, height * shell.Shape.Cabin.RoofCrown * 0.7f, 0f),
        shell.Shape.HalfWidth);

    static Vector3[] Mirrored(IEnumerable<Vector3> right, float reach) =>
        [.. right.SelectMany(_ => (float[])[1f, -1f], (point, side) => point with { X = MathF.Min(point.X, reach) * side })];
}
