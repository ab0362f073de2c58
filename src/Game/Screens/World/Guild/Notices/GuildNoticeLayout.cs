/*
 * Builds the notice page: a heading with a help note, then one card for each notice slot, run by
 * its own UI_NoticeLine. The cards have to stay in slot order, because UI_GuildNotice looks up
 * slot i as child i of noticeLineTf.
 */
using VxNet2;
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class GuildNoticeLayout
{
    const int LongestNotice = 120;

    public static SceneObject Build()
    {
        var screen = new UI_GuildNotice();
        return Column(
                Row(Heading("GuildNoticeTitle").Fill(), Caption("GuildNoticeHelp").Ref(out screen.noticeModifyMent)).Pad(4, 0).Height(44),
                Column([.. Enumerable.Range(1, GuildOperations.NoticeSlotCount).Select(Line)]).Fill().Ref(out screen.noticeLineTf))
            .Gap(12).With(screen);
    }

    /// <summary>
    /// The number is only for display and starts at 1, so card 1 belongs to slot 0. The line learns
    /// its slot later, from Init.
    /// </summary>
    static SceneObject Line(int number)
    {
        var line = new UI_NoticeLine();

        // The field and the button that saves lie over what they stand in for.
        var text = Stack(
            Label("GuildNoticeEmpty").Tinted(Theme.Muted with { A = 0.7f }).Ref(out line.emptyNote),
            Label().Plain().Lines(3).Ref(out line.msgTxt),
            Field("GuildNoticeHint", LongestNotice).OnEnter(line.ModifyConfirm).At(Anchor.Center)
                .Place(new(0, 0.5f), new(1, 0.5f), new(0, Theme.ControlHeight)).Ref(out line.msgInputField).Hidden());
        // Shown by Init to players who may edit. It stays active under the save button while the
        // editor is open, because ModifyConfirm reads its state as the right to edit.
        var edit = Button("GuildNoticeEdit", line.StartModify).Ref(out line.openMsgBtn).Hidden();
        var save = Button("GuildNoticeSave", line.ModifyConfirm).Primary().Ref(out line.modifyConfirmBtn).Hidden();
        return Card(
                Stack(Literal($"{number}").TextSize(Theme.HeadingText).Tinted(Theme.Gold).Centered()).On("ui/well").Size(44),
                text.Fill(),
                IconButton("icons/link", line.OpenUrl).Ref(out line.linkOpenBtn).Hidden(),
                Stack(edit, save))
            .Pad(Theme.Margin, 4).Height(96).With(line);
    }
}
