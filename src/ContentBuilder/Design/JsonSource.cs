using System.Runtime.InteropServices;
using System.Text.Json;

namespace Cinderdeep.ContentBuilder;

/// <summary>A JSON file of content/ that knows the line of each of its values. Comments and trailing commas are allowed.</summary>
sealed class JsonSource(ContentBuild build, string file, ReadOnlyMemory<byte> bytes, JsonElement root)
{
    static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public string Path => file;
    public JsonElement Root => root;

    /// <summary>The files of a folder, in name order. Those that do not parse or hold another kind of value are reported.</summary>
    public static IEnumerable<JsonSource> In(ContentBuild build, string folder, JsonValueKind kind)
    {
        foreach (var file in build.Sources(folder, "*.json"))
        {
            if (Open(build, file) is not { } source) continue;
            if (source.Root.ValueKind == kind) yield return source;
            else source.Error(source.Root, $"the file must hold one JSON {kind}");
        }
    }

    /// <summary>Reports what <paramref name="read"/> finds wrong at the value's line, and goes on.</summary>
    public void Try(JsonElement value, Action read)
    {
        try
        {
            read();
        }
        catch (FormatException error)
        {
            Error(value, error.Message);
        }
    }

    public void Error(JsonElement value, string message) => build.Error(file, LineOf(value), message);

    public int LineOf(JsonElement value)
    {
        bytes.Span.Overlaps(JsonMarshal.GetRawUtf8Value(value), out var offset);
        return 1 + bytes.Span[..offset].Count((byte)'\n');
    }

    static JsonSource? Open(ContentBuild build, string file)
    {
        var bytes = File.ReadAllBytes(file).AsMemory();
        if (bytes.Span.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        try
        {
            return new(build, file, bytes, JsonDocument.Parse(bytes, Options).RootElement);
        }
        catch (JsonException error)
        {
            build.Error(file, (int)(error.LineNumber ?? 0) + 1, error.Message.Split(" LineNumber")[0]);
            return null;
        }
    }
}
