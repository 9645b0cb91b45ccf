/*
 * Raises a tower on its plot: a podium of shops over the whole plot, then a shaft chosen by
 * comparing the plot's lot with the named sites. Build moves the frame to just above the podium
 * before it draws the shaft, so the shaft methods count heights from zero there. Between them they
 * draw on Tier, Ribs and Mast, and pass the height reached from one step to the next.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The four towers of the centre. Each has an outline of its own, to steer by.</summary>
static class Skyscrapers
{
    const int PodiumStoreys = 2;
    const float PodiumTop = Shopfronts.Height + PodiumStoreys * Measures.Storey;

    public static void Build(Worksite site, Plot plot)
    {
        Podium(site, plot);
        // The frame lasts until Build returns. The podium is measured in the plot's own frame, so
        // it must be drawn before this line.
        using var _ = site.At(0, PodiumTop + 0.5f, plot.Z.Middle);
        if (plot.Lot == Sites.MarigoldTower)
            Stepped(site);
        else if (plot.Lot == Sites.HarbourlineTower)
            Round(site);
        else if (plot.Lot == Sites.SundialTower)
            Slanted(site);
        else
            Terraced(site);
    }

    static void Podium(Worksite site, Plot plot)
    {
        var facade = new Facade(Palette.Stone.Lighter(0.2f), Palette.White) { Surface = Surfaces.Ribbon, Pilasters = true, Bay = 4.5f };
        site.Building(plot.X, (0, PodiumTop), plot.Z);
        Wall.Each(site, plot.X, plot.Z, wall =>
        {
            // A wall off the street gets plain stone of the shopfronts' height, so the facade
            // above starts at one level all round.
            if (plot.FacesStreet(wall))
                Shopfronts.Row(site, wall.X, Palette.Stone, neon: 0.3f);
            else
                site.Shell.Paint(Palette.Stone, Surfaces.Stone).Plate(wall.X, (0, Shopfronts.Height), 0);
            facade.Build(site, wall.X, Shopfronts.Height, PodiumStoreys, dressed: true);
        });
        Roofs.Flat(site, plot.X, plot.Z, PodiumTop, Palette.White);
    }

    /// <summary>Cream stone in setbacks, under a gilded crown and a needle.</summary>
    static void Stepped(Worksite site)
    {
        var facade = new Facade(Palette.Cream, Palette.White) { Bay = 4.4f };
        var y = 0f;
        // Each pass starts 0.5 above the roof of the last. The four tiers come to 23 storeys, so y
        // leaves the loop at 23 storeys plus 2.
        foreach (var (width, storeys) in new[] { (44f, 10), (35f, 7), (26f, 4), (18f, 2) })
        {
            var top = Tier(site, width, width, y, storeys, facade);
            // The ribs run 2.5 past the tier's roof and stand up round the setback, two bays
            // apart.
            Wall.Each(site, Extent.Wide(width), Extent.Wide(width), wall =>
                Ribs(site, wall.X, (y, top + 2.5f), facade.Bay * 2, Palette.White));
            y = top + 0.5f;
        }

        site.Shell.Paint(Palette.Marigold, Finish.Metal with { Metal = 0.4f, NightGlow = 1.3f });
        // Each block is 7 tall but only 5 above the one below, so they overlap by 2. The last
        // spans y + 10 to y + 17, which buries the foot of the mast at y + 15.
        foreach (var (i, width) in new[] { 15f, 11f, 7f }.Index())
            site.Shell.Taper(new(0, y + i * 5, 0), new(width), new(width - 5.5f), 7);
        Mast(site, y + 15, 24);
    }

    /// <summary>A drum of green glass with a ring of light round its top.</summary>
    static void Round(Worksite site)
    {
        const int Storeys = 18;
        const int Facets = 16;
        const float Radius = 21f;
        const float Top = Storeys * Measures.Storey;
        // The side of a 16-sided polygon whose flats lie 21 from the centre: 42 × tan(11.25°) ≈
        // 8.35. Any other width would leave gaps or overlaps at the corners.
        var facet = Extent.Wide(2 * Radius * MathF.Tan(MathF.PI / Facets));
        var first = site.Shell.VertexCount;
        for (var i = 0; i < Facets; i++)
        {
            using (site.At(0, 0, 0, 360f * i / Facets))
                site.Shell.Paint(Color.Hex(0x58B0AA), Surfaces.CurtainWall).Cells(facet, (0, Top), Radius, new(-2 * i, 300), 2, Storeys);
        }

        // Takes in what the shell mesh has gained since first, so it has to come before the bands,
        // the neon and the cap.
        site.SolidSince(site.Shell, first);
        // Three bands: at the top, two thirds and one third. The next y is about zero, and the
        // test against 1 keeps it out in spite of rounding.
        for (var y = Top; y > 1; y -= Top / 3)
            site.Shell.Paint(Palette.White, Finish.Satin).Post(0, (y - 1.5f, y + 0.2f), 0, Radius + 1.4f, Facets);
        site.Shell.Paint(Palette.Mint, Surfaces.Neon with { NightGlow = 1.6f }).Post(0, (Top, Top + 5), 0, Radius - 6, Facets);
        site.Shell.Paint(Palette.White, Finish.Satin)
            .Lathe([new(Radius - 6, Top + 5), new(Radius + 2, Top + 8), new(4, Top + 10), new(0, Top + 10)], Facets);
        Mast(site, Top + 10, 16);
    }

    /// <summary>Blue glass, cut off at a slant.</summary>
    static void Slanted(Worksite site)
    {
        var (x, z) = (Extent.Wide(40), Extent.Wide(30));
        var top = Tier(site, x.Size, z.Size, 0, 15,
            new Facade(Color.Hex(0x5B8FCB), Palette.White) { Surface = Surfaces.CurtainWall, Bay = 3.4f });
        Wall.Each(site, x, z, wall => Ribs(site, wall.X, (0, top), wall.Width, Palette.White, width: 2));
        var first = site.Shell.VertexCount;
        site.Shell.Paint(Color.Hex(0x7FB0DD), Finish.Glass with { NightGlow = 0.5f })
            .Extrude([new(x.From, top), new(x.To, top), new(x.To, top + 26)], z.Size);
        site.SolidSince(site.Shell, first);
        site.Shell.Paint(Palette.White, Finish.Backlit)
            .MirrorZ(() => site.Shell.Tube([new(x.From, top, z.To), new(x.To, top + 26, z.To), new(x.To, top, z.To)], 0.9f, 4));
    }

    /// <summary>A coral hotel with a balcony round every floor and its name in lights.</summary>
    static void Terraced(Worksite site)
    {
        const int Storeys = 11;
        var top = Tier(site, 38, 30, 0, Storeys, new Facade(Palette.Coral, Palette.White) { Surface = Surfaces.Ribbon });
        // Runs from 1 to 10, so there is no slab at the ground or the roof. Each reaches 2 beyond
        // the walls and spans 0.25 below to 1.45 above its floor line.
        for (var storey = 1; storey < Storeys; storey++)
            site.Shell.Paint(Palette.White, Surfaces.Plaster)
                .Slab(Extent.Wide(42), Extent.Around(storey * Measures.Storey + 0.6f, 1.7f), Extent.Wide(34));

        site.Mass(site.Shell.Paint(Palette.Navy, Finish.Satin), Extent.Wide(34), (top, top + 10), Extent.Wide(26));
        Wall.Each(site, Extent.Wide(34), Extent.Wide(26), wall =>
            site.Shell.Paint(Color.Hex(0xFF8FA3), Surfaces.Neon).Write("ZEPHYR", new(0, top + 5.8f, 0.5f), 4.6f, wall.Width - 3));
    }

    /// <summary>
    /// Draws four walls, closes them with a flat roof and returns the roof's height, from which
    /// callers place what stands on top.
    /// </summary>
    static float Tier(Worksite site, float width, float depth, float from, int storeys, Facade facade)
    {
        var (x, z, top) = (Extent.Wide(width), Extent.Wide(depth), from + storeys * Measures.Storey);
        Wall.Each(site, x, z, wall => facade.Build(site, wall.X, from, storeys, dressed: false));
        site.Building(x, (from, top), z);
        Roofs.Flat(site, x, z, top, facade.Trim, jut: 0.4f);
        return top;
    }

    /// <summary>
    /// x belongs to a wall's frame, so call this inside Wall.Each. The back face is left out
    /// because it lies against the wall.
    /// </summary>
    static void Ribs(Worksite site, Extent x, Extent y, float spacing, Color color, float width = 1.1f)
    {
        foreach (var rib in x.Marks(spacing))
            site.Shell.Paint(color, Surfaces.Plaster with { NightGlow = 0.12f })
                .Slab(Extent.Around(rib, width), y, (0, 0.9f), Sides.NoBack & ~Sides.Bottom);
    }

    static void Mast(Worksite site, float y, float height) => site.Shell.Paint(Palette.Silver, Finish.Metal)
        .Cone(new(0, y, 0), new(0, y + height, 0), 0.9f, 0.2f, 5, caps: false)
        .Paint(Palette.Red, Surfaces.Neon).Sphere(new(0, y + height, 0), 0.7f, 5);
}
