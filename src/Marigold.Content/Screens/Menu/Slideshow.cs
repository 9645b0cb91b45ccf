using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The views of the city behind the menu. Each drifts slowly closer, and then gives way to the next.</summary>
sealed class Slideshow(Label caption) : Graphic
{
    const float SecondsEach = 9f;
    const float CrossFade = 1.4f;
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
        caption.Text = View(Turn).Title?.For(Preferences) ?? "";
    }

    protected override void Draw(Brush brush, SKRect box)
    {
        float age = time - Turn * SecondsEach;
        bool fading = Turn > 0 && age < CrossFade;
        if (fading)
            DrawView(brush, box, Turn - 1, age + SecondsEach);
        DrawView(fading ? brush.Faded((age / CrossFade).Smooth()) : brush, box, Turn, age);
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
