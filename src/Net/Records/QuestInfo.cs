/*
 * Keeps one quest line's counters beside two bit sets, all of which ReadFromBuffer replaces from a
 * packet.
 */
using System.Text.Json.Serialization;
using Data;
using JsonCodeGenParser;

namespace VxNet2;

public enum QuestKind { Total, DailyQuest, Day3Quest }

/// <summary>The counters of one quest line.</summary>
[JsonRecord]
public sealed class QuestInfo
{
    public int StatLvUpTotalCnt, GoldStatLvUpTotalCnt, EnterBossCnt, ItemOptRollCnt;

    /// <summary>One <see cref="Bit"/> per quest.</summary>
    public int Done, GotReward;

    /// <summary>
    /// One differing bit is enough: Done 6 with GotReward 2 leaves bit 4 to collect.
    /// </summary>
    [JsonIgnore]
    public bool CanGetAnyReward => Done != GotReward;

    /// <summary>
    /// Code 35 gives 35 % 32 = 3, so the mask is 8; codes 32 apart share a bit.
    /// </summary>
    public static int Bit(int questCode) => 1 << (questCode % 32);

    public int CountOf(QuestType type) => type switch
    {
        QuestType.GoldStatLvUp => GoldStatLvUpTotalCnt,
        QuestType.SkillLvUp => StatLvUpTotalCnt,
        QuestType.ItemOptCnt => ItemOptRollCnt,
        QuestType.BossStage => EnterBossCnt,
        _ => 0,
    };

    public void ReadFromBuffer(Buffer buffer)
    {
        // Six ints are 24 bytes, asked for before the first counter is overwritten.
        buffer.Require(6 * sizeof(int));
        StatLvUpTotalCnt = buffer.readInt32();
        GoldStatLvUpTotalCnt = buffer.readInt32();
        EnterBossCnt = buffer.readInt32();
        ItemOptRollCnt = buffer.readInt32();
        Done = buffer.readInt32();
        GotReward = buffer.readInt32();
    }
}
