/*
 * Sells a change of look. OnActive gives the editor a copy of the worn look, CostCheck compares
 * the edited look with the player's record, and ConfirmClick sends it if the gems suffice. One
 * request may be open at a time, guarded by waitForServerResponse. ChangeResult ends the wait and,
 * on success, Keep writes the look to the local record and closes the window.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The hairdresser's: the look editor on the player's own look, with the price of the change.</summary>
public sealed class UI_UnitVisualShop : ZenMonoContext
{
    const int None = UI_UnitVisual.None;

    [Inject] ClientWrapper cw = null!;
    [Inject] PlayData playData = null!;
    [Inject] GameData gameData = null!;
    [Inject] UI_ErrorToast UI_ErrorToast = null!;
    [Inject] UI_MenuStacker menuStacker = null!;
    [Inject] SoundManager soundManager = null!;

    public UI_UnitVisual unitVisual = new() { usingDefaultHumanVisual = false };
    public int cost;
    public bool waitForServerResponse, showConfirm;

    HumanVisual humanVisual = null!;

    public bool IsFree => cost == 0;

    UserInfo User => cw.client.UserInfo;

    public override void OnActive()
    {
        menuStacker.StackMenu(Object);
        // Without a host entity there is no look to copy, and the editor keeps what it had.
        if (cw.client.HostEntity?.humanVisual is not { } worn) return;
        var armor = User.CurrentSkillSet.EquipInfo.Armor;
        // A new object, so edits do not touch the look of the character in the world. Helmet,
        // weapon and shield are left off, and armour is turned from an item code into its sprite
        // index.
        unitVisual.humanVisual = new()
        {
            SpriteSetCode = worn.SpriteSetCode,
            Hair = worn.Hair,
            Beard = worn.Beard,
            Eye = worn.Eye,
            Body = worn.Body,
            Ears = worn.Ears,
            Eyebrows = worn.Eyebrows,
            Mouth = worn.Mouth,
            HairColor = worn.HairColor,
            BeardColor = worn.BeardColor,
            EyeColor = worn.EyeColor,
            Helmet = None,
            Weapon = None,
            Shield = None,
            Armor = armor == 0 ? None : gameData.itemDic[armor].collectionIdx,
        };
        (cost, showConfirm) = (0, false);
        UpdateVals();
        unitVisual.ApplyVisual();
        cw.client.ToUserChangeVisualResultCallback = ChangeResult;
    }

    /// <summary>
    /// The price is flat, however many things differ. Only the hair's shape and the three colours
    /// count. A colour still being tried is not in the look yet, so it costs nothing until it is
    /// applied.
    /// </summary>
    public void CostCheck()
    {
        var (stored, look) = (User.UserVisualInfo, unitVisual.humanVisual);
        var free = stored.Hair == look.Hair
            && Same(stored.HairColor, look.HairColor) && Same(stored.BreadColor, look.BeardColor) && Same(stored.EyeColor, look.EyeColor);
        cost = free ? 0 : (int)playData.props.Get("VisualChangeCost");
        UpdateVals();
    }

    public void ShowConfirm() => SetConfirm(true);

    public void HideConfirm() => SetConfirm(false);

    public void ConfirmClick()
    {
        if (waitForServerResponse) return;
        if (User.Gem < cost)
        {
            UI_ErrorToast.Refuse("NotEnoughGem", Color.White);
            return;
        }
        (waitForServerResponse, humanVisual) = (true, unitVisual.humanVisual);
        cw.client.ChangeUnitVisual(humanVisual);
    }

    /// <summary>
    /// Ends the wait for a reply and compares the look with the new record, as User now returns
    /// another one.
    /// </summary>
    public void RecordReplaced()
    {
        waitForServerResponse = false;
        CostCheck();
    }

    /// <summary>
    /// The limit is the square of about 0.00001, which absorbs rounding only. One step of 1/255 in
    /// a channel gives about 0.000015 squared and counts as a change.
    /// </summary>
    static bool Same(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < 9.9999994e-11f;

    void SetConfirm(bool shown)
    {
        showConfirm = shown;
        UpdateVal(nameof(showConfirm));
    }

    void ChangeResult(byte result)
    {
        waitForServerResponse = false;
        if (result == 0) Keep(humanVisual);
        else if (result == 1) UI_ErrorToast.Refuse("NotEnoughGem", Color.White);
        else UI_ErrorToast.Refuse("Fail");
    }

    void Keep(HumanVisual look)
    {
        // CostCheck measures against this record, so the look just paid for becomes the free one.
        // The beard colour is called BreadColor there.
        User.UserVisualInfo = new()
        {
            SpriteSetCode = look.SpriteSetCode,
            Hair = look.Hair,
            Beard = look.Beard,
            Eye = look.Eye,
            Body = look.Body,
            Ears = look.Ears,
            Eyebrows = look.Eyebrows,
            Mouth = look.Mouth,
            HairColor = look.HairColor,
            BreadColor = look.BeardColor,
            EyeColor = look.EyeColor,
        };
        soundManager.PlayFx("Equip");
        Object.SetActive(false);
    }
}
