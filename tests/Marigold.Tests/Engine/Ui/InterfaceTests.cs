/*
 * Checks the interface from layout and input to painting. A test first builds its controls on the
 * canvas, then Start puts that canvas into a game, and only after that are clicks, touches and
 * keys sent. Positions are in pixels of a 1280 by 720 screen unless a test sets another size. The
 * drawing tests at the end need no game: AssertLooksAlike paints a kept picture and a direct
 * drawing of the same thing into two bitmaps and compares them.
 */
using Marigold.Content.Kit;
using Marigold.Content.Screens;
using SkiaSharp;

namespace Marigold.Tests.Engine;

public class InterfaceTests
{
    readonly Entity canvas = Canvases.Create("Canvas", Canvases.Panels);

    TestGame Start() => TestGame.In(scene => scene.Add(canvas));

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 2560 by 1080 that is 1.5, so
    /// the centre lies 110 * 1.5 = 165 from the right edge, at 2395; at 1024 by 768 it is 0.8.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1170, 680)]
    [InlineData(2560, 1080, 2395, 1020)]
    [InlineData(1024, 768, 936, 736)]
    public void An_element_keeps_to_its_corner_and_scales_with_the_window(float width, float height, float x, float y)
    {
        UiRect corner = canvas.Box("Corner", Place.BottomRight(10f, 20f, 200f, 40f), Color.White).Rect;
        using var game = Start();

        game.Runtime.ScreenSize = new Vector2(width, height);
        game.RunFrame();

        Assert.InRange(Vector2.Distance(corner.ScreenCentre, new Vector2(x, y)), 0f, 0.01f);
    }

    [Fact]
    public void The_pointer_follows_a_turned_element_and_stops_at_masks_and_groups()
    {
        int clicks = 0;
        UiGroup group = canvas.Group("Window", Place.Centre(0f, 0f, 400f, 200f));
        group.Entity.Add(new UiMask());
        group.Entity.Button("Bar", Place.Centre(0f, 0f, 300f, 20f), () => clicks++).Transform.Rotate(0f, 0f, 60f);
        using var game = Start();

        // From the centre at (640, 360) this is 40 right and 69 up, about 80 along the bar that
        // was turned by 60 degrees.
        Assert.Equal(1, ClicksAt(680f, 291f));
        // Would hit the bar if it were not turned, as it reaches 150 to each side.
        Assert.Equal(0, ClicksAt(740f, 360f));
        // About 140 along the bar, so still on it, but the window's mask ends at y = 260.
        Assert.Equal(0, ClicksAt(710f, 239f));
        // A group that is not interactable takes no clicks but still covers what lies behind it;
        // only clearing BlocksPointer lets the pointer through.
        group.Interactable = false;
        Assert.Equal(0, ClicksAt(640f, 360f));
        Assert.True(game.Runtime.Input.Mouse.OverInterface);
        group.BlocksPointer = false;
        game.RunFrame();
        Assert.False(game.Runtime.Input.Mouse.OverInterface);

        int ClicksAt(float x, float y)
        {
            clicks = 0;
            game.Click(new Vector2(x, y));
            return clicks;
        }
    }

    [Fact]
    public void Dragging_a_list_by_a_row_scrolls_it_and_clicks_nothing()
    {
        List<string> calls = [];
        ScrollView list = canvas.ScrollList("List", Place.Centre(0f, 0f, 300f, 200f));
        for (int row = 0; row < 10; row++)
            list.Content.Button($"Row {row}", Place.Row(50f), () => calls.Add("click")).Released = () => calls.Add("release");
        using var game = Start();

        // Two rows of 50 make about 100 of scrolling. The range leaves room for gaps between rows
        // and for the distance that tells a drag from a click.
        game.Drag(game.PointOn("Row 2"), game.PointOn("Row 0"));

        // The pressed row is let go, so that it does not stay down, but is not clicked.
        Assert.Equal(["release"], calls);
        Assert.InRange(list.Offset, 90f, 115f);
        // Far more than the list is long, so it has to stop at its end with the last row in view.
        game.TurnWheel(-50f);
        Assert.True(game.CanReach("Row 9") && !game.CanReach("Row 0"));
    }

