namespace Cinderdeep.LocalServer;

/// <summary>The stages, which are fought one after another and once each.</summary>
sealed class Stages : Feature
{
    protected internal override void Install()
    {
        Server.Rooms.Route(MapInfo.Type.Stage, trip => NextStage(trip.Player.Record) is { } stage && stage.chapter == trip.Map.chapter
            ? Server.Rooms.Open(new StageRoom(Server, trip.Map, stage))
            : Refusal.CannotUseMapChange);
        Hear<RequestHandled>(handled =>
        {
            if (handled.Kind == RequestKind.UserMapChange) NoteChapter(handled.Player);
        });
    }

    StageRewards? NextStage(UserInfo record) => Rows.StageAfter(record.Chapter, record.ChapterClearLevel);

    // The map screen opens at the chapter last played, which only a whole record can tell the client.
    void NoteChapter(Player player)
    {
        var (record, map) = (player.Record, player.Room.Map);
        if (map.type is not (MapInfo.Type.Hunting or MapInfo.Type.Stage)) return;
        var chapterBefore = Math.Max(Tables.Maps.GetValueOrDefault(record.LastStageMapCode)?.chapter ?? 1, 1);
        record.LastStageMapCode = map.code;
        var beginsChapter = map.chapter > record.Chapter && NextStage(record)?.chapter == map.chapter;
        if (beginsChapter) (record.Chapter, record.ChapterClearLevel) = (map.chapter, 0);
        if (beginsChapter || map.chapter != chapterBefore) player.SendRecord();
    }
}

sealed class StageRoom : TimedRoom
{
    readonly StageRewards stage;

    public StageRoom(GameServer server, MapInfo map, StageRewards stage) : base(server, map, stage.stage, "StageSec")
    {
        this.stage = stage;
        SpawnLevel();
        TotalLife = LifeLeft;
    }

    protected override int? TotalLife { get; }

    int LifeLeft => int.CreateSaturating(LivingEnemies.Sum(enemy => (long)enemy.Hp));

    protected override void OnEnter(Player player)
    {
        if (LivingEnemies.Any(enemy => enemy.Breed.Props.Get("IsBoss") > 0)) Server.Events.Publish(new BossEntered(player));
    }

    protected override void WriteViewHeader(Player player, Reply view) => view.U8((byte)GameClient.ViewHeader.EnemyLife).I32(LifeLeft);

    protected override void OnTimeUp(Player player)
    {
        player.Send(new Reply(ReplyKind.ToUserDieInfo).I32(Map.code));
        End(homeAfter: 0);
    }

    protected internal override void OnEnemyDied(Enemy enemy)
    {
        if (IsOver || LivingEnemies.Any() || Players is not [{ Hero.IsAlive: true } player]) return;
        // The win panel decides where to go. The healing keeps a last poison or boulder from turning the win into a death.
        End(homeAfter: double.PositiveInfinity);
        player.Hero.Restore();
        (player.Record.Chapter, player.Record.ChapterClearLevel) = (stage.chapter, stage.stage);
        player.View.SendGains();
        player.Account.Give(stage.Rewards);
        player.Send(new Reply(ReplyKind.ToUserStageWin).I32(stage.chapter).I32(stage.stage).RewardTotals(player.Account, stage.Rewards));
    }
}
