/*
 * Builds round solids by stepping sin and cos round a local y axis. Lathe and Ellipsoid lay out
 * rows of points from the profile or the poles, while Cone and Disc write their own vertices and
 * triangles. Cylinder, Sphere, Capsule and Torus only rephrase their arguments for these and for
 * Tube. Shapes with an axis open an Along placing first and must add their vertices before it is
 * disposed, because AddVertex applies the placing at once.
 */
namespace Marigold.Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Arc gives a radius of about -4e-8 rather than 0 at -90 degrees. Snapping such values to 0
    /// makes a whole row of points coincide exactly, which closes the end.
    /// </summary>
    const float OnTheAxis = 1e-5f;

    /// <summary>Turns a profile of (radius, y) points round the y axis. Start or end it at radius 0 to close that end.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, FacePainter? paintFace = null)
    {
        int count = profile.Length * sides;
        Span<Vector3> points = count <= 512 ? stackalloc Vector3[count] : new Vector3[count];
        for (int side = 0; side < sides; side++)
        {
            // The half step turns flat sides, not corners, toward the axes: 4 sides put corners at
            // 45, 135, 225 and 315 degrees.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            for (int row = 0; row < profile.Length; row++)
            {
                float radius = MathF.Abs(profile[row].X) < OnTheAxis ? 0 : profile[row].X;
                points[row * sides + side] = new Vector3(sin * radius, profile[row].Y, cos * radius);
            }
        }

        // Sums twice the area between profile and axis, signed by direction. From (1, 0) to (1, 2)
        // gives 4; listed downward it gives -4, and the skin is flipped to keep facing outward.
        float area = 0;
        for (int row = 1; row < profile.Length; row++)
            area += (profile[row].X + profile[row - 1].X) * (profile[row].Y - profile[row - 1].Y);
        return Skin(points, sides, closed: true, flip: area < 0, paintFace);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, bool caps = true) =>
        Cone(from, to, radius, radius, sides, caps);

    /// <summary>A cylinder with a radius for each end. However few its sides, it is shaded round.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 10, bool caps = true)
    {
        float length = Vector3.Distance(from, to);
        using var along = Along(from, to - from);
        int first = VertexCount;
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            // Perpendicular to the slanted side, and not of unit length. Radii 2 and 1 over length
            // 3 give 3 outward and 1 up, against a slant of -1 outward and 3 up: the dot product
            // is 0.
            var normal = new Vector3(sin * length, fromRadius - toRadius, cos * length);
            AddVertex(new Vector3(sin * fromRadius, 0, cos * fromRadius), normal);
            AddVertex(new Vector3(sin * toRadius, length, cos * toRadius), normal);
        }
        for (int side = 0; side < sides; side++)
        {
            int here = first + side * 2;
            // The modulo joins the last side to the first. Even offsets are the from end, odd ones
            // the to end.
            int next = first + (side + 1) % sides * 2;
            AddUnlessThin(here, next, next + 1);
            AddUnlessThin(here, next + 1, here + 1);
        }
        // Caps have vertices of their own, so the rim stays sharp. Their centres are in the
        // placing still open here, where from is the origin.
        if (caps && fromRadius > 0)
            Disc(Vector3.Zero, -Vector3.UnitY, fromRadius, sides);
        if (caps && toRadius > 0)
            Disc(new Vector3(0, length, 0), Vector3.UnitY, toRadius, sides);
        return this;
    }

    public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, int sides = 12)
    {
        using var along = Along(centre, facing);
        int first = VertexCount;
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            AddVertex(new Vector3(sin, 0, cos) * radius, Vector3.UnitY, new Vector2(1 + sin, 1 + cos) / 2);
        }
        // A fan from the first corner needs no centre vertex: 12 sides make 10 triangles.
        for (int side = 1; side < sides - 1; side++)
            AddTriangle(first, first + side, first + side + 1);
        return this;
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10) => Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10)
    {
        // Gives 6 bands for 10 sides, and at least 2, so that there is a ring between the poles.
        int bands = Math.Max(2, (sides * 3 + 2) / 5);
        int first = VertexCount;
        for (int band = 0; band <= bands; band++)
        {
            float height = -MathF.Cos(MathF.PI * band / bands);
            // The sine of pi is not exactly 0 in floats, so the poles are set by band number. The
            // exact 0 is what makes the next loop add a single vertex there.
            float reach = band % bands == 0 ? 0 : MathF.Sin(MathF.PI * band / bands);
            for (int side = 0; side < (reach == 0 ? 1 : sides); side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var direction = new Vector3(sin * reach, height, cos * reach);
                // Dividing by the radii tilts the normal to suit a stretched surface, so no radius
                // may be 0.
                AddVertex(centre + direction * radii, direction / radii);
            }
        }
        for (int band = 0; band < bands; band++)
        {
            for (int side = 0; side < sides; side++)
            {
                AddUnlessThin(Point(band, side), Point(band, side + 1), Point(band + 1, side + 1));
                AddUnlessThin(Point(band, side), Point(band + 1, side + 1), Point(band + 1, side));
            }
        }
        return this;

        // Must match the order of adding: one bottom pole, full rings, one top pole. With 10 sides
        // and 6 bands the top is first + 51.
        int Point(int band, int side) => band == 0 ? first : first + 1 + (band - 1) * sides + (band == bands ? 0 : side % sides);
    }

    /// <summary>A cylinder with round ends, whose centres are the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 10)
    {
        // The profile climbs from radius below the first centre to radius above the second, so the
        // whole is longer than their distance by twice the radius.
        var top = new Vector2(0, Vector3.Distance(from, to));
        using (Along(from, to - from))
            return Lathe([.. Outline.Arc(Vector2.Zero, radius, -90, 0, 3), .. Outline.Arc(top, radius, 0, 90, 3)], sides);
    }

    /// <summary>A ring round an axis; the radius is to the middle of its tube.</summary>
    public MeshBuilder Torus(Vector3 centre, Vector3 axis, float radius, float tubeRadius, int sides = 16, int tubeSides = 6)
    {
        using (Along(centre, axis))
            return Tube(Outline.Circle(radius, sides).AtY(0), tubeRadius, tubeSides, loop: true);
    }
}
