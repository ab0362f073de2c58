/*
 * Builds the crafting window and wires its views to the components that drive them. Build creates
 * UI_Craft and one component per page, and the nested builders fill the components' fields through
 * Ref while the tree takes shape. Tabs, cells and buttons get methods of those components as
 * handlers, so control later runs from a view to its component and back to the views it holds. The
 * tutorial's hints object is passed along to collect the few views it needs.
 */
using static Cinderdeep.Kit;
using static Cinderdeep.UI_CurrencyTxt;

namespace Cinderdeep;

public static class CraftingLayout
{
    /// <summary>
    /// Shared by the picture of the empty page and the top of the workbench, so the forge keeps its
    /// height when one gives way to the other.
    /// </summary>
    const float ForgeHeight = 312;

    /// <summary>
    /// Parts are found by name, so Flash must match the Named call in Results, and Sparkle and Heat
    /// those in NewItem. Key times are fractions of the clip's length: Cool shrinks from 1.7 to
    /// 0.92 at 0.35 of its 0.5 seconds, which is 0.175 seconds in.
    /// </summary>
    static readonly Clip
        Hover = Clip.Loop("Hover", 2.4f).Part("Icon").MoveY(-4, 6, -4).Part("Glow").Scale(0.9f, 1.1f, 0.9f),
        Sparks = Clip.Once("Sparks", 0.5f).Part("Flash").Alpha(1, 0).Scale(0.4f, (1, 1.4f, Ease.Out)),
        Twinkle = Clip.Loop("Twinkle", 1.2f).Part("Sparkle").Scale(0.3f, 1, 0.3f).Spin(90),
        Cool = Clip.Once("Cool", 0.5f).Scale(1.7f, (0.35f, 0.92f, Ease.In), (0.6f, 1))
            .Part("Heat").Alpha(1, (0.3f, 0.9f), (1, 0)).Tint(Color.White, Theme.Gold, Theme.Ember);

    /// <summary>
    /// The craft page alone starts visible, in step with the first tab and with UI_Craft, which
    /// selects that page when it is enabled.
    /// </summary>
    public static SceneObject Build(UI_TutorialNotice hints)
    {
        var screen = new UI_Craft();
        // The tabs are built before the page fields are assigned. That works because the handlers
        // read those fields only when they run. UI_Craft.Show compares the direct children of
        // contentTf with the chosen page's object, so a page wrapped in another box would be
        // hidden along with the rest.
        return Window("MenuCraft", Theme.Large,
                Tabs(
                    Tab("icons/craft", "CraftTab", screen.SelectCraftItem),
                    Tab("icons/hammer", "BatchTab", screen.SelectBatchEnforce),
                    Tab("icons/gem", "SellTab", screen.SelectSellItem).Ref(out hints.sellItemMenuBtn),
                    Tab("icons/sell", "StandTab", screen.SelectSaleStand)).OpensOn(0),
                Stack(
                    CraftPage(screen.CraftItem = new(), hints),
                    BatchEnforceLayout.Page(screen.UI_BatchEnforce = new()).Hidden(),
                    SalesLayout.SellPage(screen.SellItem = new(), hints).Hidden(),
                    SalesLayout.StandPage(screen.UI_SalesStand = new()).Hidden()).Fill().Ref(out screen.contentTf))
            .Header(Currency(CurrencyType.Gold), Currency(CurrencyType.Gem))
            .With(screen, new RecordWatcher { onReplaced = screen.Reopen, onlyAfterReconnect = true });
    }

    /// <summary>
    /// Filter tab 1 is the ring, which UI_CraftItem also lists when it becomes active; change both
    /// together. The workbench lies over the note in the same stack and stays hidden until a recipe
    /// is clicked.
    /// </summary>
    static SceneObject CraftPage(UI_CraftItem page, UI_TutorialNotice hints) =>
        Panes(
            Column(
                Tabs(Tab("FilterBracer", page.SetFilterBracer).Compact(), Tab("FilterRing", page.SetFilterRing).Compact(),
                    Tab("FilterNecklace", page.SetFilterNecklace).Compact()).OpensOn(1),
                List(page.CradftItemList = new(), Recipe(new() { UI_CraftItem = page })).Fill()
                    .Set<UI_IntList>(list => hints.craftItemListOnMakeItemTf = list.cellParent)).Width(340),
            Stack(
                Column(
                    Picture("forge/smithy").Height(ForgeHeight),
                    Placeholder("CraftPickNote", Heading("CraftPick").Centered()).Fill()),
                Workbench(page.CraftPart = new() { ShowItemDetail = true }, hints).Hidden()).Fill())
        .With(page);

