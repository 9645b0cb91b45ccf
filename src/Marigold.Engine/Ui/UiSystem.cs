using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>A game's interface: lays out its canvases, routes input to them and draws them.</summary>
public sealed class UiSystem
{
    readonly Runtime runtime;
    readonly List<UiCanvas> canvases = [];
    readonly UiLayout layout = new();
    readonly UiPainter painter = new();

    internal UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        Pointers = new PointerRouter(runtime, layout);
        Navigator = new MenuNavigator(runtime, layout);
    }

    /// <summary>Raised whenever the player works a widget, for its sound.</summary>
    public event Action<Widget>? Worked;

    /// <summary>The widget that the keys or the gamepad would work.</summary>
    public Widget? Focused => Navigator.Focused;

    /// <summary>The text field that has the keys.</summary>
    public TextField? Editing { get; internal set; }

    internal List<WorldPanel> WorldPanels { get; } = [];
    internal PointerRouter Pointers { get; }
    internal MenuNavigator Navigator { get; }

    /// <summary>The topmost element that a pointer at this window pixel would land on.</summary>
    public UiRect? ElementAt(Vector2 pixel) => Pointers.Hit(pixel);

    /// <summary>Brings every rectangle up to date. It happens by itself before input and before drawing.</summary>
    public void LayOut()
    {
        layout.Clear();
        foreach (UiCanvas canvas in canvases)
            layout.Add(canvas.Rect, runtime.ScreenSize / canvas.Scale, canvas.Scale);
    }

    /// <summary>Draws onto a canvas that is measured in window pixels.</summary>
    public void Draw(SKCanvas target)
    {
        LayOut();
        UiCanvas? lowest = layout.Panels.FindLast(static panel => panel.HidesLowerCanvases)?.Entity.GetAbove<UiCanvas>();
        for (int i = lowest is null ? 0 : canvases.IndexOf(lowest); i < canvases.Count; i++)
            painter.Draw(target, canvases[i].Rect);
        foreach (WorldPanel panel in WorldPanels)
            panel.RepaintIfDue(painter);
    }

    internal void Update(float realSeconds)
    {
        LayOut();
        InputState input = runtime.Input;
        if (layout.Panels.Count > 0)
            input.FreePointer();

        Pointers.Update();
        Navigator.Update(realSeconds);
        input.WantsText = Editing is not null;
    }

    /// <summary>The live canvases, from the bottom up.</summary>
    public IReadOnlyList<UiCanvas> Canvases => canvases;

    internal void Add(UiCanvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    internal void AnnounceWorked(Widget widget) => Worked?.Invoke(widget);
}
