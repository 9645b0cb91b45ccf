namespace Marigold.Engine.Scenes;

/// <summary>
/// Makes the lifecycle calls for whole trees. Those calls may spawn, reparent and switch other trees,
/// so each pass works on its own stretch of one shared list.
/// </summary>
internal sealed class Waker
{
    readonly List<Component> pending = [];

    /// <summary>Brings every component in line with its entity's activity: all creation calls first, then enabling and disabling.</summary>
    public void Wake(ReadOnlySpan<Entity> trees) => Visit(trees, static c => c.CreateIfDue(), static c => c.RefreshLiveness());

    public void Retire(Entity tree) => Visit([tree], static c => c.BeginRetiring(), static c => c.Retire());

    public void AnnounceNewParent(Entity tree) => Visit([tree], static c => c.AnnounceNewParent(), null);

    void Visit(ReadOnlySpan<Entity> trees, Action<Component> firstPass, Action<Component>? secondPass)
    {
        int start = pending.Count;
        foreach (Entity tree in trees)
            tree.GetAllBelow(includeInactive: true, pending);

        int end = pending.Count;
        for (int i = start; i < end; i++)
            firstPass(pending[i]);
        for (int i = start; i < end; i++)
            secondPass?.Invoke(pending[i]);
        pending.RemoveRange(start, end - start);
    }
}
