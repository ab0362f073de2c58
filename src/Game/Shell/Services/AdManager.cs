using System.Collections;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Keeps one rewarded ad loaded. An ad takes the player out of the game, so its result waits for a fresh connection.</summary>
public sealed class AdManager : Component, IAdListener
{
    const int AdPassCode = 18101;

    [Inject] ClientWrapper cw = null!;

    IRewardedAd? rewardedAd;
    DateTime lastRewardMakeTime;
    Action<bool>? adCompleteCallback;

    public bool AdPass => cw.client.UserInfo.HasLevelItems.ContainsKey(AdPassCode);

    public bool RewardAdLoaded => rewardedAd is { IsLoaded: true };

    public void InitAd() => GameApp.Services.Ads.Initialize(() =>
    {
        Log.Info("InitializeAds");
        LoadRewardAd();
    });

    public void LoadRewardAd()
    {
        if (rewardedAd is not null && Clock.Now - lastRewardMakeTime < TimeSpan.FromMinutes(1)) return;
        lastRewardMakeTime = Clock.Now;
        rewardedAd = GameApp.Services.Ads.Load(GameApp.Settings.AdUnit, this);
        Log.Info("LoadRewardAd");
    }

    /// <summary>
    /// Answers true when the ad was watched. While no ad is loaded it does not answer, so check <see cref="RewardAdLoaded"/>.
    /// </summary>
    public void ShowAd(Action<bool> callback)
    {
        if (AdPass)
        {
            callback(true);
            return;
        }
        adCompleteCallback = watched => StartRoutine(AfterAd(watched, callback));
        if (rewardedAd is null)
        {
            LoadRewardAd();
            return;
        }
        Log.Info($"ShowAd {rewardedAd.IsLoaded}");
        if (!rewardedAd.IsLoaded) return;
        Runtime.RunInBackground = true;
        rewardedAd.Show();
    }

    void IAdListener.OnLoaded() => Log.Info("Ad loaded");

    void IAdListener.OnOpening() => Log.Info("Ad opening");

    void IAdListener.OnFailedToLoad(string message)
    {
        rewardedAd = null;
        Log.Info(message);
    }

    void IAdListener.OnFailedToShow(string message) => Finish(message, watched: false);

    void IAdListener.OnRewardEarned() => Finish("Ad reward earned", watched: true);

    void IAdListener.OnClosed() => Finish("Ad closed", watched: false);

    void Finish(string logLine, bool watched)
    {
        Log.Info(logLine);
        var pending = adCompleteCallback;
        adCompleteCallback = null;
        pending?.Invoke(watched);

        // A shown ad cannot be shown again, however young it is.
        if (!RewardAdLoaded) rewardedAd = null;
        LoadRewardAd();
        Runtime.RunInBackground = false;
    }

    IEnumerator AfterAd(bool watched, Action<bool> callback)
    {
        if (cw.client.IsConnected) cw.client.CloseSocket(false);
        EventBus.Publish(new ReconnectEvent());
        do yield return null;
        while (cw.client is { GotToUserView: false } and ({ NowConnecting: true } or { socket: null or { Connected: true } }));
        callback(watched);
    }
}
