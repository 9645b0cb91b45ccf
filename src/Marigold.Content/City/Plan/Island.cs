namespace Marigold.Content.City;

/// <summary>The land outside the coast road: shore, beach, quays, the hill and the wooded isle.</summary>
public static class Island
{
    public const float HillTop = 84f;
    public const float HillRoadHalfWidth = 8f;

    /// <summary>From the middle of the coast road to the far edge of its pavement.</summary>
    public const float Promenade = 18f;

    /// <summary>The land is level this far out from the coast road, for the railway.</summary>
    public const float Shelf = 78f;

    const float HillRadius = 290f;
    const float HillRoadLevelRun = 95f;
    const float IsleRadius = 125f;

    public static readonly Vector2 HillCentre = new(-965, 800);
    public static readonly Vector2 IsleCentre = new(-1080, -760);

    public static readonly Vector2 LighthouseCape = new(900, -690);

    static readonly (Vector2 At, float Reach)[] Headlands =
        [(new(-600, 1020), 200), (new(180, 1060), 170), (new(1010, 560), 160), (LighthouseCape, 130), (new(-1060, 430), 110)];

    /// <summary>Concrete aprons at kerb height, either side of the canal's mouth.</summary>
    public static readonly Footprint[] Quays = [Footprint.Between(-270, -780, 348, -578), Footprint.Between(398, -664, 580, -578)];

    /// <summary>The middles of the two railway loops.</summary>
    public static readonly Polyline[] Tracks = [RoadSketch.Coast.Offset(50), RoadSketch.Coast.Offset(61)];

    /// <summary>From the promenade, over the rails and once round the hill to its top.</summary>
    public static readonly Polyline HillRoad = LayHillRoad();

    public static float HillRoadHeight(float along) =>
        Measures.Kerb.Blend(HillTop, along.FractionBetween(HillRoadLevelRun, HillRoad.Length - 50));

    /// <summary>How far a point lies outside the middle of the coast road.</summary>
    public static float Outside(Vector2 point) => RoadSketch.Coast.Locate(point).Right;

    /// <summary>1 on the sandy south-west shore, 0 where grass and rock meet the sea.</summary>
    public static float Sandiness(Vector2 point) => (point.Y.FractionBetween(330, 200) * point.X.FractionBetween(-300, -420)).Smooth();

    /// <summary>The height of the land or a quay; kerb height everywhere inside the coast road.</summary>
    public static float HeightAt(Vector2 point) => Array.Exists(Quays, quay => quay.Contains(point)) ? Measures.Kerb : TerrainHeight(point);

    /// <summary>The height of the bare land and sea bed.</summary>
    public static float TerrainHeight(Vector2 point)
    {
        var outside = Outside(point);
        if (outside <= Promenade)
            return Measures.Kerb;

        var height = MathF.Max(Shore(point, outside), MathF.Max(Isle(point), Hill(point, outside)));
        if (Vector2.Distance(point, HillCentre) > HillRadius + 120)
            return height;

        var (along, right) = HillRoad.Locate(point);
        return HillRoadHeight(along).Blend(height, MathF.Abs(right).FractionBetween(20, 44).Smooth());
    }

    static float Shore(Vector2 point, float outside)
    {
        var sand = Sandiness(point);
        // A loop and not a sum with a lambda, which would allocate for every point of the ground; added up as that sum does.
        double headlands = 0;
        foreach (var (at, reach) in Headlands)
            headlands += reach * Vector2.Distance(point, at).FractionBetween(reach * 2, 0).Smooth();
        var ragged = 110 * Noise.Layered(point.X / 150, point.Y / 150, 3).FractionBetween(0.35f, 0.75f);
        var edge = Shelf + ragged.Blend(25, sand) + (float)headlands;
        var slope = 0.3f.Blend(0.045f + 0.02f * Noise.Perlin(point.X / 200, point.Y / 200), sand);
        var natural = MathF.Max(Measures.SeaBed, Measures.Kerb - MathF.Max(0, outside - edge) * slope);

        var rolling = outside.FractionBetween(Shelf + 10, Shelf + 90).Smooth() * (edge - outside).FractionBetween(0, 60)
            .Smooth() * (1 - sand);
        natural += rolling * 26 * Noise.Perlin(point.X / 130, point.Y / 130);

        // The harbour is dredged right up to the road, and its quays stand in the water.
        var dredged = point.Y < 0 ? point.X.FractionBetween(-268, -240) * point.X.FractionBetween(578, 550) : 0;
        return natural.Blend(Measures.SeaBed, dredged);
    }

    static float Hill(Vector2 point, float outside)
    {
        var distance = Vector2.Distance(point, HillCentre);
        var rough = (Noise.Layered(point.X / 90, point.Y / 90, 3) - 0.5f) * 70 * distance.FractionBetween(60, 260);
        var height = distance < 45 ? HillTop : HillTop * (1 - (distance + rough - 45) / (HillRadius - 45));
        return MathF.Min(height, Measures.Kerb + MathF.Max(0, outside - Shelf) * 0.6f);
    }

    static float Isle(Vector2 point)
    {
        var distance = Vector2.Distance(point, IsleCentre) * (0.7f + 0.6f * Noise.Perlin(point.X / 80, point.Y / 80));
        return 14f.Blend(Measures.SeaBed, (distance / (IsleRadius * 1.5f)).Smooth());
    }

    static Polyline LayHillRoad()
    {
        const int Steps = 56;
        var foot = RoadSketch.Coast.Locate(new Vector2(-590, 690)).Along;
        var outward = RoadSketch.Coast.DirectionAt(foot).Rightward();
        var spiral = new Polyline(Enumerable.Range(0, Steps + 1).Select(step =>
            HillCentre + MapMaths.Toward(80 - 480f * step / Steps) * 250f.Blend(24, MathF.Pow(step / (float)Steps, 0.9f))));
        var approach = Polyline.Bend(RoadSketch.Coast.At(foot, 76), outward, spiral.Start, spiral.DirectionAt(0), 6);
        return new Polyline([RoadSketch.Coast.At(foot, Promenade), .. approach.Points, .. spiral.Points]).Subdivided(14);
    }
}
