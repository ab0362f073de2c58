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
        for (var i = 0; i < peers.Count; i++)
        {
            var peer = peers[i];
            if (peer.Transform.Layer != layer || !IsInView(peer, allInView)) continue;
            keys[end] = peer.SortKey;
            indexes[end++] = i;
        }
        keys.AsSpan(start..end).Sort(indexes.AsSpan(start..end));

        for (var i = start; i < end; i++)
        {
            if (peers[indexes[i]] is SortingGroup group) DrawGroup(group, end);
            else DrawRenderer((Renderer)peers[indexes[i]]);
        }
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
