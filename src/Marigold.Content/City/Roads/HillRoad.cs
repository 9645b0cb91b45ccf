/*
 * Lays the road up the hill with its verges, lines and guard rail, then furnishes the summit.
 * Build takes its strips from the local function Edge, which returns one point for each point of
 * the road, so neighbouring strips meet exactly. Summit then works in a frame centred on the
 * hilltop and turned to the lookout's yaw.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The road that winds up the hill, and the lookout at its end.</summary>
static class HillRoad
{
    // Clear of the terrain grid, which only roughly follows the road.
    const float Lift = 0.25f;

    public static void Build(Worksite site)
    {
        const float Half = Island.HillRoadHalfWidth;
        var road = Island.HillRoad;
        site.Ground.Paint(Palette.Asphalt.Lighter(0.12f), Surfaces.Asphalt).Sheet([Edge(-Half, 0), Edge(Half, 0)], Vector3.Up);
        // The verges fall by 1 over a width of 4, which tucks their outer edges down toward the
        // terrain.
        site.Ground.Paint(Palette.Khaki, Surfaces.Soil).Sheet([Edge(-Half - 4, -1), Edge(-Half, 0)], Vector3.Up)
            .Sheet([Edge(Half, 0), Edge(Half + 4, -1)], Vector3.Up);
        site.Paint.Paint(Palette.White, Surfaces.Asphalt).Ribbon(Edge(1 - Half, 0.03f), 0.35f).Ribbon(Edge(Half - 1, 0.03f), 0.35f);
        site.Paint.Paint(Palette.Yellow).Ribbon(Edge(0, 0.03f), 0.35f);

        // Only the right side has a rail. It leaves out the first ten points and the last four, so
        // the road needs at least 14 points or the range throws.
        var posts = Edge(Half + 1, 0)[10..^4];
        site.Mid.Paint(Palette.Silver, Finish.Metal)
            .Sweep(Outline.Rectangle(0.15f, 0.7f), Array.ConvertAll(posts, post => post + Vector3.Up * 1.3f));
        foreach (var post in posts)
            site.Mid.Paint(Palette.White, Finish.Matte).Block(post - Vector3.Up, new(0.45f, 2.8f, 0.45f));

        // One hull per pair of neighbouring posts, because a hull is convex and a single one would
        // fill in the bends.
        foreach (var (start, end) in posts.Zip(posts.Skip(1)))
            site.Piece.Hulls.Add([.. PostCorners(start), .. PostCorners(end)]);

        Summit(site);

        // The lift grows over the first six points, 0.125 at the third, so the road starts level
        // with what it joins. Height depends on distance alone, which keeps the road flat from
        // side to side.
        Vector3[] Edge(float right, float up) => [.. road.Points.Select((point, i) =>
            (point + road.SideAt(i) * right).AtHeight(Island.HillRoadHeight(road.DistanceAt(i)) + Lift * MathF.Min(1, i / 6f) + up))];
    }

    static IEnumerable<Vector3> PostCorners(Vector3 foot) =>
        Outline.Rectangle(0.6f, 0.6f).SelectMany(corner => new[] { foot + corner.AtHeight(-1), foot + corner.AtHeight(1.7f) });

    static void Summit(Worksite site)
    {
        using var _ = site.At(Island.HillCentre, Island.HillTop, Places.Lookout.Yaw);
        // The paving lies 0.06 above the road's lift to cover the road's end, and its rim drops to
        // -3 to meet the slope.
        site.Ground.Paint(Palette.Paving, Surfaces.Paving).Lathe([new(38, -3), new(34, Lift + 0.06f), new(0, Lift + 0.06f)], 20);
        for (var degrees = -60; degrees <= 60; degrees += 30)
        {
            // Benches fall at -60, 0 and 60 degrees, lanterns at -30 and 30. At a distance of 32,
            // a 30 degree step needs a fence about 17.15 long, hence 17.2 closes the ring without
            // gaps.
            using var side = site.At(0, Lift, 0, degrees);
            site.Put(degrees % 60 == 0 ? StreetProps.Bench : Lamps.Lantern, 0, 0, 28);
            site.Put(Wares.Planter, 4.5f, 0, 29);
            using (site.At(0, 0, 32))
                Yards.RailFence(site, Extent.Wide(17.2f));
        }

        site.Put(StreetProps.CafeTables[0], -9, Lift, 12, 20);
        site.Put(StreetProps.CafeTables[2], 9, Lift, 14, 70);

        const float Mast = 70f;
        // Seven sections of 10, alternately red and white. Each one ends at the radius where the
        // next begins, from 2 at the foot to 0.25 at the top.
        for (var i = 0; i < 7; i++)
        {
            site.Shell.Paint(i % 2 == 0 ? Palette.Red : Palette.White, Finish.Satin)
                .Cone(new(0, Mast * i / 7, 0), new(0, Mast * (i + 1) / 7, 0), 2 - i * 0.25f, 1.75f - i * 0.25f, 6, caps: false);
        }

        site.Shell.Paint(Palette.Silver).Post(0, (40, 41.5f), 0, 4, 8).Post(0, (52, 53), 0, 3, 8)
            .Paint(Palette.Red, Surfaces.Neon).Sphere(new(0, Mast, 0), 1, 5);
        site.Solid(Extent.Wide(3.4f), (0, Mast), Extent.Wide(3.4f));
    }
}
