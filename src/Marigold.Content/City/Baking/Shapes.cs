using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Shapes given the way a builder measures them: from here to there along each axis.</summary>
static class Shapes
{
    public static MeshBuilder Slab(this MeshBuilder mesh, Extent x, Extent y, Extent z, Sides sides = Sides.All) =>
        mesh.Box(new Vector3(x.Middle, y.Middle, z.Middle), new Vector3(x.Size, y.Size, z.Size), sides);

    /// <summary>A slab fixed to a wall that looks along +z, without the face that nobody sees.</summary>
    public static MeshBuilder Ledge(this MeshBuilder mesh, Extent x, Extent y, float depth) => mesh.Slab(x, y, (0, depth), Sides.NoBack);

    /// <summary>An upright rectangle that looks along +z.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Extent x, Extent y, float z) =>
        mesh.Panel(new Vector3(x.Middle, y.Middle, z), x.Size, y.Size);

    /// <summary>An upright rectangle divided into the cells of a window pattern.</summary>
    public static MeshBuilder Cells(this MeshBuilder mesh, Extent x, Extent y, float z, Vector2 firstCell, int across, int up) => mesh.Quad(
        new(x.To, y.From, z), new(x.To, y.To, z), new(x.From, y.To, z), new(x.From, y.From, z), firstCell,
            firstCell + new Vector2(across, up));

    public static MeshBuilder Patch(this MeshBuilder mesh, Extent x, float y, Extent z) =>
        mesh.Floor(new Vector3(x.Middle, y, z.Middle), x.Size, z.Size);

    public static MeshBuilder Post(this MeshBuilder mesh, float x, Extent y, float z, float radius, int sides = 6) =>
        mesh.Cylinder(new(x, y.From, z), new(x, y.To, z), radius, sides, caps: radius > 0.25f);

    /// <summary>Four slabs round the edge of a rectangle: parapets, copings, kerbs.</summary>
    public static MeshBuilder Rim(this MeshBuilder mesh, Extent x, Extent y, Extent z, float thickness)
    {
        const Sides Lengthwise = Sides.Left | Sides.Right | Sides.Top;
        var between = z.Grown(-thickness);
        return mesh.Slab(x, y, (z.From, between.From), Sides.NoBottom).Slab(x, y, (between.To, z.To), Sides.NoBottom)
            .Slab((x.From, x.From + thickness), y, between, Lengthwise).Slab((x.To - thickness, x.To), y, between, Lengthwise);
    }

    /// <summary>A handrail on thin bars, from one foot to another.</summary>
    public static MeshBuilder Railing(this MeshBuilder mesh, Vector3 from, Vector3 to, float height = 2f, float spacing = 0.6f)
    {
        var (up, across) = (Vector3.Up * height, (to - from).Normalized() * 0.045f);
        mesh.Beam(from + up, to + up, 0.16f);
        var bars = Math.Max(1, (Vector3.Distance(from, to) / spacing).RoundToInt());
        var first = mesh.VertexCount;
        for (var i = 0; i <= bars; i++)
        {
            var foot = from.Blend(to, i / (float)bars);
            mesh.Quad(foot - across, foot - across + up, foot + across + up, foot + across);
        }

        return mesh.BothSides(first);
    }

    /// <summary>A line of letters to be read from +z.</summary>
    public static MeshBuilder Write(this MeshBuilder mesh, string text, Vector3 at, float height, float width, SignFont font = SignFont.Sans)
    {
        using (mesh.At(at))
            return mesh.Lettering(text, height, maxWidth: width, font: font);
    }

    /// <summary>The level strip between two distances to the right of a line.</summary>
    public static MeshBuilder Strip(this MeshBuilder mesh, Polyline line, Extent right, float y) =>
        mesh.Band(line, right.From, y, right.To, y);

    /// <summary>A surface along a line between two edges. It looks up when the second is on the right, and left when it is above.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, Polyline line, float right, float y, float nextRight, float nextY)
    {
        for (var i = 0; i < line.Points.Length - 1; i++)
            mesh.Quad(Edge(i, right, y), Edge(i + 1, right, y), Edge(i + 1, nextRight, nextY), Edge(i, nextRight, nextY));

        return mesh;

        Vector3 Edge(int i, float offset, float height) => (line.Points[i] + line.SideAt(i) * offset).AtHeight(height);
    }
}
