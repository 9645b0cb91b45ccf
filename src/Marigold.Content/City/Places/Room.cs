/*
 * Turns a rectangle and a list of holes into an enterable room. Build visits the four sides
 * through Wall.Each, and BuildWall cuts each wall into rectangles around its openings. Masonry
 * makes those pieces solid and finishes both faces, while Frame trims the holes. In a wall's frame
 * z = 0 is the outer face and -WallThickness the inner one.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>A hole in a wall, measured in the wall's frame. A glazed one gets a frame and a pane that can break.</summary>
readonly record struct Opening(Extent X, Extent Y, bool Glazed)
{
    public static Opening Doorway(float middle, float width, float height) => new(Extent.Around(middle, width), new(0, height), false);

    public static Opening Window(float middle, float width, float sill = 1.9f, float head = 6f) =>
        new(Extent.Around(middle, width), new(sill, head), true);
}

/// <summary>A space that can be walked into: solid walls with openings, a floor and a ceiling.</summary>
sealed record Room(Extent X, Extent Z, float Height)
{
    public const float WallThickness = 0.8f;

    const float Dado = 2.2f;

    public (Color Color, Surface Surface) Outside { get; init; } = (Palette.Cream, Surfaces.Plaster);
    public (Color Color, Surface Surface) Floor { get; init; } = (Palette.Concrete, Surfaces.Concrete);
    public Color Inside { get; init; } = Palette.White;
    public Color Wainscot { get; init; } = Palette.Silver;
    public Color Beams { get; init; } = Palette.White;
    public Color Trim { get; init; } = Palette.White;

    /// <param name="openings">The holes in each wall, in any order.</param>
    public void Build(Worksite site, Func<Wall, Opening[]> openings)
    {
        // The callback runs inside the wall's frame, so it may also draw fixtures there, as
        // WorkshopHall does. BuildWall walks from low x to high, hence the sorting, and openings
        // in one wall must not overlap.
        Wall.Each(site, X, Z, wall => BuildWall(site, wall.X, [.. openings(wall).OrderBy(opening => opening.X.From)]));
        Surfaced(site.Shell.Paint(Floor.Color, Floor.Surface with { Indoors = true }), 0.04f);
        // Flipping y turns the upward-facing surface into a ceiling that faces down. The passed
        // height is negated too: a Height of 16 gives -15.95, which lands at 15.95.
        using (site.Shell.Scaled(1, -1, 1))
            Surfaced(site.Shell.Paint(Palette.White, Furniture.Matte), 0.05f - Height);

        site.Solid(X, (Height, Height + 0.5f), Z);
        site.Mid.Paint(Palette.Lamplight.Lighter(0.5f), Furniture.Lit);
        foreach (var (x, z) in X.Split(15).SelectMany(x => Z.Split(15).Select(z => (x, z))))
            site.Mid.Slab(Extent.Around(x.Middle, 3.4f), (Height - 0.3f, Height), Extent.Around(z.Middle, 1.2f), Sides.Walls | Sides.Bottom);

        // Taken after the lamps are drawn, so the shading below darkens the beams and leaves the
        // lamps alone.
        var beams = site.Mid.VertexCount;
        foreach (var z in Z.Grown(-WallThickness).Marks(Z.Size / Z.Split(15).Length))
            site.Mid.Paint(Beams, Furniture.Matte)
                .Slab(X.Grown(-WallThickness), (Height - 0.8f, Height), Extent.Around(z, 0.9f), Sides.Front | Sides.Back | Sides.Bottom);
        site.Mid.Shade(beams, Height + Measures.Kerb, Height - 1, 0.35f);
    }

    /// <summary>A floor or ceiling that darkens toward the walls, which is most of what gives an evenly lit room its depth.</summary>
    void Surfaced(MeshBuilder mesh, float y)
    {
        // The quarter limit keeps the inner grid lines from crossing in a small room: a shorter
        // side of 20 gives a margin of 5, while 60 gives the full 7.
        var margin = MathF.Min(7f, MathF.Min(X.Size, Z.Size) / 4);
        float[] columns = [X.From, X.From + margin, X.To - margin, X.To];
        float[] rows = [Z.From, Z.From + margin, Z.To - margin, Z.To];
        var first = mesh.VertexCount;
        for (var i = 0; i < 16; i++)
        {
            // Vertices run column by column, four to a column. The outer ring is darkened and the
            // four inner ones are not, so the shade fades across the margin.
            mesh.Occlusion = i / 4 is 0 or 3 || i % 4 is 0 or 3 ? 0.55f : 0;
            mesh.AddVertex(new(columns[i / 4], y, rows[i % 4]), Vector3.Up);
        }

        // Occlusion stays set on the shared mesh, so without this later geometry would be darkened
        // too.
        mesh.Occlusion = 0;
        // Lower corners of the nine cells. 3 and 7 are left out because they end a column, and
        // their next vertex belongs to another one.
        foreach (var corner in new[] { 0, 1, 2, 4, 5, 6, 8, 9, 10 }.Select(index => first + index))
            mesh.AddQuad(corner, corner + 1, corner + 5, corner + 4);
    }

    void BuildWall(Worksite site, Extent x, Opening[] openings)
    {
        var from = x.From;
        // For WorkshopHall's front, the window from -25 to -17 leaves full-height wall from -30 to
        // -25, a piece below 2.6 and one above 8. The next full piece then starts at -17. With no
        // openings the wall is one piece.
        foreach (var opening in openings)
        {
            Masonry(site, (from, opening.X.From), (0, Height));
            Masonry(site, opening.X, (0, opening.Y.From));
            Masonry(site, opening.X, (opening.Y.To, Height));
            Frame(site, opening);
            from = opening.X.To;
        }

        Masonry(site, (from, x.To), (0, Height));
    }

    void Masonry(Worksite site, Extent x, Extent y)
    {
        // Drops empty pieces, such as the one below a doorway, whose opening starts at 0.
        if (x.Size < 0.01f || y.Size < 0.01f)
            return;

        site.Solid(x, y, (-WallThickness, 0));
        site.Shell.Paint(Outside.Color, Outside.Surface).Plate(x, y, 0);
        var first = site.Shell.VertexCount;
        // The clamp lets one piece hold either finish or both: a piece from 0 to 1.9 is all
        // wainscot, and one from 10.5 to 16 is all plaster.
        var split = Dado.Clamp(y.From, y.To);
        site.Shell.Paint(Wainscot, Furniture.Matte).Slab(x, (y.From, split), (-WallThickness, 0), Sides.Back);
        site.Shell.Paint(Inside, Surfaces.Plaster with { Indoors = true }).Slab(x, (split, y.To), (-WallThickness, 0), Sides.Back);
        site.Shell.Shade(first, Measures.Kerb, Dado, 0.35f).Shade(first, Height, Dado, 0.42f);

        site.Fine.Paint(Palette.White, Furniture.Matte);
        // A moulding is drawn only where its whole band fits, so the rail at 2.1 to 2.32 is
        // missing under a sill at 1.9 and the skirting is missing above doors.
        foreach (var moulding in new Extent[] { (0, 0.5f), (Dado - 0.1f, Dado + 0.12f) }.Where(band => band.From >= y.From
            && band.To <= y.To))
            site.Fine.Slab(x, moulding, (-WallThickness - 0.1f, -WallThickness), Sides.Back | Sides.Top | Sides.Bottom);
    }

    void Frame(Worksite site, Opening opening)
    {
        const float Bar = 0.3f;
        var (x, y) = (opening.X, opening.Y);
        Extent depth = (-WallThickness - 0.1f, 0.15f);
        site.Mid.Paint(Trim, Finish.Satin).Slab(Extent.Around(x.From, Bar), y, depth).Slab(Extent.Around(x.To, Bar), y, depth)
            .Slab(x.Grown(Bar), Extent.Around(y.To, Bar * 1.2f), depth.Grown(0.08f));
        if (!opening.Glazed)
            return;

        site.Mid.Slab(x.Grown(Bar), Extent.Around(y.From, Bar), depth.Grown(0.2f));
        foreach (var (i, pane) in x.Split(4).Index())
        {
            // Bars stand at the start of each pane but the first, so three panes get two bars,
            // centred on the same depth as the glass.
            if (i > 0)
                site.Mid.Slab(Extent.Around(pane.From, 0.2f), y, (-0.55f, -0.25f), Sides.Walls);
            site.Fit(Fittings.Pane(pane.Size, y.Size), pane.Middle, y.From, -WallThickness / 2);
        }
    }
}
