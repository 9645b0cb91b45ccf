namespace Marigold.Game.Weapons;

/// <summary>Keeps only the newest of the things that shooting leaves about.</summary>
public sealed class Leftovers(int most)
{
    readonly Queue<Entity> kept = new();

    public Entity Keep(Entity newest)
    {
        kept.Enqueue(newest);
        if (kept.Count > most && kept.Dequeue() is { IsGone: false } oldest)
            oldest.Destroy();
        return newest;
    }
}
