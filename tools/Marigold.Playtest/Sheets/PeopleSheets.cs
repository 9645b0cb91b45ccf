/*
 * Photographs people in line-ups: the player, the citizens and other sets of looks, close faces,
 * expressions and the coarser levels of detail. The sheets share one path: Studio opens a game,
 * Row stands a group side by side, and Frame points the camera and takes the picture. Row removes
 * the group before it, so each Row needs its Frame before the next Row is called. What differs
 * between sheets is mainly the callback that turns an item, such as a yaw, a look or a face shape,
 * into a person.
 */
using Marigold.Content.Animations;
using Marigold.Content.Kit;
using Marigold.Content.People;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Sheets;

/// <summary>The player, the town's people in rows, their faces, and their levels of detail.</summary>
sealed class PeopleSheets : ISheets
{
    const float LongLens = 16;
    const float EyeHeight = 3.38f;

    public IEnumerable<Sheet> Sheets =>
    [
        new("people-player", Player),
        new("people-citizens", film => Rows(film, Looks.Citizens.Chunk(8), fromBehind: false)),
        new("people-backs", film => Rows(film, Looks.Citizens.Chunk(8), fromBehind: true)),
        new("people-sets", film => Rows(
            film, Looks.Police.Concat(Looks.Brawlers).Concat(Looks.Sets.SelectMany(set => set.Looks)).Chunk(8), fromBehind: false)),
        new("people-faces", Faces),
        new("people-expressions", Expressions),
        new("people-detail", Levels),
    ];

    static void Player(Film film)
    {
        using var game = Studio();
        // The items here are yaws in degrees, so one row shows the same hero turned from front to
        // back.
        Row(game, [0, 40, 90, 150, 180], spacing: 1.45f, (root, yaw) => Hero(root, yaw));
        Frame(film, game, "standing", height: 1.85f, halfView: 2.15f);
        Row(game, [0, 35, 100, 180], spacing: 1.1f, (root, yaw) => Hero(root, yaw));
        Frame(film, game, "head and shoulders", height: 2.9f, halfView: 1.15f);
        Row(game, [0, 35], spacing: 0.85f, (root, yaw) => Hero(root, yaw));
        Frame(film, game, "face", EyeHeight, halfView: 0.48f);
        Row(game, [20, 90, 180], spacing: 1.2f, (root, yaw) => Helmeted(Hero(root, yaw)));
        Frame(film, game, "helmet", height: 3f, halfView: 1f);

        // Row has already placed the root, so its local position is passed back in and only the
        // turn changes.
        static Person Hero(Entity root, float yaw) => Person.Hero(root.At(root.Transform.LocalPosition, Quaternion.Yaw(yaw)), Looks.Player);

        static Person Helmeted(Person person)
        {
            Person.PutOn(person.Rig, Looks.MotorbikeHelmet);
            // Hair pieces are recognised by entity name, which has to match Piece.Hair. They are
            // switched off so that they don't show along with the helmet.
            foreach (MeshRenderer hair in person.Renderers.Where(piece => piece.Entity.Name == nameof(Piece.Hair)))
                hair.Entity.Active = false;
            return person;
        }
    }

    static void Rows(Film film, IEnumerable<Look[]> rows, bool fromBehind)
    {
        using var game = Studio();
        foreach (Look[] looks in rows)
        {
            // A yaw of 20 turns the person slightly off the front view, and 160 shows the back at
            // the same slant.
            Row(game, looks, spacing: 1.2f,
                (root, look) => Person.Build(root.At(root.Transform.LocalPosition, Quaternion.Yaw(fromBehind ? 160 : 20)), look));
            Frame(film, game, string.Join(", ", looks.Select(look => look.Name)), height: 1.9f, halfView: 2.75f);
        }
    }

