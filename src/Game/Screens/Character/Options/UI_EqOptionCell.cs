/*
 * Holds the state of one option slot and reports its selection to the screen. The screen fills it
 * through SetData or SetEmpty, and Select and the screen's SelectedOptionIdx keep the highlight on
 * a single cell.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>One option slot.</summary>
public class UI_EqOptionCell : ZenMonoContext
{
    public OptionScreen eqOptionSetContext = null!;

    public byte idx;
    public string desc = "";
    public bool isSelected, isOpen;

    public void SetData(EqOption eqOption, byte slot) => Show(slot, eqOption.optDesc, open: true);

    public void SetEmpty(byte slot) => Show(slot, EtcStr.FindStr("Empty"), open: true);

    public void Select()
    {
        if (isSelected || !isOpen) return;
        isSelected = true;
        eqOptionSetContext.SelectedOptionIdx = idx;
        UpdateVal(nameof(isSelected));
    }

    public void UnSelelct()
    {
        isSelected = false;
        UpdateVal(nameof(isSelected));
    }

    protected void Show(byte slot, string text, bool open)
    {
        (idx, desc, isOpen) = (slot, text, open);
        // A slot that becomes locked loses its selection; an open one keeps it.
        isSelected &= open;
        UpdateVals();
    }
}
