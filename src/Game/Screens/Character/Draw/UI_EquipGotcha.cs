using System.Net.Sockets;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

using Batch = GameClient.EquipGotcaKind;
using ErrorKind = GotchaError.ErrorKind;
using Line = GameClient.EquipGotchaType;

/// <summary>Draws random equipment of one line, for gems or for watching an ad. One draw runs at a time.</summary>
public sealed partial class UI_EquipGotcha : ZenMonoContext
{
    /// <summary>In the order of their tabs, which is the bag's.</summary>
    public static readonly Line[] Lines = [Line.Weapon, Line.Armor, Line.Helmet, Line.Shield];

    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] SoundManager soundManager = null!;
    [Inject] UserStatBuilder userStatBuilder = null!;
    [Inject] AdManager adManager = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;

    public SceneObject gotchaBtns = null!, closeBtn = null!;
    public Label gotchaLvName = null!, gotchaExpState = null!, adGotchaTitleTxt = null!, adGotchaLeftCountTxt = null!;
    public Slider gotchaExpSlider = null!;
    public UI_GotchaLvPopup lvPopup = null!;

    Line equipGotchaType = Line.Weapon;
    bool nowProcessing, waitForAdGotchaResult;

    /// <summary>The connection of the draw whose reply is awaited.</summary>
    Socket? sentOn;

    public int EquipGotchaTypeInt => (int)equipGotchaType;

    public int LineTab => Array.IndexOf(Lines, equipGotchaType);

    UserInfo User => cw.client.UserInfo;

    public void SetEquipGotchaType(int type)
    {
        // A draw under way is booked to the line that is chosen when its reply comes.
        if (!nowProcessing)
        {
            equipGotchaType = (Line)type;
            ClearResults("Idle");
        }
        UpdateVals();
        UpdateLineState();
    }

    public void GotchaIdx(int idx)
    {
        if (nowProcessing) return;
        var kind = (Batch)idx;
        if (kind == Batch.Ad) WatchAd();
        else if (User.Gem >= DrawRules.Offer(kind).Gems) CallGotcha(kind);
        else Refuse(ErrorKind.NotEnoughGem);
    }

    public void RecordReplaced()
    {
        UpdateLineState();

        // Only a lost connection loses a reply. Other records come in the course of play, as after a draw that completes a set.
        if (sentOn is null || sentOn == cw.client.socket) return;
        BecomeIdle();
        ClearResults("Idle");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
        lvPopup.Object.SetActive(false);

        // The back key may have cut a presentation short, or a lost connection swallowed a reply.
        BecomeIdle();
        SetEquipGotchaType(EquipGotchaTypeInt);
    }

    static void Refuse(ErrorKind kind) => EventBus.Publish(new GotchaError { kind = kind });

    void WatchAd()
    {
        if (!adManager.AdPass && !adManager.RewardAdLoaded)
        {
            adManager.LoadRewardAd();
            Refuse(ErrorKind.AdNotReady);
        }
        else if (User.AdDrawsOf(equipGotchaType).LeftCnt == 0) Refuse(ErrorKind.NoAdWatchCount);
        else
        {
            nowProcessing = true;
            adManager.ShowAd(AdEnded);
        }
    }

    void AdEnded(bool watched)
    {
        if (!watched)
        {
            nowProcessing = false;
            Refuse(ErrorKind.AdFailToShow);
            return;
        }
        Analyzer.Event("AdEquipGotcha", new() { ["kind"] = nameof(Batch.Ad) });
        CallGotcha(Batch.Ad);
    }

    void CallGotcha(Batch kind)
    {
        (nowProcessing, waitForAdGotchaResult) = (true, kind == Batch.Ad);
        ClearResults("Shake");
        gotchaBtns.SetActive(false);
        cw.client.EquipmentGotchaCallback = EquipmentGotchaCallback;
        cw.client.SendEquipGotcha(equipGotchaType, kind);
        sentOn = cw.client.socket;
    }

    void EquipmentGotchaCallback(byte result, int[]? codes)
    {
        Log.Info("EquipmentGotchaCallback ");
        var paidByAd = waitForAdGotchaResult;
        (waitForAdGotchaResult, sentOn) = (false, null);
        if (codes is null)
        {
            BecomeIdle();
            ClearResults("Idle");
            if (result is 1 or 2) Refuse(result == 1 ? ErrorKind.NotEnoughGem : ErrorKind.NoAdWatchCount);
            return;
        }
        if (paidByAd)
        {
            var ads = User.AdDrawsOf(equipGotchaType);
            (ads.WatchCnt, ads.LeftCnt) = (ads.WatchCnt + 1, (byte)Math.Max(ads.LeftCnt - 1, 0));
        }

        // Now rather than with the cells, which are never shown if the screen is closed first.
        foreach (var code in codes.Distinct()) Own(code);
        UpdateLineState();
        if (IsRunning) StartRoutine(Present(codes));
    }

    void Own(int code)
    {
        userStatBuilder.ApplyHasEquipFx(User, code);
        User.UnlockSkillOf(gameData.itemDic[code]);
    }

    void BecomeIdle()
    {
        (nowProcessing, sentOn) = (false, null);
        gotchaBtns.SetActive(true);
        closeBtn.SetActive(true);
    }

    void UpdateLineState()
    {
        var line = User.GotchaInfo[(byte)equipGotchaType];
        var need = DrawRules.ExpToLeave(line.Level);
        gotchaLvName.Text = EtcStr.FindStr($"{equipGotchaType}_GotchaLv", line.Level + 1);
        gotchaExpState.Text = $"{line.Exp}/{need}";
        (gotchaExpSlider.MaxValue, gotchaExpSlider.Value, lvPopup.gotchaLv) = (need, line.Exp, line.Level);

        var ads = User.AdGotchaInfo.GetValueOrDefault(EquipGotchaTypeInt);
        adGotchaTitleTxt.Text = EtcStr.FindStr("AdGotchaTitle", DrawRules.AdBatch(ads?.WatchCnt ?? 0));
        adGotchaLeftCountTxt.Text = EtcStr.FindStr("AdGotchaLeftCnt", ads?.LeftCnt ?? DrawRules.AdDraws, DrawRules.AdDraws);
    }
}
