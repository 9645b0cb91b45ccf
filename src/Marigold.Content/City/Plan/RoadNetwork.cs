/*
 * Turns strokes that cross freely into a graph of roads and junctions. The constructor measures
 * where each stroke meets the others, cuts it there, and hangs each piece on the junctions at its
 * two ends. Junctions are shaped last, because an arm can still be added to one until the final
 * stroke is cut.
 */
namespace Marigold.Content.City;

/// <summary>Cuts the sketched strokes at their crossings into roads and junctions.</summary>
public sealed class RoadNetwork
{
    const float SameJunction = 3f;

    readonly List<Junction> junctions = [];
    readonly List<Road> roads = [];

    public RoadNetwork(IEnumerable<(RoadKind Kind, Polyline Line)> sketch)
    {
        var strokes = sketch.ToArray();
        foreach (var (kind, line) in strokes)
            Cut(kind, line, [.. strokes.Where(other => other.Line != line).SelectMany(other => Crossings(line, other.Line)).Order()]);

        foreach (var junction in junctions)
            junction.Shape();
    }

    public IReadOnlyList<Junction> Junctions => junctions;
    public IReadOnlyList<Road> Roads => roads;
    public IEnumerable<Arm> Arms => junctions.SelectMany(junction => junction.Arms);

    /// <summary>Every unbroken kerb, as the sides of road that it follows.</summary>
    public IEnumerable<Arm[]> Circuits()
    {
        var seen = new HashSet<Arm>();
        foreach (var first in Arms)
        {
            var sides = new List<Arm>();
            // Adding to the shared set marks the arm and also ends the walk on return to the
            // first; arms of an earlier circuit yield no sides.
            for (var arm = first; seen.Add(arm); arm = arm.Next)
                sides.Add(arm);

            if (sides.Count > 0)
                yield return [.. sides];
        }
    }

    static IEnumerable<float> Crossings(Polyline line, Polyline other)
    {
        for (var i = 0; i < line.Points.Length - 1; i++)
        {
            for (var j = 0; j < other.Points.Length - 1; j++)
            {
                if (MapMaths.Meeting(line.Points[i], line.Points[i + 1], other.Points[j], other.Points[j + 1]) is { } meeting)
                    yield return line.DistanceAt(i).Blend(line.DistanceAt(i + 1), meeting.First);
            }
        }
    }

    void Cut(RoadKind kind, Polyline line, float[] cuts)
    {
        // Segment ends count as meetings, so a crossing at a bend can turn up twice: cuts at 100,
        // 100 and 250 give one road, from 100 to 250.
        foreach (var (from, to) in cuts.Zip(cuts.Skip(1)).Where(pair => pair.Second - pair.First > SameJunction))
            Add(kind, line.Slice(from, to));

        // The last piece of a loop runs over its seam: with cuts at 50 and 300 on a length of 400,
        // it joins 300..400 to 0..50. A loop therefore needs at least one crossing.
        if (line.IsClosed)
            Add(kind, new Polyline([.. line.Slice(cuts[^1], line.Length).Points, .. line.Slice(0, cuts[0]).Points]));
    }

    void Add(RoadKind kind, Polyline line)
    {
        var road = new Road(kind, line, JunctionAt(line.Start), JunctionAt(line.End));
        road.Forward.Junction.Arms.Add(road.Forward);
        road.Backward.Junction.Arms.Add(road.Backward);
        roads.Add(road);
    }

    Junction JunctionAt(Vector2 position)
    {
        // Crossing strokes each work out the meeting point for themselves, so nearly equal
        // positions must find the same junction.
        var junction = junctions.Find(known => Vector2.Distance(known.Position, position) < SameJunction);
        if (junction is null)
            junctions.Add(junction = new Junction(position));

        return junction;
    }
}
