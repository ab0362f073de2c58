/*
 * Read makes a StoredGraph of each JSON file, and ReadNodes fills in its nodes and links. Names
 * serve only while reading: a node's id is its place in the file, counted from 1, and links store
 * those ids. Problems are thrown as FormatException inside the source.Try around the graph, node
 * or link concerned.
 */
using System.Text.Json;
using static Cinderdeep.AI_GraphList;

namespace Cinderdeep.ContentBuilder;

/// <summary>
/// Reads content/ai, a graph per file: <c>{"code": 1, "nodes": {"name": {..., "links": [{"to": "name", ...}]}}}</c>.
/// A monster starts in the first node, and a link's order is its place in the list unless it says otherwise.
/// </summary>
static class AiGraphReader
{
    public static List<StoredGraph> Read(ContentBuild build)
    {
        List<StoredGraph> graphs = [];
        foreach (var source in JsonSource.In(build, "ai", JsonValueKind.Object))
        {
            source.Try(source.Root, () =>
            {
                var stored = new RowReader([]).Fill(new StoredGraph(), source.Root, "nodes");
                // Checked before the graph is added, or it would find itself.
                if (graphs.Exists(other => other.code == stored.code))
                    throw new FormatException($"another graph has the code {stored.code}");
                graphs.Add(stored);
                ReadNodes(source, stored);
            });
        }
        return graphs;
    }

    static void ReadNodes(JsonSource source, StoredGraph stored)
    {
        var nodes = Member(source.Root, "nodes", JsonValueKind.Object)?.EnumerateObject().ToList();
        if (nodes is not [_, ..]) throw new FormatException("a graph needs \"nodes\"");
        // Collected before any link is read, so that links can point to later nodes.
        var names = nodes.ConvertAll(node => node.Name);

        foreach (var (index, node) in nodes.Index())
        {
            source.Try(node.Value, () =>
            {
                // IndexOf finds the first of equal names, so a repeated one gets an index other
                // than its own.
                if (names.IndexOf(node.Name) != index) throw new FormatException($"another node is named \"{node.Name}\"");
                var data = new RowReader([]).Fill(new AI_NodeData(), node.Value, "links");
                CheckFormula(data.targetFilter);
                stored.graph.nodes.Add(new() { id = index + 1, data = data });

                if (Member(node.Value, "links", JsonValueKind.Array) is not { } links) return;
                foreach (var (order, link) in links.EnumerateArray().Index()) source.Try(link, () => ReadLink(index + 1, order, link));
            });
        }

        void ReadLink(int from, int order, JsonElement link)
        {
            // The place in the list, from 0, is set beforehand and stays unless the link gives an
            // order.
            var data = new RowReader([]).Fill(new AI_LinkData { order = order }, link, "to");
            CheckFormula(data.condition);
            var to = Member(link, "to", JsonValueKind.String)?.GetString() ?? "";
            if (!names.Contains(to)) throw new FormatException($"to: no node is named \"{to}\"");
            // Must match the ids given above: with nodes "idle" and "chase", a link to "chase"
            // stores 2.
            stored.graph.links.Add(new() { from = from, to = names.IndexOf(to) + 1, data = data });
        }
    }

    /// <summary>
    /// A missing member gives null, but one of the wrong kind throws, even a JSON null.
    /// </summary>
    static JsonElement? Member(JsonElement json, string name, JsonValueKind kind) =>
        !json.TryGetProperty(name, out var value) ? null
        : value.ValueKind == kind ? value
        : throw new FormatException($"{name} must be a JSON {kind}");

    static void CheckFormula(string text)
    {
        // A blank formula is allowed; the parsed result of any other is not kept.
        if (!string.IsNullOrWhiteSpace(text)) FormulaCheck.Parse(text);
    }
}
