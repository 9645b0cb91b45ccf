/*
 * Photographs the city from a table of fixed cameras, all within one game. Quality, weather and
 * traffic are set once, and the interface is hidden; then each view sets its hour, moves the
 * camera, lets the game run for a second and takes its picture. The free-roam view also gets a car
 * and a hero placed in front of the camera. The images come back keyed by postcard.
 */
using Marigold.Content.People;
using Marigold.Content.Screens;
using Marigold.Content.Skies;
using Marigold.Content.Vehicles;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;
using SkiaSharp;

namespace Marigold.Playtest.Photography;

/// <summary>Where the camera stands for each view of the city, and at what hour.</summary>
static class CityViews
{
    static readonly (Postcard Card, Vector3 Eye, Vector3 Target, float Lens, float Hour)[] Views =
    [
        (Postcards.Park, new(-520f, 30f, -300f), new(-215f, 52f, 10f), 38f, 17.2f),
        (Postcards.OldTown, new(368f, 14f, 30f), new(440f, 16f, 160f), 44f, 16.5f),
        (Postcards.Harbour, new(330f, 18f, -880f), new(0f, 44f, -775f), 42f, 17.45f),
        (Postcards.Centre, new(-60f, 14f, -8f), new(40f, 34f, 40f), 60f, 16.2f),
        (Postcards.Beach, new(-1130f, 22f, -420f), new(-330f, 50f, 70f), 26f, 16.9f),
        (Postcards.Night, new(-420f, 80f, -260f), new(-100f, 66f, 80f), 42f, 18.4f),
        (Postcards.FreeRoam, new(-344.5f, 3.2f, -103f), new(-336.6f, 1.7f, -88f), 32f, 13.6f),
    ];

    public static Dictionary<Postcard, SKImage> TakeAll(Studio studio)
    {
        using var game = TestGame.InWorld(stored: stored => stored.SetInt(PreferenceKeys.TrafficVehicleDensity, 2));
        UseBestQuality(game);
        SkyCycle sky = game.Scene.Find<SkyCycle>()!;
        // Stops the sky's own progress, so that the hour set for a view still holds after the game
        // has run.
        sky.isProgressSolarTime = false;
        sky.ChangeWeatherInstant(Weathers.Clear);
        CameraEffects.AddTo(game.ViewFrom(Vector3.Up, Vector3.Zero).Entity);
        game.Scene.FindAll<UiCanvas>().ForEach(canvas => canvas.Enabled = false);

        // The views run in the order of the table, in the same world. What is spawned for the
        // free-roam card stays there, so that card has to come last or the others could show it.
        return Views.ToDictionary(view => view.Card, view =>
        {
            (sky.isNightPhase, sky.solarTime) = (view.Hour < 12f, SkyCycle.SolarTimeAt(view.Hour));
            game.ViewFrom(view.Eye, view.Target, view.Lens);
            game.Run(1f);
            if (view.Card == Postcards.FreeRoam)
                PoseHeroWithCar(game);
            return studio.Photograph(game.Runtime);
        });
    }

    static void PoseHeroWithCar(TestGame game)
    {
        // The car stands in a lane, so the photographer waits for a gap in the traffic.
        var spot = new Vector3(-335f, 0f, -88.5f);
        List<Vehicle_AI> traffic = game.Scene.FindAll<Vehicle_AI>();
        // Waits until no car is within 35 of the spot, but for at most 240 quarters of a second,
        // one minute of game time. After that the car is placed whatever the traffic does.
        for (int tries = 0; tries < 240 && traffic.Any(car => Vector3.Distance(car.Transform.Position, spot) < 35f); tries++)
            game.Run(0.25f);
        // The car and the hero have fixed places that fit the free-roam camera; moving that view
        // means moving them too.
        game.Scene.Spawn(Catalogue.Template(Cars.Sports), spot, Quaternion.Yaw(168f));
        game.Scene.Spawn(Portraits.Seat(new Sitter(Looks.Player, Stances.Proud)).At(new Vector3(-341.3f, 0f, -93.5f), Quaternion.Yaw(185f)));
        game.Run(0.4f);
    }

    static void UseBestQuality(TestGame game)
    {
        game.Runtime.ScreenSize = new Vector2(2560f, 1440f);
        QualitySettings quality = game.Runtime.Graphics.Quality;
        (quality.ShadowResolution, quality.ShadowDistance, quality.CascadeSplits) =
            (2 * QualitySettings.HighShadowResolution, 1400f, [0.04f, 0.14f, 0.4f]);
        (quality.DetailReach, quality.Bloom, quality.AmbientOcclusion) = (4f, true, true);
    }
}