    static void Faces(Film film)
    {
        using var game = Studio();
        // At most 18 citizens in threes, so up to six pictures, close enough to compare faces.
        foreach (Look[] looks in Looks.Citizens.Take(18).Chunk(3))
        {
            Row(game, looks, spacing: 0.8f, (root, look) => Person.Build(root.At(root.Transform.LocalPosition, Quaternion.Yaw(22)), look));
            Frame(film, game, string.Join(", ", looks.Select(look => look.Name)), height: 3.2f, halfView: 0.7f);
        }
    }

    static void Expressions(Film film)
    {
        using var game = Studio();
        (string Caption, int[] Shapes)[] rows =
        [
            ("angry, blink, smile", [FaceShape.Angry, FaceShape.Blink, FaceShape.Smile]),
            ("oh, open, pain", [FaceShape.Oh, FaceShape.Open, FaceShape.Pain]),
        ];
        foreach (var (caption, shapes) in rows)
        {
            Row(game, shapes, spacing: 0.7f, (root, shape) =>
            {
                Person person = Person.Build(root, Looks.Brawlers[2]);
                // The shape gets its full weight on this person's own face renderer, so each
                // person in the row shows one expression.
                person.Face.SetBlendWeight(shape, MeshRenderer.FullBlendWeight);
                return person;
            });
            Frame(film, game, caption, EyeHeight, halfView: 0.6f);
        }
    }

    static void Levels(Film film)
    {
        using var game = Studio();
        foreach (Detail detail in (Detail[])[Detail.Middle, Detail.Far])
        {
            Look[] looks = [.. Looks.Citizens.Take(8)];
            Row(game, looks, spacing: 1.2f, (root, look) =>
            {
                Person person = Person.Build(root, look);
                // Puts the mesh of the wanted level straight on the renderer, so the level shown
                // doesn't depend on how far away the camera stands.
                person.Face.Mesh = PersonMeshes.Of(look, detail).Whole;
                return person;
            });
            Frame(film, game, $"{detail}: {Triangles(detail)} triangles, against {Triangles(Detail.Near)} near", height: 1.9f,
                halfView: 2.75f);
        }

        // Averages over all the citizens, not just the eight in the picture, and drops the
        // fraction.
        static int Triangles(Detail detail) => (int)Looks.Citizens.Average(look => PersonMeshes.Of(look, detail).Whole.TriangleCount);
    }

    static TestGame Studio()
    {
        var game = TestGame.OnBackdrop();
        // The narrow lens puts the camera far from the people, so the reach of the fine models is
        // raised for the whole sheet.
        game.Runtime.Graphics.Quality.DetailReach = 10f;
        return game;
    }

    /// <summary>Stands a person for each item side by side, in place of those who stood there before.</summary>
    static void Row<T>(TestGame game, T[] items, float spacing, Func<Entity, T, Person> build)
    {
        // The group is found again by the name it is given on the next line, so the two must stay
        // the same. The first call finds nothing and destroys nothing.
        game.Scene.FindByName(nameof(Row))?.Destroy();
        var row = new Entity(nameof(Row));
        foreach (var (index, item) in items.Index())
        {
            // Centres the row on X = 0 whatever its length. Four items at a spacing of 1.45 stand
            // at 2.175, 0.725, -0.725 and -2.175, so the first item has the largest X.
            Entity root = row.AddChild("Person", new Vector3(((items.Length - 1) / 2f - index) * spacing, 0, 0));
            root.Add(new Animator(CrowdAnimations.Pedestrians[0], build(root, item).Rig));
        }
        game.Scene.Spawn(row);
    }

    static void Frame(Film film, TestGame game, string caption, float height, float halfView)
    {
        // Distance at which halfView fills half the lens angle: with 16 degrees, a half view of
        // 0.48 gives about 3.4 and one of 2.15 about 15.3.
        float distance = halfView / MathF.Tan(LongLens / 2 * Scalar.ToRadians);
        game.ViewFrom(new Vector3(0, height + distance * 0.05f, distance), new Vector3(0, height, 0), LongLens);
        // Gives the newly spawned people a moment of animation before the picture.
        game.Run(0.2f);
        film.Columns = 2;
        film.Shoot(game, caption);
    }
}
