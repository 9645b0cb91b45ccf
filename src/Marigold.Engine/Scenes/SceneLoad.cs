namespace Marigold.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    readonly SceneBuild build = new();
    readonly Task building;
    readonly HashSet<Mesh> meshes = [];
    readonly HashSet<Texture> textures = [];
    bool hasQueuedUploads;

    internal SceneLoad(SceneDefinition definition, bool onWorkerThread)
    {
        Definition = definition;
        building = new Task(
            () =>
            {
                definition.Build(build);
                foreach (Entity root in build.Roots)
                    FindDrawn(root);
            },
            TaskCreationOptions.LongRunning);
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

    /// <summary>Once the scene is built, hands what it draws to the stage for uploading.</summary>
    internal void QueueUploads(Stage stage)
    {
        if (hasQueuedUploads || !building.IsCompletedSuccessfully)
            return;

        hasQueuedUploads = true;
        stage.ArrivingScene = Definition.Name;
        foreach (Mesh mesh in meshes)
            stage.MeshUploads.Enqueue(mesh);
        foreach (Texture texture in textures)
            stage.TextureUploads.Enqueue(texture);
    }

    /// <summary>Gives the built roots, or throws what the build threw.</summary>
    internal Entity[] Finish()
    {
        building.GetAwaiter().GetResult();
        IsDone = true;
        return [.. build.Roots];
    }

    void FindDrawn(Entity entity)
    {
        foreach (Component component in entity.Components)
        {
            if (component is not Renderer renderer)
                continue;
            if (renderer is MeshRenderer drawn)
                meshes.Add(drawn.Mesh);
            foreach (Material material in renderer.SharedMaterials)
            {
                if (material.Texture is { } texture and not RenderTexture)
                    textures.Add(texture);
            }
        }
        foreach (Transform child in entity.Transform.Children)
            FindDrawn(child.Entity);
    }
}
