using Marigold.Content.People;

namespace Marigold.Content.Player;

/// <summary>Keeps the player's face alive: it blinks, scowls in a fight, winces when hurt and moves with the voice.</summary>
sealed class PlayerFace(PlayerControl player, SkinnedRenderer face) : Component
{
    const float BlinkEvery = 3.7f;
    const float BlinkLength = 0.14f;
    const float SyllablesPerSecond = 5.5f;

    /// <summary>Whole expressions a second.</summary>
    const float Quickness = 12f;

    protected override void OnFrame()
    {
        bool hurting = player.loseControl || player.gettingPunch;
        Show(FaceShape.Pain, hurting);
        Show(FaceShape.Angry, player.combatMode && !hurting);
        Show(FaceShape.Blink, !hurting && Clock.Time % BlinkEvery > BlinkEvery - BlinkLength);
        Show(FaceShape.Open, player.vocal.IsPlaying && !player.died && player.vocal.Time * SyllablesPerSecond % 1f < 0.6f);
    }

    void Show(int shape, bool shown)
    {
        const float Full = MeshRenderer.FullBlendWeight;
        face.SetBlendWeight(shape, face.GetBlendWeight(shape).MoveToward(shown ? Full : 0f, Quickness * Full * Clock.Delta));
    }
}
