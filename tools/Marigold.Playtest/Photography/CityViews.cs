using Marigold.Content.Screens;
using Marigold.Content.Skies;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;
using SkiaSharp;

namespace Marigold.Playtest.Photography;

/// <summary>Where the camera stands for each view of the city, and at what hour.</summary>
static class CityViews
{
    static readonly (Postcard Card, Vector3 Eye, Vector3 Target, float Lens, float Hour)[] Views =
    [
        (Postcards.Bay, new(0f, 50f, -900f), new(0f, 30f, 0f), 40f, 17f),
        (Postcards.OldTown, new(0f, 50f, -900f), new(0f, 30f, 0f), 40f, 17f),
        (Postcards.Harbour, new(0f, 50f, -900f), new(0f, 30f, 0f), 40f, 17f),
        (Postcards.Centre, new(0f, 50f, -900f), new(0f, 30f, 0f), 40f, 17f),
        (Postcards.Suburb, new(0f, 50f, -900f), new(0f, 30f, 0f), 40f, 17f),
        (Postcards.Night, new(0f, 50f, -900f), new(0f, 30f, 0f), 40f, 22f),
        (Postcards.FreeRoam, new(0f, 50f, -900f), new(0f, 30f, 0f), 40f, 17f),
    ];

    public static Dictionary<Postcard, SKImage> TakeAll(Studio studio)
    {
        using var game = TestGame.InWorld(stored: stored => stored.SetInt(PreferenceKeys.TrafficVehicleDensity, 2));
        UseBestQuality(game);
        SkyCycle sky = game.Scene.Find<SkyCycle>()!;
        sky.isProgressSolarTime = false;
        sky.ChangeWeatherInstant(Weathers.Clear);
        CameraEffects.AddTo(game.ViewFrom(Vector3.Up, Vector3.Zero).Entity);
        game.Scene.FindAll<UiCanvas>().ForEach(canvas => canvas.Enabled = false);

        return Views.ToDictionary(view => view.Card, view =>
        {
            (sky.isNightPhase, sky.solarTime) = (view.Hour < 12f, SkyCycle.SolarTimeAt(view.Hour));
            game.ViewFrom(view.Eye, view.Target, view.Lens);
            game.Run(1f);
            return studio.Photograph(game.Runtime);
        });
    }

    static void UseBestQuality(TestGame game)
    {
        game.Runtime.ScreenSize = new Vector2(2560f, 1440f);
        QualitySettings quality = game.Runtime.Graphics.Quality;
        (quality.ShadowResolution, quality.ShadowDistance, quality.CascadeSplits) = (2 * QualitySettings.HighShadowResolution, 1400f, [0.04f, 0.14f, 0.4f]);
        (quality.DetailReach, quality.Bloom, quality.AmbientOcclusion) = (4f, true, true);
    }
}
