/*
 * Builds the mail window around a UI_MailContext and a list bound to its Codes. Each code goes
 * from the list to a UI_MailCell and on to the cell's UI_MailCellContext, whose fields feed the
 * bound labels and icons. The RecordWatcher has UpdateMails as its handler for a replaced record,
 * which renews the codes.
 */
using static Cinderdeep.Kit;
using static Cinderdeep.UI_CurrencyTxt;

namespace Cinderdeep;

public static class MailLayout
{
    public static SceneObject Build()
    {
        var (screen, list) = (new UI_MailContext(), new UI_IntList());
        return Window("MenuMail", Theme.Medium with { Y = 504 },
                List(list, Mail(), "NoMail").Fill().Bind(() => screen.Codes, list, nameof(list.CodeList)))
            .Header(Currency(CurrencyType.Gold), Currency(CurrencyType.Gem), Currency(CurrencyType.GoldenKey))
            .With(screen, new RecordWatcher { onReplaced = screen.UpdateMails });
    }

    static SceneObject Mail()
    {
        // Shared by the bindings, the button and the cell, so the button sends the code of the
        // mail on show.
        var mail = new UI_MailCellContext();
        return Card(
                Icon("icons/mail", 56),
                Column(Heading(() => mail.Title).Plain(), Caption(() => mail.Desc).Plain().Lines(3)).Gap(2).Fill(),
                Slot(Icon(() => mail.rewardIcon1)).Badge(Label(() => mail.rewardAmount1)).ShownIf(() => mail.reward1Exists),
                Slot(Icon(() => mail.rewardIcon2)).Badge(Label(() => mail.rewardAmount2)).ShownIf(() => mail.reward2Exists),
                Button("Receive", mail.ReadMail).Positive())
            .Pad(Theme.Margin, 8).Height(112).With(mail, new UI_MailCell { mailCellContext = mail });
    }
}
