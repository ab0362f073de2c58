/*
 * Shows and rerolls the options of one owned piece of equipment, found by its item code. SetData
 * takes the reroll material and price from the play data and opens the screen. The reply handlers
 * first write the candidate, material count or option into the user record and then call Rerolled
 * or Applied, which redraw from it.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>The options of a piece of equipment. Its replies are stored by this screen rather than by their readers.</summary>
public sealed class UI_EqOptionSetContext : OptionScreen
{
    [Inject] PlayData playData = null!;

    int code;

    protected override int Candidate => eqInfo.CandidateOptCode;

    protected override List<int> Options => eqInfo.OptionCodes;

    // Not kept, because the server may replace the whole record at any time.
    HasLevelItemInfo eqInfo => User.HasLevelItems[code];

    public void SetData(int code)
    {
        this.code = code;
        CheckInjectAndInit();
        // The equipment part is built into the property name, so a Ring reads
        // EqOptUpdateMatRingCode.
        var material = playData.props.Get($"EqOptUpdateMat{gameData.itemDic[code].EquipPart}Code");
        Open(code, (int)material, (int)playData.props.Get("EqOptUpdateMatCost"));
    }

    public void Enforce() => RerollOrAsk();

    protected override void ShowSlots()
    {
        // Slots past the end of the stored options yield 0 and show as empty but open.
        for (var slot = 0; slot < SlotCount; slot++) ShowSlot(slot, Options.ElementAtOrDefault(slot));
    }

    protected override void SendReroll()
    {
        // Captured now, because opening another item before the reply would change matItemCode.
        var material = matItemCode;
        cw.client.ToUserSendEqOptUpdateResultCallback = (result, left, itemCode, candidate) =>
        {
            if (result != 0) Refuse(EqOptionError.ErrorType.NeedMat);
            else
            {
                // The reply names its own item, which may no longer be the one shown; the record
                // is updated either way, but only the shown item gets the reveal.
                User.HasLevelItems[itemCode].CandidateOptCode = candidate;
                if (left == 0) User.CountableItems.Remove(material);
                else User.CountableItems[material] = left;
            }
            Rerolled(result == 0 && itemCode == code);
        };
        cw.client.eqOptUpdate(code);
    }

    protected override void SendApply()
    {
        cw.client.ToUserEqOptApplyResultCallback = (itemCode, slot, option) =>
        {
            // The option list may be shorter than the chosen slot, so it is padded with 0 first:
            // one option and slot 3 make a list of four. Setting the candidate to 0 marks it as
            // used up.
            var owned = User.HasLevelItems[itemCode];
            while (owned.OptionCodes.Count <= slot) owned.OptionCodes.Add(0);
            (owned.OptionCodes[slot], owned.CandidateOptCode) = (option, 0);
            Applied(success: true);
        };
        cw.client.eqOptApply(code, SelectedOptionIdx);
    }
}
