/*
 * Lays out samples of the renderer's patterns, finishes, sprites, text and water in one scene and
 * photographs them from six fixed places. Samples and Pond build meshes, AddBalls spawns the
 * spheres, and Make adds the sprites and the text. The camera places in Make are plain coordinates
 * that match where those methods put things, so moving a group means moving its camera as well.
 */
using Marigold.Content.Kit;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Sheets;

/// <summary>Every pattern, finish and sprite that the renderer has.</summary>
sealed class SurfaceSheets : ISheets
{
    const float Spacing = 12f;
    const int Columns = 8;

    /// <summary>
    /// One colour for each pattern value from 1 to 16, in that order; Samples pairs them by index.
    /// </summary>
    static readonly Color[] PatternColors =
    [
        Palette.Asphalt, Palette.Grass, Palette.Sand, Palette.Brown, Palette.Leaf, Palette.Grey, Palette.Paving, Palette.Stone,
        Palette.Concrete, Palette.Brick, Palette.Stone, Palette.Peach, Palette.Terracotta, Palette.Wood, Palette.Teal, Palette.Cream,
    ];

    public IEnumerable<Sheet> Sheets => [new("surfaces", Make)];

    static void Make(Film film)
    {
        using var game = TestGame.OnBackdrop();
        game.Spawn(new MeshRenderer(Samples()));
        game.Spawn(new MeshRenderer(Pond(), new Material(Shader.Water)) { CastsShadows = false });
        AddBalls(game);
        // One particle per sprite, with no speed and a long life, so it hangs still for the
        // picture. Sprites stand 4.5 apart toward negative X by their enum value.
        foreach (Sprite sprite in Enum.GetValues<Sprite>())
            game.Spawn(new ParticleSystem { Sprite = sprite, Burst = 1, Size = 4f, Speed = 0f, Angle = 0f, Lifetime = 99f },
                new Vector3(-10f - 4.5f * (int)sprite, 9f, 40f));
        game.Spawn(new WorldText("Marigold Bay") { Height = 3f, Color = Palette.Navy }, new Vector3(-45f, 4f, 40f))
            .Transform.Rotate(0f, 180f, 0f);
        game.RunFrame();

        Shoot("ground patterns", new Vector3(22f, 14f, 30f), new Vector3(22f, 0f, 0f));
        Shoot("built patterns", new Vector3(66f, 12f, 14f), new Vector3(50f, 2f, -14f));
        Shoot("facades", new Vector3(70f, 16f, 10f), new Vector3(45f, 18f, -60f));
        Shoot("finishes", new Vector3(-30f, 4f, 22f), new Vector3(-30f, 2f, 0f));
        Shoot("sprites and text", new Vector3(-44f, 6f, 84f), new Vector3(-44f, 8f, 40f));
        Shoot("water", new Vector3(-30f, 7f, 105f), new Vector3(0f, 0f, 150f));

        // Only moves the camera and takes the picture; the scene was run once beforehand and is
        // shared by all the shots.
        void Shoot(string caption, Vector3 eye, Vector3 target)
        {
            game.ViewFrom(eye, target);
            film.Shoot(game, caption);
        }
    }

    static Mesh Samples()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < PatternColors.Length; i++)
        {
            b.Paint(PatternColors[i], Finish.Matte with { Pattern = (Pattern)(i + 1) });
            // The whole-number division gives the row, so eight blocks stand in each: index 9
            // lands at X = 12, Z = -16.
            b.Block(new Vector3(i % Columns * Spacing, 0f, i / Columns * -16f), new Vector3(10f, 5f, 10f));
        }
        // Walks the enum by value, so the facade patterns have to stay next to each other between
        // Pane and CurtainWall.
        for (Pattern pattern = Pattern.Pane; pattern <= Pattern.CurtainWall; pattern++)
        {
            var foot = new Vector3((pattern - Pattern.Pane) * 30f, 0f, -60f);
            b.Paint(pattern is Pattern.Pane or Pattern.CurtainWall ? Palette.Sky : Palette.Peach, Finish.Matte with { Pattern = pattern });
            // The facade is 25 wide and 39 high, and neighbours start 30 apart, which leaves a gap
            // of 5.
            b.Quad(foot + new Vector3(25f, 0f, 0f), foot + new Vector3(25f, 39f, 0f), foot + new Vector3(0f, 39f, 0f), foot);
            // The last four vertices are the quad just added. Their texture coordinates come from
            // position, one unit per 5 across and 6.5 up, so a facade spans 5 by 6 units. The
            // start of each facade is a multiple of 30, so it falls on a whole unit.
            foreach (ref Vertex corner in b.Vertices[^4..])
                corner.Uv = corner.Position.AsVector2() / new Vector2(5f, 6.5f);
        }
        return b.ToMesh();
    }

    static Mesh Pond()
    {
        var b = new MeshBuilder().Floor(new Vector3(0f, 0.1f, 310f), 800f, 400f);
        // The first texture coordinate is replaced by distance from Z = 110, growing by 0.15 per
        // unit: it is 0 there and 6 at Z = 150, where the camera aims.
        foreach (ref Vertex corner in b.Vertices)
            corner.Uv.X = (corner.Position.Z - 110f) * 0.15f;
        return b.ToMesh();
    }

    static void AddBalls(TestGame game)
    {
        (Color Color, Surface Surface, Material Material)[] balls =
        [
            (Palette.White, Finish.Matte, Material.Standard), (Palette.Teal, Finish.Plastic, Material.Standard),
            (Palette.Brass, Finish.Metal, Material.Standard), (Palette.Silver, Finish.Chrome, Material.Standard),
            (Palette.Red, Finish.Gloss, new Material(Shader.Paint)), (Palette.Sky.WithAlpha(0.3f), Finish.Glass, Materials.Glass),
            (Palette.Marigold, new Surface(Glow: 3f), Material.Standard),
        ];
        // Seven balls run from X = -15 to -45, so their middle is at -30, where the finishes shot
        // looks. Each has radius 2 and its centre at height 2, so it rests on the ground.
        for (int i = 0; i < balls.Length; i++)
        {
            Mesh ball = new MeshBuilder().Paint(balls[i].Color, balls[i].Surface).Sphere(Vector3.Up * 2f, 2f, sides: 32).ToMesh();
            game.Spawn(new MeshRenderer(ball, balls[i].Material), new Vector3(-15f - 5f * i, 0f, 0f)).Entity.Add(Decals.RoundShadow(5f));
        }
    }
}
