/*
 * Shows integer codes in cells and can scroll to one of them. SetData keeps the given list itself
 * and redraws, so later changes to that list show only after another UpdateContents. Releasing F1,
 * F2 or F3 scrolls to the first, second or third shown item.
 */
namespace Cinderdeep;

/// <summary>A short list of codes.</summary>
public sealed class UI_IntList : FixNumTableController<int>
{
    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public List<int>? CodeList
    {
        get => tableData as List<int> ?? tableData?.ToList();
        set => SetData(value);
    }

    public void SetData(IList<int> codes)
    {
        tableData = codes;
        UpdateContents();
    }

    /// <summary>Scrolls the shown item with this index to the top.</summary>
    public void FocusToItemByIndex(int index)
    {
        if (LayoutTf is not { } list) return;
        Layout.Flush();
        foreach (var child in list.Children)
        {
            // Hidden children, such as spare cells, do not use up the index. An index past the
            // last shown item scrolls nothing.
            if (child is not RectTransform { Object.ActiveSelf: true } item || index-- > 0) continue;
            var top = item.AnchoredPosition.Y + item.SizeDelta.Y * (1 - item.Pivot.Y);
            // Cancels the item's offset: if the list's pivot Y is 1 and top is -40, the list moves
            // to 40.
            list.AnchoredPosition = list.AnchoredPosition with { Y = -list.SizeDelta.Y * (1 - list.Pivot.Y) - top };
            return;
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasReleased(Key.F1)) FocusToItemByIndex(0);
        if (Input.WasReleased(Key.F2)) FocusToItemByIndex(1);
        if (Input.WasReleased(Key.F3)) FocusToItemByIndex(2);
    }
}
