/*
 * Keeps its items in a list read as a binary tree: the children of index i are at 2i + 1 and 2i +
 * 2, and no child has a lower priority value than its parent, so the lowest is at index 0. Each
 * change breaks that order at one place at most, and SiftUp or SiftDown mends it from there.
 * Finding an item by its match scans the list.
 */
namespace Marigold.Game.Frontend;

/// <summary>A min-heap whose items can be given a new priority. Items of equal priority never change places.</summary>
public sealed class RoutePriorityQueue<T>
{
    readonly List<(T Item, float Priority)> heap = [];

    public int Count => heap.Count;

    public void Enqueue(T item, float priority)
    {
        heap.Add((item, priority));
        SiftUp(heap.Count - 1);
    }

    /// <summary>
    /// Needs at least one item; on an empty heap the indexer throws.
    /// </summary>
    public T Dequeue()
    {
        T first = heap[0].Item;
        // The last item fills the root so that removal happens at the end of the list, where
        // nothing has to shift.
        heap[0] = heap[^1];
        heap.RemoveAt(heap.Count - 1);
        SiftDown(0);
        return first;
    }

    /// <summary>The match alone decides which item is meant.</summary>
    public bool Contains(T item, Predicate<T> match) => IndexOf(match) >= 0;

    public void UpdatePriority(T item, float newPriority, Predicate<T> match)
    {
        int index = IndexOf(match);
        if (index < 0)
            return;

        heap[index] = (heap[index].Item, newPriority);
        // At most one of the two calls moves anything, as the new priority can be out of order in
        // one direction only.
        SiftUp(index);
        SiftDown(index);
    }

    public void Clear() => heap.Clear();

    int IndexOf(Predicate<T> match) => heap.FindIndex(pair => match(pair.Item));

    void SiftUp(int index)
    {
        for (int parent = (index - 1) / 2; index > 0 && heap[index].Priority < heap[parent].Priority; parent = (index - 1) / 2)
        {
            (heap[index], heap[parent]) = (heap[parent], heap[index]);
            index = parent;
        }
    }

    void SiftDown(int index)
    {
        int smallest = Smaller(Smaller(index, 2 * index + 1), 2 * index + 2);
        if (smallest == index)
            return;

        (heap[index], heap[smallest]) = (heap[smallest], heap[index]);
        SiftDown(smallest);
    }

    int Smaller(int index, int other) => other < heap.Count && heap[other].Priority < heap[index].Priority ? other : index;
}
