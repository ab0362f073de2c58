namespace Cinderdeep.LocalServer;

/// <summary>Items that lie there for a while, for the first hero who walks over them.</summary>
public sealed class GroundItem(int itemCode, int count, double goneAt) : Actor
{
    const float Reach = 1.2f;

    internal override Entity.EntityType Kind => Entity.EntityType.DropItemObj;

    internal override void Tick()
    {
        if (Now >= goneAt) Remove();
        foreach (var hero in Room.Heroes)
        {
            if (IsGone || !hero.IsAlive || !hero.Player.IsOnline || hero.DistanceTo(Position) > Reach) continue;
            Remove();
            hero.Player.Loot(itemCode, count, Position);
        }
    }

    internal override Snapshot WriteFirst(Reply view)
    {
        view.Place(Position).I32(itemCode);
        return default;
    }
}
