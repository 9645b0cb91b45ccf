namespace Marigold.Engine.Ui;

/// <summary>
/// Paints the elements below it into a texture, one unit to a pixel, for a screen that stands in the world. It takes no input.
/// </summary>
public sealed class WorldPanel(Texture texture) : UiElement
{
    /// <summary>Painting is done by the processor, so it is kept to this many seconds apart.</summary>
    const float RepaintInterval = 0.1f;

    readonly UiLayout layout = new();
    float paintedAt = float.NegativeInfinity;

    public Texture Texture => texture;

    internal void RepaintIfDue(UiPainter painter)
    {
        if (Clock.RealTime - paintedAt < RepaintInterval)
            return;

        paintedAt = Clock.RealTime;
        layout.Clear();
        layout.Add(Rect, new Vector2(texture.Width, texture.Height), scale: 1f);
        Repaint(painter);
    }

    protected override void OnEnabled() => Runtime.Ui.WorldPanels.Add(this);

    protected override void OnDisabled() => Runtime.Ui.WorldPanels.Remove(this);

    void Repaint(UiPainter painter) => texture.Repaint(canvas => painter.Draw(canvas, Rect));
}
