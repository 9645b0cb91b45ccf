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

    static readonly LayerMask Bodies = LayerMask.Of(Layers.Npc, Layers.Player);

    readonly List<Collider> nearby = [];

    /// <summary>The limbs of the fallen close by, as last looked round for.</summary>
    readonly List<Vector3> fallenLimbs = [];

    float playerGirth;

    float Girth => capsule.Radius * Transform.LocalScale.X;

    /// <summary>
    /// Away from those standing closer than <see cref="Elbowroom"/> and from the player closer than touching, and whether
    /// someone who stands that close is nearer the player, so that one who runs at him waits behind them rather than pushing
    /// through. The limbs of anyone lying within <see cref="GiveWayAhead"/> are kept, to be stepped round.
    /// </summary>
    (Vector3 Away, bool Behind) LookRound()
    {
        Vector3 away = Vector3.Zero, here = Transform.Position;
        bool behind = false;
        fallenLimbs.Clear();
        float mine = ToPlayer.Length();
        Physics.OverlapSphere(here + Vector3.Up * Girth, GiveWayAhead, nearby, Bodies);
        foreach (Collider collider in nearby)
        {
            Entity root = collider.Entity.Root;
            if (root == Entity)
                continue;

            if (root.Get<Townsperson>() is { isDead: true })
            {
                fallenLimbs.Add(collider.Transform.Position);
            }
            else if (collider.Transform == root.Transform)
            {
                Vector3 there = root.Transform.Position;
                bool isPlayer = root.Transform == playerTrans;
                float room = isPlayer ? Girth + PlayerGap + playerGirth : Elbowroom * Girth;
                Vector3 push = Spacing.Away(here, there, room, Dice);
                away += push;
                behind |= !isPlayer && push != Vector3.Zero && (playerTrans.Position - there).Flat().Length() < mine;
            }
        }
        nearby.Clear();
        return (Spacing.Capped(away), behind);
    }

    /// <summary>
    /// Half aside, toward the side that is nearer clear, while any limb of the fallen lies in the walker's path ahead: stepped
    /// round limb by limb, someone lying along the path would be walked down the length of.
    /// </summary>
    Vector3 WayRoundFallen(Vector3 forward)
    {
        Vector3 right = Vector3.Cross(Vector3.Up, forward), here = Transform.Position;
        float clear = Girth + LimbRoom, leftmost = float.MaxValue, rightmost = float.MinValue;
        foreach (Vector3 limb in fallenLimbs)
        {
            Vector3 offset = (limb - here).Flat();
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
