using Marigold.Content.City;
using Marigold.Content.Skies;
using Marigold.Game.World;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>One street through the day and in each kind of weather.</summary>
sealed class SkyTour : ITour
{
    const float GroundFadeSeconds = 6.5f;

    public string Name => "sky";

    public void Play(Film film)
    {
        using var game = TestGame.InYard();
        SkyCycle sky = game.Scene.Find<SkyCycle>()!;
        sky.isProgressSolarTime = false;
        game.FramesPerSecond = 20;
        CameraEffects.AddTo(game.ViewFrom(new Vector3(0f, 5f, 0f), new Vector3(-100f, 25f, 20f)).Entity);
        game.RunFrame();
        film.Shoot(game, "first launch");
        sky.ChangeWeatherInstant(Weathers.Clear);
        At(6.3f, "dawn");
        At(12f, "noon");
        At(17f, "golden hour");
        At(17.8f, "sunset");
        At(18.3f, "dusk");
        At(22f, "night");
        In(2, 14f, "cloudy");
        In(Weathers.Rain, 14f, "rain");
        In(Weathers.Snow, 14f, "snow");
        In(Weathers.SeaMist, 9f, "sea mist");
        In(Weathers.Storm, 16f, "storm");

        void At(float hour, string caption)
        {
            sky.isNightPhase = hour < 12f;
            sky.solarTime = 1f - MathF.Abs(hour - 12f) / 12f;
            game.RunFrame();
            film.Shoot(game, caption);
        }

        void In(int weather, float hour, string caption)
        {
            sky.ChangeWeatherInstant(weather);
            game.Run(GroundFadeSeconds);
            At(hour, caption);
        }
    }
}
