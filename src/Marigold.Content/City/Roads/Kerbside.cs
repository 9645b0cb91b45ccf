/*
 * Dresses one arm of a road: its kerb, pavement and next corner, then whatever stands on them.
 * Build paves first, then walks evenly spaced stations along the kerb and sets up a local frame at
 * each, in which lamps, trees and furniture are placed. Hoardings and the signpost come last and
 * find their own spots. Choices follow the district, the block's use and the kind of road, and the
 * random ones draw on the site's dice, so an added roll changes what later ones give.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The pavement along one side of a road and round its next corner, with its lamps, trees and furniture.</summary>
static class Kerbside
{
    const float KerbWidth = 0.55f;
    const float Verge = 2.1f;
    const float StationGap = 15f;
    const float FurnitureLine = 1.25f;

    // Furniture is placed facing the road, with the way the traffic goes on its right hand.
    const float FacingRoad = -90f;

    public static readonly Color OldPaving = Color.Hex(0xD2B796);

    public static void Build(Worksite site, Arm arm)
    {
        // An arm with no block beside it takes the district at the middle of its span.
        var district = arm.Block?.District ?? Zoning.DistrictAt(arm.Span.At(arm.Span.Length / 2));
        Pave(site, arm, district);
        // A plaza gets its paving here and nothing more.
        if (arm.Block?.Use == BlockUse.Plaza)
            return;

        var stations = arm.Kerb.Stations(district == District.Outskirts ? StationGap * 2 : StationGap).ToArray();
        for (var i = 0; i < stations.Length; i++)
        {
            var spot = arm.Kerb.At(stations[i], FurnitureLine);
            // Skipping still advances i, so the rhythm of lamps and trees carries on unbroken past
            // a gateway.
            if (IsGateway(spot))
                continue;

            using var _ = site.At(spot, Measures.Kerb, arm.Kerb.DirectionAt(stations[i]).Heading() + FacingRoad);
            // Stations repeat in threes. Lamps take 0, 3, 6 on the forward arm and 1, 4, 7 on the
            // other, so the two sides alternate, while trees take 2, 5, 8 on both. Where TreeFor
            // gives null, the station falls through to furniture.
            if (i % 3 == (arm == arm.Road.Forward ? 0 : 1))
                site.Put(district == District.OldTown || arm.Block is null || arm.Block.Use == BlockUse.Park
                    ? Lamps.Lantern : Lamps.Street, 0, 0, 0.2f);
            else if (i % 3 == 2 && TreeFor(arm, district) is { } tree)
                PlantInPit(site, tree);
            else if (!arm.Kind.HasTraffic)
                site.Put(site.Dice.Pick([Wares.Planter, Wares.Planter, Wares.Cask, Shrubs.Pot, Wares.BayTree]), 0, 0, 0.2f);
            else if (district != District.Outskirts)
                Furnish(site, district);
        }

        if (arm.Block is null && !arm.Road.IsBridge)
            Hoardings(site, arm);
        if (Markings.HasCrossing(arm))
            Signpost(site, arm);
    }

    /// <summary>The kerb's face and top, with the raised ground on the line's right.</summary>
    public static void Kerbstones(Worksite site, Polyline kerb)
    {
        site.Ground.Paint(Palette.Concrete.Lighter(0.35f), Surfaces.Concrete).Band(kerb, -0.08f, 0, 0, Measures.Kerb);
        // The top lies 0.01 above the pavement, which also starts at the kerb line, so the two
        // don't flicker through each other. It reuses the colour just set on Ground, so this line
        // must come second.
        site.Paint.Paint(site.Ground.Color, Surfaces.Concrete).Strip(kerb, (0, KerbWidth), Measures.Kerb + 0.01f);
    }

    static void Pave(Worksite site, Arm arm, District district)
    {
        // Kerb and corner become one line so that the paving turns the corner without a seam.
        // Leading and Trailing name the lines that come before and after it.
        var kerb = new Polyline([.. arm.Kerb.Points, .. arm.Corner.Points]) { Leading = arm.Previous.Corner, Trailing = arm.Next.Kerb };
        var (color, surface) = district switch
        {
            District.OldTown => (OldPaving.Lighter(0.15f), Surfaces.Paving),
            District.Harbour => (Palette.Concrete.Lighter(0.1f), Surfaces.Concrete),
            District.Outskirts => (Palette.Khaki.Lighter(0.2f), Surfaces.Soil),
            _ => (Palette.Paving, Surfaces.Paving),
        };
        Kerbstones(site, kerb);
        site.Ground.Paint(color, surface).Strip(kerb, (0, Measures.Pavement), Measures.Kerb);
        // The cobbled verge begins where the kerbstones end, as both lie at the same height and
        // would clash if they overlapped.
        site.Paint.Paint(district is District.Centre or District.Suburb ? Palette.Terracotta.Blend(color, 0.55f) : color, Surfaces.Cobbles)
            .Strip(kerb, (KerbWidth, Verge), Measures.Kerb + 0.01f);
    }

    /// <summary>
    /// True where a lamp or tree would block a way in: near the foot of the hill road, within 18 of
    /// a site's front, or within a site's own limits. Homes measure from a point off to one side,
    /// and police stations and showrooms keep their whole footprint clear with a margin of 8.
    /// </summary>
    static bool IsGateway(Vector2 spot) => Vector2.Distance(spot, Island.HillRoad.Start) < 16 || Sites.All.Any(site => site.Kind switch
    {
        LotKind.Home => Vector2.Distance(spot, site.Footprint.At(16, -6)) < 29,
        LotKind.PoliceStation or LotKind.Showroom => site.Footprint.Grown(8).Contains(spot),
        _ => Vector2.Distance(spot, site.Footprint.Front) < 18,
    });

    /// <summary>
    /// The order of tests matters. Harbour comes before the coast road, so a harbour stretch with a
    /// building block beside it stays bare even on the coast. Null means no tree, and the caller
    /// then tries furniture.
    /// </summary>
    static PropModel? TreeFor(Arm arm, District district)
    {
        if (!arm.Kind.HasTraffic || arm.Road.IsBridge)
            return null;
        if (district == District.Harbour)
            return arm.Block is null || arm.Block.Use == BlockUse.Canal ? Trees.Palm : null;
        if (arm.Kind == RoadKind.Coast)
            return district == District.Outskirts ? null : Trees.Palm;

        // A street is planted with one kind from end to end.
        var middle = arm.Road.Line.At(arm.Road.Line.Length / 2);
        // Hashing the middle of the road's line, not the arm's, gives both sides the same number.
        // A value of 0.3, for example, is past 0.22 but under 0.34 and gives flame trees.
        var luck = Noise.Hash((int)middle.X, (int)middle.Y);
        return district switch
        {
            District.Outskirts => Trees.Cypress,
            District.OldTown => arm.Block?.Use == BlockUse.Canal ? Trees.Plane : null,
            _ => luck < 0.22f ? Trees.Jacaranda : luck < 0.34f ? Trees.Flame : Trees.Plane,
        };
    }

    static void PlantInPit(Worksite site, PropModel tree)
    {
        // The soil is raised 0.04 to show above the pavement and the verge, which is itself 0.01
        // up.
        site.Paint.Paint(Palette.Bark.Darker(0.2f), Surfaces.Soil).Patch(Extent.Wide(2.6f), 0.04f, (-0.85f, 0.65f));
        site.Plant(tree, 0, 0, 0, 0.9f);
    }

    static void Furnish(Worksite site, District district)
    {
        var busy = district is District.Centre or District.OldTown;
        // A roll without a matching case, or whose guard fails, leaves the station empty. Quiet
        // districts roll over a wider range, so they stay emptier. The shelter's extra chance is
        // rolled only on a 5.
        switch (site.Dice.Range(0, busy ? 8 : 14))
        {
            case 0:
                site.Put(StreetProps.Bench, 0, 0, -0.1f, 180);
                site.Put(StreetProps.Bin, 3.4f, 0, 0);
                break;
            case 1:
                site.Put(StreetProps.Hydrant, 0, 0, 0);
                break;
            case 2:
                site.Put(StreetProps.Bin, 0, 0, 0);
                break;
            case 3:
                site.Put(StreetProps.PostBox, 0, 0, 0, 180);
                break;
            case 4 when district == District.Centre:
                site.Put(StreetProps.Meter, -3, 0, 0.3f, 180);
                site.Put(StreetProps.Meter, 3, 0, 0.3f, 180);
                break;
            case 5 when site.Dice.Chance(0.35f):
                site.Put(StreetProps.BusShelter, 0, 0, 0.4f, 180);
                break;
            case 6 when busy:
                site.Put(Shrubs.Pot, -1.2f, 0, 0);
                site.Put(Shrubs.Pot, 1.2f, 0, 0);
                break;
        }
    }

    /// <summary>Billboards between the coast road and the railway, turned toward the traffic.</summary>
    static void Hoardings(Worksite site, Arm arm)
    {
        foreach (var along in arm.Kerb.Stations(260))
        {
            var spot = arm.Kerb.At(along, 19);
            // Leaves out spots on sand, near the hill road or around the station.
            if (Island.Sandiness(spot) > 0 || Island.HillRoad.DistanceTo(spot) < 30 || Sites.Station.Footprint.Grown(20).Contains(spot))
                continue;

            // Furniture square to the road is turned by -90, so -130 swings the board 40 degrees
            // further round.
            using (site.At(spot, Measures.Kerb, arm.Kerb.DirectionAt(along).Heading() - 130))
                Adverts.Billboard(site, 22, legs: 6);
        }
    }

    static void Signpost(Worksite site, Arm arm)
    {
        var along = arm.Kerb.Length - 2;
        using var _ = site.At(arm.Kerb.At(along, FurnitureLine), Measures.Kerb, arm.Kerb.DirectionAt(along).Heading() + 180);
        // The opposite arm starts where this one ends, so this is the junction being approached.
        // Traffic gives way if some road there has a higher priority; equal priority gets the
        // crossing sign.
        var yields = arm.Opposite.Junction.Arms.Exists(other => other.Kind.Priority > arm.Kind.Priority);
        site.Put(yields ? StreetProps.GiveWay : StreetProps.CrossingSign, 0, 0, 0);
    }
}
