namespace Marigold.Game.Player;

/// <summary>Carries the first-person camera at the player's eyes, pitched by the look input and spared the nodding of the head.</summary>
public sealed class EyeLevel : Component
{
    const float Settling = 12f;

    public PlayerControl player;

    /// <summary>A point on the head.</summary>
    public Transform eyes;

    float tumbling;

    protected override void OnAfterFrame()
    {
        tumbling = tumbling.Blend(player.loseControl ? 1f : 0f, Settling * Clock.Delta);
        float pitch = player.handsOnHandle ? 0f : -player.slideY;
        Quaternion level = player.Transform.Rotation * Quaternion.Euler(pitch, 0f, 0f);
        Transform.SetPose(eyes.Position, level.Blend(eyes.Rotation, tumbling));
    }
}
