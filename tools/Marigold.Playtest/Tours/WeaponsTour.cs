/*
 * Plays one scripted session on the shooting range and at the fuel depot, photographing each step
 * and checking some results on the way. Play opens the world once and passes the same game and
 * film to each stage in turn, so the player's place and the state of the targets carry over from
 * stage to stage. Most steps share a pattern: pick a point, ready a weapon on it, press or hold
 * the left mouse button, run the game, take a picture. The range stages count on the player
 * standing where Play puts them, so Depot, which moves the player, comes after them.
 */
using Marigold.Content.City;
using Marigold.Content.Population;
using Marigold.Content.Vehicles;
using Marigold.Content.Weapons;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>The wheel and every weapon on the range, a car shot to pieces, and the fuel depot going up.</summary>
sealed class WeaponsTour : ITour
{
    static readonly Spot Range = Places.ShootingRange;

    public string Name => "weapons";

    public void Play(Film film)
    {
        // The game is disposed when Play ends, whether it returns or throws. Both traffic
        // densities are stored as 0, and the citizen and the saloon that later stages need are
        // spawned by those stages themselves.
        using var game = TestGame.InWorld(stored: preferences =>
        {
            preferences.SetInt(PreferenceKeys.TrafficNpcDensity, 0);
            preferences.SetInt(PreferenceKeys.TrafficVehicleDensity, 0);
        });
        game.PlacePlayer(Range.Position, Range.Yaw);
        game.Run(1f);
        film.Columns = 4;
        game.ChooseWeapon("Minigun", () => film.Shoot(game, "the wheel"));
        Guns(film, game);
        Launchers(film, game);
        Charges(film, game);
        Car(film, game);
        Depot(film, game);
        NotAimed(film, game);
    }

    /// <summary>Fire held without aiming does nothing, and the HUD says so by holding the fire key back.</summary>
    static void NotAimed(Film film, TestGame game)
    {
        // The rifle is chosen without Ready, because Ready would also aim. The key stays down
        // until the expectation has been checked, so isShooting is read while fire is still held.
        game.ChooseWeapon("Rifle");
        game.SetKey(Key.MouseLeft, down: true);
        game.Run(0.5f);
        film.Shoot(game, "fire held, not aimed");
        game.Expect(!game.Gun.isShooting, "no shot without aiming");
        game.SetKey(Key.MouseLeft, down: false);
    }

    static void Guns(Film film, TestGame game)
    {
        foreach (string gun in (string[])["Pistol", "Submachine gun", "Rifle", "Shotgun", "Scoped rifle", "Minigun", "Crossbow"])
        {
            // A target is picked afresh for each gun, since the one before has probably just been
            // hit.
            ShootingTarget target = StandingTarget(game);
            Ready(game, gun, Bullseye(target));
            game.SetKey(Key.MouseLeft, down: true);
            game.RunUntil(() => target.isHit, seconds: 2.5f);
            film.Shoot(game, gun);
            // Released only after the picture, so the gun is photographed with fire still held,
            // and the next pass starts with the button up.
            game.SetKey(Key.MouseLeft, down: false);
        }

        Ready(game, "Flame thrower", Range.Offset(-3f, 0f, 17f));
        Fire(film, game, "Flame thrower", seconds: 1.2f);

        // The added 180 degrees turn the citizen to face back towards the player, who was placed
        // with the range's own yaw.
        Entity volunteer = game.Scene.Spawn(Townsfolk.Citizens()[6], Range.Offset(4f, 0f, 16f), Quaternion.Yaw(Range.Yaw + 180f));
        Ready(game, "Growth beam", volunteer.Transform.Position + Vector3.Up * 2.6f);
        Fire(film, game, "Growth beam", seconds: 1.5f);
        game.Expect(volunteer.Transform.LocalScale.X > 1.5f);
        // Removed so that the enlarged citizen does not stay on the range for the stages that
        // follow.
        volunteer.Destroy();
    }

    static void Launchers(Film film, TestGame game)
    {
        ShootingTarget target = StandingTarget(game, beyond: 40f);
        Ready(game, "Rocket launcher", Bullseye(target));
        game.Press(Key.MouseLeft);
        game.RunUntil(() => target.isHit, seconds: 2f);
        // The wait before this ends on the hit, so the 0.25 seconds count from the impact and not
        // from the launch, however long the flight took.
        Watch(film, game, "Rocket launcher", seconds: 0.25f);

        Ready(game, "Firework launcher", Range.Offset(0f, 26f, 60f));
        game.Press(Key.MouseLeft);
        Watch(film, game, "Firework launcher", seconds: 1.85f);

        target = StandingTarget(game, beyond: 60f);
        Ready(game, "Homing launcher", Bullseye(target));
        // The lock has to be there before the button is pressed. The indicator is looked up on the
        // weapon in hand, so this works only once Ready has chosen the launcher.
        game.RunUntil(() => game.Gun.currentWeaponGo!.Require<HomingLauncherLockInUI>().isLocked, seconds: 2f);
        film.Shoot(game, "Homing launcher, locked on");
        game.Press(Key.MouseLeft);
        game.RunUntil(() => target.isHit, seconds: 3f);

        Ready(game, "Grenade launcher", Range.Offset(-6f, 0f, 36f));
        game.Press(Key.MouseLeft);
        Watch(film, game, "Grenade launcher", seconds: 1.3f);

        Ready(game, "Bomblet sprayer", Range.Offset(5f, 0f, 26f));
        Fire(film, game, "Bomblet sprayer", seconds: 1.8f);
    }

