/*
 * Keeps one area of a room stocked with one breed: the constructor fills it to MaxCnt, and each
 * Tick first forgets the dead and gone, then tops up once refillAt has passed.
 */
namespace Cinderdeep.LocalServer;

/// <summary>Starts full, and brings back a few monsters at each interval while any are missing.</summary>
sealed class SpawnArea
{
    readonly Room room;
    readonly MobSpawnPosData area;
    readonly Breed breed;
    readonly List<Enemy> living = [];
    double refillAt;

    public SpawnArea(Room room, MobSpawnPosData area, Breed breed)
    {
        (this.room, this.area, this.breed) = (room, area, breed);
        Refill(area.MaxCnt);
    }

    public void Tick()
    {
        living.RemoveAll(enemy => !enemy.IsAlive || enemy.IsGone);
        // A full area pushes refillAt forward every tick, so the wait runs from the first loss,
        // not from the last refill.
        if (living.Count == area.MaxCnt) refillAt = room.Now + area.RespawnIntervalTime;
        else if (room.Now >= refillAt) Refill(Math.Min(area.SpawnOnetimeCnt, area.MaxCnt - living.Count));
    }

    void Refill(int count)
    {
        refillAt = room.Now + area.RespawnIntervalTime;
        for (; count > 0; count--) living.Add(room.Spawn(breed, room.Terrain.FreeSpot(area.Pos, new(area.Width, area.Height))));
    }
}
