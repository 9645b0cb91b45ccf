using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>
/// The views of the city behind the menu. Each drifts slowly closer, and then the next is laid over it from the right, like a postcard
/// dealt onto the last, so that two views are never seen through each other.
/// </summary>
sealed class Slideshow(Label caption) : Graphic
{
    const float SecondsEach = 9f;
    const float Dealing = 1.1f;

    /// <summary>The width of the shadow that the coming view casts on the last, as a share of the screen's.</summary>
    const float Shadow = 0.05f;
    const float ZoomPerSecond = 0.007f;

    float time;

    int Turn => (int)(time / SecondsEach);

    protected override void OnStart()
    {
        foreach (Postcard view in Postcards.Views)
            view.Prepare();
    }

    protected override void OnFrame()
    {
        time += Clock.RealDelta;
        // The caption changes as the coming view covers half the screen.
        caption.Text = View((int)((time - Dealing / 2) / SecondsEach)).Title?.For(Preferences) ?? "";
    }

    protected override void Draw(Brush brush, SKRect box)
    {
        float age = time - Turn * SecondsEach;
        if (Turn == 0 || age >= Dealing)
        {
            DrawView(brush, box, Turn, age);
            return;
        }

        DrawView(brush, box, Turn - 1, age + SecondsEach);
        float edge = box.Right - box.Width * (age / Dealing).Smooth();
        float shadow = box.Width * Shadow;
        SKPaint paint = brush.Fill(Color.Black);
        using (var fall = SKShader.CreateLinearGradient(new SKPoint(edge, 0), new SKPoint(edge - shadow, 0),
                   [new SKColor(0, 0, 0, (byte)(90 * brush.Alpha)), SKColors.Transparent], SKShaderTileMode.Clamp))
        {
            paint.Shader = fall;
            brush.Canvas.DrawRect(new SKRect(edge - shadow, box.Top, edge, box.Bottom), paint);
            paint.Shader = null;
        }

        brush.Canvas.Save();
        brush.Canvas.ClipRect(new SKRect(edge, box.Top, box.Right, box.Bottom));
        brush.Canvas.Translate(edge - box.Left, 0f);
        DrawView(brush, box, Turn, age);
        brush.Canvas.Restore();
    }

    static Postcard View(int turn) => Postcards.Views[turn % Postcards.Views.Count];

    static void DrawView(Brush brush, SKRect box, int turn, float age)
    {
        float zoom = 1f + age * ZoomPerSecond;
        brush.Canvas.Save();
        brush.Canvas.Scale(zoom, zoom, box.Width * (turn % 2 == 0 ? 0.8f : 0.4f), box.MidY);
        View(turn).Picture.Draw(brush, box, Color.White);
        brush.Canvas.Restore();
    }
}
