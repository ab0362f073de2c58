/*
 * Makes one client draw a wide range of replies from the server. Take has a second player praise
 * the hero, cuts the hero's connection, sends the requests in the order of their table, and then
 * visits rooms and fights in them. The order of the table matters, because some requests build on
 * earlier ones.
 */
namespace Cinderdeep.Tests;

/// <summary>Has a rich player ask the server for everything and visit every kind of room, so that it sends every kind of frame.</summary>
static class Tour
{
    /// <summary>
    /// Some requests count on from these: Sword + 11 is 10012 and Potion + 3 is 17004.
    /// </summary>
    const int Sword = 10001, Ring = 22001, Potion = 17001;
    /// <summary>
    /// Inside this class the name Stage means this map code and hides the type Stage.
    /// </summary>
    const int Meadow = 101, Stage = 1002, Tower = 3001, RankBoss = 2001, Raid = 30001, PrivateMine = 4001, WarMine = 20001;

    /// <summary>
    /// Each entry reads the client's record only when it is sent, so GetMember uses the guild id as
    /// it stands after CreateGuildOp. In the same way, skill set 1 is renamed and deleted only
    /// after SendNewSkillSet, and set 0 is selected last.
    /// </summary>
    static readonly Action<GameClient>[] Requests =
    [
        c => c.SendEquipGotcha(GameClient.EquipGotchaType.Weapon, GameClient.EquipGotcaKind.Fourty),
        c => c.SendEquipmentEnforce(Sword), c => c.SendEquipmentUpgrade(Sword), c => c.SendEquipItem(Sword + 11), c => c.SendAllUpgrade(),
        c => c.eqOptUpdate(Sword + 11), c => c.eqOptApply(Sword + 11, 0), c => c.BuyNpcShopProduct(101, 1),
        c => c.UsePotion(Potion, false, 50), c => c.UsePotion(Potion + 3, true, 0), c => c.ChangeUnitVisual(Bot.DefaultLook),
        c => c.MakeItem(Ring, 3), c => c.EnforceCraftedItem([1, 2]), c => c.CraftedItemEquip(5), c => c.CraftedItemOptUpdate(5),
        c => c.CraftedItemOptApply(5, 0), c => c.CraftedItemSell(7), c => c.GetCraftedItemSellReward(0), c => c.GetCraftedItemSellCancel(0),
        c => c.solOperation.SendCreateSolAccount(), c => c.ExchangeIronForBlueMarble(20), c => c.BuyIron(1),
        c => c.SendSkillLvUp(1), c => c.SendGoldSkillLvUp(11, 10), c => c.SendRequestCanGetSkillList(), c => c.SendReflashCanGetSkillList(),
        c => c.SendelectToGetSkill(0), c => c.SendSkillAutoOnOff(c.UserInfo.CurrentSkillSet.Skills.Keys.FirstOrDefault()),
        c => c.SendNewSkillSet(), c => c.SendModifySkillSetName(1, "둘째"), c => c.SendDeleteSkillSet(1), c => c.SendSelectSkillSet(0),
        c => c.SendCheckNewMailList(), c => c.SendReadMail(1), c => c.SendChat("안녕"), c => c.SendWorldChat("모두 안녕"),
        c => c.GetQuestInfo(QuestKind.DailyQuest), c => c.GetQuesReward(QuestKind.DailyQuest, 0), c => c.GetAchievementReward(0),
        c => c.SendGetRepeatQuestReward(0), c => c.SendGetTutorialReward(), c => c.AddOtherLoginWay("GPGS_tour"),
        c => c.guildOperations.CreateGuildOp("잿불단"), c => c.guildOperations.SearchGuild("", 0), c => c.guildOperations.GetGuildDetail(),
        c => c.guildOperations.GetMember(c.UserInfo.GuildId), c => c.guildOperations.SetNotice(0, "공지"), c => c.guildOperations.GetNotice(),
        c => c.SendRequestMapChanelState(Meadow), c => c.RequestGetPrivateMapLeftTime(PrivateMine), c => c.SendUsingJobObj(0),
        c => c.MakeRaidRoom(Raid, 1), c => c.GetRaidRoomList(0), c => c.GetRaidReward(1),
        c => c.GetRanking(1, 0), c => c.CheckGetRankReward(1), c => c.UserRankQuickClear(RankBoss),
        c => c.SendUserToUserAction(GameClient.UserToUserAction.Praise, c.UserInfo.UserIntCode + 1), c => c.SendAutoOnOff(),
    ];

    public static void Take(Playthrough game)
    {
        var bot = game.Server.SignIn("손님");
        // Comes from another player, because the hero's own requests would not show what the
        // client receives when somebody else acts on it.
        bot.Ask(client => client.SendUserToUserAction(GameClient.UserToUserAction.Praise, game.User.UserIntCode));

        // A reconnect brings the handshake and the record.
        game.Server.Cut(HeroName);
        // Gives the client time to notice the cut and connect again before the requests start. The
        // errors come from a deliberate cut, hence the call that expects them.
        game.Play(0.5f);
        game.ExpectConnectionErrors();
        foreach (var request in Requests)
        {
            request(game.Client);
            // Lets the reply arrive before the next request, which may depend on it.
            game.Step(2);
        }
        (int Map, int Level, int Seconds)[] rooms = [(Meadow, 0, 4), (Stage, 0, 1), (Tower, 1, 12), (RankBoss, 0, 2), (WarMine, 0, 2)];
        foreach (var (map, level, seconds) in rooms)
        {
            game.GoTo(map, level: level);
            game.Play(seconds);
            // Half a second passes after each blow, so enemies that appear later are struck too:
            // 25 blows take 12.5 seconds in Stage, and 5 take 2.5 seconds elsewhere.
            for (var waves = 0; waves < (map == Stage ? 25 : 5); waves++, game.Play(0.5f)) game.Smite();
            if (map == WarMine) Die(game);
            game.GoTo(0);
        }
    }

    static void Die(Playthrough game)
    {
        var hero = game.Account.Player!.Hero;
        // The blow needs a living enemy as its source, and the room may have none yet.
        game.Until(() => hero.Room.LivingEnemies.Any(), seconds: 60);
        hero.Hurt(hero.Room.LivingEnemies.First(), 1e12, canBeCritical: false);
        // Leaves time for what follows from the blow to reach the client before the hero moves on.
        game.Play(1);
    }
}
