using Cinderdeep;

namespace VxNet2;

/// <summary>
/// The connection to the game server and the model that its packets fill. Apart from the two receive hooks and
/// <see cref="CloseSocket"/>, everything runs on the main thread.
/// </summary>
public partial class GameClient : SockClient
{
    // A pooled array is 8 KiB however small its frame, and a pool never shrinks, so only this many may wait in the queue.
    const int MaxPooledBacklog = 256;

    readonly NetSettings settings;
    readonly Queue<Buffer> bufferQueue = new();
    long lastPacketGotTicks = Clock.Now.Ticks;

    // Both are handed over by the root object on its first frame.
    public GameData gameData = null!;
    public PlayData PlayData = null!;

    /// <summary>Null until the server has sent it; a packet that needs it before then fails.</summary>
    public UserInfo UserInfo = null!;

    /// <summary>Set by every world view packet, cleared by whoever starts a new connection.</summary>
    public bool GotToUserView;

    public readonly GuildOperations guildOperations;
    public readonly SolOperation solOperation;

    public GameClient(NetSettings? settings = null) : base(settings)
    {
        this.settings = settings ?? NetSettings.Default;
        guildOperations = new(this);
        solOperation = new(this);
    }

    /// <summary>The player's own entity, while the world view has it.</summary>
    public PlayerEntity? HostEntity => UserInfo is null ? null : EntityDic.GetValueOrDefault(UserInfo.EntityID) as PlayerEntity;

    /// <summary>The local time of the last completed receive.</summary>
    public DateTime LastPacketGotTime => new(Interlocked.Read(ref lastPacketGotTicks), DateTimeKind.Local);

    public override void Connect()
    {
        Log.Info("Connect");

        // An id that was enciphered under the last connection's key would reach the server as noise.
        Unqueue(payload => payload is [(byte)CliToSerPacketKind.UserEnterCode or (byte)CliToSerPacketKind.AddOtherLoginWay, ..]);
        lock (connectionLock)
        {
            base.Connect();
            DropReceivedFrames();
        }
    }

    public override void CloseSocket(bool isForceClose)
    {
        lock (connectionLock)
        {
            base.CloseSocket(isForceClose);
            DropReceivedFrames();
        }
    }

    public override void ReceiveSomePacket() => Interlocked.Exchange(ref lastPacketGotTicks, Clock.Now.Ticks);

    public override void PacketHandle(Buffer packet)
    {
        lock (bufferQueue)
        {
            if (bufferQueue.Count < MaxPooledBacklog)
            {
                bufferQueue.Enqueue(packet);
                return;
            }
            using (packet) bufferQueue.Enqueue(new Buffer(packet.getFitBuffer(), packet.length));
        }
    }

    /// <summary>Sends the queued requests, then handles every received frame.</summary>
    public override void Update()
    {
        base.Update();
        HandleReceivedFrames(logLength: true);
    }

    /// <summary>Handles every received frame and sends nothing.</summary>
    public void RunAndClearQueue() => HandleReceivedFrames(logLength: false);

    Buffer? TakeReceivedFrame()
    {
        lock (bufferQueue) return bufferQueue.TryDequeue(out var frame) ? frame : null;
    }

    void DropReceivedFrames()
    {
        while (TakeReceivedFrame() is { } frame) frame.Dispose();
    }
}
