namespace Cinderdeep.LocalServer;

/// <summary>The vault: free twice a day, and then for a key. Its key and its daily counter have the map's code.</summary>
sealed class Treasure : Feature
{
    const int FreeEntries = 2, StagesPerLevel = 30, StagesPerChapter = 60;

    protected internal override void Install() => Server.Rooms.Route(MapInfo.Type.Treasure, Admit);

    Admission Admit(Trip trip)
    {
        var (player, record, code) = (trip.Player, trip.Player.Record, trip.Map.code);
        var highest = (StagesPerChapter * (record.Chapter - 1) + record.ChapterClearLevel - 11) / StagesPerLevel + 1;
        if (trip.Level < 1 || trip.Level > highest || StageOf(trip.Level) is not { } stage) return Refusal.CannotUseMapChange;
        var entries = record.DayResetResource.GetValueOrDefault(code);
        if (entries >= FreeEntries)
        {
            if (!player.Account.TryPayItem(code, 1)) return Refusal.NotEnoughEntranceFee;
            player.SyncItem(code);
        }
        record.DayResetResource[code] = byte.CreateSaturating(entries + 1);
        player.SyncDailyCounter(code);
        return Server.Rooms.Open(new TreasureRoom(Server, trip.Map, trip.Level, stage));
    }

    /// <summary>The stage that the panel measures this level's box by.</summary>
    MobSpawnInfo? StageOf(int level)
    {
        var (chaptersBefore, stage) = Math.DivRem(StagesPerLevel * level - 21, StagesPerChapter);
        var map = Rows.StageMapOf(chaptersBefore + 1);
        return Rows.MobSpawnInfo.Find(row => row.code == map?.code && row.level == stage);
    }
}

sealed class TreasureRoom : TimedRoom
{
    public TreasureRoom(GameServer server, MapInfo map, int level, MobSpawnInfo stage) : base(server, map, level, "TreasureSec") =>
        Spawn(new Breed(Tables, map.mobCodes[0], (int)stage.args[0], ("MaxHP", (int)(stage.args[1] / 2))), Terrain.File.mobSpawnPos[0].Pos);

    protected internal override void OnEnemyDied(Enemy enemy) => End();
}
