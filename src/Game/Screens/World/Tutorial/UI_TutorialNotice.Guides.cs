/*
 * Leads the player through menus with coroutines that chain Click, where the target itself has to
 * be tapped, and Explain, where a tap anywhere moves on. The public methods start them through
 * Guide, which first stops the hint that is running. When a Click loses its target, or Escape is
 * pressed, EndGuide stops the entire sequence and its later lines don't run; an Explain that loses
 * its target is just skipped. Some sequences finish by marking the custom goal as met, while the
 * rest leave that to checks on the player's record.
 */
using System.Collections;
using Data;

namespace Cinderdeep;

// The hints that lead through the menus, step by step.
public sealed partial class UI_TutorialNotice
{
    /// <summary>
    /// RectMove adds these to the target's full width and height: with Usual, a 100 by 40 button
    /// gets a hole of 110 by 60, so 5 more on the left and right and 10 above and below.
    /// </summary>
    static readonly Vector2 Snug = new(10, 10), Usual = new(10, 20), Roomy = new(20, 30);

    public void ClickTutorialRewardBtn() => Guide(Click(tutoDoneBtn.Object, "GetTutorialReward", Snug));

    public void ClickTutorialSkillBtn() => Guide(Click(skillBtnObj.Transform[0].Object, "AttackToScarecrow", Snug));

    public void ClickAutoBtn()
    {
        // ApplyCurrentTutoStep shows this button only after the AutoOn step, so the hint for that
        // step has to show it itself.
        autoBtnObj.SetActive(true);
        Guide(Click(autoBtnObj, "UseAutoOn", Snug));
    }

    public void ClickHuntingFirstMapBtn() => Guide(StageaTuto(FirstHuntingMap, "GotoFirstHuntingAreaTuto"));

    public void ClickHuntingSecondtMapBtn() => Guide(StageaTuto(SecondHuntingMap, "GotoSecondHuntingAreaTuto"));

    public void ShowEquipmentInfo() => Guide(ShowEquipmentInfoTuto());

    public void ShowSkillAttrInfo() => Guide(ShowSkillAttrInfoIE());

    public void ShowGotoTreasureMap() => Guide(ShowGotoTreasureMapIE());

    public void ShowItemEnforce() => Guide(ShowItemEnforceIE());

    public void PotionTuto() => Guide(PotionTutoIE());

    public void ItemMake() => Guide(ItemMakeIE());

    public void CraftedItemEnforce() => Guide(CraftedItemEnforceIE());

    public void SellItem() => Guide(SellItemIE());

    /// <summary>Leads through the drawer to an entry that is in there.</summary>
    IEnumerator OpenMenu(SceneObject entry, string key)
    {
        // While the entry is already on screen, the tap on the drawer button is left out.
        if (!entry.ActiveInHierarchy) yield return Click(moreMenuBtn, "TutoMenuOpen", Usual);
        yield return Click(entry, key, Usual);
    }

    IEnumerator StageaTuto(int mapCode, string key)
    {
        while (cw.EvQueCnt > 0) yield return null;
        yield return Wait.Seconds(1);
        // OnEnable may have hidden the menu button for the early steps, and the map button is the
        // next target.
        menuBtnObj.SetActive(true);
        yield return null;
        yield return Click(mapBtnObj, "UseMap", Roomy);
        yield return Click(huntingAreaBtn, "HuntingAreaTuto", Roomy);
        if (stageMapList.cells.OfType<UI_MapInfoCell>().FirstOrDefault(cell => cell.mapContext.mapCode == mapCode) is { } card)
            yield return Explain(card.Object, key, Roomy);
    }

    /// <summary>
    /// Looks up the skill by goal.val and ends quietly if there is none. LvStat skills take one
    /// more tap to reach their page, and MatStat skills get no closing message.
    /// </summary>
    IEnumerator SkillTuto(Tutorial goal)
    {
        Log.Info($"statSkCode {goal.val}");
        if (!gameData.statSkillDic.TryGetValue(goal.val, out var skill)) yield break;
        yield return OpenMenu(skillMenuBtn, "GotoSkillTuto");
        if (skill.type == StatSkill.SkillType.LvStat) yield return Click(lvStatPointMenuBtn, "GotoLvStatTutoMsg", Usual);
        if (skill.type != StatSkill.SkillType.MatStat) Say("LvUpSkillTuto", skill.Name, goal.val2);
    }

    IEnumerator OpenSkills()
    {
        yield return OpenMenu(skillMenuBtn, "SkillPointTutoMsg1");
        yield return Click(skillPointMenuBtn, "SkillPointTutoMsg2", Usual);
    }

    /// <summary>
    /// Explain waits only PatienceSeconds for its target, so the loop holds the first explanation
    /// back until the panel is really open.
    /// </summary>
    IEnumerator UseSkillPointTuto()
    {
        yield return OpenSkills();
        while (!getSkillPanel.ActiveInHierarchy) yield return null;
        yield return Explain(getSkillPanel, "CanGetSkillBySkillPoint", Snug);
        yield return Explain(refleshBtn, "CanReflesh", Snug);
        yield return Explain(refleshBtn, "CanReflesh2", Snug);
    }

