namespace Cinderdeep.LocalServer;

/// <summary>What a mail brings. The item code counts only for an item, which must be one that stacks.</summary>
public readonly record struct Enclosure(MailRewardKind Kind, int Amount, int ItemCode = 0);

/// <summary>Mail stays until it is read.</summary>
public sealed class Mail : Feature
{
    const int MailsPerFrame = 50;

    sealed class MailCounter
    {
        public int LastId { get; set; }
    }

    public void Deliver(Account account, string title, string text, Enclosure first, Enclosure second = default)
    {
        var mail = new Message
        {
            Message_id = ++account.State<MailCounter>().LastId,
            Title = title,
            Details = text,
            Send_user_name = Tables.Text("MailSender"),
            Send_at_unixNano = Reply.Nanoseconds(Server.Now),
        };
        (mail.r_kind1, mail.r_amount1, mail.r_code1) = ((byte)first.Kind, first.Amount, first.ItemCode);
        (mail.r_kind2, mail.r_amount2, mail.r_code2) = ((byte)second.Kind, second.Amount, second.ItemCode);
        account.Record.Mails[mail.Message_id] = mail;
        account.Save();
        account.Player?.Send(ListOf([mail]));
    }

    protected internal override void Install()
    {
        On(RequestKind.UserGetMailList, (player, _) => SendList(player));
        On(RequestKind.UserReadMail, (player, request) => Read(player, request.I32()));
        On(RequestKind.UserReadMailAll, (player, _) => player.Record.Mails.Keys.ToList().ForEach(id => Read(player, id)));
        Hear<CharacterCreated>(created => Welcome(created.Account));
    }

    static void SendList(Player player)
    {
        foreach (var mails in player.Record.Mails.Values.Chunk(MailsPerFrame).DefaultIfEmpty([])) player.Send(ListOf(mails));
    }

    static Reply ListOf(Message[] mails)
    {
        var reply = new Reply(ReplyKind.toUserNewMailList).U8(0);
        foreach (var mail in mails)
        {
            reply.I32(mail.Message_id).U8(mail.Message_type).I32(mail.pd_code).Str(mail.Details).Str(mail.Title).Str(mail.Send_user_name);
            WriteRewards(reply, mail).I64(mail.Send_at_unixNano).I64(mail.Expire_at_unixNano);
        }
        return reply;
    }

    static Reply WriteRewards(Reply reply, Message mail) =>
        reply.U8(mail.r_kind1).I32(mail.r_code1).I32(mail.r_amount1).U8(mail.r_kind2).I32(mail.r_code2).I32(mail.r_amount2);

    static void Read(Player player, int id)
    {
        // The reply has no way to refuse, so a second click gets none.
        if (!player.Record.Mails.Remove(id, out var mail)) return;
        Pay(player.Account, new((MailRewardKind)mail.r_kind1, mail.r_amount1, mail.r_code1));
        Pay(player.Account, new((MailRewardKind)mail.r_kind2, mail.r_amount2, mail.r_code2));
        player.Send(WriteRewards(new Reply(ReplyKind.toUserReadMailResult).I32(mail.Message_id), mail));
    }

    static void Pay(Account account, Enclosure reward)
    {
        switch (reward.Kind)
        {
            case MailRewardKind.Gem: account.Give(gems: reward.Amount); break;
            case MailRewardKind.Gold: account.Give(gold: reward.Amount); break;
            case MailRewardKind.GoldenKey: account.Give(goldenKeys: reward.Amount); break;
            case MailRewardKind.CountableItem: account.GiveItem(reward.ItemCode, reward.Amount); break;
        }
    }

    void Welcome(Account account)
    {
        Deliver(account, Tables.Text("WelcomeMailTitle"), Tables.Text("WelcomeMailText"),
            new(MailRewardKind.Gold, Setting("WelcomeGold")), new(MailRewardKind.Gem, Setting("WelcomeGem")));
        Deliver(account, Tables.Text("PotionMailTitle"), Tables.Text("PotionMailText"),
            new(MailRewardKind.CountableItem, Setting("WelcomePotionCount"), Setting("WelcomePotionCode")));

        int Setting(string name) => (int)Tables.Setting(name);
    }
}
