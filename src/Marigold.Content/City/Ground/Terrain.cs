/*
 * Turns the island's height function into ground quads, one square tile per Build call, with the
 * corners supplied by Tiles. Build samples a grid of points, drops the cells nobody can see, and
 * hands the rest to Face, which paints the quad and then lets Grow put at most one thing on it.
 * Points on the town side of the hem are pulled out to it, so the land's edge follows the coast
 * road and not the grid. Planting draws on the site's dice, so the order of cells affects the
 * result.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The land outside the coast road, as tiles of a height grid, with whatever grows on it.</summary>
static class Terrain
{
    const int Cells = 12;
    const float Cell = 15f;
    const float Tile = Cells * Cell;

    // The sea is opaque over anything deeper.
    const float DeepestSeen = Measures.SeaLevel - 5f;

    // The grid's edge is drawn in to the middle of the promenade, where the paving hides it.
    const float Hem = Island.Promenade - 3;

    static readonly Color DryGrass = Color.Hex(0xB0B35E);
    static readonly Color Cliff = Color.Hex(0xA89A82);

    readonly record struct Point(Vector3 Position, Vector3 Normal, Color Color, bool InTown);

    /// <summary>
    /// Marks run from -8 to 7 tiles, that is -1440 to 1260; the last tile reaches 1440, so the
    /// square is centred on the origin.
    /// </summary>
    public static IEnumerable<Vector2> Tiles()
    {
        var marks = Enumerable.Range(-8, 16).Select(i => i * Tile).ToArray();
        return marks.SelectMany(x => marks.Select(z => new Vector2(x, z)));
    }

    public static void Build(Worksite site, Vector2 corner)
    {
        // This is measured at the tile's middle, and its corners lie about 127 away, so the margin
        // of 180 keeps tiles that still reach the coast.
        var outside = Island.Outside(corner + new Vector2(Tile / 2));
        if (outside is < -Tile or > 850)
            return;

        // Twelve cells need thirteen points a side; neighbouring cells read the same samples, so
        // their edges match.
        var points = new Point[Cells + 1, Cells + 1];
        for (var i = 0; i <= Cells; i++)
        {
            for (var j = 0; j <= Cells; j++)
                points[i, j] = Sample(corner + new Vector2(i, j) * Cell);
        }

        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                // The corners go round the cell, which makes 0 and 2 opposite ends of a diagonal.
                // Face relies on this order.
                Point[] cell = [points[i, j], points[i, j + 1], points[i + 1, j + 1], points[i + 1, j]];
                // A reason to hide must hold for all four corners; a cell that is only partly
                // covered is kept, or a hole would show at the border.
                var hidden = cell.All(point => point.InTown) || cell.All(point => point.Position.Y < DeepestSeen) || cell.All(UnderQuay);
                if (!hidden && !InCanalMouth(cell[0].Position.XZ()))
                    Face(site, cell);
            }
        }
    }

    static bool UnderQuay(Point point) => Island.Quays.Any(quay => quay.Grown(4).Contains(point.Position.XZ()));

    /// <summary>
    /// The test gets a cell's first corner, so the west limit lies one cell further out to catch
    /// cells that start before the bank and reach over it. The vector's Y is the world's z.
    /// </summary>
    static bool InCanalMouth(Vector2 point) => point is { X: > RoadSketch.CanalWest - Cell and < RoadSketch.CanalEast, Y: < 0 };

    static Point Sample(Vector2 point)
    {
        const float UnderPaving = 0.08f;
        var (along, outside) = RoadSketch.Coast.Locate(point);
        var inTown = outside < Hem;
        // A town point slides outward to the hem at its own distance along the coast, so cells
        // that straddle the hem shrink to fit it.
        var ground = inTown ? RoadSketch.Coast.At(along, Hem).AtHeight(Measures.Kerb) : point.AtHeight(Island.TerrainHeight(point));
        var normal = inTown || ground.Y <= Measures.SeaBed ? Vector3.Up : NormalAt(ground);
        return new Point(ground - Vector3.Up * UnderPaving, normal, ColorAt(ground, normal, outside), inTown);
    }

    static void Face(Worksite site, Point[] cell)
    {
        var corners = Array.ConvertAll(cell, point => point.Position);
        var middle = (corners[0] + corners[2]) / 2;
        // Sand needs a sandy spot, enough distance from the road and low ground all at once. A
        // cell can be sand and shore together, and then sand decides the surface.
        var isSand = Island.Sandiness(middle.XZ()) > 0.5f && Island.Outside(middle.XZ()) > Island.Shelf - 12 && middle.Y < 2;
        var isShore = corners.Min(corner => corner.Y) < -1;
        var mesh = site.Ground;
        mesh.Surface = isSand ? Surfaces.Sand : isShore ? Surfaces.Rock : Surfaces.Grass;
        // Colour is set per vertex and blends across the quad, while the surface set above holds
        // for the whole face.
        var vertices = Array.ConvertAll(cell, point => mesh.Paint(point.Color).AddVertex(point.Position, point.Normal));
        mesh.AddQuad(vertices[0], vertices[1], vertices[2], vertices[3]);

        // The diagonal is the one line of a cell whose height is known exactly.
        Grow(site, corners[0].Blend(corners[2], site.Dice.Value()), isSand, isShore);
    }

    /// <summary>
    /// Slopes come from heights 6 further along x and z. Ground that rises 6 over that step gives
    /// (-6, 6, 0), an upward part of 0.71, which ColorAt treats as full cliff.
    /// </summary>
    static Vector3 NormalAt(Vector3 point) => new Vector3(
        point.Y - Island.TerrainHeight(point.XZ() + new Vector2(6, 0)), 6, point.Y - Island.TerrainHeight(point.XZ() + new Vector2(0, 6)))
            .Normalized();

    static Color ColorAt(Vector3 point, Vector3 normal, float outside)
    {
        var at = point.XZ();
        var sand = Island.Sandiness(at) * point.Y.FractionBetween(4, 1);
        var grass = Palette.Grass.Blend(DryGrass, Noise.Layered(at.X / 110, at.Y / 110, 3).FractionBetween(0.45f, 0.7f));
        // Steepness or depth below zero can each bring out the cliff colour; the stronger one
        // wins, so they don't add up.
        var land = grass.Blend(Cliff, MathF.Max(normal.Y.FractionBetween(0.86f, 0.72f), point.Y.FractionBetween(0, -1.5f)));
        var beach = Palette.Sand.Darker(0.2f * point.Y.FractionBetween(Measures.SeaLevel + 1.2f, Measures.SeaLevel));
        return land.Blend(beach, sand * outside.FractionBetween(Island.Shelf - 20, Island.Shelf - 8));
    }

    static void Grow(Worksite site, Vector3 spot, bool isSand, bool isShore)
    {
        var (at, dice) = (spot.XZ(), site.Dice);
        var outside = Island.Outside(at);
        // Keeps plants off the strips beside the coast, the hill road, the station, the quays and
        // the landmarks.
        var taken = outside is < 24 or (> 40 and < 72) || Island.HillRoad.DistanceTo(at) < 16
            || Sites.Station.Footprint.Grown(6).Contains(at)
            || Island.Quays.Any(quay => quay.Grown(6).Contains(at)) || Vector2.Distance(at, Island.HillCentre) < 60
            || Vector2.Distance(at, Island.LighthouseCape) < 24 || Vector2.Distance(at, Places.Beach.Position.XZ()) < 14;
        if (taken || spot.Y < Measures.SeaLevel - 1)
            return;

        // Noise of 0.6 is halfway between the bounds, so it gives 0.5 * 0.55 = 0.275; the isle has
        // a flat 0.5.
        var wooded = Vector2.Distance(at, Island.IsleCentre) < 200
            ? 0.5f : Noise.Perlin(at.X / 140, at.Y / 140).FractionBetween(0.48f, 0.72f) * 0.55f;
        // A failed roll falls through to the next branch. In the palm strip a high enough spot
        // gets a pitch with chance 0.55 * 0.3, about 0.17.
        if (isSand && outside < 98 && dice.Chance(0.45f))
            site.Plant(dice.Chance(0.5f) ? Trees.Palm : Trees.ShortPalm, spot.X, spot.Y, spot.Z);
        else if (isSand && spot.Y > Measures.SeaLevel + 0.8f && dice.Chance(0.3f))
            Beach.Pitch(site, spot);
        else if (!isSand && isShore && dice.Chance(0.5f))
            site.Plant(Shrubs.Boulder, spot.X, spot.Y, spot.Z, dice.Range(0.9f, 2.2f));
        else if (!isSand && !isShore && dice.Chance(wooded + 0.01f))
            Trees.Grow(site, spot);
        else if (!isSand && !isShore && dice.Chance(0.12f))
            site.Plant(dice.Pick(Shrubs.Any), spot.X, spot.Y, spot.Z, 1.2f);
    }
}
