/*
 * Builds the body's skin and clothes as one sewn surface. Model turns the outfit's stations into
 * rings of corners in the shared Hide, bridges them into a torso with two gaps at the shoulders,
 * then passes the edge of each gap to Arm and each half of the last ring to Leg. Both go on
 * through Limb, which sews ring after ring on to the opening it is given. Corners are passed as
 * indices into the Hide, so neighbouring parts share them and no seam opens. Emit comes last, once
 * everything is sewn.
 */
using Marigold.Content.Animations;
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>
/// Models neck, torso, arms and legs as one surface: the arms grow out of holes in the torso, whose last ring splits into the legs.
/// </summary>
sealed class Body(Figure figure)
{
    const float ArmholeMiddle = 2.81f;

    /// <summary>Degrees from the bind pose down to an arm at rest.</summary>
    const float ArmDrop = 30f;

    /// <summary>
    /// Heights run downwards. Each torso list must hold ShoulderTop and Armpit exactly, because
    /// Model finds the armholes by equality, and needs a ring above the first and below the second
    /// for Armhole to read.
    /// </summary>
    static readonly float[] FarTorso = [3.2f, Physique.NeckBase, Physique.ShoulderTop, Physique.Armpit, 2.22f, Physique.Crotch];
    static readonly float[] MiddleTorso =
        [3.24f, Physique.NeckBase, Physique.ShoulderTop, ArmholeMiddle, Physique.Armpit, 2.54f, 2.42f, 2.22f, 1.87f, Physique.Crotch];

    /// <summary>The heights of the torso's rings, which whatever is sewn onto it must bend at too.</summary>
    public static readonly float[] NearTorso =
    [
        3.28f, 3.11f, Physique.NeckBase, 3f, Physique.ShoulderTop, ArmholeMiddle, Physique.Armpit, 2.58f, 2.5f, 2.41f, 2.22f, 2.04f, 1.87f,
        Physique.Crotch,
    ];

    /// <summary>
    /// Arm heights are measured down the upper arm's bone from its joint, so they are negative. Leg
    /// heights are those of the model itself.
    /// </summary>
    static readonly float[] FarArm = [-0.17f, -0.62f, -1.34f];
    static readonly float[] MiddleArm = [-0.17f, -0.54f, -0.72f, -1.15f, -1.34f];
    static readonly float[] NearArm = [-0.17f, -0.36f, -0.52f, -0.62f, -0.74f, -0.96f, -1.16f, -1.24f, -1.34f];

    static readonly float[] FarLeg = [1.56f, 0.98f, 0.14f];
    static readonly float[] MiddleLeg = [1.56f, 1.1f, 0.88f, 0.66f, 0.12f];
    static readonly float[] NearLeg = [1.58f, 1.34f, 1.11f, 0.99f, 0.87f, 0.68f, 0.42f, 0.12f];

    readonly Hide hide = new();
    readonly Physique physique = figure.Physique;
    /// <summary>
    /// Must divide by four: column 0 is the middle of the front, a quarter round is the right side,
    /// and half is the back.
    /// </summary>
    readonly int sides = figure.ByDetail(8, 12, 16, 24);

    /// <summary>How many columns of the torso an armhole takes on each side of its middle.</summary>
    readonly int armhole = figure.Detail == Detail.Hero ? 2 : 1;

    public void Model()
    {
        List<Station> stations = figure.Cut.Stations(figure.Cut.Torso(), figure.ByDetail(FarTorso, MiddleTorso, NearTorso, NearTorso));
        int[][] rings = [.. stations.Select(TorsoRing)];
        int holeTop = stations.FindIndex(station => station.Y == Physique.ShoulderTop);
        int holeBottom = stations.FindIndex(station => station.Y == Physique.Armpit);
        for (int row = 0; row < rings.Length - 1; row++)
        {
            bool besideArms = row >= holeTop && row < holeBottom;
            // Two stations at one height form a lip, such as the edge of a garment. A null band
            // leaves its face out, which opens the armhole.
            hide.Bridge(rings[row], rings[row + 1], flip: true, lip: stations[row].Y == stations[row + 1].Y, column =>
                besideArms && ColumnsFromSide(column) < armhole ? null : TorsoBand(stations[row], column));
        }

        // This single corner, just below the last ring, belongs to both legs and closes the gap
        // between them.
        int crotch = hide.Add(new Vector3(0, Physique.Crotch - 0.06f, -0.02f), Influence.OnTorso, occlusion: 0.5f);
        foreach (int side in (int[])[1, -1])
        {
            Arm(Armhole(rings[(holeTop - 1)..(holeBottom + 2)], side), side);
            // A leg takes half of the last ring, with front and back middle included, and the
            // crotch. With 16 sides that is 9 corners and 1. The two middle corners are shared by
            // both legs.
            Leg([.. Enumerable.Range(0, sides / 2 + 1).Select(column => rings[^1][Column(column, side)]), crotch], side);
        }
        hide.Emit(figure);
    }

