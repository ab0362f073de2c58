/*
 * Reads the stored graphs and turns each into a linked one, where links hold their nodes directly
 * and each node lists its outgoing links.
 */
using Vx.Graph;

namespace Cinderdeep;

/// <summary>Every graph of content/ai.</summary>
public sealed class AI_GraphList : IAsset<AI_GraphList>
{
    public const string Address = "AI_GraphList.asset";

    /// <summary>The asset is a list of these. A monster starts in the first node.</summary>
    public sealed class StoredGraph
    {
        public int code;
        public SerializedData<AI_NodeData, AI_LinkData> graph = new();
    }

    public List<AI_Graph> list = [];

    public static AI_GraphList Read(string address) => new() { list = AssetFile.Read<List<StoredGraph>>(address).ConvertAll(Connect) };

    static AI_Graph Connect(StoredGraph stored)
    {
        var nodes = stored.graph.nodes.ConvertAll(node => new AI_Node { id = node.id, data = node.data });
        // Stored ends count from 1 by position in the node list, not by node id: a link from 1 to
        // 3 joins nodes[0] to nodes[2].
        var links = stored.graph.links.ConvertAll(link =>
            new AI_Link { from = nodes[link.from - 1], to = nodes[link.to - 1], data = link.data });
        foreach (var link in links) link.from.outLinks.Add(link);
        return new() { code = stored.code, nodes = nodes, links = links, firstNode = nodes[0] };
    }
}
