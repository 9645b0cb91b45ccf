/*
 * Turns a figure's looks into clothing on the figure's own mesh. Model is the way in: skirts come
 * first and are all that a far figure gets, then come trousers, finishings, print and accessories.
 * Shapes are painted, drawn and then bound to the bones before the next group begins, so the order
 * of calls decides what moves with what. Patch, Stripe, Badge and Buttons draw flat and rely on On
 * to bend them round a clothed body, while Collar and Skirt take their points straight from the
 * torso.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>Sews onto the body what makes its bands read as clothes: collars, lapels, pockets, skirts and prints.</summary>
sealed partial class Tailor(Figure figure)
{
    /// <summary>The height of one layer of cloth over another.</summary>
    const float Ply = 0.005f;

    readonly MeshBuilder mesh = figure.Mesh;
    readonly Look look = figure.Look;
    readonly Top top = figure.Look.Top;
    readonly Form shirt = figure.Physique.Clothed(figure.Cut.TopEase);
    readonly Form seat = figure.Physique.Clothed(0.006f);
    readonly int sides = figure.ByDetail(6, 10, 16, 20);

    Color Under => top.Under ?? Palette.White;

    public void Model()
    {
        mesh.CreaseAngle = 70;
        if (figure.Cut.Skirted)
            Skirt(look.Bottom.Color, Physique.Waistband, figure.Cut.SkirtHem, 0.012f, Piece.Bottom);
        if (top.Style == TopStyle.Coat)
            Skirt(top.Color, 1.95f, 1.28f, figure.Cut.TopEase + 0.006f, Piece.Top);
        if (figure.Detail == Detail.Far)
            return;

        Trousers();
        figure.Bind(Piece.Bottom, Influence.OnTorso);
        figure.Paint(top.Color, Piece.Top);
        Finishings();
        Printing();
        figure.Bind(Piece.Top, Influence.OnTorso);
        Accessories();
        figure.Bind(Piece.Extras, Influence.OnTorso);
    }

    /// <summary>Draws flat, with z the height above the cloth, and wraps the result round the front of the top.</summary>
    void OnFront(Action draw) => On(shirt, back: false, draw);

    void OnBack(Action draw) => On(shirt, back: true, draw);

    void On(Form form, bool back, Action draw)
    {
        // Only the vertices that draw adds are wrapped, so shapes already on the mesh keep their
        // place.
        int start = mesh.VertexCount;
        draw();
        form.Wrap(mesh, start, back);
    }

    /// <summary>A patch between a left and a right edge, given as (left x, right x, y) from the top down.</summary>
    void Patch(Color color, int layer, params Vector3[] edges)
    {
        float stride = figure.ByDetail(1, 0.2f, 0.1f, 0.07f);
        // Enough columns that none is wider than the stride: a widest edge of 0.27 at a stride of
        // 0.07 needs 4. At least one edge must have some width, since Row divides by this count.
        int columns = (int)MathF.Ceiling(edges.Max(edge => edge.Y - edge.X) / stride);
        // A coarser sheet follows the curve less closely, so it floats higher to stay clear of the
        // cloth.
        float height = Ply * layer + figure.ByDetail(0, 0.009f, 0.006f, 0.004f);
        var rows = new List<Vector3[]> { Row(edges[0]) };
        for (int i = 1; i < edges.Length; i++)
        {
            var (upper, lower) = (edges[i - 1], edges[i]);
            // Rows are added at the torso's own heights, so that the patch bends where the body
            // does; heights within 0.01 of an edge are left out to avoid slivers. Edges given from
            // the bottom up would find no such rows.
            IEnumerable<float> bends = Body.NearTorso.Where(y => y < upper.Z - 0.01f && y > lower.Z + 0.01f);
            rows.AddRange(bends.Append(lower.Z).Select(y => Row(upper.Blend(lower, y.FractionBetween(upper.Z, lower.Z)))));
        }
        mesh.Paint(color).Sheet(rows, Vector3.UnitZ);

        Vector3[] Row(Vector3 edge) =>
            [.. Enumerable.Range(0, columns + 1).Select(
                column => new Vector3(edge.X.Blend(edge.Y, (float)column / columns), edge.Z, height))];
    }

    void Stripe(Color color, int layer, float x, float width, float from, float to) =>
        Patch(color, layer, new(x - width / 2, x + width / 2, from), new(x - width / 2, x + width / 2, to));

    /// <summary>A small flat shape, too small to need bending within itself.</summary>
    void Badge(Color color, int layer, Vector2 centre, Vector2[] outline)
    {
        using (mesh.At(centre.X, centre.Y, 0))
            mesh.Paint(color).Polygon(outline.AtZ(Ply * layer + 0.007f), Vector3.UnitZ);
    }

    void Buttons(Color color, float x, float from, float to, int count)
    {
        // The first and last buttons sit exactly on from and to; dividing by count - 1 calls for
        // two or more.
        for (int i = 0; i < count && figure.IsNear; i++)
            Badge(color, 3, new Vector2(x, from.Blend(to, (float)i / (count - 1))), Outline.Circle(0.013f, 6));
    }

    /// <summary>A band round the neck. An open one parts at the throat by so many degrees each way.</summary>
    void Collar(Color color, float height, float flare = 0, float opening = 0)
    {
        Form neck = figure.Physique.Torso;
        (float Y, float Ease)[] profile = [(-0.024f, 0.04f + flare), (height, 0.024f), (height, 0.008f), (0, -0.004f)];
        // A closed collar begins and ends at the same place, 0 and 360 degrees, so it needs no
        // caps; an open one would show its cut ends.
        mesh.Paint(color).Loft([.. Enumerable.Range(0, sides + 1).Select(Section)], opening > 0, opening > 0);

        Vector3[] Section(int step)
        {
            float azimuth = opening.Blend(360 - opening, (float)step / sides);
            // The band dips toward the front and not at all from the sides back, where the cosine
            // is zero or less. At 32 degrees an open collar drops by about 0.021.
            float dip = (opening > 0 ? 0.025f : 0.004f) * MathF.Max(0, MathF.Cos(azimuth * Scalar.ToRadians));
            return Array.ConvertAll(
                profile, at => neck.Point(azimuth, Physique.NeckBase, at.Ease + dip * 0.4f) + new Vector3(0, at.Y - dip, 0));
        }
    }

    void Skirt(Color color, float waist, float hem, float ease, Piece piece)
    {
        Form torso = figure.Physique.Torso;
        int count = figure.ByDetail(8, 12, 20, 24);
        int falls = figure.ByDetail(1, 2, 3, 3);
        var rings = new List<Vector3[]> { torso.Ring(waist, count, ease), torso.Ring(1.85f, count, ease + 0.014f) };
        for (int fall = 1; fall <= falls; fall++)
        {
            // Each fall is measured from the ring at 1.85, not from the fall before: a hem of 1.28
            // in 3 falls gives 0.19, 0.38 and 0.57. The hem must not lie above 1.85, as Flared
            // takes the square root of the drop.
            float drop = (1.85f - hem) * fall / falls;
            rings.Add([.. rings[1].Select((point, side) => Flared(point, drop, figure.IsNear && side % 2 == 0))]);
        }
        int start = mesh.VertexCount;
        figure.Paint(color, piece).Loft(rings, capStart: false, capEnd: false);
        if (figure.Detail > Detail.Far)
        {
            // A darker surface runs from the hem inward and up to 0.2 above it, which narrows the
            // view into the skirt from below.
            int lining = mesh.VertexCount;
            mesh.Paint(color.Darker(0.5f))
                .Loft([rings[^1], [.. rings[^1].Select(point => new Vector3(point.X * 0.6f, hem + 0.2f, point.Z * 0.4f))]], false, false);
            mesh.BothSides(lining);
        }
        mesh.Shade(start, waist, waist - 0.15f, 0.2f);
        figure.Bind(piece, Influence.OnSkirt);

        static Vector3 Flared(Vector3 point, float drop, bool pleat) =>
            point + point.Flat().Normalized() * MathF.Sqrt(drop) * (pleat ? 0.075f : 0.115f) - new Vector3(0, drop, 0);
    }

    void Trousers()
    {
        Color seam = look.Bottom.Color.Darker(0.2f);
        figure.Paint(seam, Piece.Bottom);
        if (figure.Cut.TuckedIn && !figure.Cut.Skirted)
        {
            mesh.Surface = Finish.Metal;
            On(seat, back: false, () => Badge(Palette.Brass, 4, new Vector2(0, 2.06f), Outline.Rectangle(0.085f, 0.07f)));
            mesh.Surface = Finish.Cloth;
        }
        // Coats and blazers hang over the seat, so pockets there would not be seen.
        bool seatShows = figure.IsNear && top.Style is not (TopStyle.Coat or TopStyle.Blazer);
        if (!seatShows || look.Bottom.Style is not (BottomStyle.Jeans or BottomStyle.Cargo))
            return;

        On(seat, back: true,
            () => mesh.MirrorX(() => Patch(seam, 0, new(0.075f, 0.225f, 1.915f), new(0.08f, 0.22f, 1.8f), new(0.14f, 0.16f, 1.765f))));
        // The back pockets go with the torso, so they are bound before the leg pockets are drawn
        // and bound to the leg.
        figure.Bind(Piece.Bottom, Influence.OnTorso);
        if (look.Bottom.Style != BottomStyle.Cargo)
            return;

        float outside = 0.19f + figure.Physique.Leg.Point(90, 1.33f).X;
        mesh.Paint(look.Bottom.Color.Darker(0.08f))
            .MirrorX(() => mesh.BevelBox(new Vector3(outside, 1.33f, 0), new Vector3(0.07f, 0.24f, 0.19f), 0.02f));
        figure.Bind(Piece.Bottom, Influence.OnLeg);
    }
}
