/*
 * Copies the health into the bar each frame and keeps one healing step scheduled while the player
 * is alive and hurt. HealthRegen clears invokeRegeneration when it fires, which lets the next
 * OnFrame schedule another.
 */
namespace Marigold.Game.Player;

/// <summary>Shows the health bar, and heals the player a little every so often.</summary>
public sealed class PlayerHealth : Component
{
    const int LowHealth = 39;
    const float Recolouring = 3f;

    public Slider healthBar;
    public Image healthBarFill;
    public Image healthBarBG;
    public Color greenCol;
    public Color redCol;
    public Color darkGreenCol;
    public Color darkRedCol;
    public bool healthRegeneration;

    /// <summary>The next step of healing is scheduled.</summary>
    public bool invokeRegeneration;

    public PlayerControl player;

    public void HealthRegen()
    {
        int healed = Dice.Range(3, 10);
        // This can pass 100; WatchHealth brings it back.
        player.playerHealth += healed;
        invokeRegeneration = false;
        Log.Info($"+{healed} health");
    }

    protected override void OnStart() => player = Entity.Require<PlayerControl>();

    protected override void OnFrame()
    {
        bool isLow = player.playerHealth <= LowHealth;
        healthBar.Value = player.playerHealth;
        healthBarBG.Color = healthBarBG.Color.Blend(isLow ? darkRedCol : darkGreenCol, Recolouring * Clock.Delta);
        healthBarFill.Color = healthBarFill.Color.Blend(isLow ? redCol : greenCol, Recolouring * Clock.Delta);

        healthRegeneration = player.playerHealth < PlayerControl.FullHealth && !player.died;
        // Equal flags mean there is nothing to change: healing is needed and scheduled, or
        // neither. When they differ, a step is scheduled, or a pending one is cancelled because
        // the player is dead or back at full health.
        if (healthRegeneration == invokeRegeneration)
            return;
        invokeRegeneration = healthRegeneration;
        if (healthRegeneration)
            After(Dice.Range(8, 15), HealthRegen);
        else
            Cancel(HealthRegen);
    }
}
