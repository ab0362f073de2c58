using Vx.Data;

namespace Cinderdeep;

/// <summary>Draws figures and map objects back to front, by giving each its own block of sorting orders.</summary>
public sealed class SortingOrderSetter : Component
{
    const int BlockSize = 300;

    // Sets, because thousands may leave in one frame. Those that left are dropped from the order at its next pass.
    readonly HashSet<IApplyOrderOffset> soList = [], leaving = [];

    // Kept in the order of the last pass: from one frame to the next few change places, so sorting finds most in place,
    // and those that tie keep the places they had.
    Placed[] order = new Placed[256], scratch = new Placed[256];
    int count;

    public void Add(IApplyOrderOffset item)
    {
        if (!soList.Add(item) || leaving.Remove(item)) return;
        if (count == order.Length)
        {
            Array.Resize(ref order, 2 * count);
            scratch = new Placed[order.Length];
        }
        order[count++] = new(item, default);
    }

    public void Remove(IApplyOrderOffset item)
    {
        if (soList.Remove(item)) leaving.Add(item);
    }

    // Late, so that what moved or appeared during this frame is drawn in its place.
    protected override void OnLateFrame()
    {
        if (leaving.Count > 0)
        {
            var kept = 0;
            for (var i = 0; i < count; i++)
                if (!leaving.Contains(order[i].Item)) order[kept++] = order[i];
            Array.Clear(order, kept, count - kept);
            // The merges leave copies behind, and one that left would hold its whole map in memory.
            Array.Clear(scratch, 0, count);
            count = kept;
            leaving.Clear();
        }

        // Apart from the above, so that an item that fails to say where it is leaves the order whole.
        var placing = order.AsSpan(0, count);
        for (var i = 0; i < placing.Length; i++)
        {
            FetchPlaces(placing, i);
            placing[i] = placing[i] with { At = placing[i].Item.GetPos().XY() };
        }

        Sort(placing, scratch);
        for (var i = 0; i < placing.Length; i++)
        {
            FetchParts(placing, i);
            placing[i].Item.ApplyOrderOffset(BlockSize * (i + 1));
        }
    }

    // A crowd does not fit the cache, so each item is fetched a few turns ahead: first itself, then what it reads.
    const int Ahead = 4;

    static void FetchPlaces(ReadOnlySpan<Placed> items, int i)
    {
        if (i + 2 * Ahead < items.Length) Prefetch.Object(items[i + 2 * Ahead].Item, 2);
        if (i + Ahead < items.Length && items[i + Ahead].Item is Component component) Prefetch.Object(component.Transform, 4);
        if (i + Ahead / 2 < items.Length && items[i + Ahead / 2].Item is Component near) Prefetch.Object(near.Transform.Parent, 4);
    }

    // Sorted, they lie in no order in memory.
    static void FetchParts(ReadOnlySpan<Placed> items, int i)
    {
        if (i + 3 * Ahead < items.Length) Prefetch.Object(items[i + 3 * Ahead].Item, 2);
        if (i + 2 * Ahead < items.Length && items[i + 2 * Ahead].Item is SpriteParts near) near.FetchParts(0);
        if (i + Ahead < items.Length && items[i + Ahead].Item is SpriteParts next) next.FetchParts(1);
    }

    /// <summary>A merge sort, which keeps the order of ties and is sound with a comparison that is not transitive.</summary>
    static void Sort(Span<Placed> items, Span<Placed> spare)
    {
        if (items.Length <= 16)
        {
            for (var i = 1; i < items.Length; i++)
            {
                var (item, at) = (items[i], i);
                for (; at > 0 && Before(item, items[at - 1]); at--) items[at] = items[at - 1];
                items[at] = item;
            }
            return;
        }
        var half = items.Length / 2;
        Sort(items[..half], spare);
        Sort(items[half..], spare);
        if (!Before(items[half], items[half - 1])) return;

        items[..half].CopyTo(spare);
        var (left, right, to) = (0, half, 0);
        while (left < half && right < items.Length) items[to++] = Before(items[right], spare[left]) ? items[right++] : spare[left++];
        while (left < half) items[to++] = spare[left++];
    }

    static bool Before(in Placed a, in Placed b) => PosPritorityQueue.Compare(a.At, b.At) < 0;

    readonly record struct Placed(IApplyOrderOffset Item, Vector2 At);
}
