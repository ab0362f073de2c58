/*
 * Builds the batch enhancement page: candidates on the left, and on the right the target levels,
 * the places on the anvil and the costs. Page hands its parts to the UI_BatchEnforce fields
 * through Ref, and that component fills and drives them. Place makes one of the numbered places,
 * whose names the working animation relies on.
 */
using static Cinderdeep.Kit;
using static VxNet2.AccessoryRules;

namespace Cinderdeep;

public static class BatchEnforceLayout
{
    /// <summary>
    /// The tabs are built without text or action. The page's Init labels them "+1" to "+10" and
    /// attaches the choice of level, so its first target must lie within this count.
    /// </summary>
    const int Targets = 10;

    /// <summary>
    /// Each part is found by the path "Place{k}/Item", so the names given in Place must match. Even
    /// places turn -2, 2, -2 and odd ones 2, -2, 2, so neighbours rock in opposite directions.
    /// </summary>
    static readonly AnimatorController Anvil = new AnimatorController()
        .State(Clip.Pose("Rest"))
        .State(Enumerable.Range(0, MaxPerBatch).Aggregate(Clip.Loop("Working", 0.12f),
            (clip, k) => clip.Part($"Place{k}/Item").Turn(k % 2 * 4 - 2, 2 - k % 2 * 4, k % 2 * 4 - 2)));

    public static SceneObject Page(UI_BatchEnforce page) =>
        Panes(
            Column(
                AccessoryLayout.PartTabs(page.SetFilterAll, page.SetFilterBracer, page.SetFilterRing, page.SetFilterNecklace),
                Well(AccessoryLayout.Shelf(page.creftedItems = new(), columns: 4, emptyKey: "BatchNoCandidates").Fill()).Fill()).Width(448),
            Panel(
                Row(Heading().Ref(out page.targetEnforceTxt).Fill(), Icon("icons/warning", 24), Caption("BatchRisk").OneLine()),
                Tabs([.. Enumerable.Range(0, Targets).Select(_ => Tab(Label(), null).Pad(0, 0))]).Ref(out page.enforceBtnTf),
                Panes(
                    Grid([.. Enumerable.Range(0, MaxPerBatch).Select(Place)]).Width(474)
                        .With(page.anvil = new() { Controller = Anvil }).Ref(out page.sellSlotTf),
                    Column(
                        Well(Caption("BatchStones"),
                            Cost(Icon(size: 34).Ref(out page.enforceItemIcon), Heading().Ref(out page.enforceItemCntTxt))),
                        Well(Caption("BatchPrice"),
                            Cost(Icon("items/polish_stone"), Literal($"{EnforceStones}")),
                            Cost(Icon("icons/gold"), Literal($"{EnforceGold}"))).Fill(),
                        Button("BatchAutoFill", page.AutoFill),
                        Button("BatchStart", page.CallBatchEnforce).Primary().Height(56).Ref(out page.startBtn)).Fill()).Gap(12).Fill())
                .Gap(14).Fill())
        .With(page);

    static SceneObject Place(int number)
    {
        var slot = new UI_CraftItemEnforceSlot();
        var place = AccessoryEnforceLayout.Place(slot, 88).Named($"Place{number}");
        // A tap publishes the accessory's view, which the page takes as a toggle, so tapping one
        // that is on the anvil takes it off.
        slot.UI_CraftItemContext.Object.OnClick(slot.UI_CraftItemContext.Select);
        return place;
    }
}
