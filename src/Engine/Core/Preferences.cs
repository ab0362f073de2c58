using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cinderdeep.Engine;

/// <summary>Stored keys and values: one flat JSON object, saved on every change.</summary>
public static class Preferences
{
    static JsonObject values = [];
    static string? path;

    /// <summary>Reads the file and saves to it from now on; null keeps the values in memory. A damaged file is set aside.</summary>
    public static void Open(string? file)
    {
        (path, values) = (file, []);
        if (!File.Exists(file)) return;
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            values = JsonNode.Parse(File.ReadAllText(file), documentOptions: options) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Info($"The preferences could not be read and were kept as {aside}");
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key) => Get(key, "");

    public static int GetInt(string key, int absent = 0) => Get(key, absent);

    public static float GetFloat(string key, float absent = 0) => Get(key, absent);

    public static void Set(string key, string value) => Store(key, value);

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, float value) => Store(key, value);

    static T Get<T>(string key, T absent) => values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : absent;

    static void Store(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values[key], value)) return;
        values[key] = value;
        if (path is null) return;
        try
        {
            Save(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save the preferences: {error.Message}");
        }
    }

    // The guest id in here is the key to an account: only the owner may read it, and a crash must not cut the file short.
    static void Save(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(file + ".new", options))
        {
            var readable = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
            using (var writer = new Utf8JsonWriter(stream, readable)) values.WriteTo(writer);
            stream.Flush(flushToDisk: true);
        }
        File.Move(file + ".new", file, overwrite: true);
    }
}
