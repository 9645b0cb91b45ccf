/*
 * Photographs one street at chosen hours and in each weather, with two wide views of the island
 * between. Play stops the sky's own progress, so the hour changes only through SetHour, which the
 * other local functions reach by way of At. In changes the weather first and lets the ground catch
 * up.
 */
using Marigold.Content.Skies;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>One street through the day and in each kind of weather.</summary>
sealed class SkyTour : ITour
{
    const float FieldOfView = 60f;
    const float GroundFadeSeconds = 6.5f;

    static readonly Vector3 Street = new(13f, 5.5f, -150f);
    static readonly Vector3 UpTheStreet = Street + new Vector3(-10f, 12f, 100f);

    public string Name => "sky";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld();
        SkyCycle sky = game.Scene.Find<SkyCycle>()!;
        sky.isProgressSolarTime = false;
        game.FramesPerSecond = 20;
        game.HideInterface();
        game.PlacePlayer(Street with { Y = 0.05f } + new Vector3(-9f, 0f, 12f));
        CameraEffects.AddTo(game.ViewFrom(Street, UpTheStreet, FieldOfView).Entity);
        game.Run(0.5f);
        film.Shoot(game, "first launch");

        sky.ChangeWeatherInstant(Weathers.Clear);
        At(6.3f, "dawn");
        At(12f, "noon");
        At(18.3f, "dusk");
        At(22f, "night");
        Transform light = sky.mainLight.Transform;
        AcrossTheIsland(17.7f, () => -light.Forward, "sunset over the island");
        AcrossTheIsland(19.1f, () => light.Forward, "moonrise");
        game.ViewFrom(Street, UpTheStreet, FieldOfView);

        In(Weathers.Rain, 14f, "rain");
        // The rain set just before still holds, as only the hour changes.
        At(21f, "a wet night");
        In(Weathers.Snow, 14f, "snow");
        In(Weathers.SeaMist, 9f, "sea mist");
        In(Weathers.Storm, 16f, "storm");

        void SetHour(float hour)
        {
            // The flag goes by the half of the day, not by darkness: 6.3 sets it, while 12 and 22
            // clear it.
            sky.isNightPhase = hour < 12f;
            sky.solarTime = SkyCycle.SolarTimeAt(hour);
            // The light follows the new hour only once a frame has run.
            game.RunFrame();
        }

        void AcrossTheIsland(float hour, Func<Vector3> toward, string caption)
        {
            SetHour(hour);
            // The direction comes as a function because the light turns with the hour, so it must
            // be read after SetHour.
            Vector3 bearing = toward().Flat().Normalized();
            game.ViewFrom(Vector3.Up * 130f - bearing * 520f, Vector3.Up * 120f + bearing.Perpendicular() * 60f, FieldOfView);
            At(hour, caption);
        }

        void At(float hour, string caption)
        {
            SetHour(hour);
            film.Shoot(game, caption);
        }

        void In(int weather, float hour, string caption)
        {
            sky.ChangeWeatherInstant(weather);
            // The weather changes at once but the ground fades over, and a picture taken sooner
            // would show the old ground.
            game.Run(GroundFadeSeconds);
            At(hour, caption);
        }
    }
}
