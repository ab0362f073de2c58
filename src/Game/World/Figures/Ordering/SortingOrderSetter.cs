using Vx.Data;

namespace Cinderdeep;

/// <summary>Draws figures and map objects back to front, by giving each its own block of sorting orders.</summary>
public sealed class SortingOrderSetter : Component
{
    const int BlockSize = 300;

    // A set, because thousands may leave in one frame.
    readonly HashSet<IApplyOrderOffset> soList = [];
    readonly PosPritorityQueue orderQueue = new();

    public void Add(IApplyOrderOffset item) => soList.Add(item);

    public void Remove(IApplyOrderOffset item) => soList.Remove(item);

    // Late, so that what moved or appeared during this frame is drawn in its place.
    protected override void OnLateFrame()
    {
        orderQueue.Clear();
        foreach (var item in soList) orderQueue.Enqueue(item);
        for (var offset = BlockSize; orderQueue.Count > 0; offset += BlockSize) orderQueue.Dequeue().ApplyOrderOffset(offset);
    }
}
