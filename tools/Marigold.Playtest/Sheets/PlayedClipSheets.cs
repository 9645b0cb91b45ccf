/*
 * Films motions that need the running game around them: getting in and out of vehicles, a
 * carjacking, a long fall and the ends of fist fights. Every sheet opens the yard through Stage,
 * sets up its situation, starts the action by a key press or a direct call, and lets Strip run the
 * game and take pictures at even steps. The game's clock runs on between strips, so the order of
 * presses, waits and strips is part of each scene.
 */
using Marigold.Content.Animations;
using Marigold.Content.People;
using Marigold.Content.Population;
using Marigold.Content.Vehicles;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Sheets;

/// <summary>Film strips of the motions that only make sense with the rules and physics that go with them.</summary>
sealed class PlayedClipSheets : ISheets
{
    static readonly Vector2 PictureSize = new(400, 340);

    public IEnumerable<Sheet> Sheets =>
    [
        new("clip-car", film => Board(film, Cars.Saloon, mounting: 3.7f, leaving: 3.1f)),
        new("clip-bike", film => Board(film, Bikes.Commuter, mounting: 1.6f, leaving: 1.7f)),
        new("clip-carjack", Carjack),
        new("clip-ragdoll", Fall),
        new("clip-knock-outs", KnockOuts),
    ];

    static void Board(Film film, VehicleModel model, float mounting, float leaving)
    {
        using TestGame game = Stage(film);
        VehicleRig rig = Park(game, model);
        // Asked again for every picture, so the camera stays with the seat if the vehicle moves.
        Func<Vector3> seat = () => rig.Seat.Position + Vector3.Up * 1.4f;

        game.Press(Key.F);
        Strip(film, game, "In", mounting, pictures: 12, seat, new(-11f, 3f, -6f));
        if (rig is BikeRig)
        {
            // The helmet motion starts at a moment of the game's choosing, so the game runs until
            // the riding layer enters that state, for up to 6 seconds.
            game.RunUntil(() => game.Player._animator.IsIn(PlayerLayers.Riding, AnimStates.Helmet), seconds: 6f);
            Strip(film, game, "Helmet", 1.7f, pictures: 6, seat, new(-8f, 3f, 9f));
        }

        // Leaves time to settle in the seat before the same key is pressed again to get out.
        game.Run(4f);
        game.Press(Key.F);
        Strip(film, game, "Out", leaving, pictures: 12, seat, new(-11f, 3f, -6f));
    }

    static void Carjack(Film film)
    {
        using TestGame game = Stage(film);
        VehicleRig rig = Park(game, Cars.Saloon);
        var body = new Entity("Driver");
        Animator driver = body.Add(new Animator(CrowdAnimations.Driver, Person.Build(body, Looks.Citizens[0]).Rig));
        // The driver is made a child of the seat, so the body has to be in place before the player
        // acts on the car.
        rig.Seat.Entity.AddChild(body);

        game.Press(Key.F);
        driver.Set(AnimParams.IsJackee, true);
        Strip(film, game, "Carjack", 3.4f, pictures: 18, () => rig.Seat.Position + new Vector3(-2f, 1f, -0.5f), new(-12f, 7f, -7f));
    }

    static void Fall(Film film)
    {
        using TestGame game = Stage(film);
        Func<Vector3> hips = () => game.Player.hips.Position;
        // Set before the drop from a height of 30, so that the player can still get up for the
        // second strip.
        game.Player.Invincibility = true;
        game.PlacePlayer(Vector3.Up * 30f);
        Strip(film, game, "Falling", 3.6f, pictures: 12, hips, new(9f, 3f, 7f));
        // The time on the ground isn't fixed, so the second strip waits for the player to count as
        // standing, for up to 8 seconds.
        game.RunUntil(() => game.Player.isStanding, seconds: 8f);
        Strip(film, game, "Getting up", 4.4f, pictures: 12, hips, new(9f, 3f, 7f));
    }

    static void KnockOuts(Film film)
    {
        (int, string, float)[] endings = [(1, "Finished off", 2.4f), (3, "Kicked", 4.2f), (5, "Cross", 3f), (6, "Uppercut", 1.8f)];
        // Each ending gets its own game, so no earlier brawler is left in the yard. The attack
        // number serves twice: to build the brawler and to deliver the matching punch.
        foreach (var (attack, caption, seconds) in endings)
        {
            using TestGame game = Stage(film);
            VodaviNPC brawler = BrawlerAssembly.Build(attack);
            game.Scene.Spawn(brawler.Entity.At(Vector3.Forward * 2.1f, Quaternion.Yaw(180f)));
            game.RunFrame();
            (brawler.health, brawler.targetToFight) = (10, game.Player);
            brawler.GetPunchMessage(new Vector3(0f, 0.1f, 0.45f), attack);
            Strip(film, game, caption, seconds, pictures: 6, () => brawler._anim.Bone(HumanBone.Hips).Position, new(13f, 4f, 1f));
        }
    }

    static TestGame Stage(Film film)
    {
        var game = TestGame.InYard();
        game.Runtime.ScreenSize = PictureSize;
        // Switches off the whole tree that holds the player's canvas, which keeps the interface
        // out of the pictures.
        game.Player.playerCanvasGroup.Entity.Root.Active = false;
        film.Columns = 6;
        return game;
    }

    static VehicleRig Park(TestGame game, VehicleModel model)
    {
        VehicleRig rig = Catalogue.Build(model);
        game.Scene.Spawn(rig.Root.At(new Vector3(20f, 0f, 0f)));
        // The vehicle gets a second to settle first, because the player's place is measured from
        // where its seat ends up.
        game.Run(1f);
        game.PlacePlayer(rig.Seat.Position.Flat() + new Vector3(-2.6f, 0f, -0.6f), yaw: 70f);
        game.Run(0.3f);
        return rig;
    }

    static void Strip(Film film, TestGame game, string caption, float seconds, int pictures, Func<Vector3> subject, Vector3 viewOffset)
    {
        for (int picture = 1; picture <= pictures; picture++)
        {
            // The game runs before each picture, so the first is one step in and the last at the
            // full length: 3.6 s in 12 pictures gives 0.3, 0.6 and so on to 3.6.
            game.Run(seconds / pictures);
            game.ViewFrom(subject() + viewOffset, subject(), fieldOfView: 24f);
            film.Shoot(game, $"{caption} {seconds * picture / pictures:0.0}");
        }
    }
}
