namespace Marigold.Engine.Scenes;

/// <summary>Replaces the scene with another, between two frames.</summary>
public sealed class SceneLoader
{
    /// <summary>More than a slow picture's frames.</summary>
    const int MostFramesWithoutUploads = 8;

    readonly Runtime runtime;
    readonly List<SceneDefinition> definitions;
    SceneDefinition? requested;
    SceneLoad? background;
    int uploadsLeft, framesWithoutUploads;

    internal SceneLoader(Runtime runtime, IEnumerable<SceneDefinition> definitions)
    {
        this.runtime = runtime;
        this.definitions = [.. definitions];
    }

    /// <summary>Raised between scenes: the old one is gone and the new one is not yet spawned.</summary>
    public event Action? Unloaded;

    public string ActiveName { get; private set; } = "";

    /// <summary>The active scene's position in the game's list of scenes.</summary>
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>How many scenes have been loaded so far.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Builds the scene and switches to it at the end of this frame.</summary>
    public void Load(string name) => requested = Named(name);

    public SceneLoad LoadInBackground(string name) => background = new SceneLoad(Named(name), runtime.UsesWorkerThreads);

    /// <summary>For hosts, outside a frame: switches at once.</summary>
    public void Open(string name)
    {
        Load(name);
        SwitchIfDue();
    }

    internal void SwitchIfDue()
    {
        background?.QueueUploads(runtime.Graphics);
        SceneLoad? load = requested is not null ? new SceneLoad(requested, onWorkerThread: false)
            : WaitsForUploads() ? null
            : background;
        if (load is not { IsDue: true })
            return;

        (requested, background) = (null, null);
        Entity[] roots = load.Finish();
        runtime.Scene.Clear(includingKept: false);
        Unloaded?.Invoke();
        (ActiveName, ActiveIndex) = (load.Definition.Name, definitions.IndexOf(load.Definition));
        LoadCount++;
        runtime.Scene.SpawnTogether(roots);

        // The first picture of a scene must not show it half set up.
        runtime.Calls.StartNewcomers();
    }

    /// <summary>
    /// A scene loaded in the background waits while what it draws is uploaded behind the loading screen, but not for a window that
    /// is not drawn, as a minimised one, or none at all.
    /// </summary>
    bool WaitsForUploads()
    {
        int left = runtime.Graphics.UploadsLeft;
        if (left == 0)
        {
            (uploadsLeft, framesWithoutUploads) = (0, 0);
            return false;
        }

        framesWithoutUploads = left < uploadsLeft ? 0 : framesWithoutUploads + 1;
        uploadsLeft = left;
        if (framesWithoutUploads <= MostFramesWithoutUploads)
            return true;

        runtime.Graphics.ForgetUploads();
        return false;
    }

    SceneDefinition Named(string name) =>
        definitions.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
}
