/*
 * Fills one block of the outskirts. Build cuts the block into a grid of plots and hands those that
 * fit to Sow, which plants either an olive grove or a ridged crop. The plots taken are remembered
 * so that the loose trees and shrubs scattered afterwards stay out of them. Turbines have fixed
 * places in the city; a block raises those that lie inside it, and fields near them are kept low.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The outskirts' fields, orchards and wind turbines.</summary>
static class Farmland
{
    const float FieldSize = 62f;
    const float HubHeight = 62f;
    const float Gateway = 11f;

    static readonly Vector2[] Turbines = [new(-420, 690), new(-540, 590), new(-660, 450), new(-400, 500), new(330, 480), new(130, 490)];
    static readonly Color[] Crops = [Color.Hex(0xE0BE5A), Color.Hex(0x8E76B8), Palette.Marigold, Color.Hex(0x6FA03F), Color.Hex(0xD8B04E)];

    /// <summary>
    /// The cylinder lies along x with its axis at 1.6 and a radius of 1.7, so the bale sinks 0.1
    /// into the ground instead of resting on a thin line.
    /// </summary>
    static readonly PropModel Bale = new PropModel("Hay bale") { Size = new(3, 3.2f, 3.2f), IsLoose = true }
        .Within(300, mesh => mesh.Paint(Color.Hex(0xDDB95E), Surfaces.Grass).Cylinder(new(-1.5f, 1.6f, 0), new(1.5f, 1.6f, 0), 1.7f));

    /// <summary>
    /// The three blades reach 35 from the hub, so with the hub at 62 the tips sweep between 27 and
    /// 97 above the ground.
    /// </summary>
    static readonly Mesh Blades = PropModel.Draw(mesh =>
    {
        mesh.Paint(Palette.White, Finish.Satin).Ellipsoid(default, new(1.6f, 2.6f, 1.6f), 6);
        mesh.Around(3, () => mesh.Prism([new(-0.5f, 1), new(0.5f, 1), new(2.8f, 7), new(0.6f, 35), new(-0.5f, 35)], -0.25f, 0.25f));
    });

    public static void Build(Worksite site, Block block)
    {
        var fields = new List<Footprint>();
        foreach (var x in new Extent(block.Min.X + 10, block.Max.X - 10).Split(FieldSize))
        {
            foreach (var z in new Extent(block.Min.Y + 10, block.Max.Y - 10).Split(FieldSize * 0.8f))
            {
                var field = Footprint.Between(x.From, z.From, x.To, z.To).Grown(-2);
                // A plot is dropped whole when one corner leaves the block or it overlaps a lot.
                // Nothing is trimmed to fit, so ragged edges are left to the loose planting below.
                if (!field.Corners.All(block.Encloses) || block.Lots.Exists(lot => lot.Footprint.Overlaps(field)))
                    continue;

                // Grown by 3 because the hedge in Sow stands up to 3 outside the field's edge, and
                // loose planting must miss that too.
                fields.Add(field.Grown(3));
                Sow(site, x.Grown(-2), z.Grown(-2), mayGrowTall: block.Min.Y < 560 && !Turbines.Any(field.Grown(6).Contains));
            }
        }

        // Nothing tall grows at the ends of the runway.
        var besideRunway = block.Min.Y > 560;
        foreach (var spot in BlockGround.FreeSpots(block, site.Dice, 15, 5).Where(spot => !fields.Exists(field => field.Contains(spot))))
        {
            // Away from the runway 40% of the spots get a tree, half of the rest (30%) a shrub,
            // and the others stay bare. Beside it the tree roll is skipped and half get a shrub.
            if (!besideRunway && site.Dice.Chance(0.4f))
                Trees.Grow(site, spot.AtHeight(0));
            else if (site.Dice.Chance(0.5f))
                site.Plant(site.Dice.Pick(Shrubs.Any), spot.X, 0, spot.Y, 1.3f);
        }

        foreach (var turbine in Turbines.Where(block.Contains))
        {
            using (site.At(turbine, 0, 200))
                Turbine(site);
        }
    }

    static void Sow(Worksite site, Extent x, Extent z, bool mayGrowTall)
    {
        var dice = site.Dice;
        // A grove replaces the whole field: the early return leaves out soil, rows, hedge and
        // bale.
        if (mayGrowTall && dice.Chance(0.2f))
        {
            foreach (var (column, row) in x.Split(17).SelectMany(column => z.Split(17).Select(row => (column, row))))
                site.Plant(Trees.Olive, column.Middle, 0, row.Middle, 0.75f);
            return;
        }

        var crop = dice.Pick(Crops);
        site.Ground.Paint(crop.Blend(Palette.Bark, 0.35f), Surfaces.Soil)
            .Taper(new(x.Middle, 0, z.Middle), new(x.Size, z.Size), new(x.Size - 2, z.Size - 2), 0.25f);
        // Ridges are 3 wide at the foot and about 4.2 apart, which leaves some 1.2 of bare soil
        // between them.
        foreach (var row in x.Grown(-1.5f).Split(4.2f))
        {
            using (site.Mid.At(row.Middle, 0.2f, z.Middle))
                site.Mid.Paint(crop, Surfaces.Foliage).Extrude([new(-1.5f, 0), new(1.5f, 0), new(0.7f, 1), new(-0.7f, 1)], z.Size - 4);
        }

        // A gateway in the middle of the hedge lets a car that has strayed into the fields drive on into the next.
        if (dice.Chance(0.5f))
        {
            Extent hedge = (z.From - 3, z.From - 0.5f);
            Shrubs.Hedge(site, (x.From, x.Middle - Gateway / 2), hedge, 3);
            Shrubs.Hedge(site, (x.Middle + Gateway / 2, x.To), hedge, 3);
        }
        if (mayGrowTall && dice.Chance(0.4f))
            site.Put(Bale, x.From - 2, 0, z.Middle, dice.Range(0f, 180f));
    }

    static void Turbine(Worksite site)
    {
        site.Shell.Paint(Palette.White, Finish.Satin).Cone(default, new(0, HubHeight, 0), 2.4f, 1.2f, 8, caps: false)
            .Ellipsoid(new(0, HubHeight, -1), new(1.9f, 1.9f, 4.6f), 6);
        site.Mid.Paint(Palette.Concrete, Surfaces.Concrete).Post(0, (0, 1.4f), 0, 4.5f, 8);
        site.Solid(Extent.Wide(4), (0, HubHeight), Extent.Wide(4));
        site.Fit(new Fixture(FixtureKind.Rotor, "Turbine rotor", Blades), 0, HubHeight, 4.4f);
    }
}
