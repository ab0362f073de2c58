/*
 * Checks that quests and achievements count what a player does, pay out once for it and start
 * again on time. The tests push progress in from the server's side, through Arrange or a published
 * event, then claim as a client would with Ask. Callbacks on the client collect the answer codes,
 * which are compared together with the record at the end. Across these claims 0 means paid and 1
 * not yet earned, while 2 marks a daily quest or achievement that was already paid.
 */
using Cinderdeep.LocalServer;
using Data;
using VxNet2;

namespace Cinderdeep.Tests;

public sealed class QuestTests : ServerTest
{
    [Fact]
    public void AQuestIsAnnouncedOnceAndPaysOnceWhenItIsDone()
    {
        var mina = world.SignIn("Mina");
        var (notices, results, gems) = (new List<(QuestKind, byte)>(), new List<byte>(), mina.Record.Gem);
        mina.Client.ToUserQuestDoneCallback = (kind, code) => notices.Add((kind, code));
        mina.Client.ToUserGetQuestRewardCallback = (result, _, _, _, _) => results.Add(result);

        // Two rolls are too few, so the first claim gets 1. Two more make four, and the next
        // claims get 0 and then 2. Four rolls do not finish the three-day quest, hence the last 1.
        RollOptions(mina, 2);
        mina.Ask(client => client.GetQuesReward(QuestKind.DailyQuest, 2));
        RollOptions(mina, 2);
        mina.Ask(client => client.GetQuesReward(QuestKind.DailyQuest, 2));
        mina.Ask(client => client.GetQuesReward(QuestKind.DailyQuest, 2));
        mina.Ask(client => client.GetQuesReward(QuestKind.Day3Quest, 2));

        Assert.Equal([(QuestKind.DailyQuest, 2)], notices);
        Assert.Equal([1, 0, 2, 1], results);
        Assert.Equal(gems + Tables.Rows.DailyQuest[2].rewardVal, mina.Record.Gem);
    }

    [Fact]
    public void DailyQuestsStartAfreshEveryDayAndThreeDayQuestsEveryThird()
    {
        var mina = world.SignIn("Mina");
        world.Run(0.1);
        List<int> kept = [];
        // Six days are needed because the three-day period may be at any point when the test
        // starts. The first zero comes by the third day at the latest, which leaves room for the
        // four values compared below.
        for (var day = 0; day < 6; day++)
        {
            RollOptions(mina, 3);
            var record = mina.Player.Record;
            world.Time.Advance(TimeSpan.FromDays(1));
            world.Run(0.1);
            Assert.Equal((0, 0, 3 * (day + 1)),
                (record.DailyQuestInfo.ItemOptRollCnt, record.DailyQuestInfo.Done, record.TotalQuestInfo.ItemOptRollCnt));
            kept.Add(record.Day3QuestInfo.ItemOptRollCnt);
        }
        // If the counts run 3, 6, 0, 3, 6, 0, the leading 3 and 6 are skipped and 0, 3, 6, 0
        // remain.
        Assert.Equal([0, 3, 6, 0], kept.SkipWhile(count => count > 0).Take(4));
    }

    [Fact]
    public void ARepeatQuestPaysForEveryCompletionAndKeepsTheRest()
    {
        var mina = world.SignIn("Mina");
        var quest = Tables.Rows.RepeatQuest.First(row => row.type == RepeatQuestType.EnforceItem);
        var (answers, gems) = (new List<(byte, int, int)>(), mina.Record.Gem);
        mina.Client.RepeatQuestRewardResultCallback = (result, _, left, got) => answers.Add((result, left, got));
        // Two full completions and 5 over. With a target of 10 this would be 25: the first claim
        // pays twice the reward and leaves 5, and the second finds too little to pay. The target
        // must be above 5 for this to hold.
        mina.Arrange(account => account.Record.RepeatQuestData.ItemEnforce = (ushort)(2 * quest.targetVal + 5));

        mina.Ask(client => client.SendGetRepeatQuestReward((byte)quest.code));
        mina.Ask(client => client.SendGetRepeatQuestReward((byte)quest.code));

        Assert.Equal([(0, 5, 2 * quest.reward), (1, 5, 0)], answers);
        Assert.Equal(gems + 2 * quest.reward, mina.Record.Gem);
    }

    [Fact]
    public void EveryTypeOfAchievementCanBeReachedAndAClaimOutlastsARestart()
    {
        var mina = world.SignIn("Mina");
        List<byte> results = [];
        mina.Client.ToUserGetRewardAchievementCallback = (result, _, _, _) => results.Add(result);
        mina.Ask(client => client.GetAchievementReward(24));
        Assert.Empty(mina.Record.DoneAchievement);

        // Changes the record directly, so no achievement is marked by the play that normally leads
        // to it; the request for quest info afterwards is what the marks are checked against.
        mina.Arrange(account =>
        {
            var (record, set) = (account.Record, account.Record.CurrentSkillSet);
            (set.Level, set.StatSkills[11], record.TowerStage[3001], set.Skills[102]) = (5, 10, 1, new() { Lv = 6 });
            (record.TotalQuestInfo.GoldStatLvUpTotalCnt, record.TotalQuestInfo.StatLvUpTotalCnt) = (30, 10);
        });
        mina.Ask(client => client.GetQuestInfo(QuestKind.Total));
        Assert.Equal([0, 8, 14, 21, 24, 27, 32], mina.Record.DoneAchievement.Order());
        Assert.Equal(1, mina.Record.TotalQuestInfo.EnterBossCnt);

        var gold = mina.Record.Gold;
        mina.Ask(client => client.GetAchievementReward(24));
        // Leaving before the stop keeps the client from logging a lost connection, which would
        // fail the test when it is disposed.
        mina.Disconnect();
        world.Stop();
        world.Start();
        mina.Connect();
        mina.Ask(client => client.GetAchievementReward(24));

        Assert.Equal([1, 0, 2], results);
        Assert.Equal((gold + Tables.Rows.Achievement[24].rewardVal, 7), (mina.Record.Gold, mina.Record.DoneAchievement.Count));
        Assert.Equal([24], mina.Record.GotAchievementReward);
    }

    /// <summary>
    /// Publishes the event that stands for a roll, so progress grows without any item or cost. It
    /// goes through Arrange, like other changes made on the server's side.
    /// </summary>
    void RollOptions(Bot bot, int times) => bot.Arrange(_ =>
    {
        for (var i = 0; i < times; i++) world.Server.Events.Publish(new OptionRolled(bot.Player));
    });
}
