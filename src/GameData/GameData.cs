using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>
/// The design tables, the asset "data.asset". Each list is built from the file of its name in content/tables.
/// Formulas keep state while they are evaluated, so each thread loads its own.
/// </summary>
public sealed partial class GameData : IAsset<GameData>
{
    public List<Props> MobProp = [], SettingProp = [], EquipmentProp = [], SkillProp = [];
    public List<MapInfo> MapInfo = [];
    public List<RepeatQuest> RepeatQuest = [];
    public List<Item> Item = [];
    public List<StatSkill> StatSkill = [];
    public List<Skill> Skills = [];
    public List<Data.SpriteAtlas> SpriteAtals = [];
    public List<FxVisual> FxVisual = [];
    public List<LvUpExp> LvUpExp = [];
    public List<MobSpawnInfo> MobSpawnInfo = [];
    public List<RankRewards> RankRewards = [];
    public List<ProbabilityReward> ProbabilityReward = [];
    public List<MonsterPrefab> MonsterPrefab = [];
    public List<AttrInfo> AttrInfo = [];
    public List<Mob> Mob = [];
    public List<ItemDropRate> ItemDropRate = [];
    public List<VisiblePropName> VisiblePropName = [];
    public List<Tutorial> Tutorials = [];
    public List<EqOption> EqOption = [];
    public List<Quest> DailyQuest = [], Day3Quest = [];
    public List<Achievement> Achievement = [];
    public List<JobObj> JobObj = [];
    public List<ProjActivator> ProjActivator = [];
    public List<NpcShop> NpcShop = [];
    public List<MobCastingInfo> MobCastingInfo = [];
    public List<SettingExpression> SettingExpression = [];
    public List<BossLevelStats> BossLevelStats = [];
    public List<StageRewards> StageRewards = [];
    public List<ItemGotchaRates> ItemGotchaRates = [];

    // Filled by Init.
    public readonly Dictionary<int, Item> itemDic = [];
    public readonly Dictionary<int, StatSkill> statSkillDic = [];
    public readonly Dictionary<int, FxVisual> FxVisualDic = [];
    public readonly Dictionary<int, JobObj> JobObjDic = [];
    public readonly Dictionary<string, VisiblePropName> visiblePropDic = [];
    public readonly Dictionary<string, SettingExpression> SettingExpressionDic = [];
    readonly Dictionary<int, EqOption> eqOptionDic = [];

    /// <summary>The lists alone: install the texts, then call <see cref="Init"/>.</summary>
    public static GameData Read(string address) => AssetFile.Read<GameData>(address);

    /// <summary>Installs the texts and gives the indexed tables, all from the built-in resources. Null when a load fails.</summary>
    public static GameData? Load()
    {
        Log.Info("GameData Initialized");
        if (Assets.LoadResource<StrList>("strs") is not { } rowTexts) return null;
        if (Assets.LoadResource<EtcStrList>("EtcStrs") is not { } messages) return null;
        Str.SetStrs(rowTexts.strs);
        EtcStr.SetEtcStrs(messages.strs);
        return LoadFromFile();
    }

    /// <summary>Like <see cref="Load"/>, but leaves the texts alone, so any thread may call it.</summary>
    public static GameData? LoadFromFile()
    {
        var data = Assets.LoadResource<GameData>("data");
        data?.Init();
        return data;
    }

    public EqOption GetEqOpt(int code) => eqOptionDic[code];

    public Mob MobOf(int code) => Mob.Find(mob => mob.code == code) ?? throw new KeyNotFoundException($"No Mob row has the code {code}");

    /// <summary>Where a monster's or a working object's template lies among the built-in resources.</summary>
    public string PrefabPath(int prefabCode) =>
        MonsterPrefab.Find(row => row.code == prefabCode)?.path
        ?? throw new KeyNotFoundException($"No MonsterPrefab row has the code {prefabCode}");

    /// <summary>The experience that a new offer of skills costs, by the levels whose skill points have been spent.</summary>
    public long SkillRefreshCost(int spentLevels) => LvUpExp[spentLevels].exp / 10;

    public bool IsMineWeapon(int code) => itemDic.GetValueOrDefault(code)?.jobType == JobType.Mine;

    /// <summary>The drawing order at a place in the world: what stands lower is drawn later.</summary>
    public static int CalSortingLayer(Vector3 pos) => (int)((100 - pos.Y) * 10);
}
