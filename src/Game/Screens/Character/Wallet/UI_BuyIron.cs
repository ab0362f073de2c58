/*
 * Lets the player pick whole tokens on a slider and trade them for iron. OnActive asks
 * BalanceLookup for the balance, and ShowBalance uses the answer to unlock and limit the slider.
 * BuyIron sends the slider's value and BuyResult handles the reply, with nowWaitForBoughtResult
 * blocking a second purchase in between.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Buys iron with tokens.</summary>
public sealed class UI_BuyIron : ZenMonoContext
{
    const byte Success = 0, UnderWay = 100;

    [Inject] ClientWrapper cw = null!;
    [Inject] UI_ErrorToast UI_ErrorToast = null!;
    [Inject] SoundManager soundManager = null!;

    public BalanceLookup balance = new();
    public Slider exchangeSlider = null!;
    public string AccountState = BalanceLookup.Unknown;
    public bool loaded, nowWaitForBoughtResult;
    public int useMableAmount;
    public long buyAmount;

    public int IronCnt => cw.client.UserInfo?.CountableItems.GetValueOrDefault(GameClient.IronItemCode) ?? 0;

    public override void OnActive()
    {
        if (cw.client.UserInfo?.SolAccount is { } account) balance.Refresh(account, ShowBalance);
        SliderValueChange(exchangeSlider.Value);
    }

    public void SliderValueChange(float value)
    {
        useMableAmount = (int)value;
        // Widened to long before multiplying, so the product cannot overflow int.
        buyAmount = (long)GameClient.IronPerToken * useMableAmount;
        UpdateVals();
    }

    public void BuyIron()
    {
        if (nowWaitForBoughtResult)
        {
            UI_ErrorToast.Show(EtcStr.FindStr("WaitForResult"));
            return;
        }
        nowWaitForBoughtResult = true;
        cw.client.BuyIronCallback = BuyResult;
        cw.client.BuyIron((int)exchangeSlider.Value);
    }

    public void RecordReplaced()
    {
        nowWaitForBoughtResult = false;
        OnActive();
    }

    void ShowBalance(string state, double? tokens)
    {
        (AccountState, loaded) = (state, tokens is not null);
        // A balance of 3.7 allows 3. While the balance loads, or when it fails, tokens is null,
        // which keeps the old limit but sets loaded to false.
        if (tokens is { } held) exchangeSlider.MaxValue = (float)Math.Floor(held);
        UpdateVals();
    }

    void BuyResult(byte result)
    {
        // UnderWay keeps the block, so buying stays refused until a later result or RecordReplaced
        // lifts it.
        nowWaitForBoughtResult = result == UnderWay;
        if (result == Success)
        {
            UI_ErrorToast.Show(EtcStr.FindStr("SucessExchange"));
            soundManager.PlayFx("Buy");
            OnActive();
            return;
        }
        if (result == UnderWay) UI_ErrorToast.Show(EtcStr.FindStr("WaitForExchange"));
        else UI_ErrorToast.Refuse(result switch { 1 => "NotEnoughGoldenKey", 2 => "NotHaveAccount", 3 => "TransactionFail", _ => "Fail" });
        UpdateVals();
    }
}
