namespace VxNet2;

public partial class GameClient
{
    public enum ToUserNameWaitState : sbyte { New, InvalidName, AlreadyHave, NameAlreadyExist, DbError }

    /// <summary>The connection's TEA key; all zero until the server has sent one.</summary>
    public readonly uint[] FirstKey = new uint[4];

    /// <summary>Descrambles a key block in place; applied to a plain one, it scrambles it.</summary>
    public static void bitXor(byte[] keyBlock, NetSettings settings)
    {
        foreach (var (position, value) in settings.KeyBlockXor) keyBlock[position] ^= value;
    }

    public void SendHeartbeat() =>
        Send(CliToSerPacketKind.Heartbeat, r => r.writeInt64(JavascriptTime.ToJavaScriptMilliseconds(Clock.UtcNow)));

    public void SendEnter(string userId) => SendEncipheredId(CliToSerPacketKind.UserEnterCode, userId);

    /// <summary>Links a second sign-in id to the account.</summary>
    public void AddOtherLoginWay(string idStr) => SendEncipheredId(CliToSerPacketKind.AddOtherLoginWay, idStr);

    void SendEncipheredId(CliToSerPacketKind kind, string id)
    {
        using var plain = Buffer.GetBuffer();
        plain.writeStr(id);
        Send(kind, r => r.writeByteArray(TEA.encodeBytes(plain.getFitBuffer(), FirstKey)));
    }

    void ReadServerJoin(Buffer buffer)
    {
        var (seed, id) = (buffer.readUInt32(), buffer.readInt32());
        Log.Info($"sid {id} {buffer.length}");

        // 0 stands for not signed in, so no map would ever finish its load: the connection has failed, and is reported as one.
        if (id == 0)
        {
            gotException?.Invoke(new SockException(SockException.Type.CannotAccessServer));
            CloseSocket(false);
            return;
        }
        (sessionHashSeed, sid) = (seed, id);
        NowConnecting = false;
    }

    void ReadFirstKey(Buffer buffer)
    {
        var block = buffer.readBytes();
        if (block.Length < NetSettings.KeySize) throw new InvalidDataException($"The key block has only {block.Length} bytes.");
        bitXor(block, settings);
        for (var word = 0; word < FirstKey.Length; word++) FirstKey[word] = Buffer.readUInt32(block, word * 4);
        Log.Info("GotFirstKey");
        ConnectCallback?.Invoke();
    }

    void ReadNameWaitState(Buffer buffer)
    {
        var state = (ToUserNameWaitState)buffer.readInt8();
        GotNameWaitState?.Invoke(state);
    }
}
