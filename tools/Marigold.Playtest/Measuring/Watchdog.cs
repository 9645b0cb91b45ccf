/*
 * Hooks itself to the game's FramePlayed when constructed and needs no further call while the game
 * plays. Each frame it counts which events have begun; in the world it also inspects the scene
 * every 60 frames and takes a census of components and memory every 1800. Whatever breaks a rule
 * is thrown as a PlaytestException. CheckGrowth belongs at the end of a run, because it works on
 * the censuses gathered so far.
 */
using Marigold.Content.City;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Measuring;

/// <summary>Watches every frame of a game: counts what happens, and fails on what never should.</summary>
sealed class Watchdog
{
    const float DeepestBelowGround = 4f;
    const float LongestWithoutControl = 40f;
    const float CrashSpeedLoss = 6f;
    const int FramesBetweenInspections = 60;
    const int FramesBetweenCensuses = 1800;
    const double AllowedGrowth = 1.25;

    readonly TestGame game;
    readonly (string Name, Func<bool> IsHappening)[] events;
    readonly bool[] happening;
    readonly int[] counts;
    readonly List<Census> censuses = [];
    float helplessFor;
    float lastSpeed;

    public Watchdog(TestGame game)
    {
        this.game = game;
        events =
        [
            ("boardings", () => InWorld && game.Player.isDrivingVehicle),
            ("crashes", () => InWorld && HasJustCrashed()),
            ("bursts of fire", () => InWorld && game.Gun.isShooting),
            ("falls", () => InWorld && game.Player.loseControl),
            ("times wanted", () => InWorld && game.Wanted.stars > 0),
            ("deaths", () => InWorld && game.Player.died),
            ("pauses", () => game.Runtime.Clock.IsPaused),
            ("shop visits", () => InWorld && game.Shop.Entity.Active),
            ("menu visits", () => game.Runtime.Scenes.ActiveName == SceneNames.Menu),
        ];
        (happening, counts) = (new bool[events.Length], new int[events.Length]);
        game.FramePlayed += Watch;
    }

    public string Tally => string.Join(", ", events.Zip(counts, (what, count) => $"{count} {what.Name}"));

    bool InWorld => game.Runtime.Scenes.ActiveName == SceneNames.World;

    /// <summary>Among the counts taken at like densities, compares the quietest of the last third with the quietest of the first.</summary>
    public void CheckGrowth()
    {
        // Traffic settings change how much the world holds, so only censuses with equal densities
        // are compared. Six give thirds of two; a smaller group is passed over.
        foreach (Census[] alike in censuses.GroupBy(census => census.Densities).Select(group => group.ToArray()).Where(all => all.Length >= 6))
        {
            Compare(alike, "components", census => census.Components);
            Compare(alike, "bytes in use", census => census.Bytes);
        }

        static void Compare(Census[] all, string what, Func<Census, long> measure)
        {
            // Of 7 censuses, the lower of the first two meets the lower of the last two. The
            // minimum keeps one busy moment from deciding. From 1000, a late 1249 passes and 1250
            // fails.
            long early = all.Take(all.Length / 3).Min(measure), late = all.TakeLast(all.Length / 3).Min(measure);
            Require(late < early * AllowedGrowth, $"The {what} grew from {early:N0} to {late:N0}");
        }
    }

    static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new PlaytestException(complaint);
    }

    void Watch()
    {
        for (int i = 0; i < events.Length; i++)
        {
            bool now = events[i].IsHappening();
            // Only the start of an event counts: a state that holds for 100 frames adds one, and
            // must end before it can add another.
            counts[i] += now && !happening[i] ? 1 : 0;
            happening[i] = now;
        }
        if (!InWorld)
            return;

        Clock clock = game.Runtime.Clock;
        // The sum starts again at zero as soon as the player has control or holds a handle.
        // Outside the world it stands still.
        helplessFor = game.Player.controlable || game.Player.handsOnHandle ? 0f : helplessFor + clock.Delta;
        if (clock.Frame % FramesBetweenInspections == 0)
            Inspect();
        if (clock.Frame % FramesBetweenCensuses == 0)
            censuses.Add(TakeCensus());
    }

    /// <summary>
    /// The forced collection keeps garbage out of the byte count, which would otherwise hide or
    /// imitate growth.
    /// </summary>
    Census TakeCensus() => new(
        (game.Runtime.Preferences.GetInt(PreferenceKeys.TrafficNpcDensity),
            game.Runtime.Preferences.GetInt(PreferenceKeys.TrafficVehicleDensity)),
        game.Scene.FindAll<Component>(includeInactive: true).Count,
        GC.GetTotalMemory(forceFullCollection: true));

    void Inspect()
    {
        // One sum tests both place and direction, since a part that is not finite spoils it.
        Entity? lost = game.Scene.Roots.FirstOrDefault(root => !(root.Transform.Position + root.Transform.Forward).IsFinite());
        Require(lost is null, $"{lost} is nowhere");

        Vector3 hips = game.Player.hips.Position;
        Require(hips.IsFinite()
            && hips.Y > CityPlan.Instance.GroundHeight(hips.XZ()) - DeepestBelowGround, $"The player is below the ground at {hips}");
        Require(helplessFor < LongestWithoutControl, $"The player has been left without control at {hips}");
    }

    bool HasJustCrashed()
    {
        // Must run once per frame, as it overwrites the last speed. A drop from 20 to 13 is a
        // crash, one from 20 to 14 is not. On foot the speed is stored as 0, so getting in never
        // looks like a loss.
        float before = lastSpeed;
        lastSpeed = game.Player.isDrivingVehicle ? game.Player.Entity.Root.Get<RigidBody>()?.Velocity.Length() ?? 0f : 0f;
        return game.Player.isDrivingVehicle && before - lastSpeed > CrashSpeedLoss;
    }

    sealed record Census((int People, int Cars) Densities, int Components, long Bytes);
}
