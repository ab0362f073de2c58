/*
 * Turns a non-blocking socket into whole, checked payloads, and queues replies until they can be
 * written. The constructor queues the handshake: the seed for the frame hashes and the id, then
 * the key block. After that the owner calls Receive, takes payloads until NextPayload gives null,
 * and calls Flush, as Send alone writes nothing to the socket. Broken input throws
 * BadRequestException, and closing is then up to the caller.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Cinderdeep.LocalServer;

/// <summary>One client's connection: its handshake, its frames and their hashes. It never blocks.</summary>
public sealed class Session
{
    const int MaxFrame = SockClient.HeaderSize + Buffer.DefaultSize, MaxBacklog = 4 << 20;

    readonly uint seed = BitConverter.ToUInt32(RandomNumberGenerator.GetBytes(4));
    readonly uint[] key = new uint[4];
    /// <summary>
    /// Once the complete frames are taken, what remains is shorter than one MaxFrame, so there is
    /// room for more. A full inbox would make Receive read 0 bytes, which looks like a closed
    /// connection.
    /// </summary>
    readonly byte[] inbox = new byte[2 * MaxFrame];
    readonly Reply outbox = new();
    int inboxStart, inboxEnd;

    internal Session(Socket socket, int id, NetSettings settings)
    {
        (Socket, Id, ClientPort) = (socket, id, ((IPEndPoint)socket.RemoteEndPoint!).Port);
        (socket.Blocking, socket.NoDelay) = (false, true);

        var block = RandomNumberGenerator.GetBytes(NetSettings.KeySize);
        // The key words are read before bitXor gets the block, so they hold its plain bytes.
        for (var word = 0; word < key.Length; word++) key[word] = Buffer.readUInt32(block, 4 * word);
        GameClient.bitXor(block, settings);
        Send(new Reply(ReplyKind.ServerJoin).U32(seed).I32(id));
        Send(new Reply(ReplyKind.FirstKey).I16(block.Length).Raw(block));
    }

    public int Id { get; }
    public int ClientPort { get; }
    public bool IsOpen { get; private set; } = true;
    public long BytesRead { get; private set; }

    /// <summary>All that was sent, including what still waits to be written.</summary>
    public long BytesSent { get; private set; }

    internal Socket Socket { get; }
    internal double LastHeard { get; set; }

    /// <summary>The sign-in id of a client that has yet to name its character.</summary>
    internal string? Newcomer { get; set; }

    internal Player? Player { get; set; }

    /// <summary>Whatever has not been written yet is lost.</summary>
    public void Close()
    {
        // Makes a second call harmless, including one made from within LoseConnection, which
        // therefore runs at most once.
        if (!IsOpen) return;
        IsOpen = false;
        Socket.Dispose();
        Player?.LoseConnection();
    }

    internal void Send(Reply reply)
    {
        // The length prefix has only 16 bits. The outbox itself may grow well beyond that.
        if (reply.Length > Reply.MaxLength) throw new InvalidOperationException($"{(ReplyKind)reply.Bytes[0]} does not fit a frame.");
        outbox.I16(reply.Length).Raw(reply.Bytes);
        BytesSent += 2 + reply.Length;
    }

    internal string ReadSignInId(Request request)
    {
        var block = request.Block().ToArray();
        // TEA works on blocks of 8 bytes.
        Request.Require(block.Length % 8 == 0, "a broken cipher block");
        var id = new Request().Over(TEA.decodeBytes(block, key)).Str();
        Request.Require(id != "", "an empty sign-in id");
        return id;
    }

    internal void Receive()
    {
        // Moves the unread part to the front, which overwrites the memory behind earlier payloads.
        inbox.AsSpan(inboxStart..inboxEnd).CopyTo(inbox);
        (inboxStart, inboxEnd) = (0, inboxEnd - inboxStart);
        var count = Socket.Receive(inbox.AsSpan(inboxEnd), SocketFlags.None, out var error);
        // Zero bytes with WouldBlock only means that nothing has arrived. Zero with any other
        // result means the client has closed or the connection failed.
        if (count == 0 && error != SocketError.WouldBlock) Close();
        inboxEnd += count;
        BytesRead += count;
    }

    /// <summary>The next payload, which is valid until the next <see cref="Receive"/>.</summary>
    internal ReadOnlyMemory<byte>? NextPayload()
    {
        if (!IsOpen || inboxEnd - inboxStart < 2) return null;
        int length = Buffer.readUInt16(inbox, inboxStart);
        // The length includes the header, and must exceed it so that the payload has at least its
        // kind byte.
        Request.Require(length is > SockClient.HeaderSize and <= MaxFrame, "a frame of an impossible length");
        if (inboxEnd - inboxStart < length) return null;

        var frame = inbox.AsMemory(inboxStart, length);
        var payload = frame[SockClient.HeaderSize..];
        // Rebuilds the whole frame from payload and seed, so one comparison checks the header and
        // the hash.
        Request.Require(frame.Span.SequenceEqual(SockClient.WrapPacket(payload.Span, seed)), "a bad hash");
        inboxStart += length;
        return payload;
    }

    internal void Flush()
    {
        if (!IsOpen || outbox.Length == 0) return;
        var count = Socket.Send(outbox.Bytes, SocketFlags.None, out var error);
        // The socket may take only a part. If 40 of 100 bytes go out, the other 60 move to the
        // front for the next Flush.
        outbox.Bytes[count..].CopyTo(outbox.Bytes);
        outbox.Length -= count;
        // A client that stops reading is cut off once more than 4 MiB (4,194,304 bytes) wait for
        // it.
        if (error is not (SocketError.Success or SocketError.WouldBlock) || outbox.Length > MaxBacklog) Close();
    }
}
