using System.Collections;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Loads the texts and design tables, and only then starts the root and the sign-in screen.</summary>
public sealed class UI_GameDataLoad : Component
{
    public ProjectInstaller projectInstaller = null!;
    public UI_Login UI_Login = null!;
    public BGM_Player bgmPlayer = null!;
    public Animator loginAnimator = null!;
    public Label loadingStateTxt = null!;
    public SceneObject tapToStartObj = null!;

    /// <summary>Installs the texts and hands the indexed tables over. When a load fails it does neither.</summary>
    public static IEnumerator LoadTables(Action<GameData> loaded)
    {
        var messages = Assets.LoadAsync<EtcStrList>("EtcStrs.asset");
        var rowTexts = Assets.LoadAsync<StrList>("strs.asset");
        var tables = Assets.LoadAsync<GameData>("data.asset");
        yield return Wait.Until(() => messages.IsDone && rowTexts.IsDone && tables.IsDone);
        if (messages.Result is null || rowTexts.Result is null || tables.Result is null) yield break;

        (EtcStr.Strs, Str.Strs) = (messages.Result.strs, rowTexts.Result.strs);
        tables.Result.Init();
        loaded(tables.Result);
    }

    protected override void OnFirstFrame() => StartRoutine(Load());

    // Its two messages cannot come from the text table, which is what it is loading.
    IEnumerator Load()
    {
        loadingStateTxt.Text = "서버로 부터 데이터를 읽어들이고 있습니다";
        GameData? tables = null;
        yield return LoadTables(loaded => tables = loaded);
        if (tables is null)
        {
            loadingStateTxt.Text = "데이터를 불러오는데 실패했습니다. 통신상태를 확인해주세요.";
            yield break;
        }

        loadingStateTxt.Text = "";
        projectInstaller.gameData = tables;
        projectInstaller.Object.SetActive(true);
        tapToStartObj.SetActive(true);
        UI_Login.Enabled = bgmPlayer.Enabled = loginAnimator.Enabled = true;
        Enabled = false;

        // A frame later the controls have been drawn.
        yield return null;
        Log.Info("Title ready");
    }
}
