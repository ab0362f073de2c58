using Cinderdeep.LocalServer;

namespace Cinderdeep.Bench;

/// <summary>A room in which nobody fights and everybody keeps walking, all within one screen.</summary>
sealed class CrowdRoom(GameServer server, MapInfo map) : Room(server, map)
{
    // The first player is the one whom the camera follows, and stays near the middle.
    static readonly Vector2 Field = new(28, 14), Middle = new(3);

    // Every ordinary kind of monster. One that cannot attack does nothing of its own accord.
    readonly Breed[] breeds = [.. server.Tables.Rows.Mob.Where(mob => mob.code < 1000)
        .Select(mob => new Breed(server.Tables, mob.code, 1, ("AttackSpeed", 0)))];

    readonly Dictionary<Unit, Vector2> goals = [];

    public void SetMonsters(int count)
    {
        foreach (var enemy in LivingEnemies.Skip(count)) enemy.Remove();
        for (var i = LivingEnemies.Count(); i < count; i++) Spawn(breeds[i % breeds.Length], Spot(Field));
    }

    protected override void OnEnter(Player player) => player.Hero.Position = Spot(RangeOf(player.Hero));

    protected override void OnTick()
    {
        foreach (var unit in LivingEnemies.Concat<Unit>(Players.Select(player => player.Hero)))
        {
            var from = unit.Position;
            unit.Walk(goals.GetValueOrDefault(unit, from) - from, Motion.Run);
            var isStuck = Vector2.Distance(from, unit.Position) < 0.04f;
            if (isStuck || !goals.TryGetValue(unit, out var goal) || Vector2.Distance(from, goal) < 1) goals[unit] = Spot(RangeOf(unit));
        }
    }

    Vector2 RangeOf(Unit unit) => unit == Players[0].Hero ? Middle : Field;

    Vector2 Spot(Vector2 range) => Terrain.FreeSpot(Terrain.Area.Center, range);
}
