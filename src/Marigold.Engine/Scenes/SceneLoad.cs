namespace Marigold.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    readonly SceneBuild build = new();
    readonly Task building;

    internal SceneLoad(SceneDefinition definition, bool onWorkerThread)
    {
        Definition = definition;
        building = new Task(() => definition.Build(build), TaskCreationOptions.LongRunning);
        if (onWorkerThread)
            building.Start(TaskScheduler.Default);
        else
            building.RunSynchronously(TaskScheduler.Default);
    }

    /// <summary>While this is off, the built scene is held back and the current one plays on.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : building.IsCompleted ? ReadyProgress : build.Progress.Clamp01() * (ReadyProgress - 0.02f);

    internal SceneDefinition Definition { get; }
    internal bool IsDue => AllowActivation && building.IsCompleted;

    /// <summary>Gives the built roots, or throws what the build threw.</summary>
    internal Entity[] Finish()
    {
        building.GetAwaiter().GetResult();
        IsDone = true;
        return [.. build.Roots];
    }
}
