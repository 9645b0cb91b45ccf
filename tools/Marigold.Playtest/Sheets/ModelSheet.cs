/*
 * Photographs a model from six fixed directions with a long lens. Of builds the model in a new
 * game and runs one frame before Shoot, which measures the subject's meshes, works out one camera
 * distance from them and uses it for all six views.
 */
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Sheets;

/// <summary>Shows a model from six sides.</summary>
static class ModelSheet
{
    const float FieldOfView = 28f;

    static readonly (string Side, float Yaw, float Pitch)[] Views =
    [
        ("front quarter", 38f, 12f), ("front", 0f, 5f), ("left", -90f, 4f), ("rear quarter", -142f, 14f), ("rear", 180f, 6f),
        ("above", 100f, 58f),
    ];

    public static Sheet Of(string name, Template model) => new(name, film =>
    {
        using var game = TestGame.OnBackdrop();
        Entity subject = game.Scene.Spawn(model());
        game.RunFrame();
        Shoot(film, game, subject);
    });

    public static void Shoot(Film film, TestGame game, Entity subject)
    {
        Bounds bounds = subject.GetAllBelow<MeshRenderer>()
            .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds.Transformed(part.Transform.LocalToWorld)));
        // Takes the larger need of height and diagonal. A box of 2 by 2 by 2 gives 1.2 and 1.25,
        // so the diagonal decides; one of 1 by 10 by 1 gives 6 and 3.6, so the height does.
        float halfView = MathF.Max(bounds.Size.Y * 0.6f, bounds.Size.Length() * 0.36f);
        float distance = halfView / MathF.Tan(FieldOfView * 0.5f * Scalar.ToRadians);

        // The long lens stands far back, where the game would already show a plainer model.
        game.Runtime.Graphics.Quality.DetailReach = 10f;
        film.Columns = 2;
        foreach (var (side, yaw, pitch) in Views)
        {
            // Pitch is negated so that a positive value in Views lifts the camera above the
            // subject.
            game.ViewFrom(bounds.Centre + Quaternion.Euler(-pitch, yaw, 0f) * Vector3.Forward * distance, bounds.Centre, FieldOfView);
            film.Shoot(game, side);
        }
    }
}
