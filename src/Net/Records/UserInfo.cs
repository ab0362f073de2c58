using System.Text.Json.Serialization;
using JsonCodeGenParser;

namespace VxNet2;

/// <summary>
/// The player's record: sent whole as JSON at sign-in, then kept current by later packets. What the JSON leaves out or gives
/// as null reads as empty, so only members marked nullable need a check.
/// </summary>
[JsonRecord]
public sealed class UserInfo
{
    public const int CasterSlotCount = 30;

    public int UserIntCode;
    public float bgmVolume, fxVolume;
    public string Name = "", UserId = "";

    /// <summary>The sale stand by slot; null is a free slot.</summary>
    public List<CraftedItemSellInfo?> CraftedItemSellInfo = [];

    /// <summary>Accessories by index. Indexes never move: a sold or destroyed one leaves null.</summary>
    public List<CraftedItemInfo?> CraftedItems = [];

    /// <summary>Owned equipment by item code.</summary>
    public Dictionary<int, HasLevelItemInfo> HasLevelItems = [];

    public Dictionary<int, int> CountableItems = [];

    /// <summary>Seconds already spent (not left) in each private map.</summary>
    public Dictionary<int, float> PrivateMapLeftTime = [];

    /// <summary>How many of each raid reward wait to be taken.</summary>
    public Dictionary<int, int> RaidRewardInfo = [];

    public Dictionary<int, AdGotcha> AdGotchaInfo = [];

    /// <summary>0 while between maps.</summary>
    public int MapCode;

    public int ZoneCode;

    /// <summary>The highest boss level cleared in each tower map.</summary>
    public Dictionary<int, int> TowerStage = [];

    public int Level;
    public UserBodyInfo UserVisualInfo = new();
    public RepeatQuestData RepeatQuestData = new();
    public uint EntityID;
    public long Gold;
    public int Gem, GoldenKey;
    public bool AutoOn;

    /// <summary>Null until the player has made a token account.</summary>
    public SolAccount? SolAccount;

    /// <summary>Cool-downs by slot. The server may send fewer slots than the full count.</summary>
    public List<CasterInfo?> CasterInfos = [.. new CasterInfo?[CasterSlotCount]];

    public Dictionary<int, BuffState> BuffStates = [];

    /// <summary>The HP percent at which each potion is drunk by itself.</summary>
    public Dictionary<int, byte> PotionSetting = [];

    public QuestInfo TotalQuestInfo = new(), DailyQuestInfo = new(), Day3QuestInfo = new();
    public List<int> BoughtNpcShopCodes = [];
    public byte SkillSetIdx;

    /// <summary>Base64 bit sets, decoded once. Later changes go to the decoded sets only.</summary>
    public string DoneAchievementStr = "", GotAchievementRewardStr = "";

    HashSet<int>? _DoneAchievement, _GotAchievementReward;

    public short NowTutorialStep;
    public int TutorialCountingVal;
    public Dictionary<int, bool> HasSkills = [], HasStatSkills = [];
    public Dictionary<int, SkillSet> SkillSet = [];
    public Dictionary<int, long> ReadMailIds = [];
    public Dictionary<int, Message> Mails = [];

    /// <summary>The day on which each ranking's reward was last taken.</summary>
    public Dictionary<int, short> RankRewardGotDay = [];

    public long LastMailCheckTime;

    /// <summary>In Unix nanoseconds.</summary>
    public long LastSkillSetChangeTime;

    public int EquipBlessCode;
    public Dictionary<byte, GotchaInfo> GotchaInfo = [];
    public short channel;

    /// <summary>0 without a guild.</summary>
    public int GuildId;

    public int LastStageMapCode, Chapter, ChapterClearLevel;
    public bool HasGoogleLoginWay;

    /// <summary>Counters that the server resets every day.</summary>
    public Dictionary<int, byte> DayResetResource = [];

    public Dictionary<int, long> BestRankScore = [];

    [JsonIgnore]
    public SkillSet CurrentSkillSet => SkillSet[SkillSetIdx];

    [JsonIgnore]
    public HashSet<int> DoneAchievement => DecodeOnce(DoneAchievementStr, ref _DoneAchievement);

    [JsonIgnore]
    public HashSet<int> GotAchievementReward => DecodeOnce(GotAchievementRewardStr, ref _GotAchievementReward);

    public QuestInfo QuestLine(QuestKind kind) => kind switch
    {
        QuestKind.Total => TotalQuestInfo,
        QuestKind.DailyQuest => DailyQuestInfo,
        QuestKind.Day3Quest => Day3QuestInfo,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such quest line."),
    };

    /// <summary>The owned equipment of that code, added at level 0 if it is new.</summary>
    public HasLevelItemInfo GetOrAddLevelItem(int itemCode) =>
        HasLevelItems.TryGetValue(itemCode, out var owned) ? owned : HasLevelItems[itemCode] = new();

    /// <summary>Marks the skill that comes with owning an item, if there is one.</summary>
    public void UnlockSkillOf(Data.Item item)
    {
        var skills = item.rewardSkillType == Data.Item.RewardSkillType.StatSkill ? HasStatSkills : HasSkills;
        if (item.rewardSkillCode != 0) skills[item.rewardSkillCode] = true;
    }

    static HashSet<int> DecodeOnce(string base64, ref HashSet<int>? codes)
    {
        if (codes != null) return codes;

        // Stored before decoding, so that a malformed text fails one use rather than every frame.
        codes = [];
        var bits = Convert.FromBase64String(base64);
        for (var code = 0; code < bits.Length * 8; code++)
        {
            if ((bits[code / 8] >> (code % 8) & 1) != 0) codes.Add(code);
        }
        return codes;
    }
}
