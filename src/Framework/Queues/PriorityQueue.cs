/*
 * Keeps a binary heap in one list: the children of index i sit at 2i + 1 and 2i + 2, and no parent
 * compares greater than its child. Enqueue moves a new item up, Dequeue moves the former last item
 * down, and both restore that order before they return. Dequeue and Peek throw on an empty queue.
 */
namespace Cinderdeep;

/// <summary>A heap whose first item is the least. Equal items keep no order.</summary>
public sealed class PriorityQueue<T> where T : IComparable<T>
{
    readonly List<T> data = [];

    public int Count => data.Count;

    public void Enqueue(T item)
    {
        data.Add(item);
        for (var child = data.Count - 1; child > 0 && Compare(data[child], data[Parent(child)]) < 0; child = Parent(child))
            Swap(child, Parent(child));
    }

    public T Dequeue()
    {
        var first = data[0];
        // The last item fills the root so that the list keeps no gap; a single item just replaces
        // itself and is then removed.
        data[0] = data[^1];
        data.RemoveAt(data.Count - 1);
        for (int parent = 0, child = 1; child < data.Count; parent = child, child = 2 * child + 1)
        {
            // The lesser child must rise, or it would end up below its greater sibling.
            if (child + 1 < data.Count && Compare(data[child + 1], data[child]) < 0) child++;
            if (Compare(data[parent], data[child]) <= 0) break;
            Swap(parent, child);
        }
        return first;
    }

    public T Peek() => data[0];

    public void Clear() => data.Clear();

    public bool IsConsistent() => Enumerable.Range(0, Count).Skip(1).All(child => Compare(data[Parent(child)], data[child]) <= 0);

    public override string ToString() => $"{string.Concat(data.Select(item => $"{item} "))}count = {Count}";

    static int Compare(T b, T a) => b.CompareTo(a);

    /// <summary>
    /// Integer division gives both children one parent: 5 and 6 lead to 2.
    /// </summary>
    static int Parent(int child) => (child - 1) / 2;

    void Swap(int i, int j) => (data[i], data[j]) = (data[j], data[i]);
}
