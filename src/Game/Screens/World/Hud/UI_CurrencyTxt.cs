using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Keeps its label on an amount that the player holds.</summary>
public sealed class UI_CurrencyTxt : ZenMonoBase
{
    public enum CurrencyType { Gold, Gem, Exp, GoldenKey }

    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] SoundManager soundManager = null!;

    public CurrencyType Currency;

    /// <summary>Counts towards a new amount within a second, in place of jumping.</summary>
    public bool needAni;

    Label text = null!;
    long preVal, lastSoundVal;
    float aniTime;

    // Never kept: a reconnect brings a new record, and there is none while it is on its way.
    UserInfo? userInfo => clientWrapper.client.UserInfo;

    long Target => userInfo is not { } user ? preVal : Currency switch
    {
        CurrencyType.Gold => user.Gold,
        CurrencyType.Gem => user.Gem,
        CurrencyType.GoldenKey => user.GoldenKey,
        CurrencyType.Exp => user.CurrentSkillSet.Exp,
        _ => 0,
    };

    public override void Init() => text = Get<Label>();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Currency != CurrencyType.Exp) preVal = Target;
        text.Text = preVal.ToString();
    }

    protected override void OnFrame()
    {
        CheckInjectAndInit();
        var target = Target;
        if (target == preVal)
        {
            aniTime = 0;
            return;
        }
        preVal = needAni ? CountTowards(target) : target;
        text.Text = Currency == CurrencyType.Exp ? preVal.ToSimpleStrKM() : preVal.ToString();
    }

    long CountTowards(long target)
    {
        var tenthsBefore = (int)(aniTime * 10);
        aniTime += Clock.DeltaTime;
        if ((int)(aniTime * 10) != tenthsBefore && Currency == CurrencyType.Gem && target != lastSoundVal)
        {
            soundManager.PlayFx("GemChange");
            lastSoundVal = target;
        }

        // Only the distance goes through floating point, which could not hold a large total.
        return aniTime >= 1 ? target : preVal + (long)((target - preVal) * (double)aniTime);
    }
}
