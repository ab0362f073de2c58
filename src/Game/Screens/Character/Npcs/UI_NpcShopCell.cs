/*
 * Loads the shop row with the given code into its context; the code must exist, because First
 * throws otherwise.
 */
namespace Cinderdeep;

public sealed class UI_NpcShopCell : TableViewCell<int>
{
    readonly InjectObj injectObj = new();
    [Inject] GameData gameData = null!;

    public UI_NpcShopContext context = null!;

    public override void UpdateContent(int shopCode)
    {
        injectObj.CheckInject(this);
        context.SetData(gameData.NpcShop.First(row => row.code == shopCode));
    }
}
