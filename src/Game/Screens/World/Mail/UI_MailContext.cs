/*
 * Lists the codes of the mails in the user record and handles the server's answers about them.
 * Activation asks for new mail, installs both callbacks and shows the mails already held without
 * waiting. Each answer rebuilds the list from the record, and MailsRead first publishes the
 * rewards as ItemGotEvent.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The mailbox. The mails are in the user record; reading one pays its rewards.</summary>
public sealed class UI_MailContext : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;
    [Inject] SoundManager soundManager = null!;

    public List<int> Codes = [];

    readonly SubscribeObj subsc = new();

    public override void OnActive()
    {
        base.OnActive();
        cw.client.SendCheckNewMailList();
        (cw.client.MailCheckCallback, cw.client.ReadMailCallback) = (MailChecked, MailsRead);
        UpdateMails();
    }

    public void UpdateMails()
    {
        // A copy of the keys, so the list on show does not change along with the record.
        Codes = [.. cw.client.UserInfo.Mails.Keys];
        UpdateVals();
    }

    /// <summary>Publishes nothing for an unknown kind or item.</summary>
    public void PublishItemGotEvent(byte kind, int amount, int itemCode)
    {
        // UI_MailCellContext casts the same byte to MailRewardKind, so both enums have to number
        // their kinds alike for the reward shown to match the one announced. The cast accepts any
        // byte, which is why IsDefined is asked before publishing.
        var gain = new ItemGotEvent { kind = (ItemGotEvent.Kind)kind, count = amount };
        if (gain.kind == ItemGotEvent.Kind.Item && !gameData.itemDic.TryGetValue(itemCode, out gain.item)) return;
        if (Enum.IsDefined(gain.kind)) EventBus.Publish(gain);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
        subsc.AddUnsub(EventBus.Subscribe<UI_MailEvent>(_ => { }));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    void MailChecked(byte result, bool anyNew)
    {
        // A failed check is only logged; the mails already in the record are still listed.
        if (result != 0) Log.Info($"MailCheck Error {result}");
        UpdateMails();
    }

    void MailsRead(List<Message> mails)
    {
        foreach (var mail in mails)
        {
            soundManager.PlayFx("Mail");
            // An amount of 0 marks an unused reward slot, by the same test that the mail card
            // makes.
            if (mail.r_amount1 != 0) PublishItemGotEvent(mail.r_kind1, mail.r_amount1, mail.r_code1);
            if (mail.r_amount2 != 0) PublishItemGotEvent(mail.r_kind2, mail.r_amount2, mail.r_code2);
        }
        UpdateMails();
    }
}
