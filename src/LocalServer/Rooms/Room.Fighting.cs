namespace Cinderdeep.LocalServer;

public partial class Room
{
    readonly List<SpawnArea> spawnAreas = [];

    public IEnumerable<Enemy> LivingEnemies => EnemyList.Where(enemy => enemy.IsAlive && !enemy.IsGone);

    internal List<Enemy> EnemyList { get; } = [];

    internal List<Hero> Heroes { get; } = [];

    /// <summary>A <paramref name="relentless"/> monster attacks at once from anywhere; others stay near where they appeared.</summary>
    public Enemy Spawn(Breed breed, Vector2 at, bool relentless = false)
    {
        EnemyList.Add(Add(new Enemy(breed) { Home = at, IsRelentless = relentless }, at));
        return EnemyList[^1];
    }

    /// <summary>
    /// Sets the monsters of the room's level on the players: the first in the middle of the spawn area, the rest around it.
    /// </summary>
    protected void SpawnLevel()
    {
        var (row, area) = (Tables.Rows.MobSpawnInfo.First(row => row.code == Map.code && row.level == Level), Terrain.File.mobSpawnPos[0]);
        foreach (var (i, code) in row.mobCodes.Index())
        {
            var at = i == 0 ? area.Pos : Terrain.FreeSpot(area.Pos, new(area.Width, area.Height));
            Spawn(new Breed(Tables, code, (int)row.args[0]), at, relentless: true);
        }
    }

    /// <summary>Fills the map file's spawn areas with the map row's monsters, and keeps them filled.</summary>
    protected void AddSpawnAreas()
    {
        List<Breed> breeds = [.. Map.mobCodes.Zip(Map.levels, (code, mobLevel) => new Breed(Tables, code, mobLevel))];
        if (breeds.Count == 0) return;
        spawnAreas.AddRange(Terrain.File.mobSpawnPos.Select((area, i) => new SpawnArea(this, area, breeds[i % breeds.Count])));
    }

    /// <summary>Stands the map row's working object at each working spot.</summary>
    protected void AddRocks()
    {
        foreach (var spot in Terrain.File.Objects(MapObjData.MapObjType.WorkingObj))
            Add(new Rock(Tables.Rows.JobObjDic[Map.values[0]]), spot.Pos);
    }

    /// <summary>A monster at no health does not die if it is made to <see cref="Enemy.Become"/> something here.</summary>
    protected internal virtual void OnEnemyHurt(Enemy enemy, Player attacker, int healthLost) { }

    /// <summary>Those who hurt it have been paid.</summary>
    protected internal virtual void OnEnemyDied(Enemy enemy) { }

    /// <summary>The client has been told.</summary>
    protected internal virtual void OnHeroDied(Player player) { }

    /// <summary>Asked on every tick once a dead hero has lain long enough. To get up here, call <see cref="Hero.Revive"/>.</summary>
    protected internal virtual void Revive(Player player) => player.SendHome();
}
