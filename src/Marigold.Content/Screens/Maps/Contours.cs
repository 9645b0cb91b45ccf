using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>Heights sampled on a square grid round the origin, and the outlines of whatever lies above a level.</summary>
sealed class Contours
{
    /// <summary>The corners of a cell, going round it.</summary>
    static readonly (int X, int Y)[] Corners = [(0, 0), (1, 0), (1, 1), (0, 1)];

    readonly float[,] heights;
    readonly float radius;
    readonly float step;
    readonly int last;

    public Contours(Func<Vector2, float> heightAt, float radius, float step)
    {
        (this.radius, this.step, last) = (radius, step, (int)(2f * radius / step));
        heights = new float[last + 1, last + 1];
        Parallel.For(0, last + 1, x =>
        {
            // A rim below every level closes each outline.
            for (int y = 0; y <= last; y++)
                heights[x, y] = x % last == 0 || y % last == 0 ? -1e6f : heightAt(PointOf((x, y)));
        });
    }

    public SKPath Above(float level)
    {
        Dictionary<Edge, Edge> onward = [];
        for (int x = 0; x < last; x++)
        {
            for (int y = 0; y < last; y++)
                CrossCell(x, y, level, onward);
        }

        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        while (onward.Count > 0)
        {
            List<SKPoint> loop = [];
            for (Edge edge = onward.Keys.First(); onward.Remove(edge, out Edge next); edge = next)
            {
                Vector2 point = PointOf(edge.High).Blend(PointOf(edge.Low), level.FractionBetween(HeightOf(edge.High), HeightOf(edge.Low)));
                loop.Add(new SKPoint(point.X, point.Y));
            }

            builder.AddPoly([.. loop], close: true);
        }

        return builder.Detach();
    }

    /// <summary>Going round the cell, joins each side that climbs through the level to the next that falls through it.</summary>
    void CrossCell(int x, int y, float level, Dictionary<Edge, Edge> onward)
    {
        for (int side = 0; side < Corners.Length; side++)
        {
            if (IsHigh(side) || !IsHigh(side + 1))
                continue;

            int lastHigh = side + 1;
            while (IsHigh(lastHigh + 1))
                lastHigh++;
            onward[new Edge(Corner(side + 1), Corner(side))] = new Edge(Corner(lastHigh), Corner(lastHigh + 1));
        }

        (int, int) Corner(int index) => (x + Corners[index % Corners.Length].X, y + Corners[index % Corners.Length].Y);

        bool IsHigh(int corner) => HeightOf(Corner(corner)) > level;
    }

    float HeightOf((int X, int Y) node) => heights[node.X, node.Y];

    Vector2 PointOf((int X, int Y) node) => new(node.X * step - radius, node.Y * step - radius);

    readonly record struct Edge((int X, int Y) High, (int X, int Y) Low);
}
