using System.Collections.Concurrent;

namespace Marigold.Engine;

/// <summary>Remembers what a pure function made. The values are shared by every game in the process, so they must never change.</summary>
public sealed class Memo<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Lazy<TValue>> made = new();

    public TValue this[TKey key] => made.GetOrAdd(key, Defer, make).Value;

    static Lazy<TValue> Defer(TKey key, Func<TKey, TValue> make) => new(() => make(key));
}
