namespace Cinderdeep;

/// <summary>The crafting window: four pages, of which one shows.</summary>
public sealed class UI_Craft : ZenMonoBase
{
    [Inject] UI_MenuStacker menuStacker = null!;

    public UI_CraftItem CraftItem = null!;
    public UI_CraftItemSell SellItem = null!;
    public UI_SalesStand UI_SalesStand = null!;
    public UI_BatchEnforce UI_BatchEnforce = null!;
    public Transform contentTf = null!;

    Component openPage = null!;

    public void SelectCraftItem() => Show(CraftItem);

    public void SelectSellItem() => Show(SellItem);

    public void SelectSaleStand() => Show(UI_SalesStand);

    public void SelectBatchEnforce() => Show(UI_BatchEnforce);

    // A reply may have been lost with the connection, so the page starts over from the new record.
    public void Reopen()
    {
        openPage.Object.SetActive(false);
        openPage.Object.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        menuStacker.StackMenu(Object);
        SelectCraftItem();
    }

    void Show(Component page)
    {
        openPage = page;
        foreach (var child in contentTf.Children) child.Object.SetActive(child.Object == page.Object);
    }
}