    [Fact]
    public void Two_fingers_work_two_controls_and_a_hidden_one_lets_go()
    {
        canvas.Stick(Place.BottomLeft(40f, 40f, 200f, 200f));
        ScreenButton jump = canvas.HoldButton(Buttons.Jump, Icons.Jump, Place.BottomRight(40f, 40f, 80f, 80f));
        using var game = Start();
        InputState input = game.Runtime.Input;
        game.Tap(new Vector2(640f, 100f));
        game.Run(0.3f);

        // A tenth of the way down the stick is close to its top edge, which gives the full upward
        // axis.
        game.SetTouch(game.PointOn("Stick", down: 0.1f), down: true);
        game.SetTouch(game.PointOn(Buttons.Jump), down: true, finger: 1);
        Assert.True(input.Pressed(Buttons.Jump));
        Assert.Equal(1f, input.Axis(Axes.Vertical), 0.01f);

        // The finger is still down here. Hiding the button has to release it, or Jump would stay
        // held, while the other finger keeps its stick.
        jump.Entity.Active = false;
        game.RunFrame();
        Assert.True(input.Released(Buttons.Jump) && !jump.IsHeld);
        Assert.Equal(1f, input.Axis(Axes.Vertical), 0.01f);
    }

    [Fact]
    public void The_steering_wheel_turns_with_a_finger_and_centres_itself()
    {
        canvas.SteeringWheel(Place.Centre(0f, 0f, 200f, 200f));
        using var game = Start();
        game.Tap(Vector2.One);
        game.Run(0.3f);

        // The finger goes down straight above the wheel's centre and then moves straight to its
        // right, a quarter turn clockwise, which gives 0.75.
        game.SetTouch(new Vector2(640f, 280f), down: true);
        game.SetTouch(new Vector2(720f, 360f), down: true);
        game.RunFrame();
        Assert.Equal(0.75f, game.Runtime.Input.Axis(Axes.Horizontal), 0.01f);

        game.SetTouch(new Vector2(720f, 360f), down: false);
        game.Run(0.4f);
        // Compared exactly: the wheel must come to rest at zero and not merely near it.
        Assert.Equal(0f, game.Runtime.Input.Axis(Axes.Horizontal));
    }

    [Fact]
    public void A_gamepad_works_the_top_modal_panel_alone()
    {
        bool behindClicked = false;
        // Shares its key with the first press below, which the modal panel has to keep from it.
        canvas.Button("Behind", Place.TopLeft(0f, 0f, 100f, 40f), () => behindClicked = true).Shortcuts = [Key.PadEast];
        Entity panel = canvas.Panel("Panel", Place.Centre(0f, 0f, 300f, 300f)).AsColumn().AsModal().Entity;
        Slider slider = panel.Slider("Slider", Place.Row(40f), 0f, 20f, 10f);
        Dropdown choice = panel.Dropdown("Choice", Place.Row(40f), ["One", "Two", "Three"]);
        using var game = Start();

        // East must not reach the button behind. Right moves the slider from 10 to 11, Down goes
        // to the dropdown, South opens it, Down moves on to "Two" and South picks it.
        foreach (Key key in new[] { Key.PadEast, Key.PadRight, Key.PadDown, Key.PadSouth, Key.PadDown, Key.PadSouth })
            game.Press(key);

        Assert.Equal((11f, 1, false), (slider.Value, choice.Value, behindClicked));
        Assert.True(game.Runtime.Input.KeysTaken);
    }

    [Fact]
    public void A_text_field_takes_the_keys_and_edits_whole_characters()
    {
        TextField field = canvas.TextField("Field", Place.Centre(0f, 0f, 300f, 50f), "", maxLength: 6);
        using var game = Start();

        game.Click("Field");
        // The flower takes two chars, and the line break is not added to the text.
        game.Type("a🌼b\n");
        game.Press(Key.Left);
        // With the caret before the b, this must remove both chars of the flower and leave "ab".
        game.Press(Key.Backspace);
        // Only four more characters fit into a length of 6, and they go in at the caret, before
        // the b.
        game.Type("1234567");

        Assert.Equal("a1234b", field.Text);
        Assert.True(game.Runtime.Input.KeysTaken);
        game.Click(Vector2.One);
        Assert.False(game.Runtime.Input.KeysTaken);
    }

