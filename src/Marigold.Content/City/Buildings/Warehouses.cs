/*
 * Puts a shed on a harbour plot, or just a stack of containers where the plot is narrower than 30.
 * Build dresses each wall with Cladding, gives the street side its doors and name through Front,
 * lays the roof and then sets goods out in the yard. Cladding and Front work in a wall's frame,
 * whereas Roof sets a frame of its own for each bay.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The harbour's sheds: brick or steel, with loading doors and a firm's name.</summary>
static class Warehouses
{
    static readonly Color[] Sheeting =
        [Color.Hex(0x5F8FA8), Color.Hex(0xC9C2B0), Color.Hex(0x6E9A84), Color.Hex(0xC46A4A), Color.Hex(0xD9B560)];

    public static void Build(Worksite site, Plot plot)
    {
        var dice = site.Dice;
        if (plot.X.Size < 30)
        {
            Containers.Stack(site, 0, 20, yaw: 0, dice.Range(1, 4));
            return;
        }

        var (x, z) = (plot.X.Grown(-3), new Extent(dice.Range(5f, 12f), plot.Z.To - 2));
        var (brick, height) = (dice.Chance(0.35f), dice.Range(16f, 21f));
        var color = brick ? Palette.Brick : dice.Pick(Sheeting);
        site.Building(x, (0, height), z);
        Wall.Each(site, x, z, wall =>
        {
            // The front goes without the window band, since Front hangs the name board across that
            // height.
            Cladding(site, wall.X, height, color, brick ? Surfaces.Brick : Surfaces.Corrugated, clerestory: !wall.IsFront);
            if (wall.IsFront)
                Front(site, wall.X, height);
        });
        Roof(site, x, z, height, color, bays: x.Size > 48 ? 2 : 1);

        for (var i = dice.Range(1, 4); i > 0; i--)
            site.Put(StreetProps.Crate, x.From + i * 2.7f, 0, z.From - 2.2f, dice.Range(-8f, 8f));
        site.Put(StreetProps.Skip, x.To - 3, 0, z.From - 2);
        site.Put(Wares.Pallets, x.Middle + dice.Range(-3f, 3f), 0, z.From - 2.6f, dice.Range(-10f, 10f));
        site.Put(Wares.CableDrum, x.To - 9, 0, z.From - 2.6f, dice.Range(0f, 90f));
        site.Paint.Paint(Palette.Asphalt.Lighter(0.22f), Surfaces.Asphalt).Patch(plot.X, 0.02f, (-1.5f, z.From));
        // Each stripe loses 0.8 on both sides, so about 1.9 of each 3.5 is yellow. It lies at
        // 0.05, above the asphalt at 0.02, so the two don't share a plane.
        foreach (var stripe in x.Split(3.5f))
            site.Paint.Paint(Palette.Yellow).Patch(stripe.Grown(-0.8f), 0.05f, (z.From - 1, z.From - 0.3f));
    }

    /// <summary>A concrete plinth, a wall with piers, and a band of windows under the eaves.</summary>
    public static void Cladding(Worksite site, Extent x, float height, Color color, Surface surface, bool clerestory)
    {
        // For a height of 18 the band is 12.5 to 16, with wall from 2.4 to 12.5 and from 16 to 18.
        Extent band = (height - 5.5f, height - 2);
        site.Shell.Paint(Palette.Concrete.Darker(0.15f), Surfaces.Concrete).Plate(x, (0, 2.4f), 0);
        site.Shell.Paint(color, surface).Plate(x, (2.4f, clerestory ? band.From : height), 0);
        if (clerestory)
        {
            // Still uses the wall's paint, so it must come before the glass is painted.
            site.Shell.Plate(x, (band.To, height), 0);
            site.Shell.Paint(Palette.Glass.Lighter(0.2f), Surfaces.CurtainWall)
                .Cells(x, band, 0, new(site.Dice.Range(0, 200), 3), x.Split(2.6f).Length, 1);
        }

        site.Mid.Paint(color.Darker(0.22f), Finish.Satin);
        foreach (var pier in x.Grown(-0.5f).Marks(clerestory ? 13 : x.Size))
            site.Mid.Slab(Extent.Around(pier, 1), (0, height), (0, 0.4f), Sides.Walls & ~Sides.Back);
    }

    /// <summary>Pitched bays side by side, with their gables to the street.</summary>
    public static void Roof(Worksite site, Extent x, Extent z, float height, Color gable, int bays)
    {
        var sheeting = site.Dice.Pick([Palette.Steel, Palette.Rust.Lighter(0.15f), Palette.Silver]);
        foreach (var bay in x.Split(x.Size / bays))
        {
            // A quarter turn lays the frame's x along the shed's depth, so z.Size goes in as the
            // length and the gables face the street. The frame ends with each pass.
            using var _ = site.At(bay.Middle, 0, z.Middle, 90);
            // The rise follows the bay's width, so splitting keeps wide roofs low: 50 across would
            // rise 9 in one bay but rises 4.5 in each of two.
            var rise = bay.Size * 0.18f;
            Roofs.Gabled(site, Extent.Wide(z.Size), Extent.Wide(bay.Size), height, rise, sheeting, Surfaces.Corrugated, gable);
            foreach (var vent in Extent.Wide(z.Size).Split(18))
                site.Mid.Paint(Palette.Silver, Finish.Metal).Post(vent.Middle, (height + rise, height + rise + 2.2f), 0, 1);
        }
    }

    public static void RollerDoor(Worksite site, Extent x, float height, Color color)
    {
        site.Mid.Paint(Palette.Charcoal, Finish.Satin).Ledge(x.Grown(0.5f), (0, height + 0.9f), 0.2f);
        site.Mid.Paint(color, Surfaces.Planks with { Gloss = 0.4f }).Plate(x, (0, height), 0.3f);
        site.Fine.Paint(Palette.Yellow, Finish.Satin).Post(x.From - 1, (0, 2), 1, 0.3f).Post(x.To + 1, (0, 2), 1, 0.3f);
        site.Fine.Paint(Palette.Lamplight, Finish.Lamp).Ledge(Extent.Around(x.Middle, 1.4f), (height + 1, height + 1.3f), 0.9f);
    }

    static void Front(Worksite site, Extent x, float height)
    {
        // Picked once, outside the loop, so the doors of one shed match.
        var door = site.Dice.Pick([Palette.Silver, Palette.Teal, Palette.Ochre]);
        foreach (var bay in x.Grown(-3).Split(17))
            RollerDoor(site, Extent.Around(bay.Middle, 10), 9, door);

        site.Mid.Paint(Palette.Navy, Finish.Satin).Ledge(Extent.Wide(x.Size * 0.66f), (height - 4.6f, height - 0.8f), 0.4f);
        // height - 2.7 is the middle of the board, and 0.55 puts the letters in front of its face
        // at 0.4.
        site.Mid.Paint(Palette.White, Finish.Backlit).Write(site.Dice.Pick(Brands.Shippers), new(0, height - 2.7f, 0.55f), 2, x.Size * 0.6f);
        site.Glow(0, 9, 4, Palette.Lamplight, 24, 0.7f);
    }
}
