using System.Linq.Expressions;

namespace Cinderdeep;

public static partial class Kit
{
    /// <summary>An item's icon in the frame of its grade, which the logic sets through the slot's <see cref="GradeFrame"/>.</summary>
    public static SceneObject ItemSlot(SceneObject icon, float size = Theme.SlotSize) => Slot(icon, size).With(new GradeFrame());

    public static SceneObject ItemSlot(Expression<Func<Sprite?>> icon, Expression<Func<int>> grade, float size = Theme.SlotSize)
    {
        var slot = ItemSlot(Icon(icon), size);
        return slot.Bind(grade, slot.Get<GradeFrame>(), nameof(GradeFrame.Grade));
    }

    /// <summary>A material's icon with how many are held and needed, in red while they are short.</summary>
    public static SceneObject MaterialLine(UI_MatItemContext line) => Cost(Icon(() => line.Icon), Label(() => line.itemStateTxt)).Gap(0).With(line);

    public static SceneObject MaterialLine(Expression<Func<NeedItemPair>> need)
    {
        var line = new UI_MatItemContext();
        return MaterialLine(line).Bind(need, line, nameof(line.NeedItemPair));
    }
}