    /// <summary>
    /// The highlight covers the card, and the cell switches it by itself according to the item in
    /// the workbench.
    /// </summary>
    static SceneObject Recipe(UI_CraftItemCell cell) =>
        Card(
            ItemSlot(Icon().Ref(out cell.icon), 104).Ref(out cell.frame),
            Column(Heading().Ref(out cell.itemName), Caption().Ref(out cell.itemDesc)).Gap(4).Fill(),
            Highlight().Cover().Ref(out cell.highlight))
        .Pad(16, 8).Gap(14).Height(148).OnClick(cell.Click).With(cell);

    /// <summary>
    /// Joins the order form and the reveal of finished items, which need each other: the bench
    /// passes the reply to the result, and the result sets the bench to the item made.
    /// </summary>
    static SceneObject Workbench(UI_CraftItemCraftPart bench, UI_TutorialNotice hints)
    {
        // Must exist before the tree, because Results and the Ref on the order form both write
        // into it.
        var result = bench.craftItemResult = new() { uI_CraftItemCraftPart = bench };
        var showpiece = Box(
            Glow(230).Tinted(Theme.Gold),
            Icon(size: 120).At(Anchor.Center).Ref(out bench.icon)).At(Anchor.Center, 0, 40).With(new ClipPlayer { Clip = Hover });
        var order = Panes(
            Well(
                Heading().Ref(out bench.itemName),
                Label().Tinted(Theme.Gain).TopAligned().Fill().Ref(out bench.itemStatDesc),
                Caption().OneLine().Ref(out bench.unitPrice)).Gap(6).Width(280),
            Column(
                Row(Label("CraftCount").Tinted(Theme.Muted).OneLine(),
                    Slider(bench.SliderValueChange, whole: true).Fill().Ref(out bench.countSlider),
                    Heading().Centered().Width(36).Ref(out bench.makingItemCountTxt),
                    Button("CraftMax", bench.SetMaxCount).Compact()),
                Row(Caption("NeededOfHeld").OneLine().Fill(), Cost(Icon(size: 34).Ref(out bench.matIcon), Label().Ref(out bench.matState)),
                    Cost(Icon().Ref(out bench.goldIcon), Label().Ref(out bench.goldState))).Gap(Theme.Margin).Fill(),
                Button("CraftMake", bench.CreftClick).Primary().Height(56).Ref(out hints.craftBtn)).Fill());
        // The results cover the showpiece within the same box. The order form has its own
        // CanvasGroup so that UI_CraftItemResult can hide it during a reveal and fade it in
        // afterwards.
        return Column(
                Box(showpiece, Results(result)).Height(ForgeHeight),
                Panel(order.Fill().With(new CanvasGroup()).Ref(out result.craftCanvasGroup)).Fill())
            .With(bench);
    }

    /// <summary>
    /// One cell is enough here, since UI_CraftItemResult copies the first child until there is one
    /// per item. Ten cells need 10 * 64 + 9 * 6 = 694 of the width of 700.
    /// </summary>
    static SceneObject Results(UI_CraftItemResult result) =>
        Box(
            Picture("forge/smithy").Tinted(Color.Rgb(0x605868)).Cover(),
            Picture("ui/glow").Named("Flash").Tinted(Theme.Gold).Cover(),
            Grid(NewItem(new())).Gap(6).Justify(Align.Center).Width(700).At(Anchor.Center).Ref(out result.resultTf))
        .Cover().With(new ClipPlayer { Clip = Sparks }, result).Hidden();

    /// <summary>
    /// The shine has its own player, so Twinkle runs on its box while Cool works on the whole cell
    /// and its Heat picture.
    /// </summary>
    static SceneObject NewItem(UI_CraftItemResultCell cell) =>
        ItemSlot(Icon().Ref(out cell.icon), 64).Ref(out cell.frame)
            .With(Box(Highlight(), Icon("fx/sparkle", 30).Named("Sparkle").At(Anchor.TopRight, -10, -10))
                .Cover().With(new ClipPlayer { Clip = Twinkle }).Ref(out cell.luckyShine))
            .With(AccessoryLayout.OptionMarks().Ref(out cell.slot))
            .With(Picture("ui/blank").Named("Heat").Cover())
            .With(new ClipPlayer { Clip = Cool }, cell);
}
