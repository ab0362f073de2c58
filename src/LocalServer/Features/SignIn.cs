namespace Cinderdeep.LocalServer;

using NameState = GameClient.ToUserNameWaitState;

/// <summary>A record has been made and can still be added to. Its MapCode decides where the character starts.</summary>
public readonly record struct CharacterCreated(Account Account);

/// <summary>The client has its record and is in a room. Raised again after every reconnect.</summary>
public readonly record struct SignedIn(Player Player);

/// <summary>Signing in, making a character and linking a second sign-in id to it.</summary>
sealed class SignIn : Feature
{
    const int ShortestName = 2, LongestName = 12;

    // Clients send a heartbeat every five seconds. A connection quieter than this is dead, and must not keep its owner out.
    const double DeadAfterSeconds = 7;

    protected internal override void Install() => On(RequestKind.AddOtherLoginWay, Link);

    /// <summary>Handles a request of a client that is not signed in; false if it was ignored.</summary>
    internal bool Handle(Session session, RequestKind kind, Request request)
    {
        if (kind == RequestKind.UserEnterCode) Enter(session, session.ReadSignInId(request));
        else if (kind == RequestKind.UserSendFirstUserName && session.Newcomer is { } id) Create(session, id, request);
        else return false;
        return true;
    }

    void Enter(Session session, string signInId)
    {
        if (Server.Store.AccountIdOf(signInId) is not { } id)
        {
            session.Newcomer = signInId;
            AskForName(session, NameState.New);
        }
        else if (Server.Store.Find(id) is not { } account) session.Send(new Reply(ReplyKind.toUserLoadFail));
        else if (Server.Now - account.Player?.Session?.LastHeard < DeadAfterSeconds) session.Send(new Reply(ReplyKind.ToUserAlreadyLogin));
        else Admit(session, account);
    }

    void Create(Session session, string signInId, Request request)
    {
        var (name, body) = (request.Str().Trim(), LookShop.ReadBody(request));
        if (Server.Store.AccountIdOf(signInId) is not null) AskForName(session, NameState.AlreadyHave);
        else if (name.Length is < ShortestName or > LongestName || !name.All(char.IsLetterOrDigit))
            AskForName(session, NameState.InvalidName);
        else if (Server.Store.IsTaken(name)) AskForName(session, NameState.NameAlreadyExist);
        else
        {
            var account = Server.Store.Create(name);
            account.Record.UserVisualInfo = body;
            Link(account, signInId);
            Furnish(account);
            Server.Feature<Calendar>().BeginDay(account);
            Publish(new CharacterCreated(account));
            Admit(session, account);
        }
    }

    void Furnish(Account account)
    {
        var record = account.Record;
        (record.Level, record.Chapter, record.SkillSet[0]) = (1, 1, new() { Level = 1, Name = Tables.Text("FirstSkillSetName") });
        foreach (var line in Enum.GetValues<GameClient.EquipGotchaType>()) record.GotchaInfo[(byte)line] = new();
        record.CraftedItemSellInfo = [.. new CraftedItemSellInfo?[(int)Tables.Setting("SaleSlots")]];
        account.Give((long)Tables.Setting("StartGold"), (int)Tables.Setting("StartGem"));
        account.GiveItem((int)Tables.Setting("StartBookCode"), 1, firstLevel: 1);
    }

    void Admit(Session session, Account account)
    {
        try
        {
            (account.Player ?? new Player(Server, account)).Connect(session);
        }
        catch
        {
            session.Player?.LoseConnection();
            session.Send(new Reply(ReplyKind.toUserLoadFail));
            throw;
        }
        Publish(new SignedIn(account.Player!));
    }

    void Link(Player player, Request request)
    {
        var signInId = player.Session!.ReadSignInId(request);
        var someoneElses = Server.Store.AccountIdOf(signInId) is { } owner && owner != player.Account.Id;
        if (!someoneElses)
        {
            Link(player.Account, signInId);

            // The client ignores the result and goes by the record.
            player.SendRecord();
        }
        player.Send(new Reply(ReplyKind.ToUserAddOtherLoginWayResult).Bool(someoneElses));
    }

    void Link(Account account, string signInId)
    {
        Server.Store.Link(signInId, account);
        account.Record.HasGoogleLoginWay |= signInId.StartsWith("GPGS_", StringComparison.Ordinal);
    }

    static void AskForName(Session session, NameState state) => session.Send(new Reply(ReplyKind.ToUserWaitForName).U8((byte)state));
}
