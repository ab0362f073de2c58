/*
 * Runs the settings window: slider moves go straight to the SoundManager, and the account buttons
 * link a login, open the community page or log out. The sliders are read from the SoundManager on
 * every enable, while the link row follows the user record in OnActive.
 */
using Vx.Data;

namespace Cinderdeep;

public sealed class UI_Setting : ZenMonoBase
{
    [Inject] SoundManager soundManager = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] PlayData playData = null!;
    [Inject] GPGSManager gpgsManager = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;

    public Slider fxVolume = null!, bgmVolume = null!;
    public SceneObject addGoogleLoginWayBtn = null!;

    public override void OnActive() => addGoogleLoginWayBtn.SetActive(!cw.client.UserInfo.HasGoogleLoginWay);

    public void BgmValueChanged(float value) => soundManager.bgmVolume = value;

    public void FxcvalueChanged(float value) => soundManager.fxVolume = value;

    public void AddGoogleLoginWay()
    {
        // Hidden before the sign-in starts, so it can't be tapped twice. After a sign-in that
        // fails, the row stays hidden until OnActive consults the record again.
        addGoogleLoginWayBtn.SetActive(false);
        gpgsManager.GPGSLogin(signedIn =>
        {
            if (!signedIn) return;
            // The callback is in place before the request goes out, so an answer finds it.
            cw.client.AddOtherLoginWayCallback = result => Log.Info($"AddOtherLoginWay {result}");
            cw.client.AddOtherLoginWay(gpgsManager.AccountId);
        });
    }

    public void Logout()
    {
        UI_Login.LastLoginWay = UI_Login.LoginWay.None;
        // Raised before the reset, so that whatever checks it meanwhile finds it set.
        playData.ReconnectBlock = true;
        cw.Reset();

        // The new client has no user record, so nothing in this scene may run for the rest of the frame.
        Scenes.Active?.Close();
        Scenes.Load(GameApp.TitleScene);
    }

    public void OpenCafe() => Device.Current.OpenUrl(GameApp.Settings.CommunityPage);

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
        (fxVolume.Value, bgmVolume.Value) = (soundManager.fxVolume, soundManager.bgmVolume);
    }
}
