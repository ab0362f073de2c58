/*
 * Draws a reward in one of two looks that share a cell: an item with icon, count and frame, or a
 * currency with icon and amount. Fill pairs cells and rewards by index and calls Init on each cell
 * in use. Init chooses the look, and each look hides the other, so a cell can be filled again with
 * another kind of reward.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>One reward: gold, gems, or an item with its count.</summary>
public sealed class UI_RewardCell : ZenMonoBase
{
    [Inject] GameData gamedata = null!;
    [Inject] AddressableStore AddressableStore = null!;

    public Image resourceIcon = null!, itemIcon = null!, frameImg = null!;
    public Label itemCntTxt = null!, resourceCountTxt = null!;
    public SceneObject itemObj = null!;

    /// <summary>Shows as many of the rewards as there are cells, and hides the cells left over.</summary>
    public static void Fill(IReadOnlyList<UI_RewardCell> cells, IReadOnlyList<HasReward> rewards)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            // With 3 cells and 1 reward, the first cell is filled and the other two are hidden.
            cells[i].Object.SetActive(i < rewards.Count);
            if (i < rewards.Count) cells[i].Init(rewards[i]);
        }
    }

    public void Init(HasReward reward)
    {
        // Comes first because the cases below read the injected gamedata and AddressableStore.
        CheckInjectAndInit();
        switch (reward.rewardType)
        {
            case HasReward.RewardType.Item: ShowItem(gamedata.itemDic[(short)reward.rewardCode], reward.rewardVal); break;
            case HasReward.RewardType.Gem: ShowResource(GlobalSetting.Instance.GemSprite, $"{reward.rewardVal}"); break;
            case HasReward.RewardType.Gold: ShowResource(GlobalSetting.Instance.GoldSprite, reward.rewardVal.ToSimpleStrKM()); break;
        }
    }

    void ShowItem(Item item, int count)
    {
        resourceIcon.Object.SetActive(false);
        itemObj.SetActive(true);
        (itemIcon.Sprite, itemCntTxt.Text) = (AddressableStore.GetSprite(item.TotalIconPath), $"x{count}");
        var isEquipment = item.itemType == Item.ItemType.Equipment;
        frameImg.Object.SetActive(isEquipment);
        // The frame is visible for equipment alone, so its colour matters only then.
        if (isEquipment) frameImg.Color = GlobalSetting.Instance.GetEqItemGradeColor(item.grade);
    }

    void ShowResource(Sprite? icon, string amount)
    {
        (resourceIcon.Sprite, resourceCountTxt.Text) = (icon, amount);
        resourceIcon.Object.SetActive(true);
        itemObj.SetActive(false);
    }
}
