using Marigold.Content.Animations;
using Marigold.Engine.Animation;

namespace Marigold.Content.People;

/// <summary>Models neck, torso, arms and legs as one surface: the arms grow out of holes in the torso, whose last ring splits into the legs.</summary>
sealed class Body(Figure figure)
{
    const float ArmholeMiddle = 2.81f;

    static readonly float[] FarTorso = [3.2f, Physique.NeckBase, Physique.ShoulderTop, Physique.Armpit, 2.22f, Physique.Crotch];
    static readonly float[] MiddleTorso =
        [3.24f, Physique.NeckBase, Physique.ShoulderTop, ArmholeMiddle, Physique.Armpit, 2.54f, 2.42f, 2.22f, 1.87f, Physique.Crotch];
    static readonly float[] NearTorso =
    [
        3.28f, 3.11f, Physique.NeckBase, 3f, Physique.ShoulderTop, ArmholeMiddle, Physique.Armpit, 2.58f, 2.5f, 2.41f, 2.22f, 2.04f, 1.87f,
        Physique.Crotch,
    ];

    static readonly float[] FarArm = [-0.17f, -0.62f, -1.34f];
    static readonly float[] MiddleArm = [-0.17f, -0.52f, -0.72f, -1.15f, -1.26f, -1.34f];
    static readonly float[] NearArm = [-0.17f, -0.36f, -0.52f, -0.62f, -0.74f, -0.96f, -1.16f, -1.24f, -1.34f];

    static readonly float[] FarLeg = [1.56f, 0.98f, 0.14f];
    static readonly float[] MiddleLeg = [1.56f, 1.1f, 0.88f, 0.66f, 0.12f];
    static readonly float[] NearLeg = [1.58f, 1.34f, 1.11f, 0.99f, 0.87f, 0.68f, 0.42f, 0.12f];

    readonly Hide hide = new();
    readonly Physique physique = figure.Physique;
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
            hide.Bridge(rings[row], rings[row + 1], flip: true, column =>
                besideArms && ColumnsFromSide(column) < armhole ? null : TorsoBand(stations[row]));
        }

        int crotch = hide.Add(new Vector3(0, Physique.Crotch - 0.06f, -0.02f), Influence.OnTorso, occlusion: 0.5f);
        foreach (int side in (int[])[1, -1])
        {
            Arm(Armhole(rings[holeTop..(holeBottom + 1)], side), side);
            Leg([.. Enumerable.Range(0, sides / 2 + 1).Select(column => rings[^1][Column(column, side)]), crotch], side);
        }
        hide.Emit(figure, creaseAngle: figure.Detail == Detail.Far ? 180 : 66);
    }

    int[] TorsoRing(Station station) => [.. physique.Torso.Ring(station.Y, sides, station.Ease).Select(point =>
    {
        float underChin = 0.55f * point.Y.FractionBetween(3.04f, 3.2f);
        float underArm = 0.3f * MathF.Abs(point.X).FractionBetween(0.2f, 0.36f) * (1 - MathF.Abs(point.Y - 2.58f) / 0.35f).Clamp01();

        // Cloth lies on the shoulders as well as round them.
        point.Y += station.Ease * 0.7f * point.Y.FractionBetween(ArmholeMiddle, Physique.ShoulderTop);
        return hide.Add(point, Influence.OnTorso, MathF.Max(station.Occlusion, underChin + underArm));
    })];

    /// <summary>A sleeveless top leaves the shoulders bare but for its straps.</summary>
    Band TorsoBand(Station station) =>
        figure.Cut.Sleeveless && station.Y > Physique.Armpit ? new Band(0, figure.Look.Skin, 0, Piece.Body) : station.Below;

    float ColumnsFromSide(int column) => MathF.Abs(column % (sides / 2) + 0.5f - sides / 4f);

    int Column(int rightColumn, int side) => (rightColumn * side + sides) % sides;

    /// <summary>The corners round an armhole, from the top of the shoulder forward.</summary>
    int[] Armhole(int[][] rings, int side)
    {
        var (middle, last) = (sides / 4, rings.Length - 1);
        var loop = new List<int>();
        for (int column = middle; column > middle - armhole; column--)
            loop.Add(rings[0][Column(column, side)]);
        for (int row = 0; row < last; row++)
            loop.Add(rings[row][Column(middle - armhole, side)]);
        for (int column = middle - armhole; column < middle + armhole; column++)
            loop.Add(rings[last][Column(column, side)]);
        for (int row = last; row > 0; row--)
            loop.Add(rings[row][Column(middle + armhole, side)]);
        for (int column = middle + armhole; column > middle; column--)
            loop.Add(rings[0][Column(column, side)]);
        return [.. loop];
    }

    void Arm(int[] hole, int side)
    {
        Matrix4x4 toModel = Skeleton.BindMatrix(HumanBone.RightUpperArm) * Matrix4x4.CreateScale(side, 1, 1);
        float[] heights = figure.ByDetail(FarArm, MiddleArm, NearArm, NearArm);
        List<Station> stations = figure.Cut.Stations(figure.Cut.Arm(), heights);
        int[] previous = hole;
        Band band = stations[0].Below;
        if (figure.Detail > Detail.Far)
        {
            previous = [.. hole.Select((corner, i) => hide.Add(Deltoid(hide[corner], Point(stations[0], i), i), Influence.OnArm))];
            hide.Bridge(hole, previous, side < 0, _ => band);
        }
        foreach (Station station in stations)
        {
            int[] ring = [.. hole.Select((_, i) => hide.Add(Point(station, i), Influence.OnArm, station.Occlusion))];
            hide.Bridge(previous, ring, side < 0, _ => band);
            (previous, band) = (ring, station.Below);
        }

        Vector3 Point(Station station, int i)
        {
            Vector3 point = physique.Arm.Point(90 - 360f * i / hole.Length, station.Y, station.Ease);
            point.X -= physique.ShoulderInset * station.Y.FractionBetween(-0.7f, -0.1f);
            return Vector3.Transform(point, toModel);
        }

        Vector3 Deltoid(Vector3 onTorso, Vector3 onArm, int i)
        {
            var (forward, top) = MathF.SinCos(MathF.Tau * i / hole.Length);
            float cap = MathF.Max(top, 0);
            return (onTorso + onArm) / 2 + new Vector3(0.016f * cap * side, 0.042f * cap, 0.012f * forward);
        }
    }

    void Leg(int[] opening, int side)
    {
        float[] heights = figure.ByDetail(FarLeg, MiddleLeg, NearLeg, NearLeg);
        List<Station> stations = figure.Cut.Stations(figure.Cut.Leg(), heights);
        int[] previous = opening;
        Band band = stations[0].Below;
        foreach (Station station in stations.Skip(figure.Detail == Detail.Far ? 1 : 0))
        {
            int[] ring = [.. opening.Select((_, i) => Corner(station, 270 + 360f * (i + 1) / opening.Length))];
            hide.Bridge(previous, ring, side > 0, _ => band);
            (previous, band) = (ring, station.Below);
        }

        int Corner(Station station, float azimuth)
        {
            Vector3 point = physique.Leg.Point(azimuth, station.Y, station.Ease);
            float inner = 0.3f * (-point.X / 0.15f).Clamp01() * point.Y.FractionBetween(0.9f, 1.6f);
            float centre = Skeleton.Offset(HumanBone.RightUpperLeg).X - 0.012f * point.Y.FractionBetween(1f, 1.6f);
            point.X = MathF.Max(point.X + centre, 0.008f) * side;
            return hide.Add(point, Influence.OnLeg, MathF.Max(station.Occlusion, inner));
        }
    }
}
