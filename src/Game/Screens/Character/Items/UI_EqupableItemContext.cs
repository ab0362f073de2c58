/*
 * Gathers what the view shows of one held item, from the player's record, the item table and the
 * sprite store. SetIdx stores the code and OnActive rebuilds the public fields from it, ending
 * with UpdateVals to show them. With isForDetail, FillDetail also works out the effects, the level
 * limit and the prices that the click handlers check. While enabled, the context listens for
 * UI_EquipableItemEvent and rebuilds itself when an outcome concerns its item.
 */
using Data;
using Vx.Data;
using VxNet2;
using static Cinderdeep.ItemRules;

namespace Cinderdeep;

/// <summary>A piece of equipment or a book: a cell of the inventory or, with <see cref="isForDetail"/>, its detail pane.</summary>
public sealed partial class UI_EqupableItemContext : ZenMonoContext
{
    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] AddressableStore adStroe = null!;
    [Inject] UserStatBuilder userStatBuilder = null!;
    [Inject] SoundManager soundManager = null!;

    public UI_EqEnforceContext UI_EqEnforceContext = null!;
    public UI_EqOptionSetContext eqOptionContext = null!;
    public UI_SkillContext? rewardSkillContext;
    public bool isForDetail;

    public readonly NeedItemPair enforceItem = new(), upgradeItem = new();
    public Item item = null!;
    public HasLevelItemInfo EquipableItemInfo = null!;
    public Sprite? icon;
    public Color gradeColor;
    public bool isEquiped, isWeapon, canEquip, existUpgradeItem, isMaxLv;
    public string gradeStr = "", EquipMarkStr = "E", equipBtnStr = "", optSummary = "", haveFxDesc = "", eqFxDesc = "", lvStateStr = "";

    readonly PropertiesData properties = new();
    readonly SubscribeObj subsc = new();
    int itemCode;

    /// <summary>
    /// FillDetail alone sets isMaxLv, so this says something about the level only in the detail
    /// pane.
    /// </summary>
    public bool CanEnforce => !isMaxLv;

    public bool HasOptions => optSummary != "";

    /// <summary>
    /// Not clamped: twice the needed copies gives 2. An item with no next grade gives 0.
    /// </summary>
    public float UpgradeProgress => existUpgradeItem ? (float)EquipableItemInfo.Count / CopiesPerUpgrade : 0;

    public bool UpgradeReady => User.CanUpgrade(gameData, itemCode);

    public string CopiesTxt => existUpgradeItem ? $"{EquipableItemInfo.Count}/{CopiesPerUpgrade}" : $"x{EquipableItemInfo.Count}";

    UserInfo User => cw.client.UserInfo;

    /// <summary>
    /// Before initialization the code is only stored, for OnActive to read.
    /// </summary>
    public void SetIdx(int itemCode)
    {
        this.itemCode = (short)itemCode;
        if (IsInitialized) OnActive();
    }

    public override void OnActive()
    {
        // Code 0 means no item, and the fields keep their last values. Any other code must be in
        // both dictionaries, or the lookup throws.
        if (itemCode == 0) return;
        (EquipableItemInfo, item) = (User.HasLevelItems[itemCode], gameData.itemDic[itemCode]);
        (canEquip, isWeapon) = (item.EquipPart != Item.EquipPartType.None, item.EquipPart == Item.EquipPartType.Weapon);
        var worn = User.CurrentSkillSet.EquipInfo;
        isEquiped = itemCode == worn.Weapon || itemCode == worn.Armor || itemCode == worn.Helmet || itemCode == worn.Shield;
        (gradeStr, gradeColor) = (EtcStr.FindStr("Grade", item.grade), GlobalSetting.Instance.GetEqItemGradeColor(item.grade));
        equipBtnStr = EtcStr.FindStr(isEquiped ? "UnEquip" : "Equip");
        icon = adStroe.GetSprite(item.TotalIconPath);
        // The next grade has the code one higher: item 101 can be upgraded only if 102 exists.
        // OnOutcome relies on the same numbering.
        existUpgradeItem = gameData.itemDic.ContainsKey((short)(itemCode + 1));
        optSummary = gameData.OptionMarks(EquipableItemInfo.OptionCodes);
        ShowRewardSkill();
        if (isForDetail) FillDetail();
        UpdateVals();
    }

    /// <summary>
    /// Paired with OnDisable, so a hidden cell does not react to outcomes.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        subsc.AddUnsub(EventBus.Subscribe<UI_EquipableItemEvent>(OnOutcome));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    void OnOutcome(UI_EquipableItemEvent outcome)
    {
        // Equipping one item can take off another, whose code the outcome does not carry.
        // isEquiped still holds the state of the last refresh here, so the item worn until now is
        // refreshed too. An upgrade from 101 likewise refreshes 101 and 102, as the copies of both
        // may change.
        var takenOff = outcome.actionType == UI_EquipableItemEvent.ActionType.Equip && isEquiped;
        var nextGrade = outcome.actionType == UI_EquipableItemEvent.ActionType.Upgrade && itemCode == outcome.itemCode + 1;
        if (itemCode == outcome.itemCode || takenOff || nextGrade) OnActive();
    }

    void ShowRewardSkill()
    {
        if (rewardSkillContext is null) return;
        // The reward type is tested inside the search, so an item with another kind of reward
        // finds nothing and the skill is hidden.
        var skill = gameData.Skills.Find(row => item.rewardSkillType == Item.RewardSkillType.Skill && row.code == item.rewardSkillCode);
        if (skill is not null) rewardSkillContext.SetData(skill);
        rewardSkillContext.Object.SetActive(skill is not null);
    }

    void FillDetail()
    {
        var level = EquipableItemInfo.Level;
        // One buffer serves both descriptions, so haveFxDesc has to be finished before the second
        // Clear. The level is set before the stats are described.
        properties.Clear();
        properties.ApplyProps(gameData, 1, item.hasPropCode, gameData.EquipmentProp);
        properties.SetParam(1, "Level", level);
        haveFxDesc = gameData.DescribeStats(properties, withZeros: true);

        var (maxLevel, cost) = gameData.EnforceTerms(item, level, userStatBuilder.HeroProps);
        isMaxLv = level >= maxLevel;
        lvStateStr = isMaxLv ? $"Max Lv ({level})" : $"Lv.{level}";
        (enforceItem.itemCode, enforceItem.needCnt) = (item.enforceItemCode, cost);
        (upgradeItem.itemCode, upgradeItem.needCnt) = (itemCode, CopiesPerUpgrade);

        // Options that the player should not see are left out by visiblePropDic; the rest get one
        // decimal, so 12.34 shows as 12.3. No options give an empty text.
        properties.Clear();
        properties.ApplyOptions(gameData, EquipableItemInfo.OptionCodes);
        eqFxDesc = string.Concat(properties.properties
            .Where(stat => gameData.visiblePropDic.ContainsKey(stat.Key))
            .Select(stat => $"{EtcStr.FindStr(stat.Key)}: {stat.Value:N1}\n"));
    }
}
