/*
 * Hands a table row's set index to its context, which loads that set.
 */
namespace Cinderdeep;

public sealed class UI_SkillSetCell : TableViewCell<int>
{
    public byte idx;
    public UI_SkillSetContext skillSetContext = null!;

    public override void UpdateContent(int itemData) => skillSetContext.SetData(idx = (byte)itemData);
}
