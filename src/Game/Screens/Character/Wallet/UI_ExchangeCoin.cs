/*
 * Offers the player's iron for tokens in batches of IronExchangeAmount. OnActive reads the batch
 * size and the stock, then hides the slider or shows it with a new limit; SliderValueChange turns
 * the chosen batches into useAmount, which Exchange sends. ExchangeResult handles the reply, and
 * until then nowExchanging drops further clicks.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Exchanges iron for tokens, in batches.</summary>
public sealed class UI_ExchangeCoin : ZenMonoContext
{
    const byte Success = 0, UnderWay = 100;

    [Inject] ClientWrapper cw = null!;
    [Inject] PlayData playData = null!;
    [Inject] UI_ErrorToast errorToast = null!;
    [Inject] SoundManager soundManager = null!;

    public Slider exchangeSlider = null!;
    /// <summary>
    /// Set by the layout before OnActive compares the stock with it.
    /// </summary>
    public int IronExchangeMinimum;
    public int IronExchangeAmount, ironCount, useAmount, afterMarble;
    public string exchangeNotice = "";
    public bool itemNotEnough, nowExchanging;

    public override void OnActive()
    {
        IronExchangeAmount = (int)playData.props.Get("IronExchangeAmount");
        exchangeNotice = EtcStr.FindStr("ExchangeNotice");
        ironCount = cw.client.UserInfo.CountableItems.GetValueOrDefault(GameClient.IronItemCode);
        itemNotEnough = ironCount < IronExchangeMinimum;
        exchangeSlider.Object.SetActive(!itemNotEnough);
        // Integer division keeps whole batches: 250 iron at 100 a batch gives 2. A batch size of 0
        // gives 0 instead of a division by zero.
        exchangeSlider.MaxValue = IronExchangeAmount == 0 ? 0 : ironCount / IronExchangeAmount;

        // A slider that has not moved reports nothing, yet its value is the offer.
        SliderValueChange(exchangeSlider.Value);
    }

    public void SliderValueChange(float value)
    {
        afterMarble = (int)value;
        useAmount = IronExchangeAmount * afterMarble;
        UpdateVals();
    }

    public void Exchange()
    {
        if (nowExchanging) return;
        nowExchanging = true;
        cw.client.ToUserExchangeIronResultCallback = ExchangeResult;
        cw.client.ExchangeIronForBlueMarble(useAmount);
    }

    public void RecordReplaced()
    {
        nowExchanging = false;
        OnActive();
    }

    /// <summary>
    /// Closing the window disables the page, which then switches itself off too, so it does not
    /// reappear when the window opens again.
    /// </summary>
    protected override void OnDisable() => Object.SetActive(false);

    void ExchangeResult(byte result)
    {
        // After UnderWay the block stays until a later result or RecordReplaced.
        nowExchanging = result == UnderWay;
        if (result is Success or UnderWay)
        {
            OnActive();
            errorToast.Show(EtcStr.FindStr(result == Success ? "SucessExchange" : "WaitForExchange"));
            if (result == Success) soundManager.PlayFx("GetCoin");
            return;
        }
        errorToast.Refuse(result switch
        {
            1 => "NotEnoughGoldenKey",
            2 => "NotEnoughIron",
            3 => "NotValidAmount",
            4 => "NotHaveAccount",
            101 => "ExchagneFailAndRecoverIron",
            _ => "Fail",
        });
    }
}
