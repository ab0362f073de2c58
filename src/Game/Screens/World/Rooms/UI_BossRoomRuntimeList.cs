namespace Cinderdeep;

/// <summary>The boss rooms that can still be joined.</summary>
public sealed class UI_BossRoomRuntimeList : TableViewController<PlayData.ReadyMap>
{
    public void SetData(List<PlayData.ReadyMap> rooms)
    {
        TableData = rooms;
        UpdateContents();
    }
}
