/*
 * Holds the choice of accessories for a batch and the list of those that can still be added. The
 * choice is enforceSlots, a list of indexes into the user's crafted items, and codesForList is
 * worked out from it, the filter and the target level. Taps, filters, AutoFill and a new target
 * change one of these and then call ListCandidates, which rebuilds the list and redraws the
 * places. The passes read the same choice and target.
 */
using Vx.Data;
using VxNet2;
using static Data.Item;

namespace Cinderdeep;

/// <summary>The page that enhances up to twenty accessories together towards a target level. This half picks them.</summary>
public sealed partial class UI_BatchEnforce : ZenMonoBase
{
    const int EnforceStoneCode = GameClient.EnforceCraftedMatItemCode, FirstTarget = 4;

    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore ads = null!;
    [Inject] SoundManager SoundManager = null!;
    [Inject] UI_ErrorToast errorToast = null!;

    public Transform sellSlotTf = null!, enforceBtnTf = null!;
    public UI_IntTable creftedItems = null!;
    public Label targetEnforceTxt = null!, enforceItemCntTxt = null!;
    public Image enforceItemIcon = null!;

    /// <summary>The chosen indexes, in the order picked. One that broke stays until the choice is tidied.</summary>
    public readonly List<int> enforceSlots = [];

    /// <summary>
    /// Indexes into the user's crafted items, like those in enforceSlots, and not item codes.
    /// </summary>
    public readonly List<int> codesForList = [];
    public int TargetEnforceLevel;

    readonly List<ToggleEx> ToggleEx = [];
    readonly SubscribeObj subsc = new();
    EquipPartType filter;

    UserInfo User => cw.client.UserInfo;

    public override void Init()
    {
        foreach (var child in enforceBtnTf.Children)
        {
            // The count is read before the toggle is added, so the first child gets level 1 and
            // level n sits at position n - 1.
            var (toggle, level) = (child.Object.Get<ToggleEx>(), ToggleEx.Count + 1);
            toggle.WhenIsOn += () => SetTargetEnforceLevel(level);
            ToggleEx.Add(toggle);
            child.Object.FindInChildren<Label>()!.Text = $"+{level}";
        }
        enforceItemIcon.Sprite = ads.GetSprite(gameData.itemDic[EnforceStoneCode].TotalIconPath);
    }

    public override void OnActive()
    {
        ListCandidates(resetScroll: true);
        ShowStones();
    }

    public void SetFilterAll() => SetFilter(EquipPartType.None);

    public void SetFilterRing() => SetFilter(EquipPartType.Ring);

    public void SetFilterNecklace() => SetFilter(EquipPartType.Necklace);

    public void SetFilterBracer() => SetFilter(EquipPartType.Bracer);

    /// <summary>
    /// The level starts at 1 and must have a toggle. Chosen accessories that are no longer below
    /// the new target leave the choice, as do broken ones.
    /// </summary>
    public void SetTargetEnforceLevel(int level)
    {
        ToggleEx[level - 1].ShownOn = true;
        TargetEnforceLevel = level;
        targetEnforceTxt.Text = EtcStr.FindStr("CraftItemEnforceTargetNum", level);
        enforceSlots.RemoveAll(index => !IsBelowTarget(index));
        ListCandidates(resetScroll: true);
    }

    public void AutoFill()
    {
        enforceSlots.RemoveAll(index => !IsBelowTarget(index));
        // Takes only what there is room for: with 3 chosen, up to MaxPerBatch - 3. The candidates
        // leave out the chosen ones, so no index is added twice.
        enforceSlots.AddRange(codesForList.Take(AccessoryRules.MaxPerBatch - enforceSlots.Count));
        ListCandidates(resetScroll: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Set directly, since the target level set below lists the candidates anyway.
        filter = EquipPartType.None;
        subsc.AddUnsub(EventBus.Subscribe<UI_CraftItemContext>(OnTapped));

        // One that has been put on since would have the server refuse the whole batch.
        enforceSlots.RemoveAll(User.Wears);
        SetTargetEnforceLevel(FirstTarget);
    }

    protected override void OnDisable()
    {
        subsc.UnsubAndClear();
        // Clears nowOnEnforcing too, so an answer that comes after the page has closed is ignored.
        Running = false;

        // The next accessory that is made takes a broken one's index.
        if (User is not null) enforceSlots.RemoveAll(index => Accessory(index) is null);
    }

    /// <summary>
    /// Null for a broken accessory as well as for an index outside the list.
    /// </summary>
    CraftedItemInfo? Accessory(int index) => User.CraftedItems.ElementAtOrDefault(index);

    /// <summary>
    /// False for a missing accessory, since comparing null with a level gives false. The filters
    /// and the loop of passes rely on this to leave broken ones out.
    /// </summary>
    bool IsBelowTarget(int index) => Accessory(index)?.Level < TargetEnforceLevel;

    void SetFilter(EquipPartType part)
    {
        filter = part;
        // Before initialization the filter is only remembered.
        if (IsInitialized) OnActive();
    }

    void OnTapped(UI_CraftItemContext view)
    {
        // Remove comes first and tells whether the accessory was chosen, so one tap handler both
        // adds and takes off. When the places are full, a further tap adds nothing.
        if (!enforceSlots.Remove(view.itemIndex) && enforceSlots.Count < AccessoryRules.MaxPerBatch) enforceSlots.Add(view.itemIndex);
        ListCandidates(resetScroll: false);
    }

    void ListCandidates(bool resetScroll)
    {
        codesForList.Clear();
        // Depends on the filter, target and choice together, so it has to run after a change to
        // any of them.
        codesForList.AddRange(User.SpareAccessories(gameData, filter).Where(IsBelowTarget).Except(enforceSlots));
        Log.Info($"codesForList {codesForList.Count}");
        // A tap keeps the scroll position, so the player can go on picking from the same spot. A
        // new filter or target starts at the top.
        if (resetScroll) creftedItems.SetData(codesForList);
        else creftedItems.SetDataWithoutPosChange(codesForList);
        ShowSlots(blink: false);
    }

    void ShowSlots(bool blink)
    {
        for (var k = 0; k < AccessoryRules.MaxPerBatch; k++)
        {
            var slot = sellSlotTf[k].Object.Get<UI_CraftItemEnforceSlot>();
            // Place k shows the k-th choice. A broken one keeps its place and shows remains, while
            // places past the end of the choice are emptied.
            if (k < enforceSlots.Count) slot.Init(enforceSlots[k]);
            else slot.SetEmpty();
            // Has to follow Init, which puts the flash out.
            if (blink) slot.Blink();
        }
    }

    void ShowStones() => enforceItemCntTxt.Text = $"{User.CountableItems.GetValueOrDefault(EnforceStoneCode)}";
}
