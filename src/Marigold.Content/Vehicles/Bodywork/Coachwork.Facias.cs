/*
 * Lays lamps, grilles, bumpers and plates over the nose and tail. A Patch is given in places,
 * counted outward from the centre line, and in levels, fractions of the wall's height; StationOf
 * turns a place into a station at either end, which lets the same code serve front and rear.
 * AddFacia runs through one end's parts, mostly by way of Lay, which drapes a patch over the wall,
 * and multiples of Layer decide which part lies in front. On a model with cargo, the rear lamps
 * and plate hang from the cargo box instead.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

// Lamps, grilles, bumpers and plates, all laid on the wall so that they wrap round its corners.
sealed partial class Coachwork
{
    const float BumperReach = 0.11f;

    /// <summary>
    /// The basic distance from the wall: 0.02 near, 0.04 at middle and 0.1 far. Near, a bezel lies
    /// at 0.02, a grille at 0.028, an unlit lens at 0.034, slats at 0.044 and a lit lens at 0.048.
    /// New parts must fit into this order, or they will hide what they should lie behind.
    /// </summary>
    float Layer => ByDetail(2, 4, 10) * 0.01f;

    /// <summary>Draws the lenses of one lamp on the right side, and gives the middle of them.</summary>
    public Vector3 AddLamp(MeshBuilder builder, LampKind kind, bool lit = false)
    {
        bool front = kind is LampKind.Head or LampKind.FrontIndicator;
        Facia facia = front ? model.Face : model.Back;
        (Patch patch, Coat coat) = kind switch
        {
            LampKind.Head => (facia.Lamp.Slice(0f, 0.78f), Coat.ClearLens),
            LampKind.Brake => (facia.Lamp.Slice(0.2f, 0.8f), Coat.RedLens),
            LampKind.Reverse => (facia.Lamp.Slice(0f, 0.2f), Coat.Reflector with { Color = Color.Grey(0.9f) }),
            _ => (facia.Lamp.Slice(0.8f, 1f), Coat.AmberLens),
        };
        float lift = Layer * (lit ? 2.4f : 1.7f);
        builder.Paint(lit ? coat.Lit : coat);
        if (!front && model.Cargo is { } cargo)
        {
            // Here levels are lengths below the cargo's floor, not fractions of a wall: a floor at
            // 1.2 and a level of 0.3 put the lamp at 0.9. The lit box stands 0.02 farther back, so
            // that it covers the unlit one.
            Vector3 centre = new(patch.Middle * cargo.Max.X, cargo.Min.Y - patch.MiddleLevel, cargo.Min.Z + (lit ? 0.04f : 0.06f));
            builder.Box(centre, new Vector3((patch.Outer - patch.Inner) * cargo.Max.X, patch.High - patch.Low, 0.1f));
            return centre + Vector3.Back * 0.15f;
        }

        // The or belongs to the pattern, so the other tests hold for both kinds. Indicators and
        // reversing lamps stay flat even where the facia has bulbs.
        if (facia.Bulbs > 0 && Detail != Detail.Far && kind is LampKind.Head or LampKind.Brake)
            AddBulbs(builder, facia, patch, front, lift, lit ? coat.Lit : coat);
        else
            Lay(builder, patch, front, lift, rounded: false);
        return OnEnd(patch.Middle, patch.MiddleLevel, front, lift + 0.08f);
    }

    public Vector3 PlatePoint(bool front)
    {
        Facia facia = front ? model.Face : model.Back;
        if (!front && model.Cargo is { } cargo)
            return new Vector3(0f, cargo.Min.Y - facia.PlateLevel, cargo.Min.Z);

        float station = front ? Footprint.Nose : Footprint.Tail;
        float height = Shell.Wall(station, 1f).Y - Shell.Wall(station, 0f).Y;
        // Takes the wall's farthest reach at the plate's level and 0.13 above and below it, so a
        // sloping wall doesn't cut through the plate. Dividing by the height turns that length
        // into a level. A bumper at the plate's height adds BumperReach.
        float reach = Skin.Steps(-0.13f, 0.13f, 2).Max(rise => MathF.Abs(Shell.Wall(station, facia.PlateLevel + rise / height).Z));
        reach += 0.04f + (facia.Bumper is not null && facia.PlateLevel < facia.BumperHigh + 0.05f ? BumperReach : 0f);
        return new Vector3(0f, Shell.Wall(station, facia.PlateLevel).Y, front ? reach : -reach);
    }

    /// <summary>Lays a shape on the nose or the tail.</summary>
    public void Lay(MeshBuilder builder, Patch patch, bool front, float lift, bool rounded = true)
    {
        const float Chamfer = 0.025f;
        float width = patch.Outer - patch.Inner;
        // Corners are cut only at near detail and on patches wider than 0.075, which leaves room
        // for a chamfer at both ends.
        rounded &= IsNear && width > Chamfer * 3;
        List<float> places = [.. Skin.Steps(patch.Inner, patch.Outer, (int)MathF.Ceiling(width * ByDetail(8, 4, 2)))];
        // A patch that starts on the centre line continues in its mirror image, so it gets no
        // chamfer there. The 0 added in its place is a duplicate, which Distinct drops.
        if (rounded)
            places.AddRange([patch.Inner > 0 ? patch.Inner + Chamfer : 0f, patch.Outer - Chamfer]);

        // Sorting is needed because places at the rear run against the stations.
        builder.Patch(Shell.Wall, [.. places.Distinct().Select(place => StationOf(place, front)).Order()], station =>
        {
            float place = StationOf(station, front);
            float along = place.FractionBetween(patch.Inner, patch.Outer);
            float low = patch.Low + patch.LowClimb * along;
            float high = patch.High + patch.HighClimb * along;
            // The margins allow for rounding on the way from place to station and back. At such an
            // end the patch loses 22 percent of its height at top and bottom: one 0.2 high is cut
            // by 0.044 on each side.
            bool atEnd = along > 0.999f || (along < 0.001f && patch.Inner > 0);
            float cut = rounded && atEnd ? (high - low) * 0.22f : 0f;
            return Skin.Clamped(Levels, low + cut, high - cut);
        }, lift);
    }

    public Vector3 OnEnd(float place, float level, bool front, float lift = 0f) =>
        Shell.Wall(StationOf(place, front), level) + Shell.WallNormal(StationOf(place, front), level) * lift;

    /// <summary>
    /// It is its own inverse, so Lay also uses it to get the place back from a station. With Tail
    /// at 3, place 0.3 is station 2.7 at the rear, and 2.7 gives 0.3 again.
    /// </summary>
    static float StationOf(float place, bool front) => front ? place : Footprint.Tail - place;

    void AddFacia(Facia facia, bool front)
    {
        if (facia.Grille is { } grille)
            AddGrille(facia, grille, front);
        AddLamp(Body.Trim, front ? LampKind.Head : LampKind.Brake);
        if (Detail == Detail.Far)
            return;

        // Drawn after the lens but closer to the wall, and a little larger, so it shows as a dark
        // border round the lamp.
        Lay(Body.In(Coat.Piano), facia.Lamp.Grown(0.014f, 0.025f), front, Layer);
        AddLamp(Body.Trim, front ? LampKind.FrontIndicator : LampKind.RearIndicator);
        if (!front)
            AddLamp(Body.Trim, LampKind.Reverse);
        foreach (Patch vent in facia.Vents)
            Lay(Body.In(Coat.Plastic), vent, front, Layer);
        if (facia.Bumper is { } bumper)
            AddBumper(facia, bumper, front);
        else if (IsNear)
            AddSeam(front);
        if (facia.Glazed)
            Lay(Body.In(Coat.Reflector), facia.Lamp.Slice(0f, 0.8f), front, Layer * 1.4f);
        if (IsNear && !front && facia.Bulbs == 0)
            AddLightGuide(facia.Lamp.Slice(0.25f, 0.76f));
    }

    /// <summary>Where a moulded bumper meets the body, with a reflector under it at the rear.</summary>
    void AddSeam(bool front)
    {
        const float Level = 0.46f;
        float[] stations =
        [
            .. from station in Stations
               let place = StationOf(station, front)
               where place >= (front ? 0.45f : 0f) && place <= 1f && WallFoot(station) < Level - 0.15f
               select station,
        ];
        if (stations.Length > 1)
            Body.In(Coat.Shadow).Line(Shell.Wall, stations.Select(station => new Vector2(station, Level)), ShutLine * 0.8f);
        if (!front)
            Lay(Body.In(Coat.RedLens), new Patch(0.36f, 0.5f, 0.29f, 0.33f), front, Layer * 1.4f, rounded: false);
    }

    /// <summary>A brighter stroke through a tail lamp, which gives the flat lens some depth.</summary>
    void AddLightGuide(Patch lens)
    {
        IEnumerable<Vector2> path =
            Skin.Steps(lens.Inner, lens.Outer, 3).Select(place => new Vector2(StationOf(place, front: false), lens.MiddleLevel));
        Body.In(Coat.RedLens with { Color = Color.Hex(0xFF5A48), Glow = 0.3f }).Line(Shell.Wall, path, 0.06f, Layer * 2.1f);
    }

    void AddBulbs(MeshBuilder builder, Facia facia, Patch patch, bool front, float lift, Coat lens)
    {
        for (int bulb = 0; bulb < facia.Bulbs; bulb++)
        {
            // Cuts the lamp into equal cells, one for each bulb; two bulbs get 0 to 0.5 and 0.5 to
            // 1. The cast and the 1f keep this from being integer division.
            Patch cell = patch.Slice((float)bulb / facia.Bulbs, (bulb + 1f) / facia.Bulbs);
            // Leans the wall's normal towards straight ahead, or straight back at the rear, so
            // that bulbs near a corner don't look out sideways.
            Vector3 facing = Shell.WallNormal(StationOf(cell.Middle, front), cell.MiddleLevel) + (front ? Vector3.Forward : Vector3.Back) * 0.6f;
            float radius = facia.BulbRadius;
            using var placed = builder.Along(OnEnd(cell.Middle, cell.MiddleLevel, front, lift), facing);
            if (IsNear && lens.Glow < 1)
                builder.Paint(Coat.Chrome).Lathe([new(radius * 1.25f, -0.08f), new(radius * 1.2f, 0.03f), new(radius, 0.02f)], sides: 10);
            builder.Paint(lens).Lathe([new(radius, 0.02f), new(0f, 0.02f + radius * 0.35f)], ByDetail(10, 6, 6));
        }
    }

    void AddGrille(Facia facia, Patch grille, bool front)
    {
        if (facia.ChromeSurround && Detail != Detail.Far)
            Lay(Body.In(Coat.Chrome), grille.Grown(0.014f, 0.03f), front, Layer * 0.8f);
        Lay(Body.In(Coat.Shadow), grille, front, Layer * 1.4f);
        if (!IsNear)
            return;

        // Called for its effect on Body.Trim: it sets the coat in which the slats below are drawn.
        Body.In(facia.ChromeSurround ? Coat.Chrome : Coat.Iron);
        for (int slat = 1; slat <= facia.Slats; slat++)
        {
            // Dividing by one more than the count keeps slats off the edges: three slats lie at a
            // quarter, half and three quarters of the height.
            float level = float.Lerp(grille.Low, grille.High, slat / (facia.Slats + 1f));
            float[] places = Skin.Steps(grille.Inner, grille.Outer - 0.02f, 3);
            Body.Trim.Line(Shell.Wall, places.Select(place => new Vector2(StationOf(place, front), level)), 0.03f, Layer * 2.2f);
        }
    }

    void AddBumper(Facia facia, Coat coat, bool front)
    {
        float archEdge = front ? Shape.Axles[0] + Shell.ArchHalfLength + 0.17f : Shape.Axles[^1] - Shell.ArchHalfLength - 0.17f;
        // The bumper ends at the corner of the body or 0.17 short of the wheel arch, whichever
        // comes first.
        float end = MathF.Min(1f, StationOf(Station(archEdge), front));
        float[] places = Skin.Steps(0f, end, ByDetail(6, 3, 2));
        float edge = (facia.BumperHigh - facia.BumperLow) * 0.18f;
        Vector3[] Row(float level, float reach) => Array.ConvertAll(places, place =>
        {
            // The normal is flattened, so the bumper stands out level however the wall slopes. It
            // is measured from the body's full outline and not from the wall, which may curve in
            // at this height.
            Vector3 outward = Shell.WallNormal(StationOf(place, front), level).Flat().Normalized();
            Vector3 widest = Shell.Outline.At(StationOf(place, front)).AtHeight(OnEnd(place, level, front).Y);
            // The top and bottom rows and the outer end lie on the wall itself, which closes the
            // bumper against the body. The comparison with end relies on the last step being
            // exactly that value.
            return reach == 0 || place == end ? OnEnd(place, level, front) : widest + outward * reach;
        });

        (float low, float high) = (facia.BumperLow, facia.BumperHigh);
        Body.In(coat).Sheet(
            [Row(low, 0), Row(low + edge, BumperReach * 0.8f), Row(high - edge, BumperReach), Row(high, 0)],
            front ? Vector3.Forward : Vector3.Back);
    }

    void AddPlates()
    {
        if (Detail == Detail.Far)
            return;

        foreach (bool front in (bool[])[true, false])
        {
            using (Body.Trim.At(PlatePoint(front), yaw: front ? 0 : 180))
            {
                // Near plates are stamped blank and their faces kept, front before rear, for
                // lettering later. Middle detail takes a finished stamp and records no face.
                if (IsNear)
                    PlateFaces.Add(NumberPlates.StampBlank(Body.Trim));
                else
                    NumberPlates.Stamp(Body.Trim);
            }
        }
        if (IsNear)
        {
            Body.In(Coat.Chrome).Disc(
                OnEnd(0f, model.Face.Grille?.MiddleLevel ?? 0.8f, front: true, 0.07f), Shell.WallNormal(0f, 0.7f), 0.09f, sides: 6);
            foreach (Vector3 tip in ExhaustTips)
            {
                // A tip above the deck is an upright stack, whose pipe starts at the top of the
                // arches. Any other gets a thinner pipe 0.6 long, pointing back. The pipe has no
                // caps, and the dark disc at its tip makes it look hollow.
                bool stack = tip.Y > Shape.Deck.At(tip.Z);
                Vector3 pipe = stack ? Vector3.Up * (tip.Y - Shell.ArchTop) : Vector3.Back * 0.6f;
                float radius = stack ? 0.16f : 0.1f;
                Body.In(Coat.Chrome).Cylinder(tip - pipe, tip, radius, sides: 8, caps: false).Paint(Coat.Shadow).Disc(tip, pipe, radius, 8);
            }
        }
    }

    public Vector3[] ExhaustTips
    {
        get
        {
            // Without a position of its own, the pipe comes out just inside the tail on the right:
            // for a half width of 1.85 and the default sill and overhang, at x = 1.02 and a height
            // of 0.54. A twin is its mirror image.
            Vector3 tip = model.Exhaust ?? new Vector3(Shape.HalfWidth * 0.55f, Shape.Sill + Shape.Overhang, Shape.Rear + 0.08f);
            return model.TwinExhaust ? [tip, tip with { X = -tip.X }] : [tip];
        }
    }
}
