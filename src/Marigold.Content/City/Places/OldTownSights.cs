/*
 * Dresses three old town plots, each through its own entry method. SafeHouse adds a name board to
 * an ordinary old house, Alley puts a bridge, clutter and washing lines between its walls, and
 * BellTower builds a gabled hall with Belfry standing into its front. Arch draws the doors,
 * windows and bell openings for both parts of the church-like building, in the frame of the wall
 * being visited.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The safe house, the alley beside it, and the bell tower.</summary>
static class OldTownSights
{
    static readonly Color[] Laundry = [Palette.White, Palette.Sky, Palette.Coral, Palette.White, Palette.Butter];

    public static void SafeHouse(Worksite site, Plot plot)
    {
        OldHouses.Build(site, plot);
        using (site.At(0, 0, -0.3f, 180))
            Yards.NameBoard(site, "No Vacancies", 0, 7.4f, 0.7f, Palette.Forest, Palette.Butter, SignFont.Serif);
    }

    public static void Alley(Worksite site, Plot plot)
    {
        site.Mass(site.Mid.Paint(Palette.Stone, Surfaces.Stone), plot.X, (9, 11.5f), (0.5f, 2.5f), Sides.All);
        site.Put(StreetProps.Skip, plot.X.From + 1.3f, 0, 12, 90);
        site.Put(StreetProps.Crate, plot.X.To - 1.4f, 0, 17, 8);
        site.Put(Lamps.Lantern, plot.X.To - 0.6f, 0, 30);
        // Three lines are strung, at z 7, 13 and 19, each at its own height.
        for (var z = 7f; z < 22; z += 6)
        {
            var (y, first) = (site.Dice.Range(9f, 13f), site.Mid.VertexCount);
            site.Mid.Paint(Palette.Charcoal, Finish.Cloth).Plate(plot.X, (y, y + 0.08f), z);
            // Each cloth hangs from the line by its own length, with 0.2 trimmed off each end of
            // its share to leave gaps.
            foreach (var piece in plot.X.Grown(-0.6f).Split(1.8f))
                site.Mid.Paint(site.Dice.Pick(Laundry)).Plate(piece.Grown(-0.2f), (y - site.Dice.Range(1.2f, 2.6f), y), z);
            site.Mid.BothSides(first);
        }
    }

    public static void BellTower(Worksite site, Plot plot)
    {
        const float Eaves = 22f;
        // The hall starts at z 12 while the belfry, centred on 8 and 15 wide, reaches 15.5, so the
        // two overlap without a seam.
        var (x, z) = (plot.X.Grown(-3), new Extent(12, plot.Z.To));
        site.Mass(site.Shell.Paint(Palette.Stone, Surfaces.Floodlit), x, (0, Eaves), z, Sides.Walls);
        // The roof is built a quarter turn round, so the hall's length is passed as its width and
        // x as its depth.
        using (site.At(0, 0, z.Middle, 90))
            Roofs.Gabled(site, Extent.Wide(z.Size), x, Eaves, 9, Palette.Terracotta, Surfaces.RoofTiles, Palette.Stone);

        Wall.Each(site, x, z, wall =>
        {
            foreach (var bay in wall.X.Split(10.5f))
            {
                Arch(site, bay.Middle, (8, 17), 3.2f, Palette.Glass, Finish.Glass with { NightGlow = 1.5f });
                site.Mid.Paint(Palette.Stone.Lighter(0.2f), Surfaces.Floodlit)
                    .Ledge(Extent.Around(bay.From + 0.7f, 1.4f), (0, Eaves - 1), 0.8f);
            }
        });

        using (site.At(0, 0, 8))
            Belfry(site);
    }

    static void Belfry(Worksite site)
    {
        const float Top = 66f;
        var x = Extent.Wide(15);
        site.Mass(site.Shell.Paint(Color.Hex(0xDD9A6C), Surfaces.Brick with { NightGlow = 0.3f }), x, (0, Top), x, Sides.Walls);
        // The bands divide the tower into stages, and the arches below fit between them; the one
        // springing at 25 tops out at 26.3, under the band at 32.
        foreach (var y in new[] { 13f, 32f, 51f, Top })
            site.Shell.Paint(Palette.White, Surfaces.Floodlit).Slab(x.Grown(0.7f), (y, y + 1.2f), x.Grown(0.7f));

        site.Shell.Paint(Color.Hex(0x5FA596), Finish.Satin).Taper(new(0, Top + 1.2f, 0), new(14), new(0.3f), 22);
        // The spire ends at Top + 23.2 and the ball reaches down to Top + 22.9, so its tip is
        // buried in the ball.
        site.Shell.Paint(Palette.Brass, Finish.Metal).Sphere(new(0, Top + 24, 0), 1.1f, 6);
        Wall.Each(site, x, x, wall =>
        {
            // These openings go on the shell layer, unlike the other arches, but their white
            // frames still go on the middle one.
            foreach (var along in new[] { -3.2f, 3.2f })
                Arch(site, along, (54, 61), 3.8f, Palette.Navy.Darker(0.5f), Finish.Matte, site.Shell);

            Arch(site, 0, (37, 44), 2.6f, Palette.Glass, Finish.Glass);
            Arch(site, 0, (19, 25), 2.6f, Palette.Glass, Finish.Glass);
            if (wall.IsFront)
                Arch(site, 0, (0, 7), 6, Palette.Brown, Surfaces.Planks);
        });
    }

    static void Arch(Worksite site, float x, Extent y, float width, Color color, Surface surface, MeshBuilder? layer = null)
    {
        // The outline runs up the right side, over a half circle and down the left. The arc is
        // centred on y.To, so the head rises half the width above it: (8, 17) at 3.2 wide reaches
        // 18.6. The frame follows the same open path and has no sill.
        Vector2[] outline = [new(x + width / 2, y.From), .. Outline.Arc(new(x, y.To), width / 2, 0, 180, 6), new(x - width / 2, y.From)];
        (layer ?? site.Mid).Paint(color, surface).Polygon(outline.AtZ(0.2f), Vector3.Forward);
        site.Mid.Paint(Palette.White, Surfaces.Floodlit).Tube(outline.AtZ(0.15f), 0.38f, 4);
    }
}
