using Marigold.Content.City;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>The island from the air, and each district and interior at eye height.</summary>
sealed class CityTour : ITour
{
    const float EyeHeight = 4.6f;

    public string Name => "city";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld();
        Shoot("The island", new(900, 620, -1500), new(-80, 0, 0));
        Shoot("The centre from above", new(-330, 150, -300), new(0, 20, 40));
        Stand("Outside the home", Places.PlayerStart, back: 7);
        Stand("Home", Places.PlayerStart with { Yaw = Places.PlayerStart.Yaw + 180 }, back: 16);
        Stand("Living room", Places.LivingRoom, back: 14);
        Shoot("Centre", new(-156, EyeHeight, -240), new(-170, 12, -100));
        Shoot("Shops", new(-262, EyeHeight, 158), new(-235, 8, 180));
        Shoot("Plaza", new(14, EyeHeight, -24), new(-6, 12, 30));
        Shoot("Canal", new(380, EyeHeight + 1, 10), new(400, 8, 160));
        Shoot("Old town", new(470, EyeHeight, 103), new(600, 9, 106));
        Shoot("Suburb", new(-690, EyeHeight, -160), new(-560, 7, -180));
        Shoot("Harbour", new(-150, EyeHeight, -640), new(60, 20, -760));

        void Stand(string caption, Spot spot, float back) => Shoot(caption, spot.Offset(0, EyeHeight, -back), spot.Offset(0, EyeHeight + 0.5f, 30));

        void Shoot(string caption, Vector3 eye, Vector3 target)
        {
            game.ViewFrom(eye, target);
            film.Shoot(game, caption);
        }
    }
}
