/*
 * Takes one car through a single continuous sequence: boarding, a crash into a wall, forced
 * damage, fire and explosion. The steps depend on each other, as the player must be seated before
 * driving and out again before the car is destroyed. The local Shoot films the car from wherever
 * it has got to, then returns the view to the player.
 */
using Marigold.Content.Vehicles;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>A car is driven into a wall, seen from inside and out, and then burns down to a wreck.</summary>
sealed class CrashTour : ITour
{
    public string Name => "crash";

    public void Play(Film film)
    {
        using var game = TestGame.InYard();
        var car = (CarRig)game.ParkBesidePlayer(Cars.Saloon);
        VehicleExtended vehicle = car.Root.Require<VehicleExtended>();
        // The wall is 8 high and centred at 4, so it stands on height zero; being 4 deep, its near
        // face is at Z 73.
        game.Spawn(new BoxCollider { Size = new Vector3(40f, 8f, 4f) }, new Vector3(0f, 4f, 75f));
        void Shoot(string caption, Vector3 offset)
        {
            // The offset is added along the world's axes and does not turn with the car.
            game.ViewFrom(car.Root.Transform.Position + offset, car.Root.Transform.Position + Vector3.Up * 1.5f, fieldOfView: 40f);
            film.Shoot(game, caption);
            game.ViewAsPlayer();
        }

        game.Press(Key.F);
        game.Run(1.7f);
        Shoot("getting in", new Vector3(-11f, 4f, -5f));
        game.Run(2.5f);
        Shoot("at the wheel", new Vector3(-8f, 3.5f, 8f));
        game.Press(Key.V);
        game.Run(0.5f);
        film.Shoot(game, "from the driver's seat");
        game.Press(Key.V);

        game.SetKey(Key.W, true);
        // The first blend weight rising above zero is the sign that the body has been dented, so
        // the throttle is held until then.
        game.RunUntil(() => car.Body.GetBlendWeight(0) > 0, seconds: 8f);
        game.SetKey(Key.W, false);
        game.Run(0.1f);
        Shoot("the crash", new Vector3(-12f, 4f, 1f));
        game.Hold(Key.S, 1.2f);
        game.Hold(Key.Space, 1.5f);
        Shoot("dented", new Vector3(-7f, 3f, 11f));

        game.Press(Key.F);
        game.Run(4f);
        // Moves the player back to the yard's origin, away from the car before it burns and
        // explodes.
        game.PlacePlayer(Vector3.Zero);
        foreach (CarJointControl part in car.Root.GetAllBelow<CarJointControl>())
        {
            part.UnLockJoint();
            part.glass?.BreakGlass();
        }
        car.Windscreen!.Require<GlassGlobal>().BreakGlass();
        // Multiplying first keeps the fraction even in whole numbers: 1000 * 3 / 10 is 300. The
        // same share is taken again below, and after that the fire is left to finish the car.
        vehicle.Damage(vehicle.maxHealth * 3 / 10);
        game.Run(2f);
        Shoot("open, shattered and smoking", new Vector3(-9f, 5f, 10f));
        vehicle.Damage(vehicle.maxHealth * 3 / 10);
        game.Run(2f);
        Shoot("burning", new Vector3(-9f, 5f, 12f));
        game.RunUntil(() => vehicle.isDestroyed, seconds: 4f);
        game.Run(0.4f);
        Shoot("the explosion", new Vector3(-22f, 8f, -20f));
        game.Run(6f);
        Shoot("the wreck", new Vector3(-13f, 6f, 9f));
    }
}
