namespace Cinderdeep.LocalServer;

/// <summary>The daily and three-day quests, and the lifetime counters that achievements read.</summary>
sealed class Quests : Feature
{
    const int DaysPerPeriod = 3;

    sealed class QuestPeriod
    {
        public int Number { get; set; }
    }

    protected internal override void Install()
    {
        On(RequestKind.UserGetQuestInfo, SendLine);
        On(RequestKind.UserGetQuestReward, Pay);
        Hear<DailyReset>(reset => Renew(reset.Account));
        Hear<OptionRolled>(deed => Count(deed.Player, line => line.ItemOptRollCnt++));
        Hear<BossEntered>(deed => Count(deed.Player, line => line.EnterBossCnt++));
        Hear<StatSkillRaised>(deed =>
        {
            if (deed.Skill.type == StatSkill.SkillType.LvStat) Count(deed.Player, line => line.StatLvUpTotalCnt += deed.Levels);
            if (deed.Skill.type == StatSkill.SkillType.GoldStat) Count(deed.Player, line => line.GoldStatLvUpTotalCnt += deed.Levels);
        });
    }

    List<Quest> QuestsOf(QuestKind kind) => kind switch
    {
        QuestKind.DailyQuest => Rows.DailyQuest,
        QuestKind.Day3Quest => Rows.Day3Quest,
        _ => [],
    };

    void Count(Player player, Action<QuestInfo> add)
    {
        foreach (var kind in Enum.GetValues<QuestKind>())
        {
            var line = player.Record.QuestLine(kind);
            add(line);
            foreach (var quest in QuestsOf(kind))
            {
                if ((line.Done & QuestInfo.Bit(quest.code)) != 0 || line.CountOf(quest.questType) < quest.targetVal) continue;
                line.Done |= QuestInfo.Bit(quest.code);
                player.Send(new Reply(ReplyKind.toUserQuestDone).U8((byte)kind).U8(quest.code));
            }
        }
        player.Account.Save();
    }

    void Renew(Account account)
    {
        var (period, now) = (account.State<QuestPeriod>(), Server.Feature<Calendar>().Today / DaysPerPeriod);
        account.Record.DailyQuestInfo = new();
        if (period.Number != now) (period.Number, account.Record.Day3QuestInfo) = (now, new());
    }

    static void SendLine(Player player, Request request)
    {
        var kind = request.Choice<QuestKind>();
        var line = player.Record.QuestLine(kind);

        // The client shows the lifetime line's boss counter as the progress of the tower's achievements.
        var bosses = kind == QuestKind.Total ? player.Record.TowerStage.Values.DefaultIfEmpty().Max() : line.EnterBossCnt;
        player.Send(new Reply(ReplyKind.toUserQuestInfo).U8((byte)kind)
            .I32(line.StatLvUpTotalCnt).I32(line.GoldStatLvUpTotalCnt).I32(bosses).I32(line.ItemOptRollCnt)
                .I32(line.Done).I32(line.GotReward));
    }

    void Pay(Player player, Request request)
    {
        var (kind, code) = (request.Choice<QuestKind>(), request.U8());
        var quest = QuestsOf(kind).Find(row => row.code == code) ?? throw new BadRequestException("an unknown quest");
        var (line, bit) = (player.Record.QuestLine(kind), QuestInfo.Bit(code));
        var claim = (line.GotReward & bit) != 0 ? Claim.AlreadyTaken : (line.Done & bit) == 0 ? Claim.NotDone : Claim.Paid;
        if (claim == Claim.Paid)
        {
            line.GotReward |= bit;
            player.Account.Give([quest]);
        }
        player.Send(new Reply(ReplyKind.toUserGetQuestReward)
            .U8((byte)claim).U8((byte)kind).U8(code).I32(player.Record.Gem).I64(player.Record.Gold));
    }
}
