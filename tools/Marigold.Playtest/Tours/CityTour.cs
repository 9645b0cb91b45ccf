/*
 * Films a fixed list of views across the island and fails if one draws more triangles than its
 * budget allows. Play runs through them in passes that change the shared quality settings between
 * them, from the starting settings down to the lowest and then up to the highest. The local Shoot
 * places the camera, lets the game run briefly, films, and only then reads the triangle count,
 * which belongs to the picture just taken.
 */
using Marigold.Content.City;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>The island from the air, and each district and interior at eye height, held to the triangle budgets.</summary>
sealed class CityTour : ITour
{
    const float EyeHeight = 4.6f;
    const int FirstLaunchBudget = 250_000;
    const int LowestBudget = 100_000;

    /// <summary>
    /// Later passes pick views from this table by index, so reordering it changes which places are
    /// tested at other qualities: 0 is the home, 4 the old town and 5 the market.
    /// </summary>
    static readonly (string Caption, Vector3 Eye, Vector3 Target)[] Streets =
    [
        ("Outside the home", Places.PlayerStart.Offset(0, EyeHeight, -7), Places.PlayerStart.Offset(0, 5, 30)),
        ("Centre", new(-158, EyeHeight, -250), new(-172, 12, -100)),
        ("Plaza", new(14, EyeHeight, -20), new(-6, 12, 30)),
        ("Canal", new(356, 6, 15), new(420, 12, 160)),
        ("Old town", new(533, EyeHeight, -196), new(531, 9, -100)),
        ("Market", Places.Market.Offset(3, EyeHeight, -32), Places.Market.Offset(0, 6, 10)),
        ("Suburb", new(-680, EyeHeight, -163), new(-560, 7, -186)),
        ("Harbour", new(-110, EyeHeight, -768), new(60, 22, -772)),
        ("Outskirts", new(-60, EyeHeight, 556), new(-300, 14, 500)),
        ("Beach", Places.Beach.Offset(24, EyeHeight, 44), Places.Beach.Offset(-60, 5, -10)),
    ];

    /// <summary>
    /// The number pairs are positions within each lot's footprint, not in the world; Inside
    /// converts them.
    /// </summary>
    static readonly (string Caption, Vector3 Eye, Vector3 Target)[] Interiors =
    [
        Inside("Living room", Sites.Home, new(-12, 32), new(-32, 46)),
        Inside("Garage", Sites.Home, new(8, 33), new(26, 56)),
        Inside("Workshop", Sites.Workshop, new(-12, 60), new(6, 108)),
        Inside("Police station", Sites.PoliceStation, new(-21, 18), new(-12, 50)),
        Inside("Bank", Sites.Bank, new(-3, 13), new(2, 44)),
    ];

    public string Name => "city";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld();
        game.HideInterface();
        QualitySettings quality = game.Runtime.Graphics.Quality;
        ShaderGlobals globals = game.Runtime.Graphics.Globals;

        // A budget of int.MaxValue can't be exceeded, so the aerial views are filmed without a
        // real limit.
        Shoot(("The island", new(760, 560, -1380), new(-120, 0, -60)), int.MaxValue);
        Shoot(("The centre from above", new(-330, 150, -300), new(0, 20, 40)), int.MaxValue);
        foreach (var view in Streets.Concat(Interiors))
            Shoot(view, FirstLaunchBudget);

        quality.Shadows = false;
        foreach (var view in new[] { Streets[0], Streets[4] })
            Shoot(view with { Caption = $"{view.Caption}, shadows off" }, FirstLaunchBudget);

        // Shadows are still off from the pass before, so the lower budget is held to with both
        // savings in place.
        globals.QualityLevel = 0;
        foreach (var view in Streets[..2])
            Shoot(view with { Caption = $"{view.Caption}, lowest quality" }, LowestBudget);

        // Quality levels count from zero, so the highest is one less than their number. Shadows
        // must be switched back on here, after the two cheaper passes.
        globals.QualityLevel = ShaderKeywords.QualityLevels.Count - 1;
        (quality.Shadows, quality.Bloom, quality.AmbientOcclusion) = (true, true, true);
        quality.ShadowResolution = QualitySettings.HighShadowResolution;
        foreach (var view in new[] { Streets[0], Streets[5], Interiors[0] })
            Shoot(view with { Caption = $"{view.Caption}, highest quality" }, int.MaxValue);

        void Shoot((string Caption, Vector3 Eye, Vector3 Target) view, int budget)
        {
            game.ViewFrom(view.Eye, view.Target);
            game.Run(0.3f);
            film.Shoot(game, view.Caption);
            game.Expect(film.Triangles <= budget, $"{view.Caption} draws at most {budget:N0} triangles");
        }
    }

    /// <summary>
    /// The eye is at 4.6 and the target at 3, so interiors are seen looking slightly down.
    /// </summary>
    static (string, Vector3, Vector3) Inside(string caption, Lot lot, Vector2 from, Vector2 toward) =>
        (caption, lot.Footprint.At(from.X, from.Y).AtHeight(EyeHeight), lot.Footprint.At(toward.X, toward.Y).AtHeight(3));
}
