/*
 * Tries the world map and the minimap through one game in the world. Escape opens and closes the
 * map by turns, so the presses in Play must stay in step with what each picture needs. A waypoint
 * set on the map gives the MiniMapController a route, and Follow runs the player along it in legs
 * until the marker is near enough. A second waypoint is then set, removed by its pin and set
 * again.
 */
using Marigold.Content.City;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>The world map zoomed and dragged, a waypoint set on it, and its route followed on the minimap until it clears.</summary>
sealed class MapsTour : ITour
{
    const float Lookahead = 9f;

    public string Name => "maps";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld(stored: stored => stored.SetInt(PreferenceKeys.TrafficVehicleDensity, 0));
        MiniMapController maps = game.Scene.Find<MiniMapController>()!;
        game.Run(0.5f);
        film.Shoot(game, "the minimap");

        game.Press(Key.Escape);
        game.Run(0.3f);
        film.Shoot(game, "the world map");
        game.Click(game.PointOn("Legend"));
        game.Run(0.2f);
        film.Shoot(game, "the legend");
        game.Click(game.PointOn("Legend"));
        game.PointAt(game.PointOn("World map"));
        game.TurnWheel(-8f);
        game.Drag(game.PointOn("World map", 0.6f), game.PointOn("World map", 0.54f));
        film.Shoot(game, "the whole island");

        // The first press closes the map and the second opens it again.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.PointAt(game.PointOn("World map"));
        game.TurnWheel(6f);
        game.Run(0.3f);
        Vector2 pixel = game.PixelOnWorldMap(new Vector2(-168f, 215f));
        game.Click(pixel);
        game.Click(pixel);
        game.Expect(maps.customMarkerActive);
        film.Shoot(game, "a waypoint");

        game.Press(Key.Escape);
        // Follow steers by the points of this line, so the route has to exist before it is called.
        game.RunUntil(() => maps.line.Points.Count > 0, seconds: 1.3f);
        film.Shoot(game, "its route");
        Follow(game, maps, until: 75f);
        film.Shoot(game, "before the turn");
        Follow(game, maps, until: Lookahead);
        game.Expect(!maps.customMarkerActive);
        film.Shoot(game, "there, where it clears");

        // One set across town, taken away by a click on its pin, and set again.
        game.Press(Key.Escape);
        game.Run(0.3f);
        pixel = game.PixelOnWorldMap(Places.SafeHouse.Position.XZ());
        game.Click(pixel);
        game.Click(pixel);
        game.Expect(maps.customMarkerActive);
        game.Run(0.8f);
        game.Click("Waypoint icon");
        game.Expect(!maps.customMarkerActive);
        game.Run(0.8f);
        // The pixel found earlier still fits, because the map has been neither dragged nor zoomed
        // since.
        game.Click(pixel);
        game.Click(pixel);
        game.Press(Key.Escape);
        game.Run(1.3f);
        game.Press(Key.Escape);
        game.Run(0.3f);
        film.Shoot(game, "a route across town");
    }

    /// <summary>Runs for a point of the route a little way ahead, until the waypoint is this near.</summary>
    static void Follow(TestGame game, MiniMapController maps, float until)
    {
        // Measured on the flat, so a difference in height between the player and the route does
        // not count.
        float Distance(Vector3 point) => Vector2.Distance(point.XZ(), game.Player.Transform.Position.XZ());

        for (int leg = 0; leg < 60 && Distance(maps.markerObj.Transform.Position) > until; leg++)
        {
            // Takes the last point of the route within 27 (3 times 9), not the nearest, so that
            // each leg leads onwards.
            Vector3 ahead = maps.line.Points.FindLast(point => Distance(point) < 3f * Lookahead);
            game.WalkTo(() => ahead, within: 4f, seconds: 12f, run: true);
        }

        // The loop also ends after 60 legs, and this tells arrival from giving up.
        game.Expect(Distance(maps.markerObj.Transform.Position) <= until);
    }
}
