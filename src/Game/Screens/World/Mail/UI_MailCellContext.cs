/*
 * Turns a mail code into the texts, icons and flags that the mail card is bound to. SetCode stores
 * the code, OnActive copies the mail out of the user record, and UpdateVals then refreshes the
 * bindings. ReadMail only sends the request; its answer goes to the callback that UI_MailContext
 * installs, which announces the rewards and renews the list.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>One mail with its rewards.</summary>
public sealed class UI_MailCellContext : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore ads = null!;

    public Sprite? rewardIcon1, rewardIcon2;
    public string rewardAmount1 = "", rewardAmount2 = "", Title = "", Desc = "";
    public bool reward1Exists, reward2Exists;

    int mailCode;

    public void SetCode(int mailId)
    {
        mailCode = mailId;
        // OnActive needs the injected fields, so before initialization only the code is kept, for
        // a later OnActive to use.
        if (IsInitialized) OnActive();
    }

    public override void OnActive()
    {
        base.OnActive();
        // The mail may have left the record while its cell is still there; the fields then stay as
        // they were.
        if (!cw.client.UserInfo.Mails.TryGetValue(mailCode, out var message)) return;
        (reward1Exists, reward2Exists) = (message.r_amount1 != 0, message.r_amount2 != 0);
        (Title, Desc) = (message.Title, message.Details);
        (rewardIcon1, rewardAmount1) = Reward(message.r_kind1, message.r_code1, message.r_amount1) ?? (rewardIcon1, rewardAmount1);
        (rewardIcon2, rewardAmount2) = Reward(message.r_kind2, message.r_code2, message.r_amount2) ?? (rewardIcon2, rewardAmount2);
        // Comes last, once the fields that the bindings read have been set.
        UpdateVals();
    }

    public void ReadMail()
    {
        // Published before the request goes out, so it marks the start of reading and not its
        // success.
        EventBus.Publish(new UI_MailEvent { eventKind = UI_MailEvent.MailEventKind.ReadMailStart });
        cw.client.SendReadMail(mailCode);
    }

    (Sprite? Icon, string Amount)? Reward(byte kind, int itemCode, int amount) => (MailRewardKind)kind switch
    {
        MailRewardKind.Gem => (GlobalSetting.Instance.GemSprite, $"{amount}"),
        MailRewardKind.Gold => (GlobalSetting.Instance.GoldSprite, amount.ToSimpleStrKM()),
        MailRewardKind.GoldenKey => (GlobalSetting.Instance.GoldenKeySprite, $"{amount}"),
        MailRewardKind.CountableItem =>
            (gameData.itemDic.TryGetValue(itemCode, out var row) ? ads.GetSprite(row.TotalIconPath) : Art.Sprite("ui/empty"), $"{amount}"),
        _ => null,
    };
}
