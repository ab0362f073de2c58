using System.Collections;
using System.Text.Json;
using Data;
using Vx.Data;

namespace Cinderdeep.ContentBuilder;

/// <summary>The rows of content/tables, each with the file and line that it came from.</summary>
sealed class DesignTables
{
    readonly ContentBuild build;
    readonly Dictionary<object, (string File, int Line)> origins = [];
    readonly HashSet<(string File, int Line, string Message)> reported = [];

    public DesignTables(ContentBuild build)
    {
        this.build = build;
        var tables = AssetFile.StoredFields(typeof(GameData)).ToDictionary(field => field.Name, field => (IList)field.GetValue(Data)!);
        foreach (var source in JsonSource.In(build, "tables", JsonValueKind.Array))
        {
            // A table is a file, or a folder of files, named after its field.
            var name = Path.GetRelativePath(Path.Combine(build.SourceDir, "tables"), source.Path).Split('/', '\\', '.')[0];
            if (!tables.TryGetValue(name, out var table))
            {
                source.Error(source.Root, $"GameData has no table \"{name}\"");
                continue;
            }
            foreach (var json in source.Root.EnumerateArray())
                source.Try(json, () => AddRows(table, json, (source.Path, source.LineOf(json))));
        }
    }

    public GameData Data { get; } = new();
    public List<Str> RowTexts { get; } = [];

    /// <summary>Fails the build at the row's line unless the condition holds.</summary>
    public void Expect(object row, bool holds, string problem)
    {
        if (!holds) Error(row, problem);
    }

    public void Error(object row, string problem)
    {
        // The rows of a range share a line, and mostly their faults.
        var (file, line) = origins[row];
        if (reported.Add((file, line, problem))) build.Error(file, line, problem);
    }

    public string Origin(object row) => $"{Path.GetFileName(origins[row].File)}({origins[row].Line})";

    void AddRows(IList table, JsonElement json, (string, int) origin)
    {
        var type = table.GetType().GenericTypeArguments[0];
        foreach (var reader in RowReader.Expand(json))
        {
            var row = reader.Fill(Activator.CreateInstance(type)!, json, "for");
            table.Add(row);
            origins[row] = origin;

            // A field that is left out gets an empty text, so that no row's text is ever missing.
            RowTexts.AddRange(MultiLanguage.MarkedFields(type).Select(field => new Str
            {
                code = Convert.ToInt32(type.GetField("code")!.GetValue(row)),
                kindCode = (int)Enum.Parse<RowText>(MultiLanguage.GetTypeName(type, field)),
                kor = (string)field.GetValue(row)!,
                eng = reader.English.GetValueOrDefault(field.Name, ""),
            }));
        }
    }
}
