/*
 * Lays out a park around fixed points: a lawn, a pond and a pavilion, joined by walks. Build makes
 * the walks first, because the planting at the end tests free spots against them. Water and
 * Pavilion draw round an origin that Build moves to their places. The clearances for planting
 * repeat the sizes used elsewhere in the code, so moving or widening a feature means changing its
 * test as well.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The suburb's park: a pond and a bandstand among trees, and an open lawn for fireworks.</summary>
static class Park
{
    static readonly Vector2 Pond = new(-440, -78);
    static readonly Vector2 Bandstand = new(-436, -150);

    public static void Build(Worksite site, Block block)
    {
        var lawn = Places.FireworksLawn.Position.XZ();
        Polyline[] walks =
        [
            new(Outline.Arc(lawn, 54, 0, 360, 28)), new(Outline.Arc(Pond, 38, 0, 360, 22)),
            new([Pond - new Vector2(0, 41), lawn + new Vector2(0, 57)]),
            new([Pond + new Vector2(41, 0), new(-352, Pond.Y)]), new([lawn + new Vector2(57, 0), new(-352, lawn.Y)]),
            new([Pond + new Vector2(0, 41), new(Pond.X, -22)]),
        ];
        foreach (var walk in walks)
        {
            site.Paint.Paint(Palette.Sand.Darker(0.06f), Surfaces.Soil).Strip(walk, Extent.Wide(6), 0.02f);
            // Only closed walks get seats. They stand 4.2 from the centre line, just clear of the
            // walk's half width of 3.
            foreach (var along in walk.IsClosed ? walk.Stations(42) : [])
            {
                using var _ = site.At(walk.At(along, 4.2f), 0, walk.DirectionAt(along).Heading() - 90);
                site.Put(StreetProps.Bench, 0, 0, 0);
                site.Put(Lamps.Lantern, 4, 0, 0);
                site.Plant(Shrubs.Marigolds, -4.5f, 0, -0.6f);
            }
        }

        using (site.At(Pond, 0))
            Water(site);
        using (site.At(Bandstand + new Vector2(30, 0), 0))
            Pavilion(site);

        // The pavilion's offset of 30 is repeated here and must match the one it is built with, or
        // trees could grow through it.
        var spots = BlockGround.FreeSpots(block, site.Dice, 17, 4).Where(spot => walks.All(walk => walk.DistanceTo(spot) > 7)
            && Vector2.Distance(spot, lawn) > 58 && Vector2.Distance(spot, Pond) > 38
                && Vector2.Distance(spot, Bandstand + new Vector2(30, 0)) > 19);
        foreach (var spot in spots)
            site.Plant(site.Dice.Chance(0.6f) ? site.Dice.Pick(Trees.Garden) : site.Dice.Pick(Shrubs.Any), spot.X, 0, spot.Y, 1.15f);
    }

    static void Water(Worksite site)
    {
        // The water reaches 27, under the stone rim that starts at 26.6, so no gap shows.
        site.Paint.Paint(Color.Hex(0x3F9CA8), Finish.Glass with { Metal = 0 }).Disc(new(0, 0.15f, 0), Vector3.Up, 27, 24);
        site.Mid.Paint(Palette.Stone, Surfaces.Stone).Lathe([new(28.4f, 0), new(28.2f, 0.4f), new(26.8f, 0.4f), new(26.6f, 0)], 24);
        Plaza.Fountain(site);
        // Steps of 47 degrees scatter the leaves without repeating a direction. They keep between
        // 13 and 25 out, clear of the fountain's basin of 9 and the rim.
        for (var i = 0; i < 24; i++)
            site.Fine.Paint(Palette.Leaf, Finish.Satin)
                .Disc((MapMaths.Toward(i * 47) * site.Dice.Range(13f, 25f)).AtHeight(0.22f), Vector3.Up, site.Dice.Range(0.6f, 1.1f), 7);
    }

    static void Pavilion(Worksite site)
    {
        var first = site.Shell.VertexCount;
        // The eight sides meet at 45 degrees, so a limit of 20 keeps their edges crisp. The shell
        // is shared, so the angle is set to 50 again once the roof is drawn.
        site.Shell.CreaseAngle = 20;
        site.Shell.Paint(Palette.Stone, Surfaces.Stone).Lathe([new(12, 0), new(10, 0.9f), new(0, 0.9f)], 8);
        site.SolidSince(site.Shell, first);
        var roof = site.Shell.VertexCount;
        site.Shell.Paint(Palette.Teal, Surfaces.RoofTiles)
            .Lathe([new(0, 9.4f), new(11.5f, 9.4f), new(5, 12.4f), new(0.4f, 16), new(0, 18)], 8);
        site.CoverSince(site.Shell, roof);
        site.Shell.CreaseAngle = 50;
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            using var _ = site.At(0, 0, 0, degrees);
            site.Shell.Paint(Palette.White, Finish.Backlit with { NightGlow = 0.3f }).Post(0, (0.9f, 9.4f), 9.2f, 0.35f);
            site.Solid(Extent.Wide(0.7f), (0, 9.4f), Extent.Around(9.2f, 0.7f));
        }
    }
}
