using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Cinderdeep.LocalServer;
using VxNet2;

namespace Cinderdeep.Testing;

public sealed partial class TestServer
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // The two ends of each connection seen so far.
    readonly Dictionary<Socket, Session> links = [];

    /// <summary>Steps the server until no byte, connect or close is in flight, so that the machine's speed does not matter.</summary>
    void Settle(GameClient? game)
    {
        var (began, spin) = (Stopwatch.GetTimestamp(), new SpinWait());
        while (true)
        {
            running?.Step();
            if ((game is null || IsQuiet(game)) && bots.TrueForAll(bot => IsQuiet(bot.Client)) && ClosesHaveArrived()) return;
            if (Stopwatch.GetElapsedTime(began) > Patience) throw new TimeoutException("The connections did not come to rest.");
            spin.SpinOnce(sleep1Threshold: -1);
        }
    }

    bool IsQuiet(GameClient client)
    {
        if (client.ConnectPending) return false;
        if (!client.Receiving || client.Port != Ports.GamePort) return true;
        return SessionOf(client.socket!) is { IsOpen: true } session
            && !client.nowSending && client.BytesSent == session.BytesRead && client.BytesReceived == session.BytesSent;
    }

    Session? SessionOf(Socket socket)
    {
        if (links.TryGetValue(socket, out var known)) return known;
        try
        {
            var port = ((IPEndPoint)socket.LocalEndPoint!).Port;
            return running?.Sessions.All.FirstOrDefault(session => session.ClientPort == port) is { } found ? links[socket] = found : null;
        }
        catch (ObjectDisposedException)
        {
            // The client's worker has just closed it; the next look finds the client at rest.
            return null;
        }
    }

    bool ClosesHaveArrived()
    {
        foreach (var (socket, session) in links)
        {
            if (!socket.SafeHandle.IsClosed) continue;
            if (session.IsOpen) return false;
            links.Remove(socket);
        }
        return true;
    }
}
