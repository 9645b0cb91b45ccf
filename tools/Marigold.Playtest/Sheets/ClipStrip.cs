using Marigold.Content.People;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Sheets;

/// <summary>One animator state as a row of pictures, played by the real animator on a real body.</summary>
sealed record ClipStrip(AnimationGraph Graph, string State, float Seconds)
{
    public const int Pictures = 9;

    static readonly Vector2 PictureSize = new(300, 380);

    /// <summary>Degrees round from the front toward the figure's right.</summary>
    public float ViewYaw { get; init; } = 65f;

    public float ViewHeight { get; init; } = 4.8f;

    /// <summary>What the camera looks at; it follows the root unless this is given.</summary>
    public Vector3? Focus { get; init; }

    public Vector3 Start { get; init; }

    /// <summary>Moves the root as the game's rules would, given the time and the frame's length.</summary>
    public Action<Animator, float, float>? EachFrame { get; init; }

    public Action<Animator>? Prepare { get; init; }

    public static Sheet Sheet(string name, params ClipStrip[] strips) => new($"clip-{name}", film =>
    {
        film.Columns = Pictures;
        foreach (ClipStrip strip in strips)
            strip.Shoot(film);
    });

    void Shoot(Film film)
    {
        const float FieldOfView = 14f;

        using var game = TestGame.OnBackdrop();
        game.Runtime.ScreenSize = PictureSize;
        game.Runtime.Graphics.Quality.DetailReach = 10f;
        Entity actor = new Entity("Actor").At(Start);
        Animator animator = actor.Add(new Animator(Graph, Person.Hero(actor, Looks.Player).Rig));
        game.Scene.Spawn(actor);
        animator.SetWeight(Graph.Layers.Index().First(layer => layer.Item.Find(State) is not null).Index, 1f);
        animator.Restart(State);
        Prepare?.Invoke(animator);

        float time = 0f;
        for (int picture = 0; picture < Pictures; picture++)
        {
            do
            {
                time += 1f / game.FramesPerSecond;
                EachFrame?.Invoke(animator, time, 1f / game.FramesPerSecond);
                game.RunFrame();
            }
            while (time < Seconds * picture / (Pictures - 1));

            Vector3 focus = Focus ?? actor.Transform.Position + Vector3.Up * 1.85f;
            float distance = ViewHeight / 2f / MathF.Tan(FieldOfView / 2f * Scalar.ToRadians);
            game.ViewFrom(focus + Quaternion.Euler(-8f, ViewYaw, 0f) * Vector3.Forward * distance, focus, FieldOfView);
            film.Shoot(game, $"{State} {time:0.00}");
        }
    }
}
