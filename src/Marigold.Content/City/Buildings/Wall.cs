namespace Marigold.Content.City;

/// <summary>One side of a rectangular building. In its own frame it lies along x and looks out along +z.</summary>
readonly record struct Wall(Vector2 Middle, float Yaw, float Width)
{
    public Extent X => Extent.Wide(Width);
    public bool IsFront => Yaw == 180;
    public bool IsBack => Yaw == 0;
    public bool IsRight => Yaw == 90;
    public bool IsLeft => Yaw == -90;

    /// <summary>Runs some work on each wall of a rectangle, in that wall's frame.</summary>
    public static void Each(Worksite site, Extent x, Extent z, Action<Wall> work)
    {
        Wall[] walls =
        [
            new(new(x.Middle, z.From), 180, x.Size), new(new(x.To, z.Middle), 90, z.Size),
            new(new(x.Middle, z.To), 0, x.Size), new(new(x.From, z.Middle), -90, z.Size),
        ];
        foreach (var wall in walls)
        {
            using (site.At(wall.Middle, 0, wall.Yaw))
                work(wall);
        }
    }
}
