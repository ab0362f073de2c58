using Vx.Data;

namespace Cinderdeep.ContentBuilder;

/// <summary>Builds the design tables, both text tables and the AI graphs. They are one step because they refer to each other.</summary>
public sealed class DesignStep : IContentStep
{
    public string[] Inputs => ["tables", "texts", "ai"];

    public void Run(ContentBuild build)
    {
        var messages = MessageReader.Read(build);
        var graphs = AiGraphReader.Read(build);
        var tables = new DesignTables(build);

        // A row that could not be read would only come up again as every reference to it.
        if (build.Errors.Count > 0) return;
        new ReferenceCheck(tables, [.. messages.Select(message => message.code)], [.. graphs.Select(graph => graph.code)]).Run();
        new FormulaCheck(tables).Run();
        if (build.Errors.Count > 0) return;

        Write(tables.Data, "data.asset", "Resources/data");
        Write(new StrList { strs = tables.RowTexts }, "strs.asset", "Resources/strs");
        Write(new EtcStrList { strs = messages }, "EtcStrs.asset", "Resources/EtcStrs");
        Write(graphs, AI_GraphList.Address);

        void Write(object asset, params string[] addresses)
        {
            foreach (var address in addresses)
            {
                using var stream = build.Create(address);
                AssetFile.Write(stream, asset);
            }
        }
    }
}
