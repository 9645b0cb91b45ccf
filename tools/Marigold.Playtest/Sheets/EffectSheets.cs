/*
 * Films particle effects as strips of pictures. Each entry in Sheets builds a fresh effect when
 * its sheet is made and passes it to Strip, which plays it in a game of its own and takes one
 * picture at each listed time.
 */
using Marigold.Content.Effects;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Sheets;

/// <summary>Particle effects as film strips.</summary>
sealed class EffectSheets : ISheets
{
    public IEnumerable<Sheet> Sheets =>
    [
        new("effect-explosion", film => Strip(film, Fx.Explosion(), distance: 42f, 0.05f, 0.15f, 0.3f, 0.5f, 0.75f, 1.1f, 1.7f, 2.5f, 3.5f)),
        new("effect-fire", film => Strip(film, Fx.Fire(), distance: 15f, 0.3f, 1f, 3f, 3.3f)),
        new("effect-smoke", film => Strip(film, Fx.Smoke(), distance: 15f, 1f, 3f)),
        new("effect-sparks", film => Strip(film, Fx.Sparks(), distance: 8f, 0.05f, 0.12f, 0.25f, 0.4f)),
    ];

    static void Strip(Film film, Entity effect, float distance, params float[] times)
    {
        using var game = TestGame.OnBackdrop();
        game.ViewFrom(new Vector3(0f, 0.25f, 1f) * distance, Vector3.Up * distance * 0.22f);
        game.Scene.Spawn(effect.At(Vector3.Up));
        // The times count from the spawn and must ascend, because each run covers only the
        // difference: 0.05, 0.15, 0.3 becomes runs of 0.05, 0.1 and 0.15 s.
        foreach (var (before, time) in times.Prepend(0f).Zip(times))
        {
            game.Run(time - before);
            film.Shoot(game, $"{time} s");
        }
    }
}
