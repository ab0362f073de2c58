using Vx.Data;

namespace Cinderdeep;

/// <summary>The banner that announces anything done.</summary>
public sealed class UI_CompleteNotice : ZenMonoBase
{
    [Inject] SoundManager soundManager = null!;

    public Animator animator = null!;
    public Label noticeMsg = null!;

    readonly SubscribeObj subsc = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        subsc.AddUnsub(EventBus.Subscribe<NoticeEvent>(Announce));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    void Announce(NoticeEvent notice)
    {
        noticeMsg.Text = notice.isQuest ? EtcStr.FindStr("QuestComplete", notice.noticeEvent) : notice.noticeEvent;
        animator.SetTrigger("QuestComplete");
        soundManager.PlayFx("QuestComplete");
    }
}
