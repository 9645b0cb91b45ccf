/*
 * Runs two trials in one TestGame, with Film taking the pictures. Play drops a Playground's bodies
 * on the stairs, bowls at them and shoots as they fall, waiting on conditions where the moment can
 * vary. It then passes the same running game to WorkTheWidgets, which builds two panels, works
 * them by pointer and typing, and judges the results together at the end.
 */
using Marigold.Content.Screens;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>Physics, drawing and the interface, with no game on top.</summary>
sealed class EngineTour : ITour
{
    public string Name => "engine";

    public void Play(Film film)
    {
        using var game = TestGame.OnBackdrop();
        game.ViewFrom(new Vector3(5f, 11f, 27f), new Vector3(2f, 4f, -2f));
        var playground = new Playground(game);

        game.Run(seconds: 0.4f);
        film.Shoot(game, "Dropped on the stairs");
        playground.Bowl();
        game.RunUntil(() => MathF.Abs(playground.Door.Angle) > 50f, seconds: 3f);
        film.Shoot(game, "The door swings");
        game.Run(seconds: 1.2f);
        film.Shoot(game, "Tumbling");
        // Integer division with a strict comparison asks for more than half: of 7 bodies 4 must be
        // down, of 8 bodies 5.
        game.RunUntil(() => playground.Bodies.Count(body => body.Position.Y < 2f) > playground.Bodies.Length / 2, seconds: 10f);
        film.Shoot(game, "At the bottom");

        WorkTheWidgets(film, game);
    }

    static void WorkTheWidgets(Film film, TestGame game)
    {
        Entity canvas = Canvases.Create("Widgets", Canvases.Panels);
        Entity left = canvas.Panel("Controls", Place.Centre(-230f, 0f, 420f, 460f)).AsColumn(spacing: 16f, padding: Theme.Margin);
        Entity right = canvas.Panel("Words", Place.Centre(230f, 0f, 420f, 460f)).AsColumn(padding: Theme.Margin);

        int clicks = 0;
        left.Button("Press me", Place.Row(48f), () => clicks++);
        Toggle toggle = left.Toggle("Switch", Place.Row(44f));
        Slider slider = left.Slider("Slider", Place.Row(32f), 0f, 100f, 10f);
        TextField field = left.TextField("Name", Place.Row(48f), "Type here");
        Dropdown dropdown = left.Dropdown("Flower", Place.Row(48f), ["Daisy", "Marigold", "Poppy"]);
        Image dial = left.Element("Dial row", Place.Row(96f)).Box("Dial", Place.Centre(0f, 0f, 96f, 96f), Theme.Accent, Theme.Round);
        (dial.FillKind, dial.Fill) = (FillKind.Clockwise, 0.1f);
        // The dial begins at 0.1 to agree with the slider's 10 out of 100, since this handler runs
        // only on a change.
        slider.Changed = _ => dial.Fill = slider.Fraction;

        foreach (string word in new[] { "Loading", "Загрузка", "Yükleniyor", "लोड गर्दै" })
            right.Text(word, Place.Row(48f), Theme.Title);
        ScrollView list = right.ScrollList("List", Place.Row(170f));
        // Twelve rows of 40 come to at least 480 in a list 170 high, so there is something to
        // scroll.
        for (int row = 1; row <= 12; row++)
            list.Content.Button($"Row {row}", Place.Row(40f), () => clicks++);

        game.Scene.Spawn(canvas);
        game.Run(seconds: 0.3f);
        film.Shoot(game, "Widgets and four scripts");

        game.Click("Press me");
        game.Click("Switch");
        game.Drag(game.PointOn("Slider", 0.1f), game.PointOn("Slider", 0.75f));
        game.Click("Name");
        game.Type("Marigold Bay");
        // The drag covers 0.8 of the list's height, about 136 of 170, which leaves room above the
        // offset of 100 expected below.
        game.Drag(game.PointOn("List", down: 0.9f), game.PointOn("List", down: 0.1f));
        game.Click("Flower");
        game.Run(seconds: 0.3f);
        film.Shoot(game, "Each worked by the pointer");

        game.Click("Poppy");
        // The rows share the counter with "Press me", so a count of exactly 1 also shows that
        // dragging the list pressed no row.
        game.Expect(
            clicks == 1 && toggle.IsOn && slider.Value > 70f && field.Text == "Marigold Bay" && dropdown.Value == 2 && list.Offset > 100f);
    }
}
