namespace Cinderdeep.Engine;

/// <summary>
/// What takes a place in the world's draw order: a <see cref="Renderer"/> or a <see cref="SortingGroup"/>.
/// A subclass that overrides the enable or disable hook calls the base.
/// </summary>
public abstract class Sortable : Component
{
    static uint made;

    [NotCopied] readonly uint serial = made++;
    [NotCopied] List<Sortable>? peers;
    [NotCopied] int slot;

    private protected Sortable() { }

    /// <summary>Higher orders are drawn over lower ones; among equals, the one made later is on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>All that runs outside any group.</summary>
    internal static List<Sortable> Ungrouped { get; } = [];

    internal long SortKey => (long)SortingOrder << 32 | serial;

    /// <summary>Whether anything of it may show in this part of the world.</summary>
    internal abstract bool Touches(in Rect view);

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Leave();

    /// <summary>Finds the group anew for everything in a tree that has moved, or whose group was switched.</summary>
    internal static void Regroup(SceneObject root)
    {
        if (!root.ActiveInHierarchy) return;
        foreach (var component in root.components)
            if (component is Sortable { peers: not null } sortable) sortable.Enlist();
        foreach (var child in root.Transform.Children) Regroup(child.Object);
    }

    void Enlist()
    {
        Leave();
        peers = FindPeers();
        slot = peers.Count;
        peers.Add(this);
    }

    void Leave()
    {
        if (peers is null) return;
        var last = peers[slot] = peers[^1];
        last.slot = slot;
        peers.RemoveAt(peers.Count - 1);
        peers = null;
    }

    List<Sortable> FindPeers()
    {
        for (var above = this is SortingGroup ? Transform.Parent : Transform; above is not null; above = above.Parent)
            if (above.Object.Find<SortingGroup>() is { Enabled: true } group) return group.Members;
        return Ungrouped;
    }
}
