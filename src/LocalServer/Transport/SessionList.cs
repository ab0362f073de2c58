/*
 * Owns the client connections. WaitForBytes sleeps until a socket is readable or time is up,
 * Receive admits new clients and passes each complete payload through Handle to Dispatch, and
 * Flush writes the queued replies. A BadRequestException closes the connection, while any other
 * failure in a handler is logged and the connection stays.
 */
using System.Net.Sockets;

namespace Cinderdeep.LocalServer;

/// <summary>Accepts connections and hands their requests to the features.</summary>
public sealed class SessionList(GameServer server)
{
    readonly List<Session> sessions = [];
    readonly List<Socket> waitingFor = [];
    /// <summary>
    /// Reused for every payload, so a handler must read what it needs before it returns.
    /// </summary>
    readonly Request request = new();
    int lastId;

    public IReadOnlyList<Session> All => sessions;

    internal Dictionary<RequestKind, Action<Player, Request>> Handlers { get; } = [];

    public void CloseAll() => sessions.ForEach(session => session.Close());

    internal void WaitForBytes(TimeSpan atMost)
    {
        // Rebuilt for each call, because Select removes the sockets that are not ready.
        waitingFor.Clear();
        // With the listener in the list, a new connection also ends the wait, and the list is
        // never empty, which Select would refuse.
        waitingFor.Add(server.Listeners.Game);
        foreach (var session in sessions)
        {
            if (session.IsOpen) waitingFor.Add(session.Socket);
        }
        Socket.Select(waitingFor, null, null, atMost);
    }

    // Oldest first, so that the end of a client's old connection is seen before the sign-in on its new one.
    internal void Receive()
    {
        // Closed sessions leave the list only here, so Close can be called while the list is being
        // walked.
        sessions.RemoveAll(session => !session.IsOpen);
        // Polling for 0 time keeps Accept from blocking when nobody is waiting. A failed accept
        // ends the round, and the next Receive tries again.
        while (server.Listeners.Game.Poll(0, SelectMode.SelectRead) && Accept()) { }
        foreach (var session in sessions)
        {
            try
            {
                // One read may hold several frames, so all are handled now. If the session closes
                // on the way, NextPayload gives null and the loop ends.
                if (session.IsOpen) session.Receive();
                while (session.NextPayload() is { } payload) Handle(session, (RequestKind)request.Over(payload).U8());
            }
            catch (BadRequestException bad)
            {
                Log.Info($"Server: dropped connection {session.Id} for {bad.Message}");
                session.Close();
            }
        }
    }

    internal void Flush() => sessions.ForEach(session => session.Flush());

    bool Accept()
    {
        try
        {
            sessions.Add(new(server.Listeners.Game.Accept(), ++lastId, server.Options.Net));
            return true;
        }
        catch (SocketException error)
        {
            Log.Info($"Server: a connection was lost before it began. {error.Message}");
            return false;
        }
    }

    void Handle(Session session, RequestKind kind)
    {
        Request.Require(Enum.IsDefined(kind), "an unknown kind of request");
        session.LastHeard = server.Now;
        try
        {
            // Leftover bytes count as an error only if the request was really handled, since an
            // ignored one is left unread.
            if (Dispatch(session, kind)) Request.Require(request.AtEnd, "a request with bytes to spare");
        }
        catch (Exception error) when (error is not BadRequestException)
        {
            Log.Error($"Server: {kind} failed. {error}");
        }
    }

    bool Dispatch(Session session, RequestKind kind)
    {
        if (kind == RequestKind.Heartbeat)
        {
            // The value is not used, but must be read or the heartbeat would fail the check for
            // spare bytes.
            request.I64();
            session.Send(new Reply(ReplyKind.ToUserServerGap).I64(server.Options.Time.GetUtcNow().ToUnixTimeMilliseconds()));
            return true;
        }

        // What a client queued during an outage arrives ahead of its sign-in, and is ignored.
        if (session.Player is not { } player) return server.Feature<SignIn>().Handle(session, kind, request);
        if (!Handlers.TryGetValue(kind, out var handle)) return false;
        handle(player, request);
        return true;
    }
}
