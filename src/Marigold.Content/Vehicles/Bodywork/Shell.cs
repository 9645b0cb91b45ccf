namespace Marigold.Content.Vehicles;

/// <summary>The exact surfaces of a body's right half, from which its panels, lamps and trim are all cut.</summary>
sealed class Shell
{
    const float CabinSquareness = 3.2f;
    const float OverhangLength = 1.4f;

    public Shell(BodyShape shape)
    {
        Shape = shape;
        Outline = new Footprint(shape.HalfWidth, shape.Front, shape.Rear, shape.NoseDepth, shape.TailDepth, shape.Squareness);
        Belt = OutlineAt(1f);

        CabinShape cabin = shape.Cabin;
        bool flush = cabin.Front is null || cabin.Rear is null;
        CabinFoot = new Footprint(
            Belt.HalfWidth, cabin.Front ?? Belt.Front, cabin.Rear ?? Belt.Rear,
            cabin.Front is null ? Belt.NoseDepth : cabin.ScreenBow, cabin.Rear is null ? Belt.TailDepth : cabin.RearBow,
            flush ? shape.Squareness : CabinSquareness);
        CabinHead = CabinFoot with
        {
            HalfWidth = Belt.HalfWidth - cabin.Tumblehome,
            Front = cabin.RoofFront,
            Rear = cabin.RoofRear,
            NoseDepth = CabinFoot.NoseDepth * 0.7f,
            TailDepth = CabinFoot.TailDepth * 0.8f,
        };
    }

    public BodyShape Shape { get; }

    /// <summary>The body at its widest.</summary>
    public Footprint Outline { get; }

    /// <summary>The top edge of the lower body.</summary>
    public Footprint Belt { get; }

    public Footprint CabinFoot { get; }
    public Footprint CabinHead { get; }
    public float ArchHalfLength => Shape.WheelRadius + Shape.ArchGap + 0.03f;
    public float ArchTop => Shape.WheelRadius * 2 + Shape.ArchGap;

    /// <summary>The lower body's wall, at a level from 0 (sill) to 1 (deck).</summary>
    public Vector3 Wall(float station, float level)
    {
        float z = Belt.At(station).Y;
        return OutlineAt(level).At(station).AtHeight(float.Lerp(SillAt(z), Shape.Deck.At(z), level));
    }

    public Vector3 WallNormal(float station, float level) => Skin.NormalOf(Wall, station, level);

    public float LevelOf(float station, float y)
    {
        float z = Belt.At(station).Y;
        return y.FractionBetween(SillAt(z), Shape.Deck.At(z));
    }

    /// <summary>The point of the flank that is seen at (z, y) from the side.</summary>
    public Vector3 Flank(float z, float y)
    {
        float level = LevelOf(Outline.OnSide(z), y);
        return new Vector3(OutlineAt(level).HalfWidthAt(z), y, z);
    }

    /// <summary>The level at which the wall starts at a station: above 0 over a wheel.</summary>
    public float ArchLevel(float station)
    {
        float z = Outline.At(station).Y;
        foreach (float axle in Shape.Axles)
        {
            float along = MathF.Abs(z - axle) / ArchHalfLength;
            if (along < 0.9999f)
                return LevelOf(station, ArchHeight(along));
        }
        return 0f;
    }

    /// <summary>A point on an arch's edge as (z, y), from 0 at its front foot to 1 at its rear foot.</summary>
    public Vector2 Arch(float axle, float fraction, float grow = 0f)
    {
        var (sin, cos) = MathF.SinCos(fraction * MathF.PI);
        float size = MathF.Pow(
            MathF.Pow(MathF.Abs(sin), Shape.ArchSquareness) + MathF.Pow(MathF.Abs(cos), Shape.ArchSquareness), -1 / Shape.ArchSquareness);
        return new Vector2(axle + cos * size * (ArchHalfLength + grow), Shape.Sill + sin * size * (ArchTop - Shape.Sill + grow));
    }

    /// <summary>The bonnet or boot, from the edge at a station (across = 0) to the middle of the car (1).</summary>
    public Vector3 Deck(float station, float across)
    {
        Vector2 edge = Belt.At(station);
        return new Vector3(edge.X * (1 - across), Shape.Deck.At(edge.Y) + Camber(Shape.Crown, edge.X / Belt.HalfWidth, across), edge.Y);
    }

    public float DeckHeight(float x, float z)
    {
        float station = Belt.OnSide(z);
        return Deck(station, 1 - (x / MathF.Max(Belt.At(station).X, 1e-3f)).Clamp01()).Y;
    }

    /// <summary>The glasshouse, on the line from a station at its foot to one at its head.</summary>
    public Vector3 Cabin(float foot, float head, float height)
    {
        Vector2 low = CabinFoot.At(foot);
        Vector2 high = CabinHead.At(head);
        Vector2 outward = CabinFoot.At(foot - 0.01f) - CabinFoot.At(foot + 0.01f);
        outward = new Vector2(outward.Y, -outward.X).Normalized();
        Vector2 plan = Vector2.Lerp(low, high, height) + outward * (Shape.Cabin.Bulge * 4 * height * (1 - height));
        return plan.AtHeight(float.Lerp(DeckHeight(MathF.Abs(low.X), low.Y) - 0.015f, Shape.Cabin.Roof.At(high.Y), height));
    }

    /// <summary>The roof, from the edge at a station (across = 0) to the middle of the car (1).</summary>
    public Vector3 Roof(float station, float across)
    {
        // The first step rolls in from every side, so that the roof meets the screens as softly as it meets the doors.
        const float Roll = 0.16f;
        const float RollShare = 0.15f;
        float rolled = MathF.Min(across / RollShare, 1f);
        float inward = MathF.Max(0f, (across - RollShare) / (1 - RollShare));
        Vector2 edge = CabinHead.Inset(Roll * rolled, Roll * rolled, Roll * rolled).At(station);
        float crown = Shape.Cabin.RoofCrown;
        float rise = crown * 0.55f * rolled + Camber(crown * 0.45f, edge.X / (CabinHead.HalfWidth - Roll), inward);
        return new Vector3(edge.X * (1 - inward), Shape.Cabin.Roof.At(edge.Y) + rise, edge.Y);
    }

    public float RoofHeight(float z) => Shape.Cabin.Roof.At(z) + Shape.Cabin.RoofCrown;

    static float Camber(float crown, float widthShare, float across) => crown * widthShare * widthShare * across * (2 - across);

    Footprint OutlineAt(float level) => Outline.Inset(Shape.Flank.At(level), Shape.Nose.At(level), Shape.Tail.At(level));

    float ArchHeight(float along) =>
        Shape.Sill + (ArchTop - Shape.Sill) * MathF.Pow(1 - MathF.Pow(along, Shape.ArchSquareness), 1 / Shape.ArchSquareness);

    float SillAt(float z)
    {
        float beyond = MathF.Max(z - Shape.Axles[0], Shape.Axles[^1] - z) - ArchHalfLength;
        return Shape.Sill + Shape.Overhang * (beyond * 2 / OverhangLength).Clamp01();
    }
}