    [Fact]
    public void A_new_range_moves_a_slider_silently_and_a_listener_may_replace_itself()
    {
        List<string> calls = [];
        Slider slider = canvas.Slider("Slider", Place.Row(40f), 0f, 10f, 8f, _ => calls.Add("slid"));
        Button button = canvas.Button("Button", Place.Centre(0f, 0f, 100f, 40f));
        // The first click only swaps the listener. The new one must wait for the second click and
        // not run within the first.
        button.Clicked = () => button.Clicked = () => calls.Add("second");
        using var game = Start();

        // The value 8 no longer fits and is pulled down to 5, without a call to the listener.
        slider.SetRange(0f, 5f);
        game.Click("Button");
        game.Click("Button");

        Assert.Equal(5f, slider.Value);
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_owns_up()
    {
        const string Words = "the quick brown fox jumps over the lazy dog";
        var style = new TextStyle(20f);
        var block = new TextBlock();

        // Tuple parts are worked out from left to right, so FontSize is read after Fit has set it.
        Assert.Equal((3, 20f), (block.Fit(Words, style, new Vector2(170f, 200f), wrap: true, 0f).LineCount, block.FontSize));
        // On one line the text is shrunk until it just fills the width of 300.
        Assert.InRange(block.Fit(Words, style, new Vector2(300f, 30f), wrap: false, 0f).Size.X, 280f, 300.5f);
        // Here shrinking is not enough, and the block has to report that the text does not fit.
        Assert.True(block.Fit(Words, style, new Vector2(100f, 30f), wrap: false, 0f).Spills);
    }

    [Fact]
    public void Devanagari_letters_join()
    {
        float WidthOf(string text) => TextBlock.Of(text, new TextStyle(20f)).Size.X;

        // The conjunct is drawn as one joined shape, so it is much narrower than its two letters
        // side by side. Without text shaping it would be about as wide as both.
        Assert.True(WidthOf("क्ष") < 0.7f * (WidthOf("क") + WidthOf("ष")));
    }

    [Fact]
    public void A_panel_in_the_world_is_painted_into_its_texture()
    {
        var screen = new Entity("Screen");
        Texture texture = screen.Add(new WorldPanel(new Texture(40, 20))).Texture;
        screen.Box("Half", Place.Share(0.5f, 0f, 1f, 1f), Color.White);
        using var game = TestGame.In(scene => scene.Add(screen));
        using var surface = SKSurface.CreateNull(1280, 720);

        game.Runtime.Ui.Draw(surface.Canvas);

        // The box covers the right half only: x = 10 stays clear and x = 30 is filled.
        Assert.Equal((0f, 1f), (texture.GetPixel(10, 10).A, texture.GetPixel(30, 10).A));
    }

    [Fact]
    public void A_steady_menu_is_played_and_drawn_without_allocating()
    {
        using var game = TestGame.InMenu();
        using var surface = SKSurface.CreateNull(1280, 720);
        game.OpenPage("SETTINGS");
        // Drawing takes part in the warm-up, so that what it keeps for later is made before the
        // count starts.
        game.Run(4f, () => game.Runtime.Ui.Draw(surface.Canvas));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 30; frame++)
        {
            game.RunFrame();
            game.Runtime.Ui.Draw(surface.Canvas);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(10.3f, 7.6f, 0f, 1f)]
    [InlineData(3.9f, 12.1f, 37f, 0.5f)]
    public void An_icon_from_its_kept_mask_looks_like_its_path(float x, float y, float degrees, float alpha)
    {
        const string Lines = "M4 12h16M12 4v16", Solid = "M6 6h5v5h-5z";
        var color = new Color(0.9f, 0.5f, 0.1f, alpha);
        var icon = new Icon(Lines, Solid, lineWidth: 2.5f);

        AssertLooksAlike(x, y, degrees, brush => icon.Draw(brush, new SKRect(0f, 0f, 48f, 48f), color), brush =>
        {
            // Icon paths are laid out on a 24 unit grid, so a 48 pixel icon is drawn at twice its
            // size; the line width of 2.5 grows with it.
            brush.Canvas.Scale(2f);
            using SKPath solid = SKPath.ParseSvgPathData(Solid), lines = SKPath.ParseSvgPathData(Lines);
            solid.FillType = SKPathFillType.EvenOdd;
            brush.Canvas.DrawPath(solid, brush.Fill(color));
            brush.Canvas.DrawPath(lines, brush.Stroke(color, 2.5f));
        });
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, false)]
    [InlineData(20.6f, 9.3f, 0f, 0.6f, 1f, false)]
    [InlineData(3.9f, 12.1f, 128f, 1f, 1f, false)]
    [InlineData(3.9f, 12.1f, 128f, 1f, 1.5f, true)]
    public void A_drawing_from_its_kept_print_looks_like_itself_upright_turned_or_turning_even_beyond_its_sheet(
        float x, float y, float degrees, float alpha, float scale, bool isTurning)
    {
        static void Draw(Brush brush, Color color)
        {
            brush.Disc(10f, 10f, 9f, Theme.Ink);
            // Centred at y = -4 with a radius of 6, so most of this disc lies above the 20 by 20
            // sheet. A print cut off at the sheet would lose it.
            brush.Disc(10f, -4f, 6f, color);
        }

        var drawing = new Drawing(20f, 20f, Draw);
        var color = Color.White.WithAlpha(alpha);

        // Turning, it was shown at another angle the time before, so it is laid down from its upright print.
        float turnBefore = isTurning ? 30f : 0f;
        AssertLooksAlike(x, y, degrees, brush =>
        {
            brush.Canvas.RotateDegrees(turnBefore, 24f, 24f);
            drawing.Draw(brush, new SKRect(10f, 20f, 10f + 20f * scale, 20f + 20f * scale), color);
            // The first showing has the extra 30 degrees and the second has none, so the picture
            // that is compared stands at the expected angle.
            turnBefore = 0f;
        }, brush =>
        {
            brush.Canvas.Translate(10f, 20f);
            brush.Canvas.Scale(scale);
            // The alpha of the tint must fade the whole drawing, the ink disc included, just as a
            // faded brush does.
            Draw(brush.Faded(alpha), Color.White);
        }, softened: degrees != 0f);
    }

