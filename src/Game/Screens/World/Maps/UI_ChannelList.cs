/*
 * Shows a button for each channel of one map and sends the player's choice. SetData takes the map
 * and its player counts, and the later requests use the map code it stored. A refresh goes out
 * with StateArrived as the callback, which passes the client's new state back to SetData.
 * Refreshing and entering share one cool-down, which OnFrame runs down.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The pop-up with a map's channels.</summary>
public sealed class UI_ChannelList : ZenMonoContext
{
    const float CoolSeconds = 0.2f;

    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;

    public string currentMapName = "";
    public UI_ChannelCell baseCell = null!;

    /// <summary>
    /// The index is the channel number. The list only grows; cells beyond the current map's
    /// channels are hidden and used again later.
    /// </summary>
    readonly List<UI_ChannelCell> cells = [];
    int mapCode;
    float opCoolTime;

    public void SetData(MapChanelState state)
    {
        // UI_MapCellContext calls this before it activates the window, so injection cannot wait
        // for that.
        CheckInjectAndInit();
        (mapCode, currentMapName) = (state.mapCode, gameData.MapOf(state.mapCode).Name.Text());
        if (cells.Count == 0) cells.Add(baseCell);
        while (cells.Count < state.userCnt.Length) cells.Add(baseCell.Object.Copy(baseCell.Transform.Parent).Get<UI_ChannelCell>());
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Object.SetActive(i < state.userCnt.Length);
            if (i < state.userCnt.Length) cells[i].SetUserCnt(i, cw.client.maxPlayerUnitCnt, state.userCnt[i]);
        }
        UpdateVals();
    }

    public void UpdateChannelStateFromServer()
    {
        if (opCoolTime > 0) return;
        cw.client.mapStateCallback = StateArrived;
        cw.client.SendRequestMapChanelState(mapCode);
        opCoolTime = CoolSeconds;
    }

    public void EnterChannel(int channel)
    {
        if (opCoolTime > 0) return;
        cw.client.SendMapChange(mapCode, (short)channel, 0);
        opCoolTime = CoolSeconds;
    }

    protected override void OnFrame()
    {
        if (opCoolTime > 0) opCoolTime -= Clock.DeltaTime;
    }

    /// <summary>
    /// Clears the object's own active flag when a parent is switched off, so the pop-up does not
    /// reappear with the screen.
    /// </summary>
    protected override void OnDisable() => Object.SetActive(false);

    void StateArrived()
    {
        // The callback serves one answer; the next request installs its own.
        cw.client.mapStateCallback = null;
        SetData(cw.client.mapChanelState);
    }
}