    int[] TorsoRing(Station station) => [.. physique.Clothed(station.Ease).Ring(station.Y, sides).Select(point =>
    {
        float underChin = 0.55f * point.Y.FractionBetween(3.04f, 3.2f);
        // The shadow is strongest at height 2.58 and gone 0.35 above or below it. It grows with
        // distance from the middle: at that height, 0.28 out gives 0.15.
        float underArm = 0.3f * MathF.Abs(point.X).FractionBetween(0.2f, 0.36f) * (1 - MathF.Abs(point.Y - 2.58f) / 0.35f).Clamp01();
        return hide.Add(point, Influence.OnTorso, MathF.Max(station.Occlusion, underChin + underArm));
    })];

    /// <summary>A sleeveless top leaves the shoulders bare but for its straps.</summary>
    Band TorsoBand(Station station, int column)
    {
        float fromSide = ColumnsFromSide(column) * 360 / sides;
        bool front = column < sides / 4 || column >= sides * 3 / 4;
        // The station is the band's upper edge, and the first arm that fits decides. Going down,
        // cover spreads from the parts within 45 degrees of the side, to the whole back as well,
        // to everything.
        bool covered = !figure.Cut.Sleeveless || station.Y switch
        {
            > 3f => figure.Detail < Detail.Near && fromSide < 45,
            > Physique.ShoulderTop => fromSide < 45,
            > ArmholeMiddle => fromSide < 45 || !front,
            _ => true,
        };
        return covered ? station.Below : new Band(0, figure.Look.Skin, 0, Piece.Body);
    }

    /// <summary>
    /// Counts from the middle of a band to the nearer side of the body. With 16 sides, bands 3, 4,
    /// 11 and 12 give 0.5, so an armhole of 1 opens just those.
    /// </summary>
    float ColumnsFromSide(int column) => MathF.Abs(column % (sides / 2) + 0.5f - sides / 4f);

    /// <summary>
    /// Mirrors a column for the left side: with 16 sides, 4 becomes 12 and 0 stays 0.
    /// </summary>
    int Column(int rightColumn, int side) => (rightColumn * side + sides) % sides;

    /// <summary>
    /// The corners round an armhole, from the top of the shoulder forward, each with its neighbour on the torso away from the hole.
    /// <paramref name="rings"/> run from the one above the hole to the one below it.
    /// </summary>
    (int Corner, int Beyond)[] Armhole(int[][] rings, int side)
    {
        var (middle, top, bottom) = (sides / 4, 1, rings.Length - 2);
        var loop = new List<(int, int)>();
        // Each of the five runs stops short of its last corner, which the next run adds, so no
        // corner comes twice. With one column each side and three rings from shoulder to armpit,
        // the loop has 8 corners.
        for (int column = middle; column > middle - armhole; column--)
            loop.Add((At(top, column), At(top - 1, column)));
        for (int row = top; row < bottom; row++)
            loop.Add((At(row, middle - armhole), At(row, middle - armhole - 1)));
        for (int column = middle - armhole; column < middle + armhole; column++)
            loop.Add((At(bottom, column), At(bottom + 1, column)));
        for (int row = bottom; row > top; row--)
            loop.Add((At(row, middle + armhole), At(row, middle + armhole + 1)));
        for (int column = middle + armhole; column > middle; column--)
            loop.Add((At(top, column), At(top - 1, column)));
        return [.. loop];

        int At(int row, int column) => rings[row][Column(column, side)];
    }

    void Arm((int Corner, int Beyond)[] armhole, int side)
    {
        int[] hole = [.. armhole.Select(corner => corner.Corner)];
        // The mirroring comes after the bind matrix, so the left arm is the right one reflected in
        // the model's space.
        Matrix4x4 toModel = Skeleton.BindMatrix(HumanBone.RightUpperArm) * Matrix4x4.CreateScale(side, 1, 1);
        float[] heights = figure.ByDetail(FarArm, MiddleArm, NearArm, NearArm);
        List<Station> stations = figure.Cut.Stations(figure.Cut.Arm(), heights);
        int[] previous = hole;
        // Far figures get no rings in between, and their arm is sewn straight to the armhole.
        foreach (float along in figure.ByDetail<float[]>([], [0.5f], [0.35f, 0.7f], [0.25f, 0.5f, 0.75f]))
        {
            int[] ring = [.. armhole.Select((corner, i) =>
                Shoulder(hide[corner.Corner], hide[corner.Beyond], Point(stations[0], i), i, hole.Length, along))];
            // Mirroring reverses the order of corners, so one side must be flipped for its faces
            // to point outwards.
            hide.Bridge(previous, ring, side < 0, lip: false, _ => stations[0].Below);
            previous = ring;
        }
        Limb(previous, stations, side < 0, (station, i) => hide.Add(Point(station, i), Influence.OnArm, station.Occlusion));

        Vector3 Point(Station station, int i)
        {
            // Corner 0 is at the top and the count equals the hole's, so each corner of the arm
            // meets its partner on the torso.
            Vector3 point = physique.Arm.Point(90 - 360f * i / hole.Length, station.Y, station.Ease);
            point.X -= physique.ShoulderInset * station.Y.FractionBetween(-0.7f, -0.1f);
            return Vector3.Transform(point, toModel);
        }
    }