    /// <summary>A kept picture is shown the second time running; a quarter-pixel step at an edge changes its coverage a little.</summary>
    /// <param name="softened">
    /// The print was turned, which leaves its edges' coverage a little off: it was placed to a quarter of a pixel, or laid down turned.
    /// </param>
    static void AssertLooksAlike(float x, float y, float degrees, Action<Brush> kept, Action<Brush> drawn, bool softened = false)
    {
        using var paint = new SKPaint();
        SKBitmap Draw(Action<Brush> draw)
        {
            var bitmap = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Black);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees, 24f, 24f);
            var brush = new Brush(canvas, paint);
            // Both showings use the same canvas and brush. Clearing in between leaves only the
            // second in the bitmap, and Save and Restore keep the first one's transforms out of
            // it.
            for (int showing = 0; showing < 2; showing++)
            {
                canvas.Clear(SKColors.Black);
                canvas.Save();
                draw(brush);
                canvas.Restore();
            }
            return bitmap;
        }

        using SKBitmap a = Draw(kept), b = Draw(drawn);
        int worst = 0;
        long total = 0;
        for (int row = 0; row < 64; row++)
        {
            for (int column = 0; column < 64; column++)
            {
                SKColor p = a.GetPixel(column, row), q = b.GetPixel(column, row);
                // The channel that is furthest off counts for the pixel. Alpha can be left out
                // because everything is painted over opaque black.
                int difference = Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue));
                (worst, total) = (Math.Max(worst, difference), total + difference);
            }
        }

        // A misplaced, cropped or mistinted picture differs by far more.
        Assert.InRange(worst, 0, softened ? 110 : 40);
        // There are 64 * 64 pixels, so this allows an average difference of half a level per
        // pixel, or one level when softened.
        Assert.InRange(total, 0, 64 * (softened ? 64 : 32));
    }
}
