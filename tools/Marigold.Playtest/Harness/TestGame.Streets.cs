namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    public TrafficSystemManager Traffic => Scene.RequireByTag<TrafficSystemManager>(Tags.TrafficManager);

    public WantedManager Wanted => Scene.RequireByTag<WantedManager>(Tags.GlobalManager);

    public static void StoreHighDensity(Preferences preferences)
    {
        preferences.SetInt(PreferenceKeys.TrafficNpcDensity, 2);
        preferences.SetInt(PreferenceKeys.TrafficVehicleDensity, 2);
    }

    /// <summary>Waits for a traffic car to stop for the player, walks to its door and presses the key.</summary>
    public void StepUpAndHijack(Vehicle_AI car)
    {
        RunUntil(() => car.isDriveCarComponentState, seconds: 15f);
        Transform door = car.ridingCar.doorPos;
        WalkTo(() => door.Position, within: 1.2f, seconds: 10f);
        Run(seconds: 0.2f);
        Press(Key.F);
    }

    /// <summary>Goes up to someone and punches until the blow lands.</summary>
    public void Punch(Townsperson victim)
    {
        float before = victim.currentHealth;
        for (int tries = 0; tries < 8 && victim.currentHealth >= before; tries++)
        {
            WalkTo(() => victim.Transform.Position, within: 2.6f, seconds: 20f, run: true);
            Press(Key.MouseLeft);
            Run(seconds: 0.6f);
        }
        Expect(victim.currentHealth < before);
    }
}
