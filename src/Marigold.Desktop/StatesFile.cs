using Marigold.Graphics;

namespace Marigold.Desktop;

/// <summary>
/// Keeps what each scene drew with between runs, so that the renderer can build it behind the loading screen. Losing the file costs
/// only a slower first picture.
/// </summary>
sealed class StatesFile(string path, GlRenderer renderer, Log log)
{
    public const string Name = "drawing-states.txt";

    public void Read()
    {
        try
        {
            if (File.Exists(path))
                renderer.RememberStates(File.ReadAllLines(path));
        }
        catch (IOException failure)
        {
            log.Warning($"Could not read {path}: {failure.Message}");
        }
    }

    public void Write()
    {
        if (!renderer.HasNewStates)
            return;

        try
        {
            string partial = path + ".new";
            File.WriteAllLines(partial, renderer.StatesUsed());
            File.Move(partial, path, overwrite: true);
        }
        catch (IOException failure)
        {
            log.Warning($"Could not keep {path}: {failure.Message}");
        }
    }
}
