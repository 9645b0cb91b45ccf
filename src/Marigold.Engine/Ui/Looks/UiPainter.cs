/*
 * Draws a tree that UiLayout has already laid out, reading the alpha and matrix it left on each
 * rectangle. A rectangle's graphics come first, then its children over them. One paint serves
 * every graphic in turn.
 */
using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Draws a laid-out tree of elements, parents first.</summary>
internal sealed class UiPainter
{
    const float Invisible = 0.004f;

    readonly SKPaint paint = new();

    public void Draw(SKCanvas canvas, UiRect rect)
    {
        // Groups can only lower alpha, so everything below is invisible too.
        if (rect.Alpha < Invisible)
            return;

        int saved = canvas.Save();
        // ToScreen already includes the parents, so it replaces the matrix.
        canvas.SetMatrix(rect.ToScreen.ToSkia());
        // The clip lasts until the restore below, so it covers the children too.
        rect.Entity.Get<UiMask>()?.Clip(canvas);
        foreach (Component component in rect.Entity.Components)
        {
            if (component is Graphic { Enabled: true } graphic && graphic.Color.A * rect.Alpha >= Invisible)
                Draw(canvas, graphic, rect);
        }

        foreach (Transform child in rect.Transform.Children)
        {
            if (UiLayout.IsPartOfParent(child.Entity))
                Draw(canvas, UiRect.Of(child.Entity));
        }

        canvas.RestoreToCount(saved);
    }

    void Draw(SKCanvas canvas, Graphic graphic, UiRect rect)
    {
        int saved = canvas.Save();
        try
        {
            graphic.Draw(new Brush(canvas, paint, rect.Alpha), rect.Box);
        }
        catch (Exception exception)
        {
            graphic.Report(exception);
        }

        // Also undoes saves and clips left by a graphic that threw.
        canvas.RestoreToCount(saved);
    }
}
