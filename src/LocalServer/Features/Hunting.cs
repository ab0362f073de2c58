namespace Cinderdeep.LocalServer;

/// <summary>The hunting grounds, which open as the stages are cleared.</summary>
sealed class Hunting : Feature
{
    protected internal override void Install() => Server.Rooms.Route(MapInfo.Type.Hunting, Admit, resumable: true);

    Admission Admit(Trip trip) => IsOpen(trip.Map, trip.Player.Record)
        ? Server.Rooms.Channel(trip, () => new HuntingRoom(Server, trip.Map))
        : Refusal.CannotUseMapChange;

    bool IsOpen(MapInfo map, UserInfo record)
    {
        if (map.blockAchievementCode != 0) return record.DoneAchievement.Contains(map.blockAchievementCode);

        // The stage screen moves on to the next chapter as soon as one is finished, and the map screen follows it.
        var (chapter, cleared) = (record.Chapter, record.ChapterClearLevel);
        if (!Rows.StageRewards.Exists(row => row.chapter == chapter && row.stage > cleared)) (chapter, cleared) = (chapter + 1, 0);
        return map.chapter < chapter || (map.chapter == chapter && map.openChapterLevel <= cleared);
    }
}

public class HuntingRoom : Room
{
    public HuntingRoom(GameServer server, MapInfo map) : base(server, map) => AddSpawnAreas();

    protected internal override void Revive(Player player) => player.Hero.Revive();
}
