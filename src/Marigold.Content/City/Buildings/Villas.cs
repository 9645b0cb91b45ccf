/*
 * Lays out a suburban plot: one narrower than 34 gets only trees, a wider one a house, a garage,
 * paths, a boundary and planting. Build makes the main choices and hands the same facade and roof
 * colour to House and Garage, so the two match. A null tile stands for the modern style all the
 * way down: it brings flat roofs and timber cladding and leaves out the chimney.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The suburb's houses, each in its garden.</summary>
static class Villas
{
    const float Plinth = 0.8f;

    static readonly Color[] Paints =
        [Palette.White, Palette.Cream, Palette.Peach, Palette.Butter, Color.Hex(0xF0C3BA), Color.Hex(0xC4DFD0), Color.Hex(0xC3D9E8)];

    public static void Build(Worksite site, Plot plot)
    {
        // The choices come from this one dice in sequence, so a draw added, removed or moved
        // shifts the ones after it.
        var dice = site.Dice;
        if (plot.X.Size < 34)
        {
            Garden(site, plot.X, plot.Z, 5);
            return;
        }

        var side = dice.Chance(0.5f) ? 1 : -1;
        // Keeps 4 from the plot's edge and caps house and garage together at 42 across.
        var half = MathF.Min(plot.X.To - 4, 21);
        var (setback, modern) = (dice.Range(13f, 18f), dice.Chance(0.2f));
        var facade = modern
            ? new Facade(dice.Pick(Paints[..4]), Palette.White) { Surface = Surfaces.Ribbon, Bay = 6, Balconies = true }
            : new Facade(dice.Pick(Paints), Palette.White)
            {
                Shutters = dice.Pick(OldHouses.ShutterPaints), Bay = 6.2f, FlowerBoxes = 0.4f, Balconies = dice.Chance(0.5f),
            };
        // The garage is always 13 wide and the house takes the rest. With half = 21 and side = 1
        // the house is (-21, 8) and the garage (8, 21). With side = -1 the pairs arrive as (21,
        // -8) and (-8, -21), so this counts on Extent taking its ends in either order.
        Extent house = (-half * side, (half - 13) * side);
        Extent garage = ((half - 13) * side, half * side);
        var tile = Roofs.AnyTile(dice);

        House(site, house, (setback, setback + 21), facade, modern ? null : tile, dice.Chance(0.8f) ? 2 : 1);
        Garage(site, garage, (setback + 4, setback + 19), facade, modern ? null : tile);
        // Taking 1.5 off each side leaves a drive 10 wide, the width of the door's frame in
        // Garage.
        site.Paint.Paint(Palette.Paving.Lighter(0.1f), Surfaces.Paving).Patch(garage.Grown(-1.5f), 0.02f, (-1.5f, setback + 4));
        site.Paint.Paint(Palette.Terracotta.Lighter(0.35f), Surfaces.Cobbles).Patch(Extent.Around(house.Middle, 4), 0.02f, (-1.5f, setback));
        Boundary(site, plot, [Extent.Around(house.Middle, 4.4f), garage.Grown(-1.3f)], facade.Color);

        // Multiplying by side mirrors the planting with the house, so the shrubs stay off the
        // path, which reaches 2 to each side of the house's middle.
        site.Plant(dice.Pick(Trees.Garden), house.Middle - 9 * side, 0, 6);
        site.Plant(dice.Pick(Shrubs.Any), house.Middle + 6 * side, 0, setback - 3);
        site.Plant(dice.Pick(Shrubs.Any), house.Middle - 8 * side, 0, setback - 2.5f);
        site.Plant(Shrubs.Marigolds, house.Middle + 4.5f * side, 0, 3.5f);
        site.Plant(dice.Pick(Trees.Garden), garage.Middle, 0, plot.Z.To - 7);
        if (dice.Chance(0.55f))
            Pool(site, Extent.Around(house.Middle, 18), (plot.Z.To - 12, plot.Z.To - 4));
    }

    public static void Pool(Worksite site, Extent x, Extent z)
    {
        site.Mid.Paint(Palette.White, Surfaces.Tiles).Rim(x.Grown(1.2f), (0, 0.3f), z.Grown(1.2f), 1.2f);
        site.Paint.Paint(Color.Hex(0x45C0D6), Surfaces.Tiles with { Gloss = 0.95f, NightGlow = 0.7f }).Patch(x, 0.12f, z);
    }

    /// <summary>A rendered garden wall with a coping and a pier at each end.</summary>
    public static void GardenWall(Worksite site, Extent x, Color color)
    {
        site.Mass(site.Mid.Paint(color, Surfaces.Plaster), x, (0, 1.7f), (0, 0.7f), Sides.Walls);
        site.Mid.Paint(Palette.Terracotta, Finish.Matte).Slab(x, (1.7f, 1.95f), (-0.12f, 0.82f));
        foreach (var end in new[] { x.From + 0.5f, x.To - 0.5f })
        {
            site.Mid.Paint(color, Surfaces.Plaster).Block(new(end, 0, 0.35f), new(1.2f, 2.7f, 1.2f));
            site.Fine.Paint(Palette.Terracotta, Finish.Matte).Taper(new(end, 2.7f, 0.35f), new(1.5f, 1.5f), new(0.3f, 0.3f), 0.5f);
        }
    }

    static void Garden(Worksite site, Extent x, Extent z, int trees)
    {
        // One row for each tree spreads them from front to back; the dice choose only the kind and
        // the place across, 3 clear of the sides.
        foreach (var row in z.Split(z.Size / trees))
            site.Plant(site.Dice.Pick(Trees.Garden), site.Dice.Range(x.From + 3, x.To - 3), 0, row.Middle);
    }

    /// <summary>
    /// Expects one or two storeys: the ground floor is drawn by Shopfronts.House, and at most one
    /// storey is added above it.
    /// </summary>
    static void House(Worksite site, Extent x, Extent z, Facade facade, Color? tile, int storeys)
    {
        var top = Plinth + storeys * Measures.Storey;
        site.Building(x, (0, top), z);
        Wall.Each(site, x, z, wall =>
        {
            if (wall.IsFront)
            {
                Extent porch = Extent.Wide(6);
                Shopfronts.House(site, (wall.X.From, porch.From), facade, Plinth + Measures.Storey, door: false);
                Shopfronts.House(site, porch, facade, Plinth + Measures.Storey, door: true);
                Shopfronts.House(site, (porch.To, wall.X.To), facade, Plinth + Measures.Storey, door: false);
                Porch(site, porch.Grown(1.5f), tile);
            }
            else
            {
                Shopfronts.House(site, wall.X, facade, Plinth + Measures.Storey, door: false);
            }

            if (tile is null)
                Cladding(site, wall.X, top);
            // The front loses its balconies, as the porch roof is there, and the back is drawn
            // undressed. The copy leaves the facade unchanged for the other walls.
            if (storeys > 1)
                (facade with { Balconies = facade.Balconies && !wall.IsFront })
                    .Build(site, wall.X, Plinth + Measures.Storey, 1, !wall.IsBack);
        });

        Roof(site, x, z, top, tile);
        if (tile is not null)
            Roofs.Chimney(site, x.Middle + 5, (top, top + 7.5f), z.Middle + 3, facade.Color);
    }

    /// <summary>A stone pier and timber panels, which break up a modern house's bands of glass.</summary>
    static void Cladding(Worksite site, Extent x, float top)
    {
        site.Shell.Paint(Palette.Wood.Lighter(0.1f), Surfaces.Planks).Ledge((x.From - 0.3f, x.From + 5.5f), (0, top), 0.3f);
        site.Shell.Paint(Palette.Stone, Surfaces.Stone).Ledge((x.To - 2.5f, x.To + 0.3f), (0, top), 0.5f);
    }

    static void Porch(Worksite site, Extent x, Color? tile)
    {
        const float Height = 6.4f;
        // Marks where the roof starts in the mesh. CoverSince takes the slab and the tiles from
        // here, so the posts must be drawn after it.
        var roof = site.Mid.VertexCount;
        site.Mid.Paint(Palette.White, Finish.Matte).Ledge(x, (Height, Height + 0.5f), 4.4f);
        // The top edge is shifted by -2.3 from 2.4, to 0.1 from the wall, which makes a lean-to
        // rather than a pyramid.
        if (tile is { } color)
            site.Mid.Paint(color, Surfaces.RoofTiles)
                .Taper(new(0, Height + 0.5f, 2.4f), new(x.Size + 0.8f, 4.8f), new(x.Size - 5, 0.1f), 1.3f, new(0, -2.3f));
        site.CoverSince(site.Mid, roof);
        site.Mid.Paint(Palette.White, Finish.Matte).MirrorX(() => site.Mid.Post(x.To - 0.6f, (0, Height), 3.8f, 0.32f));
        foreach (var side in new[] { x.From + 0.6f, x.To - 0.6f })
            site.Solid(Extent.Around(side, 0.64f), (0, Height), Extent.Around(3.8f, 0.64f));
        site.Glow(0, 5, 3, Palette.Lamplight, 12, 0.6f);
    }

    static void Garage(Worksite site, Extent x, Extent z, Facade facade, Color? tile)
    {
        const float Height = 6.6f;
        site.Mass(site.Shell.Paint(facade.Color, Surfaces.Plaster), x, (0, Height), z, Sides.Walls);
        // Turned by 180 so that +z points to the street, as on a front wall in Wall.Each. The door
        // at 0.2 then shows in front of its frame at 0.12.
        using (site.At(x.Middle, 0, z.From, 180))
        {
            site.Mid.Paint(Palette.White, Finish.Matte).Ledge(Extent.Wide(10), (0, 5.5f), 0.12f);
            site.Mid.Paint((facade.Shutters ?? Palette.Wood).Lighter(0.15f), Surfaces.Planks).Plate(Extent.Wide(9), (0, 5), 0.2f);
        }

        Roof(site, x, z, Height, tile);
    }

    static void Roof(Worksite site, Extent x, Extent z, float y, Color? tile)
    {
        if (tile is { } color)
            Roofs.Hipped(site, x, z, y, color);
        else
            site.Mass(site.Shell.Paint(Palette.Concrete.Lighter(0.3f), Surfaces.Concrete), x.Grown(1.8f), (y, y + 0.8f),
                z.Grown(1.8f), Sides.All);
    }

    static void Boundary(Worksite site, Plot plot, Extent[] gates, Color color)
    {
        var walled = site.Dice.Chance(0.5f);
        // The plot's edges and the sorted gate ends pair up into the runs between gates. For a
        // plot from -25 to 25 with side = 1 the ends are -24.6, -8.7, -4.3, 9.3, 19.7 and 24.6,
        // which gives runs of 15.9, 13.6 and 4.9. Gates must not overlap, or the pairs would
        // cross. Runs of 2 or less are dropped.
        float[] ends = [plot.X.From + 0.4f, .. gates.SelectMany(gate => new[] { gate.From, gate.To }).Order(), plot.X.To - 0.4f];
        foreach (var run in ends.Chunk(2).Select(pair => new Extent(pair[0], pair[1])).Where(run => run.Size > 2))
        {
            if (walled)
                GardenWall(site, run, color);
            else
                Shrubs.Hedge(site, run, (0, 2), 2.2f);
        }

        // Starts at z = 2, where a front hedge ends. The back hedge starts beside this one, so
        // they don't overlap.
        Shrubs.Hedge(site, (plot.X.From, plot.X.From + 1.8f), (2, plot.Z.To));
        Shrubs.Hedge(site, (plot.X.From + 1.8f, plot.X.To), (plot.Z.To - 1.8f, plot.Z.To));
    }
}
