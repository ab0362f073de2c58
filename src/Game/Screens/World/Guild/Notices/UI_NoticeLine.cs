/*
 * Runs one notice line, which shows either its text or an input field. UI_GuildNotice calls Init
 * with the server's notice, StartModify opens the field, and ModifyConfirm sends the text and runs
 * Init again to display it.
 */
using VxNet2;

namespace Cinderdeep;

public sealed class UI_NoticeLine : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;
    [Inject] UI_ErrorToast errorToast = null!;

    public Label msgTxt = null!;
    public InputField msgInputField = null!;
    public SceneObject modifyConfirmBtn = null!, openMsgBtn = null!, linkOpenBtn = null!, emptyNote = null!;

    byte idx;

    public void Init(byte slot, string? text, bool mayModify)
    {
        CheckInjectAndInit();
        openMsgBtn.SetActive(mayModify);
        idx = slot;
        // Field and label get the same text, so an edit starts from the notice as it stands.
        msgTxt.Text = msgInputField.Text = text ??= "";
        emptyNote.SetActive(text == "");
        // The prefix has to open the notice because OpenUrl passes on the whole text; a link after
        // other words gets no button.
        linkOpenBtn.SetActive(text.StartsWith("http://", StringComparison.Ordinal)
            || text.StartsWith("https://", StringComparison.Ordinal));
        ShowEditor(false);
    }

    public void StartModify()
    {
        ShowEditor(true);
        Pointer.Selected = msgInputField.Object;
    }

    public void ModifyConfirm()
    {
        cw.client.guildOperations.SetNotice(idx, msgInputField.Text);
        // Whether the player may edit is kept only in the edit button's active state.
        Init(idx, msgInputField.Text, openMsgBtn.ActiveSelf);
    }

    public void OpenUrl()
    {
        if (!Device.Current.OpenUrl(msgTxt.Text)) errorToast.Refuse("GuildBadLink");
    }

    void ShowEditor(bool shown)
    {
        modifyConfirmBtn.SetActive(shown);
        msgInputField.Object.SetActive(shown);
        msgTxt.Object.SetActive(!shown);
    }
}
