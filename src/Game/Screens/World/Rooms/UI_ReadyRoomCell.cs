/*
 * Shows a boss room that is about to start, with its host, level and map, and counts down its
 * seconds. UpdateContent keeps the room, which OnFrame then reads for the countdown and JoinToRoom
 * for the map and channel to send.
 */
using Vx.Data;

namespace Cinderdeep;

public sealed class UI_ReadyRoomCell : TableViewCell<PlayData.ReadyMap>
{
    [Inject] GameData gameData = null!;
    [Inject] PlayData playData = null!;
    [Inject] ClientWrapper cw = null!;

    public Label roomNameTxt = null!, leftSecTxt = null!, hostNameTxt = null!;

    readonly InjectObj injectObjs = new();
    PlayData.ReadyMap? itemData;

    public override void UpdateContent(PlayData.ReadyMap room)
    {
        injectObjs.CheckInject(this);
        itemData = room;
        (hostNameTxt.Text, roomNameTxt.Text) = (room.hostName, $"Lv. {room.level} {gameData.MapOf(room.mapCode).Name}");
        ShowSecondsLeft();
    }

    public void JoinToRoom() => cw.client.SendMapChange(itemData!.mapCode, itemData.channel, 0);

    protected override void OnFrame() => ShowSecondsLeft();

    void ShowSecondsLeft()
    {
        // Until UpdateContent has run there is no room to count down for.
        if (itemData is not null)
            leftSecTxt.Text = EtcStr.FindStr("LeftSec", playData.SecondsLeft(itemData.readyStartTime, "BossRoomReadyForStartSec"));
    }
}
