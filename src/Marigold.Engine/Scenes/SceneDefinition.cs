namespace Marigold.Engine.Scenes;

/// <summary>A scene that can be loaded by name. Building makes loose trees only, so it may happen on another thread.</summary>
public sealed record SceneDefinition(string Name, Action<SceneBuild> Build);

/// <summary>The roots of a scene that is being built.</summary>
public sealed class SceneBuild
{
    readonly List<Entity> roots = [];

    /// <summary>0..1, for a loading screen.</summary>
    public float Progress { get; set; }

    public IReadOnlyList<Entity> Roots => roots;

    public Entity Add(string name) => Add(new Entity(name));

    public Entity Add(Entity root)
    {
        roots.Add(root);
        return root;
    }
}
