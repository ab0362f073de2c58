/*
 * Passes the code that the table assigns on to the context, which looks up the mail.
 */
namespace Cinderdeep;

public sealed class UI_MailCell : TableViewCell<int>
{
    public UI_MailCellContext mailCellContext = null!;

    public override void UpdateContent(int itemData) => mailCellContext.SetCode(itemData);
}
