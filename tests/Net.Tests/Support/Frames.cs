using VxNet2;

namespace Cinderdeep.Tests;

/// <summary>Byte fixtures, written as hexadecimal text with blanks between the fields.</summary>
static class Frames
{
    public static byte[] Hex(string text) => Convert.FromHexString(string.Concat(text.Where(c => !char.IsWhiteSpace(c))));

    /// <summary>Passes payloads through the client's receive queue and dispatch loop.</summary>
    public static void Receive(this GameClient client, params byte[][] payloads)
    {
        foreach (var payload in payloads) client.PacketHandle(Buffer.GetBufferAndCopy(payload));
        client.Update();
    }

    public static void Receive(this GameClient client, string hex) => client.Receive(Hex(hex));

    /// <summary>The first payload that <paramref name="send"/> queues on a new client; none if it queues nothing.</summary>
    public static byte[]? RequestOf(Action<GameClient> send)
    {
        var client = new TappedClient();
        send(client);
        client.Update();
        return client.Payload;
    }

    sealed class TappedClient : GameClient
    {
        public byte[]? Payload;

        public override byte[] wrapPacket(byte[] payload) => Payload = payload;
    }
}
