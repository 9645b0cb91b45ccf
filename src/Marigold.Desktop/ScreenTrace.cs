using Marigold.Game.Core;

namespace Marigold.Desktop;

/// <summary>Writes down what the player can do and has done, so that a script at the real window can wait on the game.</summary>
sealed class ScreenTrace : IDisposable
{
    const float Interval = 0.25f;

    readonly Runtime runtime;
    readonly StreamWriter file;
    float nextLine;

    public ScreenTrace(Runtime runtime, string path)
    {
        this.runtime = runtime;
        file = new StreamWriter(path) { AutoFlush = true };
        runtime.Ui.Worked += widget => file.WriteLine($"worked [{widget.Entity.Name}]");
    }

    public void PictureShown()
    {
        if (runtime.Clock.RealTime < nextLine)
            return;

        nextLine = runtime.Clock.RealTime + Interval;
        Vector2 player = runtime.Scene.FindByTag(Tags.Player)?.Transform.Position.XZ() ?? default;
        IEnumerable<string> widgets = runtime.Scene.FindAll<Widget>().Where(widget => widget.IsWithinReach)
            .Select(widget => $"[{widget.Entity.Name}] {widget.Rect.ScreenCentre.X:0} {widget.Rect.ScreenCentre.Y:0}");
        file.WriteLine($"showing {runtime.Scenes.ActiveName} {player.X:0.0} {player.Y:0.0} {string.Join(' ', widgets)}");
    }

    public void Dispose() => file.Dispose();
}
