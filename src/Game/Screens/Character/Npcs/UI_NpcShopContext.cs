/*
 * Works out and displays what one shop product costs and how many the player can take. SetData is
 * the single path for this: the cell calls it with a row, the slider calls it through SetBuyNum,
 * and a finished purchase calls it through the event that Buy's reply publishes. It reads the user
 * record anew each time, so costs, limits and the bought state follow what is held at that moment.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>One product of an NPC: what it costs, how many can be had, and its purchase.</summary>
public sealed partial class UI_NpcShopContext : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore adStore = null!;
    readonly SubscribeObj subsc = new();

    public Sprite? productIcon;
    public NpcShop NpcShop = null!;
    public Item item = null!;
    public bool alreadyBought, canBuyMany;
    public string itemTitle = "";
    public int canBuyMaxCnt;

    public SceneObject buyBtnObj = null!, alreadyBoughtBtnObj = null!;
    public List<Label> matCosts = [];
    public List<Image> matIcons = [];
    public Image goldIcon = null!;
    public Label goldCost = null!;
    public Slider quantity = null!;

    int _buyNumCnt;

    /// <summary>
    /// A quantity of 0 counts as 1, so the price of one piece is shown even when none can be
    /// afforded.
    /// </summary>
    public int BuyNumCnt => Math.Max(_buyNumCnt, 1);

    UserInfo User => cw.client.UserInfo;

    /// <summary>
    /// Pairs each material code with the count at the same position; the order is kept, and
    /// UpdateCostDisplay relies on it.
    /// </summary>
    IEnumerable<(int Code, int Need)> Materials => NpcShop.costItemCodes.Zip(NpcShop.costItemCount);

    /// <summary>What one purchase takes of the gold and of each material, beside how much is held.</summary>
    IEnumerable<(long Held, long Need)> Costs =>
        [(User.Gold, NpcShop.goldPrice), .. Materials.Select(mat => ((long)Stacked(mat.Code), (long)mat.Need))];

    public void SetBuyNum(float value)
    {
        // The cast drops the fraction, so 2.9 becomes 2. Passing the same row on keeps this
        // quantity instead of resetting it.
        _buyNumCnt = (int)value;
        SetData(NpcShop);
    }

    public void SetData(NpcShop row)
    {
        CheckInjectAndInit();
        if (row != NpcShop)
        {
            // The cell is reused, and the quantity was meant for the product that it showed before.
            (NpcShop, _buyNumCnt) = (row, 1);
            quantity.Value = 1;
        }
        item = gameData.itemDic[row.itemCode];
        productIcon = adStore.GetSprite(item.TotalIconPath);
        itemTitle = EtcStr.FindStr("NpcShopItemTitle", item.Name, (long)row.amount * BuyNumCnt, User.CountOf(item));
        UpdateCostDisplay();

        // Free parts are left out, as they set no limit and would divide by zero. With 1000 gold
        // at 300 and 5 ores at 2, the limits are 3 and 2, so 2 can be bought.
        List<long> limits = [.. Costs.Where(cost => cost.Need > 0).Select(cost => cost.Held / cost.Need)];
        // A product that costs nothing has no limits, and Min would throw on the empty list, so it
        // is sold one at a time.
        var oneAtATime = row.buyOnlyOnce || limits.Count == 0;
        // The limits are long, and one beyond the int range becomes int.MaxValue instead of
        // wrapping round.
        canBuyMaxCnt = oneAtATime ? 1 : int.CreateSaturating(limits.Min());
        canBuyMany = !oneAtATime && canBuyMaxCnt > 0;
        // For a product sold only once, owning the item counts as having bought it.
        alreadyBought = row.buyOnlyOnce && (User.BoughtNpcShopCodes.Contains(row.code) || User.HasLevelItems.ContainsKey(item.code));
        buyBtnObj.SetActive(!alreadyBought);
        alreadyBoughtBtnObj.SetActive(alreadyBought);
        quantity.MaxValue = canBuyMaxCnt;
        UpdateVals();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A purchase of one product changes what is left for the others, so each enabled context
        // recalculates, not just the one that published.
        subsc.AddUnsub(EventBus.Subscribe<UI_NpcShopContext>(_ => SetData(NpcShop)));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    int Stacked(int itemCode) => User.CountableItems.GetValueOrDefault(itemCode);

    void UpdateCostDisplay()
    {
        var costs = Costs.ToList();
        // Costs puts gold at index 0 and the materials after it, hence the offset of one in the
        // loop below.
        ShowCost(goldIcon, goldCost, NpcShop.goldPrice == 0 ? null : costs[0]);
        for (var i = 0; i < matCosts.Count; i++)
        {
            // Labels beyond the last material get a null cost, which hides them and their icons.
            var inUse = i < costs.Count - 1;
            if (inUse) matIcons[i].Sprite = adStore.GetSprite(gameData.itemDic[NpcShop.costItemCodes[i]].TotalIconPath);
            ShowCost(matIcons[i], matCosts[i], inUse ? costs[i + 1] : null);
        }
    }

    void ShowCost(Image icon, Label text, (long Held, long Need)? cost)
    {
        icon.Object.SetActive(cost is not null);
        text.Object.SetActive(cost is not null);
        // With 5 held, 2 needed and a quantity of 3, the text is 5/6 in red.
        if (cost is var (held, need))
            (text.Text, text.Color) = ($"{held}/{need * BuyNumCnt}", held >= need * BuyNumCnt ? Color.White : Color.Red);
    }
}
