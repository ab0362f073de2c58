using System.Linq.Expressions;
using Vx.Data;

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

    /// <summary>Sizes a slot and what stands under it for a grid of items, with the frame that marks the selected one.</summary>
    public static SceneObject AsItemCell(this SceneObject column, out SceneObject highlight) =>
        column.Size(100, 122).Pad(4).Gap(2).With(highlight = Highlight().Cover());

    public static SceneObject ItemName(Expression<Func<Str?>> name) => Label(name).TextSize(14).OneLine().Centered();

    public static SceneObject GradeTag(Expression<Func<string>> grade, Expression<Func<Color>> color) =>
        Tag(Label(grade), Theme.Muted).Tinted(color);

    /// <summary>A material's icon with how many are held and needed, in red while they are short.</summary>
    public static SceneObject MaterialLine(UI_MatItemContext line) =>
        Cost(Icon(() => line.Icon), Label(() => line.itemStateTxt)).Gap(0).With(line);

    public static SceneObject MaterialLine(Expression<Func<NeedItemPair>> need)
    {
        var line = new UI_MatItemContext();
        return MaterialLine(line).Bind(need, line, nameof(line.NeedItemPair));
    }
}
