namespace Marigold.Game.Population;

// Everyone who turns on the player runs the same straight line at him: left to that, a crowd would stand in one another
// and in him, and walkers would tread on the fallen.
public sealed partial class Pedestrian_AI
{
    /// <summary>How fast someone steps aside to make room, as a share of the speed they go at.</summary>
    const float SidestepShare = 0.6f;

    /// <summary>How far apart two people stand, middle to middle, in girths: a little over a body's width between their shoulders.</summary>
    const float Elbowroom = 4.5f;

    /// <summary>The player is given a hand's breadth beyond touching: nearer, he would be seen to stand in those about him.</summary>
    const float PlayerGap = 0.3f;

    /// <summary>How far a foot is kept from the middle of a limb of someone lying on the ground.</summary>
    const float LimbRoom = 0.5f;

    /// <summary>
    /// Seconds between looks at who is about. In a tenth of a second no one comes from beyond what is looked over to within
    /// <see cref="GiveWayAhead"/>, and a crowd looks a lot less; where each of them stands is read afresh every step.
    /// </summary>
    const float LookRoundEvery = 0.1f, LookedOver = GiveWayAhead + 1.5f;

    static readonly LayerMask Bodies = LayerMask.Of(Layers.Npc, Layers.Player);

    readonly List<Collider> nearby = [];

    /// <summary>Those standing close by, and the limbs of the fallen, as last looked round for.</summary>
    readonly List<Transform> standing = [], fallenLimbs = [];

    float playerGirth, nextLookRound;

    float Girth => capsule.Radius * Transform.LocalScale.X;

    /// <summary>
    /// Away from those standing closer than <see cref="Elbowroom"/> and from the player closer than touching, and whether
    /// someone who stands that close is nearer the player, so that one who runs at him waits behind them rather than pushing
    /// through.
    /// </summary>
    (Vector3 Away, bool Behind) LookRound()
    {
        if (Clock.Time >= nextLookRound)
            SeeWhoIsAbout();

        Vector3 away = Vector3.Zero, here = Transform.Position;
        bool behind = false;
        float mine = ToPlayer.Length();
        foreach (Transform other in standing)
        {
            if (!other.Exists())
                continue;

            bool isPlayer = other == playerTrans;
            float room = isPlayer ? Girth + PlayerGap + playerGirth : Elbowroom * Girth;
            Vector3 push = Spacing.Away(here, other.Position, room, Dice);
            away += push;
            behind |= !isPlayer && push != Vector3.Zero && (playerTrans.Position - other.Position).Flat().Length() < mine;
        }
        return (Spacing.Capped(away), behind);
    }

    void SeeWhoIsAbout()
    {
        nextLookRound = Clock.Time + LookRoundEvery;
        standing.Clear();
        fallenLimbs.Clear();
        Physics.OverlapSphere(Transform.Position + Vector3.Up * Girth, LookedOver, nearby, Bodies);
        foreach (Collider collider in nearby)
        {
            Entity root = collider.Entity.Root;
            if (root == Entity)
                continue;
            if (root.Get<Townsperson>() is { isDead: true })
                fallenLimbs.Add(collider.Transform);
            else if (collider.Transform == root.Transform)
                standing.Add(root.Transform);
        }
        nearby.Clear();
    }

    /// <summary>
    /// Half aside, toward the side that is nearer clear, while any limb of the fallen lies in the walker's path ahead: stepped
    /// round limb by limb, someone lying along the path would be walked down the length of.
    /// </summary>
    Vector3 WayRoundFallen(Vector3 forward)
    {
        Vector3 right = Vector3.Cross(Vector3.Up, forward), here = Transform.Position;
        float clear = Girth + LimbRoom, leftmost = float.MaxValue, rightmost = float.MinValue;
        foreach (Transform limb in fallenLimbs)
        {
            if (!limb.Exists())
                continue;

            Vector3 offset = (limb.Position - here).Flat();
            float ahead = Vector3.Dot(offset, forward), aside = Vector3.Dot(offset, right);
            if (ahead < -clear || ahead > GiveWayAhead)
                continue;
            (leftmost, rightmost) = (MathF.Min(leftmost, aside), MathF.Max(rightmost, aside));
        }

        if (leftmost > clear || rightmost < -clear)
            return forward;
        return (forward + right * (rightmost + leftmost < 0f ? 1f : -1f)).Normalized();
    }

    void Sidestep(Vector3 away, float speed)
    {
        if (away != Vector3.Zero)
            body.MoveTo(body.Position + away * (speed * SidestepShare * Clock.Delta));
    }
}
