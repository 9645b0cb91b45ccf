using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The leafy parts that trees, bushes and flower beds are made of.</summary>
static class Foliage
{
    /// <summary>A ball of foliage with loose leaves that break up its outline.</summary>
    public static void Clump(MeshBuilder mesh, Vector3 centre, Vector3 radii, Dice dice, int leaves, float leafSize)
    {
        mesh.Surface = Surfaces.Foliage;
        mesh.Ellipsoid(centre, radii * 0.94f, 6);
        Leaves(mesh, centre, radii, dice, leaves, leafSize);
    }

    /// <summary>
    /// Leaves scattered over an ellipsoid. Both sides of each are lit like the surface under it, so that they ruffle the
    /// outline of the mass without cutting its shading into flat pieces.
    /// </summary>
    public static void Leaves(MeshBuilder mesh, Vector3 centre, Vector3 radii, Dice dice, int count, float size)
    {
        var color = mesh.Color;
        for (var i = 0; i < count; i++)
        {
            var outward = dice.OnSphere();
            // A slender leaf that lies close along the mass and droops, so that the few past its edge fringe it with points
            // rather than standing off it as broad shards.
            var stem = centre + outward * radii * dice.Range(0.9f, 1.05f);
            var along = (dice.OnSphere().OnPlane(outward).Normalized() + outward * 0.32f + Vector3.Down * 0.22f).Normalized() * size;
            var across = Vector3.Cross(along, outward).Normalized() * size * 0.42f;
            var normal = ((outward / radii).Normalized() + dice.OnSphere() * 0.05f).Normalized();
            mesh.Color = color * dice.Range(0.94f, 1.05f);
            var (a, b, c) =
                (mesh.AddVertex(stem - across, normal), mesh.AddVertex(stem + along, normal), mesh.AddVertex(stem + across, normal));
            mesh.AddTriangle(a, b, c);
            mesh.AddTriangle(c, b, a);
        }

        mesh.Color = color;
    }

    /// <summary>Colours a crown from shade below to sun above, rounds its lighting and lets the wind move it.</summary>
    public static void Light(MeshBuilder mesh, int since, Vector3 heart, float radius, Color shade, Color sun)
    {
        // Light through a big crown is patchy, but on a small one each patch would fill a whole face and show its edges.
        var dappling = 0.3f * MathF.Min(1, radius / 4);
        foreach (ref var vertex in mesh.Vertices[since..])
        {
            var outward = (vertex.Position - heart) / radius;
            // Smooth patches: a dapple that jumped between neighbouring corners would outline each leaf in light and shade.
            var at = vertex.Position;
            var dapple = (Noise.Perlin(at.X * 0.7f + at.Y * 0.4f, at.Z * 0.7f - at.Y * 0.3f) - 0.5f) * 1.6f;
            vertex.Color = shade.Blend(sun, 0.42f + outward.Y * 0.55f + dapple * dappling);
            vertex.Normal = (vertex.Normal + outward.Normalized() * 0.8f + Vector3.Up * 0.35f).Normalized();
            vertex.Occlusion = (0.8f - outward.Length()).Clamp01() * 0.8f;
            vertex.Sway = 0.35f * MathF.Min(1, radius / 5);
        }
    }

    /// <summary>A palm leaf that arches out along +z, standing higher the greater its rise. Without leaflets it is one blade.</summary>
    public static void Frond(MeshBuilder mesh, float length, float rise, int leaflets, Color color)
    {
        var tip = new Vector3(0, length * (-0.62f + rise * 0.95f), length * (0.68f + 0.25f * MathF.Sin(rise * MathF.PI)));
        var rib = Spline.Bend(Vector3.Zero, new(0, length * (0.12f + rise * 0.55f), length * (0.55f - rise * 0.25f)), tip,
            Math.Max(2, leaflets));
        mesh.Surface = Finish.Satin;
        if (leaflets == 0)
        {
            var side = new Vector3(1.25f, -0.3f, 0);
            Blade(rib[0], rib[1] + side, rib[1] + side with { X = -side.X }, color);
            Blade(rib[2], rib[1] + side, rib[1] + side with { X = -side.X }, color);
            return;
        }

        for (var i = 0; i < leaflets; i++)
        {
            var reach = length * 0.2f * MathF.Sin(MathF.PI * (i + 1.2f) / (leaflets + 1.6f));
            var ahead = rib[i + 1] + (rib[i + 1] - rib[i]) * 0.7f;
            Blade(rib[i], rib[i + 1], ahead + new Vector3(reach, -reach * 0.55f, 0), color);
            Blade(rib[i], rib[i + 1], ahead + new Vector3(-reach, -reach * 0.55f, 0), color * 0.92f);
        }

        // Each leaflet droops from the rib, so it turns further aside towards its tip and is shaded as a curve, not a flat card.
        void Blade(Vector3 a, Vector3 b, Vector3 c, Color shade)
        {
            var onRib = new Vector3(c.X * 0.15f, 1, 0.35f).Normalized();
            var atTip = new Vector3(c.X * 0.7f, 1, 0.5f).Normalized();
            mesh.Color = shade;
            var (first, second, third) = (mesh.AddVertex(a, onRib), mesh.AddVertex(b, onRib), mesh.AddVertex(c, atTip));
            mesh.AddTriangle(first, second, third);
            mesh.AddTriangle(third, second, first);
        }
    }
}
