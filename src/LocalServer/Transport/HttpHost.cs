/*
 * Serves one request per connection. Serve accepts callers in the background and starts a Converse
 * for each; that reads the request, lets Answer run the matching handler under serverGate, writes
 * the response and closes the socket. Route changes the table without taking the gate, so add
 * routes before serving starts or while holding it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Cinderdeep.LocalServer;

/// <summary>Just enough HTTP to answer with JSON. It uses plain sockets, since the system's listener needs rights on Windows.</summary>
public sealed class HttpHost(Lock serverGate)
{
    /// <summary>
    /// Covers head and body together, as both share one buffer.
    /// </summary>
    const int MaxRequest = 16 * 1024;
    /// <summary>
    /// One deadline for the whole exchange, reading and writing. It does not interrupt a running
    /// handler.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly Dictionary<string, Func<string, object>> routes = [];

    /// <summary>The handler runs between two steps. It is given the request's body, and its result is sent as JSON.</summary>
    public void Route(string path, Func<string, object> handle) => routes[path] = handle;

    internal void Serve(Socket listener) => Task.Run(async () =>
    {
        while (!listener.SafeHandle.IsClosed)
        {
            try
            {
                // Not awaited, so a slow caller does not delay the next accept.
                _ = Converse(await listener.AcceptAsync());
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // Either that one caller has gone, or the listener has and the loop ends.
            }
        }
    });

    async Task Converse(Socket socket)
    {
        using var stream = new NetworkStream(socket, ownsSocket: true);
        using var timeout = new CancellationTokenSource(Patience);
        try
        {
            var call = await Read(stream, timeout.Token);
            var (status, json) = call is var (path, body) ? Answer(path, body) : (HttpStatusCode.BadRequest, "");
            // Content-Length counts UTF-8 bytes, which can outnumber the characters.
            var head = $"HTTP/1.1 {(int)status} {status}\r\nContent-Type: application/json\r\nConnection: close\r\n"
                + $"Content-Length: {Encoding.UTF8.GetByteCount(json)}\r\n\r\n";
            await stream.WriteAsync(Encoding.UTF8.GetBytes(head + json), timeout.Token);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            Log.Info($"Server: an HTTP caller went away. {error.Message}");
        }
    }

    /// <summary>
    /// Gives null, which Converse answers with BadRequest, if the caller stops before the head is
    /// complete, the request line is malformed, or the size is unreadable or too big.
    /// </summary>
    static async Task<(string Path, string Body)?> Read(Stream stream, CancellationToken cancel)
    {
        var bytes = new byte[MaxRequest];
        int length = 0, headEnd;
        // Searches from the start after each read, since the blank line may arrive split across
        // two.
        while ((headEnd = bytes.AsSpan(0, length).IndexOf("\r\n\r\n"u8)) < 0)
        {
            var count = length < MaxRequest ? await stream.ReadAsync(bytes.AsMemory(length), cancel) : 0;
            if (count == 0) return null;
            length += count;
        }

        const string LengthHeader = "Content-Length:";
        var lines = Encoding.ASCII.GetString(bytes, 0, headEnd).Split("\r\n");
        var declared = Array.Find(lines, line => line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))?[LengthHeader.Length..];
        var bodyStart = headEnd + 4;
        // The method is ignored and a missing length counts as 0. Parsing as ushort turns down
        // negative sizes.
        if (lines[0].Split(' ') is not [_, var target, _] || !ushort.TryParse(declared ?? "0", out var size)) return null;
        if (bodyStart + size > MaxRequest) return null;
        // Part of the body often arrives with the head. With bodyStart 104, size 50 and length
        // 120, only bytes 120 to 153 are still to be read.
        if (bodyStart + size > length) await stream.ReadExactlyAsync(bytes.AsMemory(length..(bodyStart + size)), cancel);
        return (target.Split('?')[0], Encoding.UTF8.GetString(bytes, bodyStart, size));
    }

    (HttpStatusCode, string) Answer(string path, string body)
    {
        try
        {
            // Serialising stays inside the lock too, so a result that refers to live game state is
            // written out before the next step can change it.
            lock (serverGate)
            {
                if (!routes.TryGetValue(path, out var handle)) return (HttpStatusCode.NotFound, "");
                return (HttpStatusCode.OK, JsonSerializer.Serialize(handle(body)));
            }
        }
        catch (JsonException)
        {
            return (HttpStatusCode.BadRequest, "");
        }
        catch (Exception error)
        {
            Log.Error($"Server: {path} failed. {error}");
            return (HttpStatusCode.InternalServerError, "");
        }
    }
}
