namespace Marigold.Graphics.Device;

/// <summary>For how many pictures each kind of copy may go unused.</summary>
internal static class Patience
{
    /// <summary>Dragging the window's edge asks for targets of a new size with every picture.</summary>
    public const int Targets = 3;

    public const int ShortLived = 240;

    /// <summary>Long enough that looking away from a street does not mean uploading it again.</summary>
    public const int Meshes = 3600;
}

/// <summary>GPU copies of the game's objects. The game never says when it is done with one, so those long unused are let go.</summary>
internal sealed class IdleCache<TKey, TCopy>(int picturesBetweenSweeps, Func<TKey, TCopy> make) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = [];
    int picturesSinceSweep;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out Entry? entry))
                entries[key] = entry = new Entry(make(key));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Call it once for each picture.</summary>
    public void Age()
    {
        if (++picturesSinceSweep < picturesBetweenSweeps)
            return;

        picturesSinceSweep = 0;
        foreach (var (key, entry) in entries)
        {
            if (!entry.WasUsed && entries.Remove(key))
                entry.Copy.Dispose();
            entry.WasUsed = false;
        }
    }

    /// <summary>Lets everything go; the cache can be used again.</summary>
    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public bool WasUsed { get; set; }
    }
}
