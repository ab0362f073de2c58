/*
 * Runs a connection's life on worker threads. RunConnection awaits the connect, lets
 * ConnectCallback judge it, then alternates one receive with one call of ReceieveCallback until
 * that returns false. Both callbacks take connectionLock and test closed first, so a completion on
 * a socket that Connect or CloseSocket has closed changes nothing.
 */
using System.Net.Sockets;

namespace VxNet2;

public partial class SockClient
{
    /// <summary>Called on the worker whenever a receive completes on a connected socket.</summary>
    public virtual void ReceiveSomePacket() { }

    /// <summary>Called on the worker with each complete payload, which the callee then owns.</summary>
    public virtual void PacketHandle(Buffer packet) { }

    async Task RunConnection(State connection, Task connect)
    {
        // Even a connect that ends at once goes on from a worker, or a fast server could hold the caller in the receive loop.
        await connect.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        var open = ConnectCallback(connection);
        // Set before connectEnded, or Receiving would be true for a moment after a failed connect.
        connection.receiveEnded = !open;
        connection.connectEnded = true;
        while (open)
        {
            var (count, failure) = (0, default(Exception));
            try
            {
                count = await connection.client.ReceiveAsync(connection.buffer.AsMemory(), SocketFlags.None).ConfigureAwait(false);
            }
            catch (Exception error)
            {
                // Kept for ReceieveCallback, which judges it under the lock: closing a socket also
                // makes its pending receive fail, and that failure must go unreported.
                failure = error;
            }
            open = ReceieveCallback(connection, count, failure);
        }
        connection.receiveEnded = true;
    }

    bool ConnectCallback(State connection)
    {
        lock (connectionLock)
        {
            if (connection.closed) return false;
            if (connection.client.Connected) return true;
            try
            {
                // Without a handler, CloseSocket still clears NowConnecting, though it leaves the
                // unconnected socket itself alone.
                if (gotException is { } handler) handler(new SockException(SockException.Type.CannotAccessServer));
                else CloseSocket(false);
            }
            catch (Exception error)
            {
                CloseSocket(false);
                D.Log($"ConnectCallback {error}");
            }
            return false;
        }
    }

    /// <summary>Returns whether to receive again.</summary>
    bool ReceieveCallback(State connection, int count, Exception? failure)
    {
        lock (connectionLock)
        {
            if (connection.closed) return false;
            try
            {
                if (!connection.client.Connected) return ReportClosed();
                ReceiveSomePacket();
                if (failure is not null) return GiveUp(failure);
                if (count == 0) return ReportClosed();
                // Payload handlers run inside the lock, which the same thread may enter again, so
                // a handler can call CloseSocket. This then still returns true; the next receive
                // fails and the closed test ends the loop.
                connection.frames.ReadPacket(connection.buffer.AsSpan(0, count));
                Interlocked.Add(ref connection.bytesReceived, count);
                return true;
            }
            catch (Exception error)
            {
                return GiveUp(error);
            }
        }

        bool ReportClosed()
        {
            Log.Error("Connect Lose!");
            gotException?.Invoke(new SockException(SockException.Type.ConnectClosedWhenReceive));
            return false;
        }

        bool GiveUp(Exception error)
        {
            Log.Error($"ReceiveException{error}");
            CloseSocket(false);
            return false;
        }
    }
}
