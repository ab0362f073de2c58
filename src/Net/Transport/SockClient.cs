using System.Net.Sockets;

namespace VxNet2;

/// <summary>One TCP connection at a time. The main thread connects and sends; completions arrive on worker threads.</summary>
public partial class SockClient(NetSettings? settings = null)
{
    /// <summary>What belongs to one socket and goes with it.</summary>
    sealed class State(Socket client, Action<Buffer> handle)
    {
        public readonly Socket client = client;
        public readonly byte[] buffer = new byte[2048];
        public readonly FrameAssembler frames = new(handle);
        public volatile bool closed, connectEnded, receiveEnded;
        public long bytesSent, bytesReceived;
    }

    /// <summary>Held while a completion acts and while the socket is closed or replaced, so that the two never overlap.</summary>
    protected readonly Lock connectionLock = new();

    volatile State? state;
    volatile bool nowConnecting;

    public string ServerAddress = (settings ?? NetSettings.Default).ServerAddress;
    public int Port = 12001;
    public uint sessionHashSeed;

    /// <summary>Told of failures, on whichever thread meets them. Closing the socket removes it.</summary>
    public volatile Action<Exception?>? gotException;

    /// <summary>None before the first connect; a close does not clear it.</summary>
    public Socket? socket => state?.client;

    public bool IsConnected => socket is { Connected: true };

    /// <summary>The connection id from the join packet.</summary>
    public int sid { get; set; }

    /// <summary>Set from <see cref="Connect"/> until the join packet is handled or the socket is closed.</summary>
    public bool NowConnecting { get => nowConnecting; protected set => nowConnecting = value; }

    /// <summary>The TCP connect has neither succeeded nor had its failure reported yet.</summary>
    public bool ConnectPending => state is { connectEnded: false, closed: false };

    /// <summary>The connection is up and has not been found closed from either side.</summary>
    public bool Receiving => state is { connectEnded: true, receiveEnded: false, closed: false };

    /// <summary>Bytes handed to the current socket.</summary>
    public long BytesSent => state is { } current ? Interlocked.Read(ref current.bytesSent) : 0;

    /// <summary>Bytes from the current socket whose complete frames have been handed over.</summary>
    public long BytesReceived => state is { } current ? Interlocked.Read(ref current.bytesReceived) : 0;

    public virtual void Init() { }

    /// <summary>Opens a new connection. The previous socket is closed and heard from no more.</summary>
    public virtual void Connect()
    {
        lock (connectionLock)
        {
            if (state is { } replaced) Close(replaced);
            (NowConnecting, nowSending) = (true, false);
            var tcp = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            var fresh = state = new State(tcp, PacketHandle);
            try
            {
                _ = RunConnection(fresh, tcp.ConnectAsync(ServerAddress, Port));
            }
            catch (Exception error)
            {
                gotException?.Invoke(error);
                fresh.connectEnded = fresh.receiveEnded = true;
            }
        }
    }

    /// <summary>Unless forced, a socket that is not connected is left alone. Queued requests stay queued.</summary>
    public virtual void CloseSocket(bool isForceClose)
    {
        lock (connectionLock)
        {
            nowSending = NowConnecting = false;
            if (state is { } current && (isForceClose || current.client.Connected)) Close(current);
            gotException = null;
        }
    }

    public void Disconnect()
    {
        try
        {
            if (socket is { Connected: true } connected)
            {
                connected.Disconnect(reuseSocket: false);
                D.Log($"PVP Socket Disconnect !!! {connected.Connected}");
            }
        }
        catch (Exception error)
        {
            D.Log($"PVP Disconnect Error!!!{error}");
        }
        nowSending = NowConnecting = false;
    }

    static void Close(State connection)
    {
        connection.closed = true;
        try
        {
            // Closing with a receive pending would otherwise reset the connection and lose the last requests.
            if (connection.client.Connected) connection.client.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer has gone already.
        }
        connection.client.Close();
    }
}
