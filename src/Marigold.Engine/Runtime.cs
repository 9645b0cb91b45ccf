namespace Marigold.Engine;

/// <summary>One running game. Everything that is "one per game" hangs off it, so several can run side by side.</summary>
public sealed class Runtime : IDisposable
{
    readonly Registries shared = new();

    public Runtime(RuntimeOptions options)
    {
        Log = options.Log;
        Platform = options.Platform;
        UsesWorkerThreads = options.UseWorkerThreads;
        Dice = new Dice(options.Seed);
        Data = new DataFolder(options.DataFolder, Log);
        Preferences = new Preferences(Data);
        Scheduler = new Scheduler(Clock);
        Ui = new UiSystem(this);
        Scene = new Scene(this);
        Scenes = new SceneLoader(this, options.Scenes);
        Scenes.Unloaded += Graphics.ResetForScene;
    }

    public Log Log { get; }
    public IPlatform Platform { get; }
    public bool UsesWorkerThreads { get; }
    public Clock Clock { get; } = new();
    public Dice Dice { get; }
    public PhysicsWorld Physics { get; } = new();
    public InputState Input { get; } = new();
    public Mixer Audio { get; } = new();
    public Stage Graphics { get; } = new();
    public UiSystem Ui { get; }
    public DataFolder Data { get; }
    public Preferences Preferences { get; }
    public Scene Scene { get; }
    public SceneLoader Scenes { get; }

    /// <summary>The window's size in pixels, kept current by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    internal Scheduler Scheduler { get; }
    internal CallLists Calls { get; } = new();

    /// <summary>This game's one instance of a registry or service. It outlives scene loads.</summary>
    public T Shared<T>()
        where T : class, new() => shared.Get<T>();

    /// <summary>Plays one frame that lasts <paramref name="realSeconds"/> on the wall.</summary>
    public void Advance(float realSeconds)
    {
        Input.ReadDevices();

        // Interface events come before the clock, so a click that pauses gives this frame no time.
        Ui.Update(realSeconds);
        Input.ResolveControls(Clock.IsPaused);
        Clock.BeginFrame(realSeconds);

        Calls.StartNewcomers();
        while (Clock.BeginStep())
        {
            Physics.BeginStep();
            Calls.Invoke(Phase.PhysicsStep);
            Physics.Step();
        }
        Physics.Show(Clock.StepFraction);

        Calls.Invoke(Phase.Frame);
        Scheduler.ResumeRoutines();
        Scheduler.MakeDelayedCalls();

        Calls.Invoke(Phase.Animation);
        Calls.Invoke(Phase.AfterFrame);

        Scene.RemoveDestroyed();
        Scenes.SwitchIfDue();
        Audio.Advance(Clock);
        Preferences.SaveWhenSettled(realSeconds);
    }

    public void Dispose()
    {
        Scene.Clear(includingKept: true);
        Physics.Dispose();
        Preferences.Save();
    }
}
