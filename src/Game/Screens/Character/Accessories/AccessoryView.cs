/*
 * Turns an accessory's data into the texts, sprite, colours and sale reward that the layouts read
 * from public fields. A subclass finds the accessory and calls Describe, which looks up the item
 * first, as the icon, name and grade come from it. Describe only fills fields and colours the slot
 * marks, so the subclass decides when the bound labels are updated.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>What shows of an accessory wherever it lies: in the bag or on the sales stand.</summary>
public abstract class AccessoryView : ZenMonoContext
{
    [Inject] protected GameData gameData = null!;
    [Inject] protected ClientWrapper cw = null!;
    [Inject] protected AddressableStore ads = null!;
    [Inject] protected UI_ErrorToast errorToast = null!;
    [Inject] protected SoundManager soundManager = null!;

    /// <summary>Its children mark the option slots.</summary>
    public Transform? SlotTf;

    /// <summary>
    /// Null while there is no accessory at the view's index. The fields below then keep what they
    /// last held.
    /// </summary>
    public CraftedItemInfo? ci;
    public Item item = null!;
    public Sprite? iconSprite;
    public string enforceLevelStr = "", nameAndLevel = "", gradeStr = "", optSummary = "";
    public Color gradeColor;
    public bool isEquiped;
    public int gemReward;

    protected UserInfo User => cw.client.UserInfo;

    protected void Describe(CraftedItemInfo accessory)
    {
        item = gameData.itemDic[accessory.ItemCode];
        iconSprite = ads.GetSprite(item.TotalIconPath);
        // Level 0 gives an empty text and level 3 gives "+3", which also ends nameAndLevel.
        enforceLevelStr = accessory.Level == 0 ? "" : $"+{accessory.Level}";
        nameAndLevel = item.Name.Text() + enforceLevelStr;
        gradeColor = GlobalSetting.Instance.GetEqItemGradeColor(item.grade);
        gradeStr = EtcStr.FindStr("Grade", item.grade);

        // An unknown code becomes a null entry, so it still takes up a mark, in the colour of
        // grade 0.
        var options = accessory.OptionCodes.ConvertAll(code => gameData.EqOption.Find(row => row.code == code));
        optSummary = gameData.OptionMarks(accessory.OptionCodes);
        if (SlotTf is not null) MarkSlots(SlotTf, options);

        var reward = gameData.SettingExpressionDic["CraftItemSellRewardGem"];
        // The expression comes from the shared settings and may hold another accessory's level, so
        // the level is set before the value is read. The cast drops any fraction.
        reward.SetParam("Level", accessory.Level);
        gemReward = (int)reward.GetVal();
    }

    static void MarkSlots(Transform marks, List<EqOption?> options)
    {
        // With two options and five marks, marks 0 and 1 are on and 2 to 4 are off, which also
        // clears marks left by the accessory shown before.
        for (var slot = 0; slot < marks.ChildCount; slot++)
        {
            marks[slot].Object.SetActive(slot < options.Count);
            if (slot < options.Count && Color.TryParse(GameData.GetColorStr(options[slot]?.grade ?? 0), out var color))
                marks[slot].Object.Get<Image>().Color = color;
        }
    }
}
