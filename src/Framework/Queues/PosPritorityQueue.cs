using Cinderdeep;

namespace Vx.Data;

/// <summary>Gives items in drawing order: the highest first and, at equal height, the rightmost.</summary>
public sealed class PosPritorityQueue
{
    // A position is read once, on the way in. Asking thousands of scattered objects at every comparison is slow.
    readonly PriorityQueue<Entry> heap = new();

    public int Count => heap.Count;

    /// <summary>Negative when <paramref name="b"/> comes before <paramref name="a"/>.</summary>
    public int Compare(IApplyOrderOffset b, IApplyOrderOffset a) => new Entry(b).CompareTo(new(a));

    /// <summary>The same for two positions. Heights within a thousandth tie, and so do nearly equal heights a thousandth apart in x.</summary>
    public static int Compare(Vector2 b, Vector2 a) => (int)((Maths.Approximately(a.Y, b.Y) ? a.X - b.X : a.Y - b.Y) * 1000);

    public void Enqueue(IApplyOrderOffset item) => heap.Enqueue(new(item));

    public IApplyOrderOffset Dequeue() => heap.Dequeue().Item;

    public IApplyOrderOffset Peek() => heap.Peek().Item;

    public void Clear() => heap.Clear();

    public bool IsConsistent() => heap.IsConsistent();

    public override string ToString() => heap.ToString();

    readonly struct Entry(IApplyOrderOffset item) : IComparable<Entry>
    {
        readonly Vector2 pos = item.GetPos().XY();

        public IApplyOrderOffset Item => item;

        public int CompareTo(Entry a) => Compare(pos, a.pos);

        public override string? ToString() => item.ToString();
    }
}
