/*
 * Shows one ranked player, either in a list or as the player's own row. UpdateContent keeps the
 * row's data, and Praise takes from it the id to send, so a cell must be filled before Praise is
 * called.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>A player's rank, name and score, and on the ranking screen the button that praises them.</summary>
public sealed class UI_RankerCell : TableViewCell<RankerInfo>
{
    const int NotRanked = -1;

    [Inject] ClientWrapper cw = null!;
    readonly InjectObj injectObj = new();

    public Label rankTxt = null!, userNameTxt = null!, scoreTxt = null!;
    public Image rankIcon = null!;
    public SceneObject? onlineImg;
    public SceneObject praiseBtn = null!;
    public UI_RankingPage? UI_RankingPage;

    RankerInfo rankInfo = null!;

    public override void UpdateContent(RankerInfo itemData)
    {
        injectObj.CheckInject(this);
        rankInfo = itemData;
        var (rank, score) = (itemData.rank, (long)itemData.score);
        // Ranks 1 and 2 show the icons at index 0 and 1; any other rank, -1 included, shows text
        // instead.
        var hasMedal = rank is 1 or 2;
        rankIcon.Object.SetActive(hasMedal);
        rankTxt.Object.SetActive(!hasMedal);
        if (hasMedal) rankIcon.Sprite = GlobalSetting.Instance.rankIcons[rank - 1];
        else rankTxt.Text = rank == NotRanked ? EtcStr.FindStr("NotRanked") : EtcStr.FindStr("RankNum", rank);
        // A stage score packs two numbers into one: 1203 is shown as 12-3. The cast to long has
        // already dropped any fraction.
        scoreTxt.Text = rank == NotRanked ? "" : UI_RankingPage?.rankCode == RankCodes.Stage ? $"{score / 100}-{score % 100}" : $"{score}";

        var isOwn = itemData.id == cw.client.UserInfo.UserIntCode;
        if (onlineImg is not null)
        {
            onlineImg.SetActive(itemData.isOnline);
            // Players cannot praise themselves or someone who is offline.
            praiseBtn.SetActive(itemData.isOnline && !isOwn);
        }
        (userNameTxt.Text, userNameTxt.Color) = (itemData.userName, isOwn ? Theme.Gold : Theme.Cream);
    }

    public void Praise() => cw.client.SendUserToUserAction(GameClient.UserToUserAction.Praise, rankInfo.id);
}
