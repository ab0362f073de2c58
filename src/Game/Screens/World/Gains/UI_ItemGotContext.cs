/*
 * Turns one gain into the icon and title that the line displays, and plays its sound. ItemGotPopup
 * calls SetData while the line is hidden and then activates it; SetAcitveFalse later returns it to
 * the stack.
 */
using Vx.Data;
using static Cinderdeep.ItemGotEvent;

namespace Cinderdeep;

/// <summary>The line of one gain.</summary>
public sealed class UI_ItemGotContext : ZenMonoContext
{
    [Inject] AddressableStore adStore = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] SoundManager soundManager = null!;

    public ItemGotEvent itemGot = null!;
    public Sprite? icon;
    public string title = "";

    public void SetData(ItemGotEvent gain)
    {
        // A fresh copy is filled before it is ever active, so its injected fields are made ready
        // first.
        CheckInjectAndInit();
        itemGot = gain;
        soundManager.PlayFx(gain.kind == Kind.Gold ? "GetCoin" : "GetItem");
        var (look, user) = (GlobalSetting.Instance, cw.client.UserInfo);
        (icon, title) = gain.kind switch
        {
            Kind.Gem => (look.GemSprite, EtcStr.FindStr("ResourceCount", gain.count, user.Gem)),
            Kind.Gold => (look.GoldSprite, EtcStr.FindStr("GotGold", gain.count)),
            Kind.GoldenKey => (look.GoldenKeySprite, EtcStr.FindStr("ResourceCount", gain.count, user.GoldenKey)),
            _ => (adStore.GetSprite(gain.item!.TotalIconPath), EtcStr.FindStr("GotItem", gain.item.Name, gain.count)),
        };
        UpdateVals();
    }

    public void SetAcitveFalse() => Object.SetActive(false);
}