    IEnumerator ToStageIE()
    {
        // Read once, so that a change while the menu is being opened can't switch the target
        // halfway.
        var direct = stageDirectBtn.ActiveSelf;
        if (!direct) yield return OpenMenu(mapBtnObj, "UseMap");
        yield return Click(direct ? stageDirectBtn : stageBtnOnMap, "StageBtnTuto", Usual);
    }

    IEnumerator GetAcReward()
    {
        yield return OpenMenu(questMenuBtn, "AchievmentMenuTuto1");
        yield return Click(achievementMenuBtn, "AchievmentMenuTuto2", Usual);
    }

    IEnumerator ShowEquipmentInfoTuto()
    {
        yield return OpenMenu(equipMenuBtn, "GotoEquipTuto");
        yield return Explain(eqInfoHasFxObj, "EquipHasFxTuto", Usual);
        // Holds has no test for this goal, so reaching this line is what meets it. Escape on the
        // way stops the routine before it gets here.
        tutoDoneBtn.SetCustomReadyTrue();
    }

    IEnumerator ShowSkillAttrInfoIE()
    {
        yield return OpenSkills();
        while (!attrList.Object.ActiveInHierarchy) yield return null;
        // Without an active cell, or an "info" child in it, this tap is skipped and the
        // explanations still follow.
        if (attrList.cells.Find(cell => cell.Object.ActiveSelf)?.Transform.Find("info") is { } info)
            yield return Click(info.Object, "SkillAttrInfoTutoMsg1", Snug);
        yield return Explain(attrDetailContent, "SkillAttrInfoTutoMsg2", Snug);
        yield return Explain(attrSkillList, "SkillAttrInfoTutoMsg3", Snug);
        if (attrSkillListParent.ChildCount > 1) yield return Explain(attrSkillListParent[1].Object, "SkillAttrInfoTutoMsg4", Snug);
        tutoDoneBtn.SetCustomReadyTrue();
    }

    IEnumerator ShowGotoTreasureMapIE() => Visit(mapBtnObj, "UseMap", TreasureBtnOnMap, "TreasureBtnTuto");

    IEnumerator ShowItemEnforceIE() => Visit(equipMenuBtn, "GotoEquipTuto", itemOptionBtn, "ItemOptionBtnTuto");

    IEnumerator PotionTutoIE() => Visit(equipMenuBtn, "GotoEquipTuto", potionBtn, "PotionClickTuto");

    /// <summary>For a goal that is met by opening one thing on one screen.</summary>
    IEnumerator Visit(SceneObject entry, string entryKey, SceneObject control, string controlKey)
    {
        yield return OpenMenu(entry, entryKey);
        yield return Click(control, controlKey, Usual);
        tutoDoneBtn.SetCustomReadyTrue();
    }

    IEnumerator ItemMakeIE()
    {
        yield return OpenMenu(craftMenuBtn, "TutoToCraftMenu");
        // The hint points at the second child, so with fewer than two it ends once the menu is
        // open.
        if (craftItemListOnMakeItemTf.ChildCount < 2) yield break;
        yield return Click(craftItemListOnMakeItemTf[1].Object, "TutoSelectToMakeItem", Usual);
        yield return Explain(craftBtn, "TutoMakeItem", Usual);
    }

    IEnumerator CraftedItemEnforceIE()
    {
        yield return OpenMenu(equipMenuBtn, "GotoEquipTuto");
        if (User.CraftedItems.Find(item => item is not null) is not { } crafted) yield break;
        // The tab follows the first crafted item found: a ring leads to ringBtn, and a part
        // without a tab of its own ends the hint.
        var tab = gameData.itemDic[crafted.ItemCode].EquipPart switch
        {
            Item.EquipPartType.Bracer => bracerBtn,
            Item.EquipPartType.Ring => ringBtn,
            Item.EquipPartType.Necklace => necklaceBtn,
            _ => null,
        };
        if (tab is null) yield break;
        yield return Click(tab, "TutoSelectItemType", Usual);
        // Gives the list a frame after the tab's tap before its active cells are read.
        yield return null;
        if (invenCraftItemList.Children.ToArray().FirstOrDefault(cell => cell.Object.ActiveSelf) is { } first)
            yield return Click(first.Object, "TutoItemSelect", Usual);
        yield return Click(craftEnforceBtn, "TutoEnforceItem", Usual);
    }

    IEnumerator SellItemIE()
    {
        yield return OpenMenu(craftMenuBtn, "TutoToCraftMenu");
        yield return Click(sellItemMenuBtn, "TutoToSellItemMenu", Usual);
        yield return Explain(sellItemList, "TutoSellItemCondition", Usual);
    }
}
