/*
 * Plays the server's side of the protocol over a real loopback socket, byte by byte. A test
 * accepts a Peer, sends it the join and key packets or any hex payload, and reads the client's
 * requests back. SendJoin must come before ReadRequest, because the seed it stores is needed to
 * check each request's hash. The server keeps the accepted peers and disposes them with itself.
 */
using System.Net;
using System.Net.Sockets;
using VxNet2;

namespace Cinderdeep.Tests;

/// <summary>A loopback listener whose every byte the test writes and reads itself.</summary>
sealed class ScriptedServer : IDisposable
{
    public sealed class Peer(Socket socket) : IDisposable
    {
        readonly NetworkStream stream = new(socket, ownsSocket: true) { ReadTimeout = TimeoutMs };
        uint seed;

        /// <summary>
        /// Counts the length prefixes too, so that it can be compared with the client's
        /// BytesReceived.
        /// </summary>
        public long BytesSent { get; private set; }

        /// <summary>
        /// A closed connection also polls as readable, so this is true only for an open one with
        /// nothing to read.
        /// </summary>
        public bool IsSilent => !socket.Poll(TimeSpan.FromMilliseconds(20), SelectMode.SelectRead);

        /// <summary>
        /// Reading yields -1 at the end of the stream. A client that stays open without sending
        /// makes the read time out and throw.
        /// </summary>
        public bool IsClosedByClient => stream.ReadByte() < 0;

        public void Send(string hex)
        {
            var payload = Frames.Hex(hex);
            stream.Write([(byte)(payload.Length >> 8), (byte)payload.Length, .. payload]);
            BytesSent += 2 + payload.Length;
        }

        public void SendJoin(uint hashSeed, int sid) => Send($"00 {seed = hashSeed:x8} {sid:x8}");

        public void SendKey() => Send($"01 0010 {ScrambledKey}");

        public byte[] ReadRaw(int count)
        {
            var bytes = new byte[count];
            stream.ReadExactly(bytes);
            return bytes;
        }

        /// <summary>The next request's payload, once its hash has been checked against the seed of the join packet.</summary>
        public byte[] ReadRequest()
        {
            // The header is a two-byte length that includes the header's own 6 bytes, then a
            // four-byte hash. A one-byte payload thus has length 7. The hash is taken with its own
            // four bytes set to zero.
            var header = ReadRaw(6);
            var payload = ReadRaw(Buffer.readUInt16(header, 0) - 6);
            Assert.Equal(MurmurHash2.Hash([header[0], header[1], 0, 0, 0, 0, .. payload], seed), Buffer.readUInt32(header, 2));
            return payload;
        }

        /// <summary>
        /// A zero timeout resets the connection instead of closing it in order.
        /// </summary>
        public void Abort() => socket.Close(0);

        public void Dispose() => stream.Dispose();
    }

    /// <summary><see cref="CipherKey"/> with bytes 2, 7 and 13 scrambled as the default settings expect.</summary>
    public const string ScrambledKey = "00113333 4455662d 8899aabb cc14eeff";

    public static readonly uint[] CipherKey = [0x00112233, 0x44556677, 0x8899aabb, 0xccddeeff];

    const int TimeoutMs = 10_000;

    /// <summary>
    /// Port 0 lets the system choose a free port, which the constructor reads back after the start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Peer> peers = [];

    public ScriptedServer()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeoutMs), "Timed out");

    public Peer Accept()
    {
        WaitUntil(listener.Pending);
        peers.Add(new Peer(listener.AcceptSocket()));
        return peers[^1];
    }

    public void RefuseConnections() => listener.Stop();

    public void Dispose()
    {
        peers.ForEach(peer => peer.Dispose());
        listener.Dispose();
    }
}
