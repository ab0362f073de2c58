using System.Text.Json;

namespace Cinderdeep.LocalServer;

/// <summary>An account that is in the world. It outlasts its connection for a while, so that a reconnect resumes the game.</summary>
public sealed partial class Player
{
    public const double LingerSeconds = 30;

    double leavesAt;

    internal Player(GameServer server, Account account)
    {
        (Server, Account, Hero, View) = (server, account, new(this, server), new(this));
        Hero.Refresh();
        Enter(server.Rooms.Resume(this));
        account.Player = this;
        server.Add(this);
    }

    public GameServer Server { get; }
    public Account Account { get; }
    public UserInfo Record => Account.Record;
    public Hero Hero { get; }
    public bool IsOnline => Session is not null;

    public Session? Session { get; private set; }

    internal View View { get; }

    /// <summary>Leaves at the end of the step, once the account is saved. Without a connection it is dropped.</summary>
    public void Send(Reply reply)
    {
        // Loot travels as an increment, so it has to arrive before any total that includes it.
        View.SendGains();
        Account.Save();
        Session?.Send(reply);
    }

    /// <summary>Replaces the client's whole record, for changes that no reply carries.</summary>
    public void SendRecord()
    {
        var (mails, reply) = (Record.Mails, RecordReply());
        if (reply.Length > Reply.MaxLength)
        {
            // Mails are the one thing without a limit, and the client fetches them again when it opens the mailbox.
            Record.Mails = [];
            (reply, Record.Mails) = (RecordReply(), mails);
        }
        Send(reply);
        View.NoteRecordSent();
    }

    public void SyncGold() => Send(Sync(0).I64(Record.Gold));

    public void SyncGems() => Send(Sync(1).I32(Record.Gem));

    /// <summary>For items that stack.</summary>
    public void SyncItem(int itemCode) => Send(Sync(2).I32(itemCode).I32(Account.CountOf(itemCode)));

    public void SyncDailyCounter(int key) => Send(Sync(3).I32(key).U8(Record.DayResetResource.GetValueOrDefault(key)));

    /// <summary>The client takes this as the news of a won raid.</summary>
    public void SyncRaidReward(int rewardCode) => Send(Sync(4).I32(rewardCode).I32(Record.RaidRewardInfo.GetValueOrDefault(rewardCode)));

    internal void Connect(Session session)
    {
        Session?.Close();
        (Session, session.Player, loadingMap) = (session, this, false);
        Hero.Refresh();
        SendRecord();

        // A client that reconnects by itself may still show a room that has closed meanwhile.
        AnnounceRoom();
        LogPresence("arrived");
    }

    internal void LoseConnection()
    {
        Session!.Player = null;
        (Session, leavesAt, Hero.Stick) = (null, Server.Now + LingerSeconds, default);
        View.Forget();
        Account.Save();
        LogPresence("left");
    }

    /// <summary>False once the player has left the world.</summary>
    internal bool Tick()
    {
        if (IsOnline)
        {
            if (!IsReady && Server.Now >= readyBy) BecomeReady();
            View.Tick();
        }
        else if (Server.Now >= leavesAt)
        {
            Room.Leave(this);
            Account.Player = null;
            Account.Save();
        }
        return Account.Player is not null;
    }

    void LogPresence(string verb) => Log.Info($"Server: {Account.Name} {verb} at {Hero.Position:F1} of map {Record.MapCode}");

    static Reply Sync(byte valueKind) => new Reply(ReplyKind.ToUserSyncValue).U8(valueKind);

    Reply RecordReply() => new Reply(ReplyKind.ToUserUserInfo).Str(JsonSerializer.Serialize(Record, StateBag.RecordFormat));
}
