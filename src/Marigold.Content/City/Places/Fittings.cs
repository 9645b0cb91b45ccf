/*
 * Makes the glass and doors that go into wall openings. Pane only returns a fixture for the caller
 * to place, while the two door methods also fit theirs, so they must be called while the wall's
 * frame is the current one. Leaf, Sheet and Shards supply the bounds, the glazing and the broken
 * glass, all measured from the middle of the lower edge.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Doors and panes. Each stands on the middle of its lower edge and lies along x.</summary>
static class Fittings
{
    static readonly Color Tint = Palette.Sky.WithAlpha(0.16f);

    public static Fixture Pane(float width, float height) => new(FixtureKind.Glass, "Glass", Sheet(width, height))
    {
        Broken = Shards(width, height),
        Body = Leaf(width, height, 0.2f),
    };

    /// <summary>A pair of glazed leaves that slide apart into the wall, filling a doorway in the current wall's frame.</summary>
    public static void SlidingDoors(Worksite site, Opening doorway, Color paint)
    {
        // Width is that of one leaf, half the doorway. A doorway 5 wide gets leaves of 2.5,
        // centred 1.25 either side of its middle; each slides 2.3, so a strip of 0.2 still shows
        // when open.
        var (width, height) = (doorway.X.Size / 2, doorway.Y.Size);
        var leaf = new Fixture(FixtureKind.Door, "Door", PropModel.Draw(mesh => mesh.Paint(paint, Finish.Satin)
            .Slab(Extent.Wide(width), (0, 1.2f), Extent.Wide(0.22f)).Slab(Extent.Wide(width), (height - 0.45f, height), Extent.Wide(0.22f))
            .MirrorX(() => mesh.Slab((width / 2 - 0.3f, width / 2), (1.2f, height - 0.45f), Extent.Wide(0.22f)))
            .Paint(Palette.Brass, Finish.Metal).Slab(Extent.Wide(width - 0.6f), (2.1f, 2.25f), Extent.Wide(0.3f))))
        {
            Glazing = Sheet(width - 0.3f, height),
            Body = Leaf(width, height, 0.25f),
        };
        // Both leaves share one mesh; the copies differ only in the direction of travel and in
        // where they are fitted.
        foreach (var side in new[] { -1, 1 })
            site.Fit(leaf with { Travel = Vector3.Right * side * (width - 0.2f) }, doorway.X.Middle + side * width / 2, 0,
                -Room.WallThickness / 2);
    }

    /// <summary>An up-and-over door that ends flat under the ceiling, filling a doorway in the current wall's frame.</summary>
    public static void OverheadDoor(Worksite site, Opening doorway, FixtureKind kind, Color paint)
    {
        var (width, height) = (doorway.X.Size, doorway.Y.Size);
        var door = PropModel.Draw(mesh =>
        {
            // Odd slats are slightly darker so that the joints show. The third slat from the
            // bottom carries the row of windows, so a door with fewer than three slats has none.
            foreach (var (i, slat) in new Extent(0, height).Split(1.7f).Index())
            {
                mesh.Paint(paint.Darker(i % 2 * 0.06f), Finish.Satin).BevelBox(new(0, slat.Middle, 0), new(width, slat.Size, 0.3f), 0.08f);
                foreach (var light in i == 2 ? Extent.Wide(width - 1).Split(3) : [])
                    mesh.Paint(Palette.Glass, Finish.Glass).Slab(light.Grown(-0.35f), slat.Grown(-0.4f), Extent.Wide(0.36f));
            }
        });
        // The door's origin is its lower edge. Opening lifts that edge to 0.3 below the top of the
        // doorway and turns the leaf a quarter about x, so a door 7 high rises 6.7 and ends lying
        // flat.
        var fixture = new Fixture(kind, "Overhead door", door)
        {
            Body = Leaf(width, height, 0.3f), Travel = new(0, height - 0.3f, 0), Swing = new(-90, 0, 0),
        };
        site.Fit(fixture, doorway.X.Middle, 0, -Room.WallThickness / 2);
    }

    static Bounds Leaf(float width, float height, float thickness) => Bounds.Around(new(0, height / 2, 0), new(width, height, thickness));

    /// <summary>
    /// A plate has a face on one side only, and BothSides adds the other so that the glass shows
    /// from inside and outside alike.
    /// </summary>
    static Mesh Sheet(float width, float height) =>
        PropModel.Draw(mesh => mesh.Paint(Tint, Finish.Glass).Plate(Extent.Wide(width), (0, height), 0).BothSides(0));

    static Mesh Shards(float width, float height) => PropModel.Draw(mesh =>
    {
        // The fixed seed gives panes of equal size the same break each time they are built.
        var (dice, middle) = (new Dice(3), new Vector3(0, height / 2, 0));
        Vector2[] corners = [new(-width / 2, 0), new(width / 2, 0), new(width / 2, height), new(-width / 2, height)];
        var edge = Polyline.Closed(corners).Subdivided(1.1f).Points.AtZ(0);
        // Each short piece of the rim becomes one splinter whose tip lies 8% to 40% of the way to
        // the middle, so the centre of the pane is left open.
        foreach (var (from, to) in edge.Zip(edge.Skip(1)))
            mesh.Paint(Tint.WithAlpha(0.45f), Finish.Glass)
                .Triangle(from, to, from.Blend(to, dice.Value()).Blend(middle, dice.Range(0.08f, 0.4f)));
        mesh.BothSides(0);
    });
}
