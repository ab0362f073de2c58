/*
 * Sends the request to found a guild and shows how it ended. CreateGuild locks the button, sets
 * the callback and sends the name; Founded unlocks the button and reads the result. Zero publishes
 * a GuildEvent for the other guild screens, and anything else brings up the error label.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

public sealed class UI_GuildCreate : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;
    [Inject] SoundManager soundManager = null!;

    public InputField guildName = null!;
    public Label errorMsg = null!;
    public Button createBtn = null!;

    GuildOperations guildOp => cw.client.guildOperations;

    // On every showing, so that neither an old refusal nor a reply that was lost stays in the way.
    public override void OnActive()
    {
        createBtn.Interactable = true;
        errorMsg.Object.SetActive(false);
    }

    public void CreateGuild()
    {
        // Locked until the reply, so that a second click cannot send a second request.
        createBtn.Interactable = false;
        errorMsg.Object.SetActive(false);
        // Set before sending, so that the reply finds its handler.
        guildOp.CreateGuildCallback = Founded;
        guildOp.CreateGuildOp(guildName.Text);
    }

    void Founded(byte result, int guildId)
    {
        createBtn.Interactable = true;
        soundManager.PlayFx(result == 0 ? "QuestComplete" : "Refuse");
        if (result == 0)
        {
            EventBus.Publish(new GuildEvent(GuildEvent.EventKind.GuildCreate));
            return;
        }
        errorMsg.Object.SetActive(true);
        var key = result switch
        {
            1 => "ForbidenName",
            2 => "AlreadyGuildJoined",
            3 => "NotEnoughCost",
            4 => "AlreadyNameExists",
            5 => "DB_Errors",
            6 => "GuildNameInvliadLength",
            _ => null,
        };
        if (key is not null) errorMsg.Text = EtcStr.FindStr(key);
    }
}
