using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Shows the praises that arrive, one banner at a time, and passes on the results of those that the player sends.</summary>
public sealed class UI_UserActionReceiveHandler : ZenMonoBase
{
    public readonly record struct ActionResult(byte kind, int userCode, string senderName);

    [Inject] ClientWrapper cw = null!;
    [Inject] UI_ErrorToast UI_ErrorToast = null!;
    [Inject] SoundManager soundManager = null!;
    readonly Queue<ActionResult> actionResults = [];

    public Label praiseTxt = null!;
    public Animator animator = null!;

    bool nowPlaying;

    public override void Init() => (cw.client.ToUserActionReceiveCallback, cw.client.ToUserActionResultCallback) = (Received, Answered);

    public void Done() => nowPlaying = false;

    protected override void OnFrame()
    {
        if (nowPlaying) return;
        ActionResult next;
        lock (actionResults)
        {
            if (!actionResults.TryDequeue(out next)) return;
        }
        praiseTxt.Text = EtcStr.FindStr("PraiseTxt", next.senderName);
        animator.SetTrigger("Show");
        soundManager.PlayFx("Mail");
        nowPlaying = true;
    }

    void Received(byte action, int senderCode, string senderName)
    {
        lock (actionResults) actionResults.Enqueue(new(action, senderCode, senderName));
    }

    void Answered(byte result, byte action, int target, List<HasReward>? rewards)
    {
        if (result != 0)
        {
            var key = result switch { 1 => "TargetUserIsNotConnected", 2 => "ActionCountIsNotEnough", _ => null };
            UI_ErrorToast.Refuse(key);
        }
        else if (action == (byte)GameClient.UserToUserAction.Praise) EventBus.Publish(new UserActionSucess(action, rewards!));
    }
}
