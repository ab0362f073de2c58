/*
 * Passes the stand slot number from the list to its context.
 */
namespace Cinderdeep;

public sealed class UI_CraftItemSellInfoCell : TableViewCell<int>
{
    public UI_CraftItemSellInfoContext context = null!;

    public override void UpdateContent(int itemData) => context.Init(itemData);
}
