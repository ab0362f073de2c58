/*
 * Works out what one row of a stat skill list shows. SetCode chooses the skill, and OnActive
 * recomputes the row from the game tables and the player's record: DescribeNextLevel writes the
 * change that a level brings, and PriceLevels sets costs, stock, cap and affordability for skills
 * paid with gold or materials. UpdateVals comes last, once the fields are complete. The button
 * handlers rely on Level and maxLv, and call OnActive again after a success.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>One stat skill: its level, what the next one changes, and what levels cost.</summary>
public sealed partial class UI_StatSkillContext : ZenMonoContext
{
    const int Source = 1;

    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] AddressableStore adStore = null!;
    [Inject] SoundManager soundManager = null!;
    [Inject] UserStatBuilder statBuilder = null!;

    public UI_StatSkillListContext skPanel = null!;
    public int skillCode;
    public StatSkill skill = null!;
    public string levelTitle = "", statDesc = "";
    public int cost, cost10, cost100;
    public long costItemCnt;
    public Sprite? icon, costIcon;
    public bool CanLvUp, canBuyOver10, canBuyOver100, isMatStatSkill, isMaxLv;

    // The batches stay pressable whatever they cost; a cost that is short only reads red.
    public Color CostColor => Affordable(CanLvUp);
    public Color Cost10Color => Affordable(canBuyOver10);
    public Color Cost100Color => Affordable(canBuyOver100);

    readonly PropertiesData ps = new();
    int maxLv;

    GameClient Client => clientWrapper.client;

    static Color Affordable(bool affordable) => affordable ? Theme.Cream : Theme.Refusal;
    int Level => Client.UserInfo.CurrentSkillSet.StatSkills.GetValueOrDefault(skillCode);

    public void SetCode(int code)
    {
        // OnActive reads injected members, so they must be in place before it runs.
        CheckInjectAndInit();
        skillCode = code;
        OnActive();
    }

    public override void OnActive()
    {
        // An unknown code leaves the row's texts and prices as they were.
        if (!gameData.statSkillDic.TryGetValue(skillCode, out var row)) return;
        (skill, isMatStatSkill) = (row, row.type == StatSkill.SkillType.MatStat);
        DescribeNextLevel();
        // Skills raised with stat points get no price or cap here, so the points left alone decide
        // CanLvUp.
        if (skill.type == StatSkill.SkillType.LvStat) CanLvUp = Client.UserInfo.CurrentSkillSet.StatPoint > 0;
        else PriceLevels();
        levelTitle = isMaxLv ? "Max Level" : EtcStr.FindStr("LevelAndName", Level, skill.Name);
        UpdateVals();
    }

    void DescribeNextLevel()
    {
        // ps is reused for every code, so the previous skill's properties must go first.
        ps.Clear();
        ps.ApplyProps(gameData, Source, skill.propCode, gameData.SkillProp);
        ps.ChainSet("Level", Level);
        // ToList fixes the values at the current level; left lazy, the query would run after Level
        // is raised and show the next values on both sides.
        var nowVals = ps.properties.Where(property => gameData.IsShowAndVisibleStat(property.Key)).ToList();
        ps.ChainSet("Level", Level + 1);
        statDesc = string.Concat(nowVals.Select(now => Change(now.Key, (float)now.Value, (float)ps.Get(now.Key))));
        // The first visible stat chooses the icon; with none visible the key is null and IconOf
        // falls back to the fire icon.
        icon = Art.Sprite(IconOf(nowVals.FirstOrDefault().Key));
    }

    /// <summary>
    /// Percent stats are held as fractions: 0.125 and 0.15 read as 12.5% and 15.0%.
    /// </summary>
    string Change(string name, float now, float next) => gameData.visiblePropDic[name].type == VisiblePropName.PropType.Percent
        ? $"{gameData.FindPropName(name)}: {now * 100:F1}% >  {next * 100:F1}%  "
        : $"{gameData.FindPropName(name)}: {now} >  {next}  ";

    void PriceLevels()
    {
        var user = Client.UserInfo;
        costIcon = isMatStatSkill
            ? adStore.GetSprite(gameData.itemDic[skill.CostItemCode].TotalIconPath)
            : GlobalSetting.Instance.GoldSprite;
        costItemCnt = isMatStatSkill ? user.CountableItems.GetValueOrDefault(skill.CostItemCode) : user.Gold;
        (cost, cost10, cost100) = ((int)skill.CostOf(Level, 1), (int)skill.CostOf(Level, 10), (int)skill.CostOf(Level, 100));
        maxLv = (int)statBuilder.HeroProps.Get(skill.maxLevelPropName);
        isMaxLv = Level >= maxLv;
        (CanLvUp, canBuyOver10, canBuyOver100) = (CanBuy(cost), CanBuy(cost10), CanBuy(cost100));

        // Reads costItemCnt and isMaxLv, so both must be set before it is called: with 500 held, a
        // cost10 of 600 gives false.
        bool CanBuy(int price) => !isMaxLv && costItemCnt >= price;
    }

    static string IconOf(string? stat) => stat switch
    {
        "Atk" => "icons/stat_attack",
        "AP" => "icons/stat_magic",
        "MaxHP" => "icons/stat_health",
        "Def" => "icons/stat_defense",
        "HpRegen" => "icons/potion",
        "AtkSpeedRate" => "icons/stat_speed",
        "CriDamagePct" => "icons/stat_critical",
        "GoldPct" => "icons/gold",
        _ => "icons/fire",
    };
}
