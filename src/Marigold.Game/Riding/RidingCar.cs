namespace Marigold.Game.Riding;

/// <summary>Boarding a car that is driven by <see cref="CarControl"/>, always by its door.</summary>
public sealed class RidingCar : CarBoarding<CarControl>
{
    /// <summary>Broken by a driver who is thrown through it.</summary>
    public GlassGlobal? frontGlass;

    protected override IEnumerable<Wait> RideCar()
    {
        BeginBoarding();
        yield return Wait.For(ClimbIn());
        HandOverControls();
        yield return Wait.Seconds(0.1f);
        FinishBoarding();
    }

    protected override IEnumerable<Wait> GetOffCar()
    {
        BeginLeaving();
        yield return Wait.For(ClimbOut());
        FinishLeaving();
        Player.WatchFallsAgainAfter(0.5f);
    }

    protected override void LoseControl()
    {
        if (frontGlass.Exists())
            frontGlass.BreakGlass();
        base.LoseControl();
    }
}
