/*
 * Lays out the two pages for selling accessories and connects their views. SellPage puts filter
 * tabs and a shelf beside the details of the chosen accessory, and StandPage puts running sales
 * beside finished ones. The lists are created here and stored in the page objects, which fill them
 * later; the labels read their view's fields through lambdas.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class SalesLayout
{
    public static SceneObject SellPage(UI_CraftItemSell page, UI_TutorialNotice hints)
    {
        // The shelf, the details, the price and the sell button share this one view, and the page
        // keeps it to load the chosen accessory.
        var detail = page.UI_CraftItemContext = new();
        var wares = Well(AccessoryLayout.Shelf(page.ItemList = new(), columns: 6, detail).Fill());
        // The page shows this note in place of the list when there is nothing to sell.
        page.emptyNotice = EmptyNote(wares, "SellNothing")!;
        // The details start hidden, with the placeholder in the same stack; UI_CraftItemSell shows
        // them once an accessory is picked.
        return Panes(
                Column(
                    AccessoryLayout.PartTabs(page.SetFilterAll, page.SetFilterBracer, page.SetFilterRing, page.SetFilterNecklace),
                    wares.Ref(out hints.sellItemList).Fill()).Width(664),
                Stack(
                    Placeholder("SellPickNote", Icon("icons/sell", 96), Heading("SellPick").Centered()),
                    AccessoryLayout.Details(detail,
                        Stat("SellPrice", Proceeds(detail)).Pad(4),
                        Button("SellPutUp", detail.SellClick).Primary().Height(56)).Hidden()).Fill().With(new UI_CraftItemSellPart()))
            .With(page);
    }

    public static SceneObject StandPage(UI_SalesStand stand)
    {
        // Each list needs its own view, because isNotDone makes only the running sales count down
        // and ask the stand to sort its lists again when one ends.
        UI_CraftItemSellInfoContext running = new() { UI_SalesStand = stand, isNotDone = true }, sold = new() { UI_SalesStand = stand };
        return Panes(
                Counter("icons/time", "StandRunning", stand.salesList = new(), "StandNoSales",
                    Sale(running, Label(() => running.leftTimeStr).Tinted(Theme.Sky), Button("StandCancel", running.ClickCancel))),
                Counter("icons/gem", "StandDone", stand.doneList = new(), "StandNothingSold",
                    Sale(sold, Label("StandSold").Tinted(Theme.Gain), Button("Receive", sold.GetReward).Positive())))
            .With(stand);
    }

    static SceneObject Counter(string icon, string titleKey, UI_IntList list, string emptyKey, SceneObject cell) =>
        Well(Row(Icon(icon), Heading(titleKey)), List(list, cell, emptyKey).Fill()).Fill();

    /// <summary>
    /// Both lists use this card and differ in the state line and the button. The attached cell
    /// passes the slot number from the list to the view's Init.
    /// </summary>
    static SceneObject Sale(UI_CraftItemSellInfoContext view, SceneObject state, SceneObject button) =>
        Card(
            AccessoryLayout.Framed(view, 68),
            Column(Row(Label(() => view.nameAndLevel).OneLine(), Label(() => view.optSummary).Small().OneLine()),
                state.Small().OneLine()).Gap(2).Fill(),
            Proceeds(view),
            button.Width(112))
        .Height(82).Pad(10, 6).With(view, new UI_CraftItemSellInfoCell { context = view });

    static SceneObject Proceeds(AccessoryView view) => Cost(Icon("icons/gem"), Number(() => view.gemReward));
}
