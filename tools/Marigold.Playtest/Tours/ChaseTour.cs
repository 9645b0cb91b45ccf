using Marigold.Content.City;
using Marigold.Content.Weapons;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>From one star to five by punching passers-by, and back to none by leaving them alone.</summary>
sealed class ChaseTour : ITour
{
    public string Name => "chase";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld(stored: TestGame.StoreHighDensity);
        WantedManager wanted = game.Wanted;
        GraphNode kerb = CityPlan.Instance.Pavements.Nearest(new Vector3(-150f, 0f, 14f));
        game.PlacePlayer(kerb.Position, kerb.Yaw);
        game.Player.Invincibility = true;
        game.Run(seconds: 1f);

        Provoke(game);
        game.Expect(wanted.stars == 1);
        film.Shoot(game, "One star");
        game.RunUntil(() => wanted.footPolice_Active_List.Any(officer => officer.anim.GetBool(AnimParams.PistolShoot)), seconds: 18f);
        Watch(film, game, wanted.footPolice_Active_List[0].Transform, "An officer opens fire");

        while (wanted.stars < WantedManager.MostStars)
            Provoke(game);
        film.Shoot(game, "Five stars");

        game.RunUntil(() => wanted.policeCarFootPolice_List.Count > 0, seconds: 20f);
        Watch(film, game, wanted.policeCar_Active_List.First(car => car.isReached).Transform, "A car has dropped its crew");

        // In the park neither houses nor an angry crowd come between a rifle and the sky.
        game.PlacePlayer(Places.FireworksLawn.Position);
        game.Run(seconds: 0.5f);
        var helicopter = game.Scene.Find<PoliceHelicopterAI>()!;
        game.RunUntil(() => helicopter.isOrbiting, seconds: 50f);
        Watch(film, game, helicopter.Transform, "A helicopter circles");
        ShootDown(film, game, helicopter);

        game.RunUntil(() => wanted.stars == 0, seconds: 200f);
        film.Shoot(game, "The stars are gone");
        // Officers stand down once nobody sees them, and those who have closed in round the player stay in view as the camera turns
        // about him, so it also looks up over them; then back down at the empty lawn.
        game.RunUntil(
            () => wanted.footPolice_Active_List.Count + wanted.policeCar_Active_List.Count + wanted.policeHelicopter_Count == 0,
            seconds: 30f,
            () => game.Runtime.Input.Feed.MoveMouse(Vector2.Zero, new Vector2(12f, -3f)));
        game.Run(seconds: 1.5f, () => game.Runtime.Input.Feed.MoveMouse(Vector2.Zero, new Vector2(0f, 3f)));
        film.Shoot(game, "The police have stood down");
    }

    static void ShootDown(Film film, TestGame game, PoliceHelicopterAI helicopter)
    {
        game.ChooseWeapon(Arsenal.Rifle.Template.Name);
        game.SetKey(Key.MouseRight, down: true);
        game.Run(seconds: 1.5f, Track);
        game.SetKey(Key.MouseLeft, down: true);
        game.RunUntil(() => helicopter.fireGo.Active, seconds: 40f, Track);
        game.SetKey(Key.MouseLeft, down: false);
        game.Run(seconds: 1f, Track);
        film.Shoot(game, "Its engine burns");
        game.SetKey(Key.MouseLeft, down: true);
        game.RunUntil(() => helicopter.isDestroyed, seconds: 30f, Track);
        game.SetKey(Key.MouseLeft, down: false);
        game.Run(seconds: 0.5f, Track);
        film.Shoot(game, "Shot down");
        game.SetKey(Key.MouseRight, down: false);
        game.Look(new Vector2(0f, 150f));

        void Track() => game.NudgeAimToward(helicopter.Transform.Position, pixelsPerDegree: 2f);
    }

    /// <summary>Sets the player in the way of a peaceful walker, clear of those already angry, and throws a punch.</summary>
    static void Provoke(TestGame game)
    {
        Pedestrian_AI victim = game.Traffic.npcList
            .Where(npc => npc.states == Pedestrian_States.Waypoint)
            .Where(npc => game.Wanted.npcPlayerAttacking.TrueForAll(angry => Vector3.Distance(angry.GetPos(), npc.GetPos()) > 25f))
            .MinBy(npc => Vector3.Distance(npc.GetPos(), game.PlayerPosition))!;
        game.RunUntil(() => game.Player.controlable, seconds: 10f);
        game.PlacePlayer(victim.Transform.PointToWorld(Vector3.Forward * 5f), victim.Transform.EulerAngles.Y + 180f);
        game.Punch(victim);
    }

    static void Watch(Film film, TestGame game, Transform subject, string caption)
    {
        game.Run(seconds: 0.4f);
        float size = subject.Entity.GetBelow<MeshRenderer>()!.Mesh.Bounds.Size.Length();
        Vector3 toPlayer = (game.PlayerPosition - subject.Position).Flat().Normalized();
        game.ViewFrom(subject.Position + Quaternion.Yaw(25f) * toPlayer * (size + 5f) + Vector3.Up * 4f, subject.Position + Vector3.Up * 2f);
        film.Shoot(game, caption);
        game.ViewAsPlayer();
    }
}
