/*
 * Turns a skill into the icon, texts and attribute names that the layouts read. SetData stores the
 * skill, and OnActive finds its learned entry, settles the level and evaluates two property bags
 * for that level. The description, cooldown and attributes are then read from these bags, so the
 * evaluation has to come first. UpdateVals closes the refresh.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>One skill as the player reads it, and the requests that concern it.</summary>
public sealed partial class UI_SkillContext : ZenMonoContext
{
    const int Source = 1;
    const string White = "ffffff";

    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] UserStatBuilder statBuilder = null!;
    [Inject] AddressableStore store = null!;

    /// <summary>Shows the level that learning it would give.</summary>
    public bool isForBuy;

    public Label? isAutoTxt;

    /// <summary>The list whose set gives the level, where that may not be the current set.</summary>
    public UI_SkillList? list;

    public Skill? skill;
    public Sprite? icon;
    public string lvAndName = "", desc = "", cooltimeDesc = "", howToGet = "", attr1 = "", attr2 = "", attrName1 = "", attrName2 = "";

    /// <summary>
    /// The first is filled from hostPropCode and the second from skPropCode; both are reused for
    /// each skill shown.
    /// </summary>
    readonly PropertiesData skHasProp = new(), skProp = new();
    /// <summary>
    /// Has room for three description parameters; a fourth would run past its end.
    /// </summary>
    readonly object[] objsForParams = new object[3];
    SkillInfo? learned;

    public bool IsLearned => learned is not null;
    public bool IsAutoOn => learned is { IsAutoOn: true };
    public bool IsPassive => skill is { isPassive: true };
    public bool HasAttr1 => attrName1 != "";
    public bool HasAttr2 => attrName2 != "";
    public Sprite? AttrIcon1 => AttrIcons.Of(attr1);
    public Sprite? AttrIcon2 => AttrIcons.Of(attr2);

    GameClient Client => clientWrapper.client;

    public void SetData(Skill? shown)
    {
        skill = shown;
        // Before initialization the injected services are missing, so the skill is only stored.
        if (IsInitialized) OnActive();
    }

    public override void OnActive()
    {
        // An empty row keeps its old texts, which do not show because UI_SkillCell hides the
        // content.
        if (skill is not { code: not 0 }) return;
        // A deleted set yields null here, and the skill then counts as not learned.
        learned = (list is null ? Client.UserInfo.CurrentSkillSet : list.ShownSet)?.Skills.GetValueOrDefault(skill.code);
        if (learned is not null) isAutoTxt?.Text = EtcStr.FindStr(learned.IsAutoOn ? "AutoOn" : "AutoOff");

        // A skill learned at 3 shows 3, or 4 when on offer. One not learned shows 1 in both cases:
        // 0 + 1 on offer, otherwise 0 raised to the minimum.
        var level = Math.Max(1, (learned?.Lv ?? 0) + (isForBuy ? 1 : 0));
        (icon, lvAndName) = (store.GetSprite(skill.TotalIconPath), $"Lv.{level} {skill.Name}");
        Evaluate(skHasProp, skill.hostPropCode, level);
        Evaluate(skProp, skill.skPropCode, level);
        if (skill.howToGet == Skill.HowToGet.GetEquipment)
        {
            var item = gameData.itemDic[(short)skill.howToGetCode];
            howToGet = EtcStr.FindStr("HowToGetFromEquipment", item.grade, item.Name, EtcStr.FindStr($"Part{item.EquipPart}"));
        }
        desc = Describe(skill) + NoteIfReads("Host.AP", "UsingAP") + NoteIfReads("Host.Atk", "UsingAtk");
        cooltimeDesc = skill.isPassive ? "" : EtcStr.FindStr("CooltimeDesc", skProp.Get("CoolTime"));
        FindAttrs();
        UpdateVals();
    }

    /// <summary>
    /// Clearing removes the values of the previous skill. The hero's stats and the level go in
    /// before ApplyProps, so that the skill's properties can be computed from them.
    /// </summary>
    void Evaluate(PropertiesData bag, int setCode, int level)
    {
        bag.Clear();
        bag.SetPropAsParam(Source, "Host", statBuilder.HeroProps);
        bag.SetLayerValue(Source, "Level", level);
        bag.ApplyProps(gameData, Source, setCode, gameData.SkillProp);
    }

    string Describe(Skill row)
    {
        // The names end at the first empty entry, and their order gives the placeholder numbers in
        // the text.
        var names = row.DescParams.TakeWhile(name => name != "").ToList();
        foreach (var (k, name) in names.Index())
        {
            // As a decimal, or 0.53 would be rounded down to 52 percent.
            var value = (decimal)(float)(skHasProp.Has(name) ? skHasProp : skProp).Get(name);
            // A percentage is multiplied by 100 and rounded down, so 0.125 becomes 12; other
            // values are shown as they are.
            var isPercent = gameData.visiblePropDic.GetValueOrDefault(name)?.type == VisiblePropName.PropType.Percent
                || name.Contains("Rate");
            // A parameter without a colour entry falls back to white.
            var color = row.DescParamsColor.ElementAtOrDefault(k) ?? White;
            objsForParams[k] = $"<color='#{color}'> {(isPercent ? Math.Floor(value * 100) : value)}</color>";
        }
        // Without parameters the text skips string.Format, so braces in it are left as they are.
        return names.Count == 0 ? row.Desc.Text() : string.Format(row.Desc.Text(), objsForParams);
    }

    /// <summary>
    /// Adds the note when the skill's own bag has a property whose name starts with the prefix; the
    /// host bag is not searched.
    /// </summary>
    string NoteIfReads(string prefix, string key) =>
        skProp.propInfos.Keys.Any(name => name.StartsWith(prefix, StringComparison.Ordinal)) ? EtcStr.FindStr(key) : "";

    void FindAttrs()
    {
        // Both names must be cleared first, because HasAttr1 decides in the loop which slot is
        // filled. A name left from the last skill would push the first attribute into the second
        // slot.
        attrName1 = attrName2 = "";
        foreach (var name in skHasProp.GetKeys().Where(name => GameData.IsAttr(name) && !name.Contains('.')))
        {
            if (HasAttr1) (attr2, attrName2) = (name, gameData.FindPropName(name));
            else (attr1, attrName1) = (name, gameData.FindPropName(name));
        }
    }
}
