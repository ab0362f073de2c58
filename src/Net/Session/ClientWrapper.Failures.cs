using System.Net.Sockets;
using Vx.Data;
using VxNet2;
using Kind = Cinderdeep.ClientWrapper.ConnectionErrorEvent.Kind;

namespace Cinderdeep;

public sealed partial class ClientWrapper
{
    /// <summary>The connection failed and has been closed.</summary>
    public sealed record ConnectionErrorEvent(Kind kind, Exception? e)
    {
        public enum Kind { CannotAccessServer, ConnectClosedWhenReceive, SockException, EtcException, LoseConnection }
    }

    // Stored by whichever thread meets a failure, taken by the next tick. A later failure replaces an earlier one.
    Action? SockExceptionHandler;

    static Kind? KindOf(Exception? error) => error switch
    {
        SockException { type: SockException.Type.CannotAccessServer } => Kind.CannotAccessServer,
        SockException { type: SockException.Type.ConnectClosedWhenReceive } => Kind.ConnectClosedWhenReceive,
        SockException { type: SockException.Type.LoseConnection } => Kind.LoseConnection,
        SockException or SocketException { SocketErrorCode: SocketError.Success } => null,
        SocketException => Kind.SockException,
        _ => Kind.EtcException,
    };

    void StoreFailure(GameClient failed, Exception? error)
    {
        Log.Info($"Enqueue GotException !!{Clock.Now - failed.LastPacketGotTime}");
        var socket = failed.socket;
        Volatile.Write(ref SockExceptionHandler, () =>
        {
            // A client or socket that was replaced meanwhile must not take its successor down.
            if (failed != client || failed.socket != socket) return;
            Log.Info($"SockExceptionHandler {error}");

            // Closed first, because a subscriber connects again from inside the publish.
            failed.CloseSocket(false);
            if (KindOf(error) is { } kind) EventBus.Publish(new ConnectionErrorEvent(kind, error));
        });
    }
}
