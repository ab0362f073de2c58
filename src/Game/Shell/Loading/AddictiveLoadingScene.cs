/*
 * Runs the loading screen in two halves that the animator in LoadingLayout calls. LoadStart runs
 * when the opening clip ends, loads the next scene additively and then fires "loadDone". That
 * trigger starts the closing clip, whose end calls AllDone to unload the loading scene.
 */
using System.Collections;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Loads the next scene beside its own, and then removes itself.</summary>
public sealed class AddictiveLoadingScene : Component
{
    [Inject] PlayData playData = null!;

    public Animator anim = null!;
    public string loadSceneName = GameApp.LoadingScene;
    public Label loadingProgressTxt = null!;

    readonly InjectObj injectObj = new();

    public Operation? OpNewSenceLoading { get; private set; }

    public IEnumerator LoadStart()
    {
        Log.Info("LoadStart");
        injectObj.CheckInject(this, "LoadSceneContext");
        Log.Info($"LoadStart {playData.nextSceneName} playData.beforeSceneName {playData.beforeSceneName}");
        OpNewSenceLoading = Scenes.Load(playData.nextSceneName, additive: true);
        // The label is written before the test for the end, so it also shows the progress of the
        // finished load. The cast cuts decimals off: 0.456 gives 45%.
        while (true)
        {
            loadingProgressTxt.Text = string.Format("{0}%", (int)(OpNewSenceLoading.Progress * 100));
            if (OpNewSenceLoading.IsDone) break;
            yield return null;
        }
        playData.nowSceneChanging = false;
        anim.SetTrigger("loadDone");
        Log.Info("LoadDone");
    }

    public void AllDone()
    {
        Scenes.Unload(loadSceneName);
        anim.Enabled = false;
        Object.SetActive(false);
        Log.Info("AllDone");
        // Subscribers run before the flag below is cleared.
        EventBus.Publish(this);
        playData.addictveLoadingSceneShow = false;
    }
}
