/*
 * Places things on the sand by two measures: distance along the coast road and distance outside
 * it. Build turns the beach's position into a distance along the road and sets each fixture off
 * from that, with Facing giving a frame that stands on the ground and looks seaward along +z.
 * Pitch is separate: the terrain calls it for single sandy spots while it lays the ground. Walk
 * yields only a path and adds nothing to the site.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>What stands on the sand: bathing huts, the lifeguard's tower, a bar, a net and sunbathers' things.</summary>
static class Beach
{
    /// <summary>
    /// Distance outside the coast road; a larger value is nearer the water.
    /// </summary>
    const float HutLine = 82f;
    const int Huts = 9;

    static readonly Color[] Paints = [Palette.Coral, Palette.Sky, Palette.Yellow, Palette.Mint, Palette.Rose];

    /// <summary>A stroll along the wet sand and back a little higher up: below the loungers, and above the breaking waves.</summary>
    public static Polyline Walk()
    {
        const float Lower = 165f, Upper = 159f;
        var middle = RoadSketch.Coast.Locate(Places.Beach.Position.XZ()).Along;
        // Twenty-five points, 10 apart, run from 110 before the beach's middle to 130 past it.
        var along = Enumerable.Range(0, 25).Select(step => middle - 110 + step * 10f).ToArray();
        // The upper row is reversed so that the loop goes out along one row and back along the
        // other; in the same order, the path would cross itself.
        return Polyline.Closed([.. along.Select(at => RoadSketch.Coast.At(at, Lower)), .. along.Reverse().Select(at => RoadSketch.Coast.At(at, Upper))]);
    }

    public static void Build(Worksite site)
    {
        var middle = RoadSketch.Coast.Locate(Places.Beach.Position.XZ()).Along;
        // The huts stand from 30 to 110 past the middle. Five paints repeat over nine huts, so the
        // sixth has the first one's colour.
        for (var i = 0; i < Huts; i++)
        {
            using (Facing(site, middle + 30 + i * 10, HutLine))
                Hut(site, Paints[i % Paints.Length]);
        }

        using (Facing(site, middle - 26, 125))
            Lookout(site);
        using (Facing(site, middle - 70, HutLine + 4))
            Bar(site);
        using (Facing(site, middle + 55, 118))
            Net(site);
    }

    /// <summary>A parasol with loungers under it, turned to the sea.</summary>
    public static void Pitch(Worksite site, Vector3 spot)
    {
        // The road's direction turned to the right points to the sea, which holds only while the
        // coast line keeps its present direction.
        var seaward = RoadSketch.Coast.DirectionAt(RoadSketch.Coast.Locate(spot.XZ()).Along).Rightward().Heading();
        using var _ = site.At(spot.XZ(), spot.Y, seaward + site.Dice.Range(-25f, 25f));
        site.Put(site.Dice.Pick(StreetProps.Parasols), 0, -0.1f, 0, scale: 1.2f);
        site.Put(site.Dice.Pick(Wares.Loungers), 2, 0, 0.5f);
        // The second lounger's model is drawn only if this roll succeeds, so the number of dice
        // draws differs between pitches.
        if (site.Dice.Chance(0.6f))
            site.Put(site.Dice.Pick(Wares.Loungers), -2, 0, 0.8f, -8);
    }

    /// <summary>A spot on the sand, looking out to sea along +z.</summary>
    static Worksite.Scope Facing(Worksite site, float along, float outside)
    {
        // The frame sits 0.2 below the ground at this one spot, which helps to hide gaps where the
        // sand falls away. The caller must dispose the scope, or later work stays in this frame.
        var spot = RoadSketch.Coast.At(along, outside);
        return site.At(spot, Island.HeightAt(spot) - 0.2f, RoadSketch.Coast.DirectionAt(along).Rightward().Heading());
    }

    static void Hut(Worksite site, Color paint)
    {
        var x = Extent.Wide(6.4f);
        site.Mass(site.Shell.Paint(paint, Surfaces.Planks), x, (0, 5.8f), x, Sides.Walls);
        // The hut is square, so a quarter turn moves the gables to the other pair of sides and the
        // roof still fits the walls.
        using (site.At(0, 0, 0, 90))
            Roofs.Gabled(site, x, x.Grown(-0.2f), 5.8f, 2.2f, Palette.White, Surfaces.Corrugated, paint);
        site.Mid.Paint(Palette.White, Surfaces.Planks).Plate(Extent.Wide(2.6f), (0.5f, 5), x.To + 0.1f);
        site.Mid.Paint(Palette.Wood.Lighter(0.2f)).Slab(x, (0, 0.45f), (x.To, x.To + 2.4f));
    }

    static void Bar(Worksite site)
    {
        var (x, z) = (Extent.Wide(16), Extent.Wide(10));
        site.Mass(site.Shell.Paint(Palette.Teal, Surfaces.Planks), x, (0, 2.3f), z);
        site.Shell.Paint(Palette.Wood).Slab(x.Grown(0.5f), (2.3f, 2.6f), z.Grown(0.5f));
        // The back wall is only 2 deep and starts above the counter top, so the bar is open from
        // 2.6 up to 7 on its other sides.
        site.Mass(site.Shell, x, (2.6f, 7), (z.From, z.From + 2), Sides.Walls);
        site.Shell.MirrorX(() => site.Shell.Post(x.To - 0.4f, (2.6f, 7), z.To - 0.4f, 0.3f));
        // MirrorX repeats only the drawn post, so the solids for both posts are added here by
        // hand.
        foreach (var side in new[] { x.From + 0.4f, x.To - 0.4f })
            site.Solid(Extent.Around(side, 0.6f), (2.6f, 7), Extent.Around(z.To - 0.4f, 0.6f));
        // Taken just before the roof, so that CoverSince counts the roof's vertices and not the
        // counter or posts.
        var roof = site.Shell.VertexCount;
        site.Shell.Paint(Palette.Ochre, Surfaces.Corrugated).Taper(new(0, 6.8f, 0), new(22, 16), new(7, 0.5f), 5);
        site.CoverSince(site.Shell, roof);
        using (site.At(0, 0, 7.6f))
            Yards.NameBoard(site, "Coco Loco", 0, 8.4f, 1.3f, Palette.Coral, Palette.White, SignFont.Slanted);
        // The outer tables turn by 9 * 5 = 45 degrees in opposite directions, and the middle one
        // stays straight.
        foreach (var along in new[] { -9f, 0f, 9f })
            site.Put(site.Dice.Pick(StreetProps.CafeTables), along, 0, 12, along * 5);
        site.Glow(0, 5, 6, Palette.Marigold, 24);
    }

    static void Net(Worksite site)
    {
        // The posts begin a unit below the frame's origin, so they still reach into the sand where
        // it slopes.
        site.Mid.Paint(Palette.White, Finish.Satin).MirrorX(() => site.Mid.Post(8, (-1, 5), 0, 0.14f));
        site.Mid.Railing(new(-8, 3, 0), new(8, 3, 0), 1.8f, 0.45f).Beam(new(-8, 3, 0), new(8, 3, 0), 0.1f)
            .Beam(new(-8, 3.9f, 0), new(8, 3.9f, 0), 0.06f);
    }

    static void Lookout(Worksite site)
    {
        var mesh = site.Mid.Paint(Palette.White, Finish.Matte);
        // One leg and one brace are drawn and repeated each quarter turn. The leg leans in from 3
        // to 2.3 on its way up, and the brace crosses to the next corner under the platform.
        mesh.Around(4, () => mesh.Beam(new(3, -1, 3), new(2.3f, 11.5f, 2.3f), 0.4f).Beam(new(-3, 0, 3), new(2.6f, 6, 2.6f), 0.25f));
        mesh.Paint(Palette.Red, Surfaces.Planks).Slab(Extent.Wide(6), (6, 8.2f), Extent.Wide(6));
        mesh.Paint(Palette.Yellow, Finish.Satin).Taper(new(0, 11.5f, 0), new(7.4f), new(0.4f), 1.8f);
        // A single box up to the platform's rim fills the space between the legs, so nobody can
        // walk beneath.
        site.Solid(Extent.Wide(5.6f), (-1, 8.2f), Extent.Wide(5.6f));
        Yards.Flag(site, 6, 0, Palette.Red, height: 14);
    }
}
