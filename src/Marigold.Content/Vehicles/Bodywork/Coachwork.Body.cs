/*
 * Builds the lower body of a car by laying patches over the surfaces that Shell describes. A place
 * on the wall is a station, running from the nose round one side to the tail, and a fraction of
 * the wall's height; on the deck the fraction runs from the edge to the centre line. Walls and
 * decks take their cuts from the one list in Stations, so that neighbouring pieces meet without
 * cracks. Near detail splits off door, bonnet and boot lid as pieces of their own and builds what
 * shows behind them; coarser detail keeps the skin in one piece.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

// The lower body: walls with their arches, bonnet, boot or load bed, and what lies underneath.
sealed partial class Coachwork
{
    /// <summary>
    /// A fraction of the wall's height. The strip below it stays with the body when the door swings
    /// away.
    /// </summary>
    const float DoorBottom = 0.12f;
    const float LidEdge = 0.16f;
    const float ShutLine = 0.028f;
    const float WellDepth = 1.0f;

    /// <summary>
    /// Fractions of the wall's height at which each column of a patch is cut; they must rise from 0
    /// to 1.
    /// </summary>
    float[] Levels => Detail switch
    {
        Detail.Near => Section.Levels,
        Detail.Middle => [0f, 0.3f, 0.77f, 1f],
        _ => [0f, 0.75f, 1f],
    };

    int ArchSteps => ByDetail(10, 4, 0);

    /// <summary>Every station at which the wall is cut, so that all pieces meet edge to edge.</summary>
    float[] Stations => field ??= FindStations();

    float Station(float z) => Shell.Outline.OnSide(z);

    /// <summary>
    /// An axle behind the body's own rear end, such as one under a carried load, has no wall to cut
    /// an arch into.
    /// </summary>
    bool HasArch(float axle) => axle > Shape.Rear;

    float[] FindStations()
    {
        // Far detail cuts no arches and no door, so a handful of stations is enough.
        if (Detail == Detail.Far)
            return Skin.Between([0.55f, 2.45f, Shell.Belt.OnSide(Shell.CabinFoot.Front - 0.4f), Station(Shell.CabinFoot.Rear + 0.3f)], 0f, 3f);

        int corner = IsNear ? 6 : 3;
        List<float> cuts =
            [.. Skin.Steps(Footprint.Nose, Footprint.SideStart, corner), .. Skin.Steps(Footprint.SideEnd, Footprint.Tail, corner)];
        foreach (float axle in Shape.Axles.Where(HasArch))
            cuts.AddRange(Skin.Steps(0f, 1f, ArchSteps).Select(fraction => Station(Shell.Arch(axle, fraction).X)));
        cuts.AddRange([Station(DoorFront), Station(DoorRear)]);
        return Skin.Between(cuts, Footprint.Nose, Footprint.Tail);
    }

    float WallFoot(float station) => Detail == Detail.Far ? 0f : Shell.ArchLevel(station);

    void BuildWalls()
    {
        if (!IsNear)
        {
            Wall(Body, Footprint.Nose, Footprint.Tail, 0f, 1f);
            return;
        }

        // Four pieces tile the wall: ahead of the door, the strip under it, the door itself and
        // the rest. They share the door's two stations and DoorBottom as their borders.
        Wall(Body, Footprint.Nose, Station(DoorFront), 0f, 1f);
        Wall(Body, Station(DoorFront), Station(DoorRear), 0f, DoorBottom);
        Wall(Door, Station(DoorFront), Station(DoorRear), DoorBottom, 1f);
        Wall(Body, Station(DoorRear), Footprint.Tail, 0f, 1f);
    }

    /// <summary>
    /// Draws the part of the wall between two stations and two heights, less what the arch takes
    /// away. If the arch reaches 0.3 at a station, the door, with low at 0.12, starts at 0.3 there,
    /// while the strip under the door has both foot and top at 0.12 and vanishes.
    /// </summary>
    void Wall(Panelwork piece, float from, float to, float low, float high)
    {
        // Marks where this piece begins, so that the shading touches its vertices alone and leaves
        // earlier pieces as they were.
        int first = piece.Painted.VertexCount;
        piece.Painted.Patch(
            Shell.Wall, Skin.Between(Stations, from, to), station => Skin.Clamped(Levels, WallFoot(station).Clamp(low, high), high));
        piece.Painted.Shade(first, Shape.Sill, Shape.Sill + 0.7f, 0.4f);
    }

    void BuildArch(float axle)
    {
        const float LipWidth = 0.15f;
        float[] around = Skin.Steps(0f, 1f, ArchSteps);
        // A curve along the arch, grown outward by the first argument. With no second argument to
        // speak of it lies on the flank. Otherwise x goes 85 percent of the way to the body's full
        // width there, plus the given amount: from a flank at 1.70 and a width of 1.85, that is
        // 1.8275 + 0.05 = 1.8775. The lip thus stays nearly upright where the flank curves in.
        Vector3[] Ring(float grow, float proud) => Array.ConvertAll(around, fraction =>
        {
            Vector2 edge = Shell.Arch(axle, fraction, grow);
            Vector3 onFlank = Shell.Flank(edge.X, edge.Y);
            return proud == 0 ? onFlank : onFlank with { X = float.Lerp(onFlank.X, Shell.Outline.HalfWidthAt(edge.X), 0.85f) + proud };
        });

        Vector3[] lip = Ring(-0.02f, Shape.ArchFlare);
        Body.In(Shape.Cladding ? Coat.Plastic : null)
            .Sheet(IsNear ? [Ring(LipWidth, 0), Ring(0.07f, Shape.ArchFlare), lip] : [Ring(LipWidth, 0), lip], Vector3.Right);

        // The well runs inward from the lip to a fixed x, 0.85 for a half width of 1.85, and a
        // flat polygon closes it there. Well and BuildUnderside keep to the same x.
        Vector3[] deep = Array.ConvertAll(lip, point => point with { X = Shape.HalfWidth - WellDepth });
        int first = Body.Trim.VertexCount;
        Body.In(Coat.Shadow).Sheet([lip, deep], Vector3.Down).Polygon(deep, Vector3.Right);
        if (IsNear)
            Body.Trim.BothSides(first);
    }

    void BuildDecks()
    {
        if (HasBonnet)
            Deck(Bonnet, Footprint.Nose, Shell.Belt.OnSide(Shell.CabinFoot.Front + 0.12f), Footprint.Nose, DeckStation(Footprint.SideStart));
        if (HasBootLid)
            Deck(Boot, Shell.Belt.OnSide(Shell.CabinFoot.Rear - 0.1f), Footprint.Tail, DeckStation(Footprint.SideEnd), Footprint.Tail);
        if (Shape.OpenBed)
            BuildBed();
    }

    /// <summary>
    /// Finds the station on the belt that has the same z as a corner of the cabin's foot. The two
    /// outlines differ, so a station of one can't be used on the other.
    /// </summary>
    float DeckStation(float cabinStation) => Shell.Belt.OnSide(Shell.CabinFoot.At(cabinStation).Y);

    /// <summary>
    /// Covers the deck between from and to. Near detail leaves a rim and a strip beside the cabin
    /// on the body, and gives the rest, from lidFrom to lidTo, to the lid with an underside and a
    /// well beneath.
    /// </summary>
    void Deck(Panelwork lid, float lidFrom, float lidTo, float from, float to)
    {
        if (!IsNear)
        {
            Body.Painted.Patch(Shell.Deck, Skin.Between(Stations, from, to), _ => Detail == Detail.Far ? [0f, 1f] : [0f, 0.35f, 1f]);
            return;
        }

        // The lid's ends join the shared cuts, so that lid, rim and fixed strip are all cut where
        // they touch.
        float[] cuts = [.. Stations, lidFrom, lidTo];
        float[] lidStations = Skin.Between(cuts, lidFrom, lidTo);
        float[] across = [LidEdge, 0.42f, 0.72f, 1f];
        // Exact equality works because the bonnet passes Footprint.Nose for both. The bonnet
        // hinges at its rear edge and the boot lid at its front one, each time on the side of the
        // cabin.
        bool front = lidFrom == from;
        float hinge = front ? lidTo : lidFrom;
        Body.Painted.Patch(Shell.Deck, Skin.Between(cuts, from, to), _ => [0f, LidEdge]);
        Body.In(front ? Coat.Plastic : null)
            .Patch(Shell.Deck, front ? Skin.Between(cuts, hinge, to) : Skin.Between(cuts, from, hinge), _ => across);
        lid.Painted.Patch(Shell.Deck, lidStations, _ => across);
        lid.In(Coat.Cabin).Patch(Shell.Deck, Skin.Steps(lidFrom, lidTo, 4), _ => [LidEdge, 1f], lift: -0.04f, inside: true);
        lid.In(Coat.Shadow).Line(
            Shell.Deck, lidStations.Where(station => station is > 0.4f and < 2.6f).Select(station => new Vector2(station, LidEdge)),
            ShutLine, lift: 0.02f);
        lid.Trim.Line(Shell.Deck, across.Select(fraction => new Vector2(hinge, fraction)), ShutLine);
        Well(Body.In(Coat.Shadow), lidStations, LidEdge);
    }

    float BayFloor => Shape.Sill + 0.5f;

    /// <summary>The walls and floor of an opening in the deck.</summary>
    void Well(MeshBuilder builder, float[] stations, float across)
    {
        // The rim lies 0.01 under the deck so that it doesn't coincide with the closed lid. From
        // there the sheet drops to a shelf over the wheel arch, goes in past the wheel well, down
        // to BayFloor and across to the centre line.
        Vector3[] rim = Array.ConvertAll(stations, station => Shell.Deck(station, across) - Vector3.Up * 0.01f);
        Vector3[] floor = Array.ConvertAll(rim, point => point with { Y = BayFloor, X = MathF.Min(point.X, Shape.HalfWidth - WellDepth) });
        Vector3[] shelf = Array.ConvertAll(rim, point => point with { Y = MathF.Min(point.Y, Shell.ArchTop + 0.03f) });
        Vector3[] shelfEdge = [.. shelf.Zip(floor, (high, low) => low with { Y = high.Y })];
        builder.Sheet([rim, shelf, shelfEdge, floor, Array.ConvertAll(floor, point => point with { X = 0 })], Vector3.Up + Vector3.Left);
    }

    void BuildBed()
    {
        const float Rail = 0.14f;
        float from = DeckStation(Footprint.SideEnd);
        float[] stations = Skin.Between(Stations, from, Footprint.Tail);
        Footprint inner = Shell.Belt.Inset(Rail, Rail, Rail);
        Vector3[] outer = Array.ConvertAll(stations, station => Shell.Wall(station, 1f));
        // The inner edge takes its plan from the inset belt but its height from the wall's top, so
        // the rail is level across its width.
        Vector3[] rim = [.. stations.Zip(outer, (station, top) => inner.At(station).AtHeight(top.Y))];
        float floorY = Shell.ArchTop + 0.04f;
        Vector3[] floor = Array.ConvertAll(rim, point => point with { Y = floorY });
        Body.In(Coat.Plastic).Sheet([outer, rim], Vector3.Up).Sheet([rim, floor], Vector3.Left)
            .Sheet([floor, Array.ConvertAll(floor, point => point with { X = 0 })], Vector3.Up);

        float[] back = Skin.Steps(Footprint.SideEnd, Footprint.Tail, ByDetail(4, 2, 2));
        Vector3[] sill = Array.ConvertAll(back, station => Shell.Cabin(station, station, 0f));
        Body.Painted.Sheet([sill, Array.ConvertAll(sill, point => point with { Y = floorY })], Vector3.Back);
        // Ribs run lengthways, 0.36 apart. An inner half width of 1.71 gives a limit of 1.51 and
        // ribs at 0.15, 0.51, 0.87 and 1.23.
        for (float x = 0.15f; IsNear && x < inner.HalfWidth - 0.2f; x += 0.36f)
            Body.In(Coat.Cabin).BoxBetween(
                new(x, floorY, inner.Rear + 0.15f), new(x + 0.12f, floorY + 0.04f, Shell.CabinFoot.Rear), Sides.NoBottom);
    }

    /// <summary>
    /// Each polygon reaches from one side to the other, so this needs no mirroring.
    /// </summary>
    void BuildUnderside()
    {
        MeshBuilder under = Body.In(Coat.Shadow);
        float half = Shape.HalfWidth - WellDepth;
        if (Detail == Detail.Far)
        {
            under.Polygon(
                [
                    new(-half, Shape.Sill, Shape.Front), new(half, Shape.Sill, Shape.Front), new(half, Shape.Sill, Shape.Rear),
                    new(-half, Shape.Sill, Shape.Rear),
                ], Vector3.Down);
            return;
        }

        Vector3[] edge = Array.ConvertAll(Stations, station => Shell.Wall(station, 0f));
        for (int i = 1; i < edge.Length; i++)
        {
            // Between two stations under an arch the floor stops at the inner side of the wheel
            // well; elsewhere it goes out to the wall. The middle of the span decides, since its
            // ends may lie right on the arch's edge.
            float reach = Shell.ArchLevel((Stations[i - 1] + Stations[i]) / 2) > 0 ? half : float.MaxValue;
            Vector3 a = edge[i - 1] with { X = MathF.Min(edge[i - 1].X, reach) };
            Vector3 b = edge[i] with { X = MathF.Min(edge[i].X, reach) };
            under.Polygon([a, b, b with { X = -b.X }, a with { X = -a.X }], Vector3.Down);
        }
        if (IsNear && HasBonnet)
            AddEngine();
    }

    void AddEngine()
    {
        float z = Shape.Axles[0] + 0.1f;
        // The deck is measured just ahead of the block's front end, and every part of the engine
        // is hung below that height.
        float top = Shape.Deck.At(z + 0.6f) - 0.08f;
        Body.In(Coat.Iron).BoxBetween(new(-0.55f, BayFloor, z - 0.45f), new(0.55f, top - 0.12f, z + 0.5f), Sides.NoBottom);
        Body.In(Coat.Lacquer(0xB5352C)).Box(new(0, top - 0.07f, z - 0.15f), new(0.95f, 0.12f, 0.4f), Sides.NoBottom);
        Body.In(Coat.Alloy).Cylinder(new(-0.45f, top - 0.1f, z + 0.3f), new(0.45f, top - 0.1f, z + 0.3f), 0.1f, sides: 6);
    }
}
