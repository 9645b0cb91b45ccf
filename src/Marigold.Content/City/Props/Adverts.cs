/*
 * Draws adverts in flat layers from the back forward. Poster works round the origin, so a caller
 * moves the mesh first, as Billboard does to hang one on the front of its board. The shape of the
 * poster, upright or wide, decides where the sun and the words go.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Posters and billboards.</summary>
static class Adverts
{
    /// <summary>A lit poster centred on the origin and read from +z: a sun over the sea, the name and its line.</summary>
    public static void Poster(MeshBuilder mesh, Brand brand, float width, float height)
    {
        var upright = height > width;
        // The step between layers grows with the width, which keeps the faces apart on a large
        // board: 0.146 at a width of 24.
        var layer = 0.05f + width * 0.004f;
        var sun = upright ? new Vector3(0, height * 0.18f, layer * 2) : new Vector3(width * 0.33f, 0, layer * 2);
        var radius = MathF.Min(width, height) * 0.3f;
        mesh.Paint(brand.Board, Finish.Backlit).Plate(Extent.Wide(width), Extent.Wide(height), layer);
        using (mesh.At(sun))
            mesh.Paint(Palette.Yellow).Polygon(Outline.Star(radius * 1.3f, radius, 10).AtZ(0), Vector3.Forward);
        mesh.Paint(Palette.Marigold).Disc(sun + Vector3.Forward * layer, Vector3.Forward, radius * 0.75f);
        mesh.Paint(brand.Board.Darker(0.3f)).Plate(Extent.Wide(width), (-height / 2, -height * 0.41f), layer * 2);

        var words = upright ? new Vector3(0, -height * 0.2f, layer * 2) : new Vector3(-width * 0.15f, height * 0.12f, layer * 2);
        // On a billboard 24 wide the name has 14.88 of room round x = -3.6, so it ends at 3.84,
        // short of the sun's rays at about 4.36.
        var (size, room) = upright ? (width * 0.16f, width * 0.9f) : (height * 0.26f, width * 0.62f);
        mesh.Paint(brand.Ink).Write(brand.Name, words, size, room, brand.Font);
        // Written in the ink set for the name, so it must follow it.
        if (!upright)
            mesh.Write(brand.Line, words - Vector3.Up * height * 0.3f, size * 0.42f, room);
    }

    /// <summary>A hoarding on two legs, read from +z.</summary>
    public static void Billboard(Worksite site, float width = 24, float legs = 5)
    {
        var height = width * 0.38f;
        site.Mid.Paint(Palette.Iron, Finish.Satin);
        foreach (var x in new[] { -width * 0.3f, width * 0.3f })
        {
            site.Mass(site.Mid, Extent.Around(x, 0.6f), (0, legs + height - 1), (-1, -0.4f));
            site.Mid.Beam(new(x, 0, -4), new(x, legs + height / 2, -0.8f), 0.35f);
        }

        // Leaves a white rim of 0.4 round the poster, and its back touches the legs' front at z =
        // -0.4.
        site.Mass(site.Mid.Paint(Palette.White), Extent.Wide(width + 0.8f), (legs - 0.4f, legs + height + 0.4f), (-0.4f, 0), Sides.All);
        using (site.Mid.At(0, legs + height / 2, 0))
            Poster(site.Mid, site.Dice.Pick(Brands.Adverts), width, height);
    }
}