    /// <summary>
    /// A corner part of the way from the armhole to the arm. It is shaped with the arm hanging, as it is mostly seen, then raised.
    /// It leaves the armhole as the torso runs into it, so that the two shade as one surface, but for the fold of the armpit.
    /// </summary>
    int Shoulder(Vector3 onTorso, Vector3 beyond, Vector3 onArm, int index, int count, float along)
    {
        float side = MathF.Sign(onTorso.X);
        Vector3 joint = Skeleton.BindPosition(HumanBone.RightUpperArm) * new Vector3(side, 1, 1);
        Vector3 hanging = Raised(onArm, -ArmDrop);
        // Of 8 corners, number 0 has top 1, number 4 has under 1, and numbers 2 and 6 have
        // neither.
        float top = MathF.Max(0, MathF.Cos(MathF.Tau * index / count));
        float under = MathF.Max(0, -MathF.Cos(MathF.Tau * index / count));
        // Carries on the torso's own slope past the armhole for half the distance to the arm. Used
        // as the curve's control point, it makes the surface leave without a crease.
        Vector3 onward = onTorso + Vector3.Normalize(onTorso - beyond) * Vector3.Distance(onTorso, hanging) / 2;
        // Underneath, the control point moves to the midpoint, which straightens the curve into
        // the armpit's fold. On top it goes out above the arm, which rounds the shoulder.
        Vector3 pull = onward.Blend((onTorso + hanging) / 2, under)
            .Blend(new Vector3(hanging.X - 0.02f * side, onTorso.Y - 0.025f, hanging.Z), top);
        Influence influence = Influence.OnShoulder(onTorso, along);
        // The corner is raised only in proportion to its influence, so those that hardly follow
        // the arm stay near the torso.
        return hide.Add(Raised(Spline.Quadratic(onTorso, pull, hanging, along), ArmDrop * influence.ToThird), _ => influence);

        Vector3 Raised(Vector3 point, float degrees) => joint + Quaternion.Euler(0, 0, degrees * side) * (point - joint);
    }

    void Limb(int[] opening, List<Station> stations, bool flip, Func<Station, int, int> cornerAt)
    {
        int[] previous = opening;
        // The impossible height keeps the first bridge from counting as a lip, while the band
        // between opening and first ring still wears the first station's cloth.
        Station above = stations[0] with { Y = float.MaxValue };
        foreach (Station station in stations)
        {
            int[] ring = [.. opening.Select((_, i) => cornerAt(station, i))];
            hide.Bridge(previous, ring, flip, lip: station.Y == above.Y, _ => above.Below);
            (previous, above) = (ring, station);
        }
    }

    void Leg(int[] opening, int side)
    {
        float[] heights = figure.ByDetail(FarLeg, MiddleLeg, NearLeg, NearLeg);
        List<Station> stations = figure.Cut.Stations(figure.Cut.Leg(), heights);
        // Far legs save a ring by skipping the first station, unless the cloth changes between the
        // first two and the ring is needed to show it.
        if (figure.Detail == Detail.Far)
            stations = stations[1].Below == stations[0].Below ? stations[1..] : stations;
        // The last corner of the opening, the crotch, lands on 270, the inside of the leg. With 10
        // corners, number 4 lands on 90, the outside.
        Limb(opening, stations, side > 0, (station, i) => Corner(station, 270 + 360f * (i + 1) / opening.Length));

        int Corner(Station station, float azimuth)
        {
            Vector3 point = physique.Leg.Point(azimuth, station.Y, station.Ease);
            float inner = 0.3f * (-point.X / 0.15f).Clamp01() * point.Y.FractionBetween(0.9f, 1.6f);
            float centre = Skeleton.Offset(HumanBone.RightUpperLeg).X - 0.012f * point.Y.FractionBetween(1f, 1.6f);
            // The limit is applied before mirroring, so neither leg crosses the middle and a gap
            // of at least 0.016 stays between them.
            point.X = MathF.Max(point.X + centre, 0.008f) * side;
            return hide.Add(point, Influence.OnLeg, MathF.Max(station.Occlusion, inner));
        }
    }
}
