using System.Diagnostics;
using Marigold.Game.Core;

namespace Marigold.Desktop;

/// <summary>Notes in the log when each scene first showed and where the player was, which is where any report of a fault begins.</summary>
sealed class Milestones(Runtime runtime)
{
    int loadsNoted;

    string Whereabouts =>
        runtime.Scene.FindByTag(Tags.Player)?.Transform.Position is { } at ? $", player at {at.X:0.0} {at.Y:0.0} {at.Z:0.0}" : "";

    public void PictureShown()
    {
        if (loadsNoted == runtime.Scenes.LoadCount)
            return;

        loadsNoted = runtime.Scenes.LoadCount;
        Note("Showing");
    }

    public void Quitting() => Note("Quitting from");

    void Note(string what)
    {
        using var process = Process.GetCurrentProcess();
        runtime.Log.Info($"{what} {runtime.Scenes.ActiveName} after {(DateTime.Now - process.StartTime).TotalSeconds:0.00} s{Whereabouts}");
    }
}
