/*
 * Runs one summoned raid from spawn to closing. The raid ends in OnEnemyDied, which books a reward
 * for each attacking account, or in OnTick when time runs out, which books none. Both call
 * CloseSoon, and once that delay has passed OnTick sends the players home.
 */
namespace Cinderdeep.LocalServer;

/// <summary>One boss against all comers. Its time runs from the summons, and its wounds last while the room is empty.</summary>
sealed class RaidRoom : Room
{
    /// <summary>
    /// Null until the raid has ended. A comparison with null is false, so OnTick sends nobody home
    /// before that.
    /// </summary>
    double? closesAt;

    public RaidRoom(GameServer server, MapInfo map, int level, string hostName) : base(server, map, level)
    {
        HostName = hostName;
        EndsAt = Now + Tables.Setting("RaidSec");
        // Must run before Boss is set, because the boss is taken from the enemies spawned here.
        SpawnLevel();
        Boss = LivingEnemies.First();
    }

    public string HostName { get; }
    public double EndsAt { get; }
    public Enemy Boss { get; }

    public bool IsOver => !Boss.IsAlive || Now >= EndsAt;

    public override bool StaysOpen => !IsOver;

    protected override void OnReady(Player player) => player.Send(new Reply(ReplyKind.ToUserSendRoomEvent)
        .U8((byte)GameClient.RoomEvent.StartWithLifeAndTime).I32(Boss.Stats.MaxHp).Time(EndsAt));

    protected override void WriteViewHeader(Player player, Reply view) => view.U8((byte)GameClient.ViewHeader.EnemyLife).I32(Boss.Hp);

    protected override void OnTick()
    {
        // The null check makes this run once. It also keeps a boss killed just before EndsAt from
        // having its closing delay started over.
        if (closesAt is null && Now >= EndsAt)
        {
            foreach (var enemy in LivingEnemies) enemy.Remove();
            CloseSoon();
        }
        if (Now >= closesAt) SendAllHome();
    }

    protected internal override void OnEnemyDied(Enemy enemy)
    {
        if (enemy != Boss) return;
        CloseSoon();
        var code = RaidRules.RewardCode(Map.code, Level);

        // By account, since one who has signed in again meanwhile is among the attackers twice.
        foreach (var account in enemy.Attackers.Select(attacker => attacker.Account).Distinct())
        {
            account.Record.RaidRewardInfo[code] = account.Record.RaidRewardInfo.GetValueOrDefault(code) + 1;
            account.Save();
            account.Player?.SyncRaidReward(code);
        }
    }

    protected internal override void Revive(Player player) => player.Hero.Revive();

    void CloseSoon() => closesAt = Now + Tables.Setting("BossRoomEndWaitSec");
}