    static void Charges(Film film, TestGame game)
    {
        Ready(game, "Grenade", Range.Offset(0f, 0f, 32f));
        // Taken before the throw, while the grenade is still being aimed. Nothing is run or filmed
        // for the grenade after the press; the next step follows at once.
        film.Shoot(game, "Grenade, with its arc");
        game.Press(Key.MouseLeft);

        Ready(game, "Fire bottle", Range.Offset(-4f, 0f, 17f));
        game.Press(Key.MouseLeft);
        Watch(film, game, "Fire bottle", seconds: 2f);

        Ready(game, "Flash grenade", Range.Offset(6f, 3f, 30f));
        game.Press(Key.MouseLeft);
        Watch(film, game, "Flash grenade", seconds: 1.7f);

        Ready(game, "Mine", Range.Offset(10f, 0f, 34f));
        game.Press(Key.MouseLeft);
        Watch(film, game, "Mine", seconds: 0.25f);

        ShootingTarget target = StandingTarget(game);
        Ready(game, "Sticky bomb", Bullseye(target));
        game.Press(Key.MouseLeft);
        // The bomb must be thrown before the detonator replaces it in hand. The second press then
        // sets it off, and the target has to count as hit 0.25 seconds later.
        Ready(game, "Detonator", Bullseye(target));
        game.Press(Key.MouseLeft);
        Watch(film, game, "Sticky bomb and detonator", seconds: 0.25f);
        game.Expect(target.isHit);
    }

    static void Car(Film film, TestGame game)
    {
        Entity car = game.Scene.Spawn(Catalogue.Template(Cars.Saloon), Range.Offset(-7f, 0f, 21f), Quaternion.Yaw(Range.Yaw + 140f));
        VehicleExtended vehicle = car.Require<VehicleExtended>();
        game.Run(3f);
        // The aim point is given in the car's own space and turned into a world point after the 3
        // seconds have run, so it follows the car's turn and wherever it has come to rest.
        Ready(game, "Submachine gun", car.Transform.PointToWorld(new Vector3(0f, 1f, 4f)));
        game.SetKey(Key.MouseLeft, down: true);
        game.RunUntil(() => vehicle.IsBurning, seconds: 6f);
        game.SetKey(Key.MouseLeft, down: false);
        Watch(film, game, "a car shot until it burns", seconds: 1f);
        // Fire resumes on the point set before the first burst; the aim is not worked out again.
        game.SetKey(Key.MouseLeft, down: true);
        game.RunUntil(() => vehicle.isDestroyed, seconds: 6f);
        game.SetKey(Key.MouseLeft, down: false);
        Watch(film, game, "and until it explodes", seconds: 0.3f);
    }

    static void Depot(Film film, TestGame game)
    {
        Spot depot = Places.FuelDepot;
        game.PlacePlayer(depot.Offset(0f, 0f, -22f), depot.Yaw);
        // Collected into an array before the first shot, so the last wait asks these same props
        // whether they are gone. At least one must lie within 40 of the depot, as fuel[0] is the
        // one shot at.
        ExplosiveProp[] fuel =
            [.. game.Scene.FindAll<ExplosiveProp>().Where(prop => Vector3.Distance(prop.Transform.Position, depot.Position) < 40f)];
        Ready(game, "Pistol", fuel[0].Transform.Position);
        film.Shoot(game, "the fuel depot");
        game.Press(Key.MouseLeft);
        Watch(film, game, "a chain of barrels", seconds: 0.6f);
        game.RunUntil(() => fuel.All(prop => prop.IsGone), seconds: 4f);
    }

    /// <summary>
    /// Picks the nearest target farther than beyond from the range spot, preferring those not yet
    /// hit: false sorts before true, so an unhit target at 50 wins over a hit one at 10. If all
    /// candidates are hit, the nearest is taken and given up to 5 seconds to become unhit. At least
    /// one target must lie beyond the distance, since MinBy gives null for none.
    /// </summary>
    static ShootingTarget StandingTarget(TestGame game, float beyond = 0f)
    {
        ShootingTarget target = game.Scene.FindAll<ShootingTarget>()
            .Where(candidate => Vector3.Distance(candidate.Transform.Position, Range.Position) > beyond)
            .MinBy(candidate => (candidate.isHit, Vector3.Distance(candidate.Transform.Position, Range.Position)))!;
        game.RunUntil(() => !target.isHit, seconds: 5f);
        return target;
    }

    static Vector3 Bullseye(ShootingTarget target) => target.Transform.Position + Vector3.Up * ShootingGallery.BullseyeHeight;

    static void Ready(TestGame game, string weapon, Vector3 point)
    {
        game.ChooseWeapon(weapon);
        game.AimAt(point);
    }

    /// <summary>
    /// Holds the button for the whole time and releases it after Watch has taken its picture, so
    /// the weapon is shown still firing.
    /// </summary>
    static void Fire(Film film, TestGame game, string caption, float seconds)
    {
        game.SetKey(Key.MouseLeft, down: true);
        Watch(film, game, caption, seconds);
        game.SetKey(Key.MouseLeft, down: false);
    }

    static void Watch(Film film, TestGame game, string caption, float seconds)
    {
        game.Run(seconds);
        film.Shoot(game, caption);
    }
}
