/*
 * Builds the shop side of the NPC dialog: the seller with the latest words, and the list of wares
 * from shopProductList. A product card is bound to a UI_NpcShopContext, which supplies its texts
 * and receives the clicks and the controls it has to change. Closing the window goes through
 * LeaveShop, so the screen decides what follows.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class NpcShopLayout
{
    public static SceneObject Build(UI_NpcDialog screen)
    {
        // The words are at the top, out of the way of the lines that tell what was bought.
        var seller = Panel(
            Well(Label(() => screen.npcDialog)),
            Box(Glow(280).Tinted(Theme.Ember with { A = 0.5f }), NpcDialogLayout.Portrait(screen, 320).At(Anchor.Center)).Fill());
        var wares = List(screen.shopProductList, Product(), "NpcShopEmpty");
        var window = Window(Label(() => screen.npcName), Theme.Large, Panes(seller.Width(288), wares.Fill()).Fill())
            .Header(Currency(UI_CurrencyTxt.CurrencyType.Gold)).OnClose(screen.LeaveShop);

        // The next NPC's wares start at the top.
        window.Deactivated += () => wares.Get<ScrollView>().Offset = default;
        return window;
    }

    /// <summary>
    /// The slider gives whole numbers from 1, so a purchase cannot be of zero pieces, and its
    /// stepper shows only where canBuyMany allows it. The price row is hidden once the product is
    /// owned.
    /// </summary>
    static SceneObject Product()
    {
        var cell = new UI_NpcShopContext();
        var slider = Slider(cell.SetBuyNum, min: 1, whole: true).Ref(out cell.quantity);
        return Card(
                ItemSlot(() => cell.productIcon, () => cell.item.grade, 80),
                Column(Label(() => cell.itemTitle).OneLine(), Caption(() => cell.item.Desc).OneLine(),
                    Row(Price(cell), Caption("HeldOfPrice").OneLine()).ShownIf(() => !cell.alreadyBought)).Gap(4).Fill(),
                Column(
                    Stepper(slider).ShownIf(() => cell.canBuyMany),
                    Button("NpcShopBuy", cell.Buy).Positive().Ref(out cell.buyBtnObj),
                    Row(Icon("ui/check"), Label("NpcShopOwned").Tinted(Theme.Gain)).Justify(Align.Center)
                        .Ref(out cell.alreadyBoughtBtnObj)).Gap(4).Width(240))
            .Height(108).With(cell, new UI_NpcShopCell { context = cell });
    }

    static SceneObject Price(UI_NpcShopContext cell)
    {
        var price = Plate(Icon("icons/gold", 24).Ref(out cell.goldIcon), Label().OneLine().Ref(out cell.goldCost)).Pad(10, 4);
        // Gold has its own place; the materials get a fixed number of places, filled by the
        // context. Icon and label are added in step, so matIcons[1] and matCosts[1] belong to the
        // same material.
        for (var i = 0; i < ItemRules.ShopMaterialSlots; i++)
        {
            price.With(Icon(size: 24).Ref(out Image icon), Label().OneLine().Ref(out Label cost));
            cell.matIcons.Add(icon);
            cell.matCosts.Add(cost);
        }
        return price;
    }
}
