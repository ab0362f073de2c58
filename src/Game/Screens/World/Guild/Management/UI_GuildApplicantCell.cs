/*
 * Shows one applicant and sends the player's verdict. Accept and Deny each set their own callback
 * before the request, and both get it from HandlerFor, which turns the result code into a message
 * and then either refreshes the guild's details or takes the applicant off the list.
 */
using System.Globalization;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

public sealed class UI_GuildApplicantCell : TableViewCell<GuildApplicant>
{
    [Inject] ClientWrapper cw = null!;
    [Inject] UI_ErrorToast UI_ErrorToast = null!;

    public UI_GuildMemberAccept UI_GuildMemberAccept = null!;
    public Label applicantNameTxt = null!, applyDateTxt = null!, lastConnectedDateTxt = null!, chapterStateTxt = null!;

    readonly InjectObj injectObj = new();
    GuildApplicant data = null!;

    public override void UpdateContent(GuildApplicant itemData)
    {
        // Accept and Deny rely on the injected fields, so this is done before the row can be
        // clicked.
        injectObj.CheckInject(this);
        (data, applicantNameTxt.Text) = (itemData, itemData.userName);
        applyDateTxt.Text = EtcStr.FindStr("ApplicationDate", data.applyDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        // Passes the time elapsed since the last connection, not a date as in the line above.
        lastConnectedDateTxt.Text = EtcStr.FindStr("LastConnectedDate", Clock.Now - data.lastConnectedTime);
        chapterStateTxt.Text = EtcStr.FindStr("ChapterClearState", data.Chapter, data.ChapterClearLevel);
    }

    public void Accept()
    {
        cw.client.guildOperations.AcceptApplicantCallback = HandlerFor(data, accepting: true);
        cw.client.guildOperations.AcceptApplicant(data.userId);
    }

    public void Deny()
    {
        cw.client.guildOperations.RefuseApplicantCallback = HandlerFor(data, accepting: false);
        cw.client.guildOperations.RefuseApplicant(data.userId);
    }

    // The cell may show someone else by the time that the reply comes.
    Action<byte> HandlerFor(GuildApplicant applicant, bool accepting) => result =>
    {
        // Code 5 has its own message only after Accept; after Deny the same 5 falls through to
        // UnknownDBError. Success gives null, which means no toast.
        var key = result switch
        {
            0 => null,
            1 or 3 => "NotJoinedYet",
            2 => "NotMyGuildExists",
            4 => "NotHavePermission",
            5 when accepting => "AlreadyApplicantJoinedGuild",
            _ => "UnknownDBError",
        };
        if (key is not null) UI_ErrorToast.Refuse(key);
        // Codes 1 to 4 leave the row in place and request the guild's details, whose reply goes to
        // UI_Guild. Other codes, such as 0 or 5, remove the applicant.
        if (result is >= 1 and <= 4) cw.client.guildOperations.GetGuildDetail();
        else UI_GuildMemberAccept.RemoveApplicant(applicant);
    };
}
