namespace Cinderdeep;

/// <summary>Opens the win panel when the server reports a stage won.</summary>
public sealed class UI_StageResult : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;

    public UI_StageClear UI_StageClear = null!;

    public override void Init() => cw.client.StageWinCallback = () =>
    {
        Log.Info("StageWin");
        UI_StageClear.Object.SetActive(true);
        UI_StageClear.StageWinHandler();
    };
}
