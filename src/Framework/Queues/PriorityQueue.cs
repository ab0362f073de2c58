using Vx.Data;

namespace Cinderdeep;

/// <summary>A heap of items that compare themselves.</summary>
public sealed class PriorityQueue<T> : BinaryHeap<T> where T : IComparable<T>
{
    public override int Compare(T b, T a) => b.CompareTo(a);
}
