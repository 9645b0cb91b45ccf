namespace Marigold.Engine.Scenes;

/// <summary>Everything that is spawned. Look-ups see active entities and go in hierarchy order.</summary>
public sealed class Scene
{
    readonly SortedList<long, Entity> roots = [];
    readonly PriorityQueue<IMortal, (double Time, long Order)> doomed = new();
    readonly Registries shared = new();
    long sequence;

    internal Scene(Runtime runtime) => Runtime = runtime;

    public IList<Entity> Roots => roots.Values;

    internal Runtime Runtime { get; }
    internal TagIndex Tags { get; } = new();
    internal Waker Waker { get; } = new();

    /// <summary>This scene's one instance of a registry. The next scene gets a fresh one, so it cannot keep a dead world in memory.</summary>
    public T Shared<T>()
        where T : class, new() => shared.Get<T>();

    /// <summary>Puts a loose tree into play as a root. Its creation calls run before this returns; its starts come later.</summary>
    public Entity Spawn(Entity tree)
    {
        SpawnTogether([tree]);
        return tree;
    }

    public Entity Spawn(Template template, Vector3 position, Quaternion? rotation = null) => Spawn(template().At(position, rotation));

    public Entity? FindByTag(string tag) => Tags.First(tag);

    public List<Entity> FindAllByTag(string tag) => Tags.All(tag);

    /// <summary>The component that the scene must have on its entity with this tag.</summary>
    public T RequireByTag<T>(string tag)
        where T : class => (FindByTag(tag) ?? throw new InvalidOperationException($"Nothing is tagged {tag}.")).Require<T>();

    /// <summary>Walks the whole scene: keep the answer.</summary>
    public Entity? FindByName(string name) => ActiveRoots.Select(root => root.FindBelow(name)).FirstOrDefault(found => found is not null);

    /// <summary>Walks the whole scene: keep the answer.</summary>
    public T? Find<T>()
        where T : class => ActiveRoots.Select(root => root.GetBelow<T>()).FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (Entity root in includeInactive ? Roots : ActiveRoots)
            root.GetAllBelow(includeInactive, found);
        return found;
    }

    IEnumerable<Entity> ActiveRoots => Roots.Where(root => root.Active);

    /// <summary>All the trees are in the scene before the first creation call, so they can find each other.</summary>
    internal void SpawnTogether(ReadOnlySpan<Entity> trees)
    {
        foreach (Entity tree in trees)
        {
            if (tree.IsSpawned || tree.IsGone || tree.Parent is not null)
                throw new InvalidOperationException($"{tree.Path} is not the root of a fresh tree.");
            tree.Join(this);
            TrackRoot(tree);
        }
        Waker.Wake(trees);
    }

    internal void TrackRoot(Entity entity)
    {
        if (entity.RootOrder != 0)
            roots.Remove(entity.RootOrder);

        entity.RootOrder = entity.Parent is null && !entity.IsGone ? ++sequence : 0;
        if (entity.RootOrder != 0)
            roots.Add(entity.RootOrder, entity);
    }

    internal void DestroyLater(IMortal thing, float delay) => doomed.Enqueue(thing, (Runtime.Clock.ExactTime + delay, ++sequence));

    internal void RemoveDestroyed()
    {
        while (doomed.TryPeek(out IMortal? thing, out var due) && due.Time <= Runtime.Clock.ExactTime)
        {
            doomed.Dequeue();
            (thing as Entity)?.Remove();
            (thing as Component)?.Remove();
        }
    }

    internal void Clear(bool includingKept)
    {
        // Going away can leave new things behind, so look again until nothing is left.
        while (Roots.Where(root => includingKept || !root.SurvivesSceneLoads).Reverse().ToArray() is { Length: > 0 } leaving)
        {
            foreach (Entity root in leaving)
                root.Remove();
        }

        shared.Clear();
        var stillDoomed = doomed.UnorderedItems.Where(item => !item.Element.IsGone).ToArray();
        doomed.Clear();
        doomed.EnqueueRange(stillDoomed);
    }
}
