/*
 * Records tutorial steps, achievements, quest progress and the rewards for them. A finished quest
 * and a collected reward are separate bits, Done and GotReward, on the quest line that the
 * packet's kind byte selects. Gem and gold amounts are new totals that replace the stored ones.
 * Each reader ends by calling its slot with what it read or changed.
 */
namespace VxNet2;

public partial class GameClient
{
    /// <summary>Despite its name, the reward of a repeat quest.</summary>
    void ToUserAchievementRewardResult(Buffer buffer)
    {
        var (result, code) = (buffer.readUInt8(), buffer.readUInt8());
        var (valueLeft, gems, gemsGot) = (buffer.readInt32(), buffer.readInt32(), buffer.readInt32());
        // A refusal leaves the gems alone. The progress left over is not stored here, so the
        // receiver has to take it from the callback.
        if (result == Success) UserInfo.Gem = gems;
        RepeatQuestRewardResultCallback?.Invoke(result, code, valueLeft, gemsGot);
    }

    void ToUserSendTutorialDone(Buffer buffer)
    {
        (UserInfo.NowTutorialStep, UserInfo.Gem) = (buffer.readInt16(), buffer.readInt32());
        GotTutorialRewardCallback?.Invoke();
    }

    void ToUserSendDoneAchievement(Buffer buffer)
    {
        var code = buffer.readInt16();
        UserInfo.DoneAchievement.Add(code);
        ToUserSendDoneAchievementCallback?.Invoke(code);
    }

    void ToUserGetRewardAchievement(Buffer buffer)
    {
        // Both balances are stored whatever the result; only the mark that the reward was
        // collected needs success.
        var (result, code, gems, gold) = (buffer.readUInt8(), buffer.readUInt8(), buffer.readInt32(), buffer.readInt64());
        (UserInfo.Gem, UserInfo.Gold) = (gems, gold);
        if (result == Success) UserInfo.GotAchievementReward.Add(code);
        ToUserGetRewardAchievementCallback?.Invoke(result, code, gems, gold);
    }

    void ToUserQuestInfo(Buffer buffer)
    {
        var kind = (QuestKind)buffer.readUInt8();
        var line = UserInfo.QuestLine(kind);
        // Refills the line that UserInfo holds, and the receiver gets that same object.
        line.ReadFromBuffer(buffer);
        GetQuestInfoCallback?.Invoke(kind, line);
    }

    void ToUserQuestDone(Buffer buffer)
    {
        var (kind, code) = ((QuestKind)buffer.readUInt8(), buffer.readUInt8());
        // The OR keeps the bits of other quests, so a repeated notice changes nothing. A kind
        // without single quests skips this but still reaches the callback.
        if (HasQuests(kind)) UserInfo.QuestLine(kind).Done |= QuestInfo.Bit(code);
        ToUserQuestDoneCallback?.Invoke(kind, code);
    }

    void ToUserGetQuestReward(Buffer buffer)
    {
        var (result, kind, code) = (buffer.readUInt8(), (QuestKind)buffer.readUInt8(), buffer.readUInt8());
        var (gems, gold) = (buffer.readInt32(), buffer.readInt64());
        (UserInfo.Gem, UserInfo.Gold) = (gems, gold);
        // The totals above are stored even for a refusal, but this bit is set only on success, so
        // a refused reward stays open.
        if (result == Success && HasQuests(kind)) UserInfo.QuestLine(kind).GotReward |= QuestInfo.Bit(code);
        ToUserGetQuestRewardCallback?.Invoke(result, kind, code, gems, gold);
    }

    // The lifetime line only counts.
    static bool HasQuests(QuestKind kind) => kind is QuestKind.DailyQuest or QuestKind.Day3Quest;
}
