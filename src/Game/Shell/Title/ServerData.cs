using System.Text.Json;

namespace Cinderdeep;

public sealed record ServerInfo(int Code, int Port, string IP);

/// <summary>The version record: the newest client version, a maintenance message and the game servers.</summary>
public sealed record ServerData(int version, string MM, List<ServerInfo> servers)
{
    /// <summary>Null unless the text is a record whose first server has an address.</summary>
    public static ServerData? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var content = document.RootElement.GetProperty("content");
            var servers = content.GetProperty("servers").EnumerateArray()
                .Select(s => new ServerInfo(Number(s, "Code"), Number(s, "Port"), Text(s, "IP")));
            var data = new ServerData(Number(content, "version"), Text(content, "MM"), [.. servers]);
            return data.servers is [{ IP: not "", Port: > 0 and <= ushort.MaxValue }, ..] ? data : null;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static int Number(JsonElement owner, string key) => owner.TryGetProperty(key, out var value) ? value.GetInt32() : 0;

    static string Text(JsonElement owner, string key) => owner.TryGetProperty(key, out var value) ? value.GetString() ?? "" : "";
}
