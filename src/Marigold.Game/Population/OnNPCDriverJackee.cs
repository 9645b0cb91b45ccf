namespace Marigold.Game.Population;

/// <summary>Attached to a driver's carjack state: the driver is gone once the clip has played.</summary>
public static class OnNPCDriverJackee
{
    public static void Update(Animator driver, float progress)
    {
        if (progress > 1f)
            driver.Entity.Active = false;
    }
}
