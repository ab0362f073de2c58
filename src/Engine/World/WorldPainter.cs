using System.Runtime.InteropServices;

namespace Cinderdeep.Engine;

/// <summary>Culls, sorts and draws for one camera.</summary>
readonly struct WorldPainter(DrawList list, int layer, Rect view, Matrix3x2 worldToTarget)
{
    // Groups nest, so each sorts its members in the stretch above its parent's.
    static long[] keys = new long[1024];
    static int[] indexes = new int[1024];

    /// <summary>Within a group that lies wholly in view, a member needs no test of its place, only of its having any size.</summary>
    public void Draw(List<Sortable> peers, int start = 0, bool allInView = false)
    {
        if (start + peers.Count > keys.Length)
        {
            Array.Resize(ref keys, 2 * (start + peers.Count));
            Array.Resize(ref indexes, keys.Length);
        }

        var end = start;
        var all = CollectionsMarshal.AsSpan(peers);
        for (var i = 0; i < all.Length; i++)
        {
            FetchEarly(all, i);
            var peer = all[i];
            if (peer.Transform.Layer != layer || !IsInView(peer, allInView)) continue;
            keys[end] = peer.SortKey;
            indexes[end++] = i;
        }
        keys.AsSpan(start..end).Sort(indexes.AsSpan(start..end));

        for (var i = start; i < end; i++)
        {
            FetchLate(all, i, end);
            if (all[indexes[i]] is SortingGroup group) DrawGroup(group, end);
            else DrawRenderer((Renderer)all[indexes[i]]);
        }
    }

    // The peers are tested in the order in which they joined and drawn in depth order, and a crowd's do not fit the cache.
    // So each is fetched some turns before its own, in steps that each read only what the step before brought in.
    const int Ahead = 4;

    static void FetchEarly(ReadOnlySpan<Sortable> peers, int i)
    {
        if (i + 2 * Ahead < peers.Length) Prefetch.Object(peers[i + 2 * Ahead], 3);
        if (i + Ahead < peers.Length) Prefetch.Object(peers[i + Ahead].Transform, 4);
        if (i + Ahead / 2 < peers.Length) Prefetch.Object(peers[i + Ahead / 2].Transform.Parent, 4);
    }

    void FetchLate(ReadOnlySpan<Sortable> peers, int i, int end)
    {
        if (i + 4 * Ahead < end) Prefetch.Object(peers[indexes[i + 4 * Ahead]], 3);
        if (i + 3 * Ahead < end && peers[indexes[i + 3 * Ahead]] is SortingGroup first) Prefetch.Items(Members(first));
        if (i + 2 * Ahead < end && peers[indexes[i + 2 * Ahead]] is SortingGroup second) Prefetch.Each(Members(second), 3);
        if (i + Ahead < end && peers[indexes[i + Ahead]] is SortingGroup third)
            foreach (var member in Members(third)) Prefetch.Object(member.Transform, 4);

        static ReadOnlySpan<Sortable> Members(SortingGroup group) => CollectionsMarshal.AsSpan(group.Members);
    }

    bool IsInView(Sortable peer, bool allInView)
    {
        try
        {
            return allInView && peer is Renderer renderer ? !renderer.LocalBounds.IsEmpty : peer.Touches(view);
        }
        catch (Exception error)
        {
            Runtime.Report(error);
            return false;
        }
    }

    void DrawGroup(SortingGroup group, int start)
    {
        var firstVertex = list.Vertices.Length;
        Draw(group.Members, start, group.LiesWithin(view));
        if (group.Alpha < 1) list.Fade(firstVertex, group.Alpha);
    }

    void DrawRenderer(Renderer renderer)
    {
        try
        {
            renderer.Draw(list, worldToTarget);
        }
        catch (Exception error)
        {
            Runtime.Report(error);
        }
    }
}
