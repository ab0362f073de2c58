/*
 * Controls the automatic and the immediate use of one potion. The stored setting is one number per
 * item code: 0 means off, anything else is the percent on the slider. Assigning Potionitem loads
 * that number into the toggle, slider and label, and later changes to them stay local until Apply
 * sends them.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Drinks a potion, or has it drunk by itself at or below a share of health.</summary>
public sealed class UI_PotionSetting : ZenMonoContext
{
    const byte Always = 100;

    static readonly Color Off = new(0.5f, 0.5f, 0.5f, 1);

    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] UI_ErrorToast errorToast = null!;

    public Slider hpConditionSlider = null!;
    public ToggleEx autoActiveToggle = null!;
    public Label autoActiveConditionTxt = null!;

    Item _Potionitem = null!;

    public Item Potionitem
    {
        get => _Potionitem;
        set => SetPostionItem(_Potionitem = value);
    }

    public void SetPostionItem(Item item)
    {
        CheckInjectAndInit();
        var percent = cw.client.UserInfo.PotionSetting.GetValueOrDefault(item.code);
        Show(percent != 0, percent);
    }

    // A potion that does not heal has no threshold to choose, and 0 would store it as off.
    public void AutoActiveToggleChange(bool on) => Show(on, on && !gameData.Heals(Potionitem) ? Always : 0);

    public void SliderValueChanged() => autoActiveConditionTxt.Text = EtcStr.FindStr("AutoActiveCondition", hpConditionSlider.Value);

    /// <summary>
    /// With the toggle on and the slider at 35 this sends 35; with the toggle off it sends 0,
    /// whatever the slider shows.
    /// </summary>
    public void Apply() => cw.client.UsePotion(Potionitem.code, useNow: false, (byte)(autoActiveToggle.IsOn ? hpConditionSlider.Value : 0));

    public void NowUse()
    {
        // While the potion's code is among the active buffs, the player sees a toast and no
        // request is sent.
        if (cw.client.UserInfo.BuffStates.ContainsKey(Potionitem.code)) errorToast.Refuse("AlreadyPotionActivated", Color.White);
        else cw.client.UsePotion(Potionitem.code, useNow: true, 0);
    }

    void Show(bool on, float percent)
    {
        (autoActiveToggle.ShownOn, hpConditionSlider.Interactable, hpConditionSlider.Value) = (on, on, percent);
        autoActiveConditionTxt.Color = on ? Color.White : Off;
        // Called directly, so that the label does not depend on the slider reporting a value set
        // by code.
        SliderValueChanged();
    }
}
