/*
 * Lists the spare accessories that may be sold and shows the details of the chosen one. The filter
 * methods and the sell callback lead to List, which remembers the part, refills the shelf and
 * hides the details. Picking an accessory arrives as an event while the page is enabled and brings
 * the details back.
 */
using Vx.Data;
using VxNet2;
using static Data.Item;

namespace Cinderdeep;

/// <summary>The sell page: the accessories that may go on the stand, and the chosen one.</summary>
public sealed class UI_CraftItemSell : ZenMonoBase
{
    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;

    public UI_IntTable ItemList = null!;
    public SceneObject emptyNotice = null!;
    public UI_CraftItemContext UI_CraftItemContext = null!;

    readonly SubscribeObj subsc = new();
    EquipPartType part;

    public override void OnActive() => SetFilterAll();

    public void SetFilterAll() => List(EquipPartType.None);

    public void SetFilterBracer() => List(EquipPartType.Bracer);

    public void SetFilterRing() => List(EquipPartType.Ring);

    public void SetFilterNecklace() => List(EquipPartType.Necklace);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Lists again with the same filter after a sale, so that the accessory put up leaves the
        // shelf.
        UI_CraftItemContext.SellCallback = () => List(part);
        subsc.AddUnsub(EventBus.Subscribe<UI_CraftItemContext>(view =>
        {
            // The published view is only the source of the index; the page's own detail view is
            // loaded with it before it is shown.
            UI_CraftItemContext.Init(view.itemIndex);
            UI_CraftItemContext.Object.SetActive(true);
        }));
    }

    protected override void OnDisable()
    {
        subsc.UnsubAndClear();
        UI_CraftItemContext.Object.SetActive(false);
    }

    void List(EquipPartType listed)
    {
        var user = cw.client.UserInfo;
        // The filter is stored in part within the call, for the relisting after a sale.
        // Accessories below the minimum sale level are left out.
        List<int> indexes = [.. user.SpareAccessories(gameData, part = listed)
            .Where(index => user.CraftedItems[index]!.Level >= AccessoryRules.MinSaleLevel)];
        ItemList.Object.SetActive(indexes.Count > 0);
        emptyNotice.SetActive(indexes.Count == 0);
        ItemList.SetData(indexes);
        // The accessory shown may not be in the new list, so the choice is cleared.
        UI_CraftItemContext.Object.SetActive(false);
    }
}
