using System.Runtime.InteropServices;

namespace Marigold.Engine.Rendering;

/// <summary>Something that remembers its place in the one <see cref="SlotList{T}"/> that holds it.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>A list in no particular order, from which anything can be taken without a search.</summary>
internal sealed class SlotList<T>
    where T : ISlotted
{
    readonly List<T> items = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public void Add(T item)
    {
        item.Slot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        T last = items[^1];
        items[last.Slot = item.Slot] = last;
        items.RemoveAt(items.Count - 1);
    }
}
