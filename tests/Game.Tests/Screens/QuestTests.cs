/*
 * Follows quest progress from the player's record to the quest screens, the reward claims and the
 * marks that point to something claimable. One test starts with counters already filled, the other
 * raises a skill on the server and follows the result through the daily, three-day and achievement
 * tabs. Both wait for the marks to appear before claiming and to disappear afterwards.
 */
using Data;
using static Cinderdeep.NewMarkManager;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public sealed class QuestTests
{
    [Fact]
    public void RepeatQuestsPayForEveryCompletionAndShowTheGems()
    {
        using var game = InVillage(account =>
            (account.Record.RepeatQuestData.ItemEnforce, account.Record.RepeatQuestData.GotExpCount) = (25, 3200));
        game.OpenMenu(Text("MenuQuests"));
        game.Until(() => Marks(game) is [NewMarkKind.RepeatQuest]);
        // A count of 25 at 10 per completion is worth two rewards of 40 gems, while 3200 of 5000
        // is worth none.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "25/10", "40 x2", "3200/5000", "20 x0" });
        game.Picture("quests-repeat");

        game.Click(ClaimButton(game.All<UI_RepeatQuestCellContext>().Single(quest => quest.canGet)));
        game.UntilShown(Text("GotGemReward", 80));
        // Claiming takes off the two paid completions and keeps the remaining 5 towards the next
        // one.
        Assert.Contains("5/10", game.Texts);
        game.Picture("quests-paid");
        game.Until(() => !game.Shows(Text("GotGemReward", 80)) && Marks(game) is []);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void TrainingFinishesADailyQuestAndAnAchievementWhichTheMarksLeadTo()
    {
        using var game = InVillage(account => account.Give(gold: 100_000));
        var gems = game.User.Gem;
        // The record and the event are both needed: setting the skill level alone would tell no
        // listener that it was raised, and publishing StatSkillRaised is what the quests progress
        // from.
        game.Arrange(account =>
        {
            account.Record.CurrentSkillSet.StatSkills[11] = 10;
            game.Server.Server.Events.Publish(new LocalServer.StatSkillRaised(account.Player!, Service<GameData>().statSkillDic[11], 10));
        });
        game.UntilShown(Text("QuestComplete", Text("QtGoldStatLvUp", 10)));
        game.Until(() => Marks(game).Contains(NewMarkKind.QuestTotal));

        game.OpenMenu(Text("MenuQuests"));
        game.Click(Text("TabDailyQuests"));
        game.UntilShown("10/10");
        game.Play(3);
        game.Picture("quests-daily");
        var quest = game.All<UI_QuestCell>().Single(cell => cell.gotRewardBtn.Interactable);
        game.Click(quest.gotRewardBtn);
        game.Until(() => quest.questName.Text.EndsWith(Text("GotReward")) && !quest.gotRewardBtn.Interactable);

        game.Click(Text("TabDay3Quests"));
        // The same ten levels count towards the three-day quest too, which is still short of its
        // 50.
        game.UntilShown("10/50");

        game.Click(Text("TabAchievements"));
        game.Play(0.2f);
        var list = game.Find<UI_Achievements>();
        // The achievement that can be claimed, 8, is listed ahead of 0 and 1. Once claimed, it is
        // found at the end of the list when the screen is opened again.
        Assert.Equal([8, 0, 1], list.TableData.Take(3).Select(row => row.code));
        var claim = game.All<UI_AchievementCell>().Single(cell => cell.gotRewardBtn.Interactable).gotRewardBtn;
        game.Click(claim);
        game.Until(() => !claim.IsRunning && !Marks(game).Contains(NewMarkKind.QuestTotal));
        game.Picture("quests-achievements");
        Assert.Empty(game.Clipped());

        game.Press(Key.Escape);
        game.OpenMenu(Text("MenuQuests"));
        Assert.Equal(8, list.TableData[^1].code);
        // The gem count was read before the training, so the difference of 300 covers the daily
        // quest and the achievement together.
        Assert.Equal(gems + 200 + 100, game.User.Gem);
        game.AssertRecordsAgree();
    }

    static Button ClaimButton(Component row) => row.Object.FindInChildren<Button>()!;

    /// <summary>
    /// Builds a fresh list on each call, so that Until sees marks come and go.
    /// </summary>
    static List<NewMarkKind> Marks(Playthrough game) => [.. game.All<UI_NewMark>().Select(mark => mark.newMarkKind)];
}
