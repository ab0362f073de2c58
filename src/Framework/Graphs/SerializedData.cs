namespace Vx.Graph;

public sealed class Node<TNodeData, TLinkData>
{
    public int id;
    public required TNodeData data;
    public double x, y;
    public readonly List<Link<TNodeData, TLinkData>> links = [];
}

public sealed class Link<TNodeData, TLinkData>
{
    public required Node<TNodeData, TLinkData> from, to;
    public required TLinkData data;
}

public sealed class LinkForSerialize<TLinkData>
{
    public int from, to;
    public required TLinkData data;
}

/// <summary>A graph in the form that can be stored: links name their nodes by number.</summary>
public sealed class SerializedData<TNodeData, TLinkData>() where TNodeData : NodeData where TLinkData : LinkData
{
    public List<Node<TNodeData, TLinkData>> nodes = [];
    public List<LinkForSerialize<TLinkData>> links = [];

    /// <summary>Numbers the given nodes from 1, writing the numbers into them too.</summary>
    public SerializedData(List<Node<NodeData, LinkData>> nodes, List<Link<NodeData, LinkData>> links) : this()
    {
        foreach (var node in nodes)
        {
            node.id = this.nodes.Count + 1;
            this.nodes.Add(new() { id = node.id, x = node.x, y = node.y, data = (TNodeData)node.data });
        }
        foreach (var link in links) this.links.Add(new() { from = link.from.id, to = link.to.id, data = (TLinkData)link.data });
    }
}
