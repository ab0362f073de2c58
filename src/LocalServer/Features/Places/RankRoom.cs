namespace Cinderdeep.LocalServer;

/// <summary>The boss gets up stronger each time that it falls. The damage is paid for however the fight ends.</summary>
sealed class RankRoom : TimedRoom
{
    const byte LifeAndDamage = 0b11;

    readonly Queue<BossLevelStats> levels;
    readonly Enemy boss;
    long damage;

    public RankRoom(GameServer server, MapInfo map) : base(server, map, 0, "RankSec")
    {
        levels = new(Tables.Rows.BossLevelStats.Where(row => row.code == map.code));
        boss = Spawn(NextBreed(), Terrain.File.mobSpawnPos[0].Pos, relentless: true);
    }

    protected override void OnEnter(Player player) => Server.Events.Publish(new BossEntered(player));

    protected override void WriteViewHeader(Player player, Reply view) =>
        view.U8((byte)GameClient.ViewHeader.RankMap).U8(LifeAndDamage).I32(boss.Hp).I64(damage);

    protected internal override void OnEnemyHurt(Enemy enemy, Player attacker, int healthLost)
    {
        damage += healthLost;
        if (!enemy.IsAlive && levels.Count > 0) enemy.Become(NextBreed());
    }

    protected internal override void OnEnemyDied(Enemy enemy)
    {
        if (Players is [var player]) Settle(player);
    }

    protected internal override void OnHeroDied(Player player) => Settle(player);

    protected override void OnTimeUp(Player player) => Settle(player);

    protected override void OnLeave(Player player) => Settle(player);

    Breed NextBreed()
    {
        var level = levels.Dequeue();
        return new(Tables, Map.mobCodes[0], Map.levels[0], ("MaxHP", (int)level.hp), ("Atk", level.atk), ("AP", level.ap));
    }

    void Settle(Player player)
    {
        if (IsOver) return;
        End();
        Server.Feature<RankBoss>().Pay(player, Map.code, damage);
    }
}
