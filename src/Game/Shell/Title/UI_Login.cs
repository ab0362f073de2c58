/*
 * Runs the sign-in screen from its first frame to the change of scene. Init starts the version
 * check and sets the client callbacks; OnEnable subscribes to connection events and offers either
 * tap to start or the login buttons, depending on the remembered way. OnFrame turns a tap into a
 * login and watches for readiness: the client must have reached the user view and the user info
 * must have arrived. ToInGameScene then runs once and requests the game scene a frame later.
 */
using System.Collections;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The sign-in screen: from the version check to the request for the game scene.</summary>
public sealed partial class UI_Login : ZenMonoBase
{
    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] PlayData playData = null!;
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore ads = null!;
    [Inject] AdManager adManager = null!;
    [Inject] GPGSManager gpgsManager = null!;

    public SceneObject ErrorPopup = null!, toMarketBtn = null!, LoginBtns = null!, ClickToStart = null!;
    public Label errorPopupTxt = null!, loginStateTxt = null!, versionTxt = null!, nameSetWarnningTxt = null!;
    public Button loginBtn = null!;
    public Animator animator = null!;
    public InputField userNameField = null!;
    public UI_UnitVisual unitVisual = null!;
    public UI_TermOfService UI_TermOfService = null!;

    readonly SubscribeObj subsc = new();
    /// <summary>
    /// gotUserInfo records that the map and channel are in playData, tryToAutoLogin that a tap has
    /// already started a login, and toInGameScene that leaving has begun.
    /// </summary>
    bool gotUserInfo, tryToAutoLogin, toInGameScene;
    /// <summary>
    /// Seconds since the screen began running, counted only until just past 1; taps before that are
    /// ignored.
    /// </summary>
    float t;
    /// <summary>
    /// Non-null once the scene request is made, after which OnFrame does nothing.
    /// </summary>
    Operation? loadingOp;

    public override void Init()
    {
        StartRoutine(CheckVersion());
        if (!Device.Current.NetworkReachable) ShowErrorPopup("CannotConnectTotheInternet");
        // A failed user load returns the player to the login buttons instead of leaving the screen
        // waiting.
        clientWrapper.client.ToUserLoadFailCallback = () => Refused("LoadFailTryAgain");
        clientWrapper.client.GotUserInfo = GotUserInfo;
        playData.ReconnectBlock = false;
    }

    public void ToMarket() => Device.Current.OpenUrl(GameApp.Settings.StorePage);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Collected in subsc so that OnDisable can drop them together; otherwise enabling the
        // screen again would handle an event twice.
        subsc.AddUnsub(EventBus.Subscribe<ClientWrapper.ConnectionEvent>(_ => ShowState("ConnctToServerStep2")));
        subsc.AddUnsub(EventBus.Subscribe<ClientWrapper.ConnectionErrorEvent>(ShowConnectionError));
        UI_TermOfService.CheckToShow();
        // These two conditions are opposites, so exactly one of the label and the buttons is
        // offered.
        ClickToStart.SetActive(LastLoginWay != LoginWay.None);
        LoginBtns.SetActive(LastLoginWay == LoginWay.None);
    }

    protected override void OnFirstFrame()
    {
        Analyzer.Event("UI_Login");
        var icons = gameData.Item.Select(item => (item.iconPath, item.iconAtlasPath))
            .Concat(gameData.Skills.Select(skill => (skill.iconPath, skill.iconAtlasPath)));
        // Items and skills may share an icon, and Distinct requests each name and atlas pair once.
        foreach (var (name, atlas) in icons.Distinct())
        {
            // Counted up before the request, so the counter stays right even if the callback runs
            // at once.
            playData.LeftLoadedSpriateCnt++;
            ads.LoadStaticSprite(new(AddressableLoadRequest.Type.StaticSprite, name, atlas), _ => playData.LeftLoadedSpriateCnt--);
        }
    }

    protected override void OnFrame()
    {
        if (loadingOp is not null) return;
        if (t <= 1) t += Clock.DeltaTime;

        // The click that closes an error message is not the tap to start.
        var tapped = Input.PointerReleased && !pressedOnError;
        // Remembers whether the popup was open at the press, because it may be closed by the
        // release. The release is tested above, against the value from the earlier press, so this
        // order matters.
        if (Input.PointerPressed) pressedOnError = ErrorPopup.ActiveSelf;
        if (t > 1 && ClickToStart.ActiveSelf && tapped && !tryToAutoLogin)
        {
            ClickToStart.SetActive(false);
            tryToAutoLogin = true;
            if (LastLoginWay == LoginWay.Google) GoogleLogin();
            else GuestLogin();
        }
        if (IsInitialized && clientWrapper.client.GotToUserView && gotUserInfo) ToInGameScene();
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    void GotUserInfo(UserInfo user)
    {
        (playData.currentMapCode, playData.currentChannel, gotUserInfo) = (user.MapCode, user.channel, true);
        ShowState("ConnctToServerStep3");
    }

    void ToInGameScene()
    {
        // OnFrame calls this again in the frame before loadingOp is set, and the guard keeps the
        // ad setup and analytics from repeating.
        if (toInGameScene) return;
        toInGameScene = true;
        Log.Info("ToInGameScene");
        if (!adManager.AdPass) adManager.InitAd();
        var client = clientWrapper.client;
        // From here on, a late user info message can no longer change playData through this
        // screen.
        client.GotUserInfo = null;
        Log.Info(GameApp.Services.Analytics.UserId = $"{client.UserInfo.UserIntCode}");
        Analyzer.Event("UI_LoginToInGameScene");
        ads.StartRoutine(Leave());

        IEnumerator Leave()
        {
            yield return null;
            loadingOp = playData.LoadScene(GameApp.InGameScene, GameApp.LoadingScene);
        }
    }

    void ShowState(string key) => loginStateTxt.Text = EtcStr.FindStr(key);
}
