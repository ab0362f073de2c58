using VxNet2;

namespace Cinderdeep;

/// <summary>The guild's five notice lines.</summary>
public sealed class UI_GuildNotice : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;
    [Inject] UI_ErrorToast errorToast = null!;

    /// <summary>Child i shows slot i.</summary>
    public Transform noticeLineTf = null!;

    public SceneObject noticeModifyMent = null!;

    GuildOperations Operations => cw.client.guildOperations;

    public override void OnActive()
    {
        (Operations.ResultOfGetNoticeCallback, Operations.ResultOfSetNoticeCallback) = (NoticesArrived, EditAnswered);
        Operations.GetNotice();
        noticeModifyMent.SetActive(false);
    }

    void NoticesArrived(int result, bool mayModify, string?[] notices)
    {
        noticeModifyMent.SetActive(mayModify);
        for (byte slot = 0; slot < notices.Length; slot++)
            noticeLineTf[slot].Object.Get<UI_NoticeLine>().Init(slot, notices[slot], mayModify);
    }

    // A line shows its new text without waiting, so a refusal has to take it back.
    void EditAnswered(int result)
    {
        if (result == 0) return;
        errorToast.Refuse("GuildNoticeRefused");
        Operations.GetNotice();
    }
}
