/*
 * Builds reward slots with two layers, a resource icon and a hidden framed item over it, whose
 * parts are handed to a UI_RewardCell through Ref.
 */
namespace Cinderdeep;

public static partial class Kit
{
    /// <summary>A slot for one reward, which the logic fills through its <see cref="UI_RewardCell"/>.</summary>
    public static SceneObject Reward(float size = Theme.SlotSize)
    {
        var cell = new UI_RewardCell();
        var margin = size / 9;
        // Slot insets the icon by this same margin, so subtracting it puts the amount where Badge
        // would: size 90 gives offsets -4 and -7.
        var amount = Label().Small().OneLine().Outlined().At(Anchor.BottomRight, 6 - margin, 3 - margin).Ref(out cell.resourceCountTxt);
        var item = Box(Picture("ui/slot").Cover().Ref(out cell.frameImg), Icon().Cover(margin).Ref(out cell.itemIcon))
            .Badge(Label().Ref(out cell.itemCntTxt)).Cover().Hidden().Ref(out cell.itemObj);
        return Slot(Icon().Ref(out cell.resourceIcon).With(amount), size).Named("Reward").With(item).With(cell);
    }

    /// <summary>A row of slots for <see cref="UI_RewardCell.Fill"/>.</summary>
    public static SceneObject Rewards(int count, out UI_RewardCell[] cells, float size = Theme.SlotSize)
    {
        // Builds the slots once, into an array; a count of 0 gives an empty row, a negative one
        // throws.
        cells = [.. Enumerable.Range(0, count).Select(_ => Reward(size).Get<UI_RewardCell>())];
        return Row([.. cells.Select(cell => cell.Object)]).Named("Rewards");
    }
}
