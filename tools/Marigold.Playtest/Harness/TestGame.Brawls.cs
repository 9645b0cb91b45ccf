namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    /// <summary>Walks up to a brawler, brings him into the centre of the view and presses the talk key.</summary>
    public void TalkTo(VodaviNPC brawler)
    {
        for (int tries = 0; tries < 200 && !Player.isTalking; tries++)
        {
            WalkUpTo(brawler, within: 5.5f);
            Vector3 onScreen = Runtime.Graphics.MainCamera!.WorldToViewport(brawler.Transform.Position + Vector3.Up * 2.6f);
            Look(new Vector2(onScreen.X - 0.5f, onScreen.Y - 0.5f) * 150f, seconds: 0.1f);
            Press(Key.G);
        }
        Expect(Player.isTalking);
    }

    /// <summary>Walks up to a brawler and presses the attack button, as soon as the last attack allows.</summary>
    public void AttackBrawler(VodaviNPC brawler)
    {
        RunUntil(() => Player._animator.IsIn(PlayerLayers.Action, AnimStates.NoAction) && !Player.knocksTargetOut, seconds: 3f);
        WalkUpTo(brawler, within: 3f);
        Press(Key.MouseLeft);
    }

    void WalkUpTo(VodaviNPC brawler, float within) => WalkTo(() => brawler.Transform.Position, within, seconds: 15f);
}
