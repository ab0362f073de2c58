using System.Net.Sockets;

namespace VxNet2;

public partial class SockClient
{
    /// <summary>A client frame opens with its u16 total length and its u32 hash.</summary>
    public const int HeaderSize = 6;

    public const short oneTimePacketSize = 1500;

    // In the send queue this very array stands for a ping, which goes out unframed.
    static readonly byte[] oneByte = [1];

    readonly Lock lockObject = new();
    readonly Queue<byte[]> sendQueue = new();
    volatile bool sending;

    /// <summary>A batch of frames is being written.</summary>
    public bool nowSending { get => sending; private set => sending = value; }

    /// <summary>The client frame of a payload. Its hash covers the whole frame while the hash field is zero.</summary>
    public static byte[] WrapPacket(ReadOnlySpan<byte> payload, uint seed)
    {
        var frame = new byte[HeaderSize + payload.Length];
        payload.CopyTo(frame.AsSpan(HeaderSize));
        Buffer.writeUInt16(frame, 0, (ushort)frame.Length);
        Buffer.writeUInt32(frame, 2, MurmurHash2.Hash(frame, seed));
        return frame;
    }

    public virtual byte[] wrapPacket(byte[] payload) => WrapPacket(payload, sessionHashSeed);

    public void UpdateNextKey(uint value) => sessionHashSeed = MurmurHash2.Hash(TEA.convertToByteArray([value]), sessionHashSeed);

    /// <summary>Queues a payload; it is framed, under the seed then in force, by a later <see cref="Update"/>.</summary>
    public void sendPacket(byte[] payload)
    {
        lock (lockObject) sendQueue.Enqueue(payload);
    }

    public void sendPing() => sendPacket(oneByte);

    public virtual void Update()
    {
        if (NowConnecting || nowSending) return;
        byte[][] batch;
        lock (lockObject)
        {
            if (sendQueue.Count == 0) return;
            batch = [.. sendQueue];
            sendQueue.Clear();
        }
        nowSending = true;
        _ = SendBatch(state, batch);
    }

    /// <summary>Takes payloads out of the queue, unsent.</summary>
    protected void Unqueue(Func<byte[], bool> isVoid)
    {
        lock (lockObject)
        {
            var kept = sendQueue.Where(payload => payload == oneByte || !isVoid(payload)).ToList();
            sendQueue.Clear();
            kept.ForEach(sendQueue.Enqueue);
        }
    }

    async Task SendBatch(State? connection, byte[][] batch)
    {
        foreach (var payload in batch)
        {
            if (!await sendLeftBytes(connection, payload == oneByte ? payload : wrapPacket(payload)).ConfigureAwait(false)) return;
        }
        lock (connectionLock)
        {
            if (connection is { closed: false }) nowSending = false;
        }
    }

    /// <summary>Writes one frame chunk by chunk; false when the rest of the batch is to be dropped.</summary>
    async ValueTask<bool> sendLeftBytes(State? connection, byte[] frame)
    {
        for (var left = frame.AsMemory(); !left.IsEmpty;)
        {
            if (connection is not { client.Connected: true })
            {
                lock (connectionLock)
                {
                    if (connection == state) gotException?.Invoke(new SockException(SockException.Type.LoseConnection));
                }
                return false;
            }

            var started = false;
            try
            {
                var send = connection.client.SendAsync(left[..Math.Min(left.Length, oneTimePacketSize)], SocketFlags.None);
                started = true;
                var count = await send.ConfigureAwait(false);
                Interlocked.Add(ref connection.bytesSent, count);
                left = left[count..];
            }
            catch (Exception error)
            {
                SendFailed(connection, error, started, isPing: frame == oneByte);
                return false;
            }
        }
        return true;
    }

    void SendFailed(State connection, Exception error, bool started, bool isPing)
    {
        lock (connectionLock)
        {
            if (connection.closed) return;
            nowSending = false;
            switch (isPing, started)
            {
                case (false, false):
                    Log.Error($"SendException2{error}");
                    D.Log($"sendLeftBytes {error}");
                    break;
                case (false, true):
                    Log.Error($"SendException{error}");
                    break;
                case (true, false):
                    CloseSocket(false);
                    D.Log($"SendError {error}");
                    break;
                case (true, true):
                    D.Log($"EndSend {error}");
                    break;
            }
            gotException?.Invoke(error);
        }
    }
}
