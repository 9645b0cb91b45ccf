namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    const float PixelsPerDegreeOff = 2.4f;

    /// <summary>Turns with the mouse until the player faces a point.</summary>
    public void TurnToward(Vector3 point)
    {
        for (int attempt = 0; attempt < 40; attempt++)
        {
            float off = Player.slideX.AngleTo((point - Player.Transform.Position).Heading());
            if (MathF.Abs(off) < 2f || Player.isPunching)
                return;
            Look(new Vector2(off * PixelsPerDegreeOff, 0f), seconds: 0.03f);
        }
    }

    /// <summary>Walks up to a brawler and presses the attack button, as soon as the last attack allows.</summary>
    public void AttackBrawler(VodaviNPC brawler)
    {
        RunUntil(() => Player._animator.IsIn(PlayerLayers.Action, AnimStates.NoAction) && !Player.knocksTargetOut, seconds: 3f);
        TurnToward(brawler.Transform.Position);
        SetKey(Key.W, true);
        RunUntil(() => Vector3.Distance(Player.Transform.Position, brawler.Transform.Position) < 3.2f, seconds: 8f);
        SetKey(Key.W, false);
        Press(Key.MouseLeft);
    }
}
