namespace Marigold.Content.City;

/// <summary>One side of a road, taken in the direction that leaves a junction.</summary>
public sealed class Arm(Road road, Junction junction, Polyline line)
{
    const int CornerSteps = 5;

    public Road Road { get; } = road;
    public Junction Junction { get; } = junction;
    public Polyline Line { get; } = line;
    public RoadKind Kind => Road.Kind;

    /// <summary>How far from the junction's centre the corners end and the road proper begins.</summary>
    public float Setback { get; internal set; }

    /// <summary>The block on the right hand; null on the seaward side of the coast road.</summary>
    public Block? Block { get; internal set; }

    /// <summary>The other side of the same road.</summary>
    public Arm Opposite => Road.Forward == this ? Road.Backward : Road.Forward;

    /// <summary>Where one gets by following this kerb round the next corner.</summary>
    public Arm Next => Opposite.Junction.LeftOf(Opposite);

    public Arm Previous => Junction.Arms.First(arm => Junction.LeftOf(arm) == this).Opposite;

    public bool HasLane => Kind.HasTraffic && (!Kind.OneWay || Road.Forward == this);

    /// <summary>The middle of the road between the two junctions' corners.</summary>
    public Polyline Span => field ??= Line.Slice(Setback, Line.Length - Opposite.Setback);

    public Polyline Kerb => field ??= Span.Offset(Kind.HalfWidth);

    /// <summary>The kerb from the end of this side to the start of the next.</summary>
    public Polyline Corner => field ??= BendTo(Next, Kind.HalfWidth, Next.Kind.HalfWidth, CornerSteps);

    /// <summary>The way across the junction ahead into another arm, keeping given distances to the right of each road's middle.</summary>
    public Polyline BendTo(Arm next, float right, float nextRight, int steps) =>
        Polyline.Bend(Span.At(Span.Length, right), Span.DirectionAt(Span.Length), next.Span.At(0, nextRight),
            next.Span.DirectionAt(0), steps);
}
