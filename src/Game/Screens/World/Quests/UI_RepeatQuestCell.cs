/*
 * Passes the table's quest code on to the context that the row's callbacks read.
 */
namespace Cinderdeep;

public sealed class UI_RepeatQuestCell : TableViewCell<int>
{
    public UI_RepeatQuestCellContext cellContext = null!;

    public override void UpdateContent(int itemData) => cellContext.SetCode((byte)itemData);
}
