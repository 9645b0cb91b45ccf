/*
 * Lays out the airfield in the plot's own coordinates, with the runway along x and the buildings
 * on the low-z side. Flat paint is stacked by height: paving at 0.02 and markings at 0.06, so
 * lines stay above what they cross. The tower and windsock draw around the origin, and Build opens
 * a scope to place each. Paint set on a mesh stays in force until the next Paint call, and some
 * steps rely on that.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The airfield: runway, taxiways, apron, hangars and the control tower.</summary>
static class Airfield
{
    /// <summary>
    /// The centre line. The strip is 44 wide, so its near edge is at 170 - 22 = 148, where the
    /// taxiways end.
    /// </summary>
    const float RunwayZ = 170f;
    const float Markings = 0.06f;

    static readonly Extent Runway = Extent.Wide(720);

    public static void Build(Worksite site, Plot plot)
    {
        Strip(site);
        site.Paint.Paint(Palette.Concrete.Lighter(0.1f), Surfaces.Concrete).Patch((-70, 230), 0.02f, (14, 112))
            .Patch(Extent.Wide(26), 0.02f, (-1.5f, 14));
        foreach (var x in new[] { -40f, 200f })
        {
            site.Paint.Paint(Palette.Concrete.Lighter(0.1f)).Patch(Extent.Around(x, 26), 0.02f, (112, RunwayZ - 22));
            site.Paint.Paint(Palette.Yellow).Patch(Extent.Around(x, 0.6f), Markings, (96, RunwayZ - 22));
        }

        // No colour is set here: the line takes the yellow left by the loop above, and joins the
        // two taxiway lines at z 96.
        site.Paint.Patch((-40, 200), Markings, Extent.Around(96, 0.6f));
        Yards.Hangar(site, 100, (16, 66), 29, Palette.Silver);
        Yards.Hangar(site, 170, (16, 66), 29, Palette.Sky);
        // Office returns its roof height, which the name board needs, so the office has to be
        // built first.
        var roof = Yards.Office(site, (-180, -100), (14, 42), 2,
            new Facade(Palette.White, Palette.Marigold) { Surface = Surfaces.Ribbon, Pilasters = true });
        using (site.At(-140, 0, 13, 180))
            Yards.NameBoard(site, "GULLWAY AIRFIELD", 0, roof + 2.5f, 3, Palette.Blue, Palette.White);
        using (site.At(-84, 0, 50))
            Tower(site);
        using (site.At(-110, 0, 125, 70))
            Windsock(site);
    }

    static void Strip(Worksite site)
    {
        var across = Extent.Around(RunwayZ, 44);
        Yards.Tarmac(site, Runway, across);
        var mesh = site.Paint.Paint(Palette.White, Surfaces.Asphalt);
        mesh.Patch(Runway, Markings, Extent.Around(across.From + 1.5f, 0.8f)).Patch(Runway, Markings, Extent.Around(across.To - 1.5f, 0.8f));
        // The first trim leaves the runway's ends to the bars and numbers; shrinking each piece
        // then opens the gaps between dashes.
        foreach (var dash in Runway.Grown(-70).Split(32))
            mesh.Patch(dash.Grown(-7), Markings, Extent.Around(RunwayZ, 1.2f));

        // The sign places and turns each end: -1 puts 09 at x -310 with heading 90, and 1 puts 27
        // at x 310 with heading -90.
        foreach (var (end, number) in new[] { (-1, "09"), (1, "27") })
        {
            foreach (var bar in across.Grown(-4).Split(4.5f))
                mesh.Patch(Extent.Around(end * (Runway.To - 18), 26), Markings, bar.Grown(-1.1f));
            using (site.At(end * (Runway.To - 50), 0, RunwayZ, -90 * end))
                Yards.GroundWords(site, number, new(0, Markings, 0), 16, Palette.White);
        }

        foreach (var x in Runway.Marks(30))
            site.Shell.Paint(Palette.Butter, Finish.Lamp).Block(new(x, 0, across.From - 1), new(0.7f, 0.5f, 0.7f))
                .Block(new(x, 0, across.To + 1), new(0.7f, 0.5f, 0.7f));
    }

    static void Tower(Worksite site)
    {
        const float Cab = 32f;
        var mesh = site.Shell;
        // Marks where the shaft starts, so that SolidSince takes only the vertices added after it.
        // The count is taken again for the cab, and the mast comes after the last call, so it adds
        // no solid.
        var first = mesh.VertexCount;
        // Eight sides turn about 45 degrees at each edge, which is over this limit and under the
        // 50 set before the mast is drawn.
        mesh.CreaseAngle = 20;
        mesh.Paint(Palette.White, Surfaces.Concrete).Lathe([new(6, 0), new(4, Cab - 5)], 8);
        site.SolidSince(mesh, first);
        first = mesh.VertexCount;
        mesh.Paint(Palette.Marigold, Finish.Satin).Lathe([new(4, Cab - 5), new(8, Cab - 1.5f), new(8, Cab)], 8);
        mesh.Paint(Palette.Glass, Finish.Glass with { NightGlow = 2 }).Lathe([new(8, Cab), new(9, Cab + 5)], 8);
        mesh.Paint(Palette.White, Finish.Satin).Lathe([new(9, Cab + 5), new(10, Cab + 5.2f), new(9.6f, Cab + 6.2f), new(0, Cab + 7.5f)], 8);
        site.SolidSince(mesh, first);
        mesh.CreaseAngle = 50;
        mesh.Post(0, (Cab + 7, Cab + 15), 0, 0.2f, 4).Paint(Palette.Red, Surfaces.Neon).Sphere(new(0, Cab + 15, 0), 0.6f, 5);
    }

    static void Windsock(Worksite site)
    {
        site.Mid.Paint(Palette.White, Finish.Satin).Post(0, (0, 12), 0, 0.2f);
        // Each cone starts with the radius and point at which the last one ended: 1 to 0.87, then
        // 0.87 to 0.74, down to 0.35 at the tip.
        for (var i = 0; i < 5; i++)
            site.Mid.Paint(i % 2 == 0 ? Palette.Orange : Palette.White, Finish.Cloth)
                .Cone(Along(i), Along(i + 1), 1 - i * 0.13f, 0.87f - i * 0.13f, 7);

        // The drop grows with the square of i, so the sock sags more towards its tip: 0.06 at 1
        // and 1.5 at 5.
        static Vector3 Along(int i) => new(0, 11.4f - i * i * 0.06f, 0.3f + i * 1.3f);
    }
}
