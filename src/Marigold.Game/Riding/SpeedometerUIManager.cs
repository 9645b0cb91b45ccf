namespace Marigold.Game.Riding;

/// <summary>One style of speedometer on the driving HUD.</summary>
public sealed class SpeedometerUIManager : Component
{
    public void SetActive(bool state) => Entity.Active = state;
}
