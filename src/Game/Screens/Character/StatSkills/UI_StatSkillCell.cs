/*
 * Passes the list's item, a stat skill code, to the row's context, which then reloads itself.
 */
namespace Cinderdeep;

public sealed class UI_StatSkillCell : TableViewCell<int>
{
    public UI_StatSkillContext skillContext = null!;

    public override void UpdateContent(int itemData) => skillContext.SetCode(itemData);
}
