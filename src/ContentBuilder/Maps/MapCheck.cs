/*
 * Tests whether a hero who walks from the start position can get everywhere that matters on a map.
 * Faults floods the free cells from the start once, then compares objects, spawn areas and the
 * remaining free cells with that set. It yields its messages lazily, and MapStep turns them into
 * build errors.
 */
namespace Cinderdeep.ContentBuilder;

/// <summary>Finds what would strand a hero, a monster or an object on a map.</summary>
public static class MapCheck
{
    public static IEnumerable<string> Faults(Map map)
    {
        if (map.Objects(MapObjData.MapObjType.StartPos).Count() != 1)
        {
            yield return "it needs exactly one start position";
            yield break;
        }

        var grid = map.blockMap;
        var reached = Reachable(grid, grid.CellAt(map.StartPos));
        foreach (var obj in map.mapObj.Where(obj => !reached.Contains(grid.CellAt(obj.Pos))))
            yield return $"the {obj.type} at {obj.Pos} cannot be reached";
        foreach (var spawn in map.mobSpawnPos.Where(spawn => !grid.CellsIn(spawn.Area).All(reached.Contains)))
            yield return $"part of the spawn area at {spawn.Pos} cannot be reached";
        // One cell stands for all of them, so a closed-off room gives a single message.
        foreach (var (x, y) in grid.CellsIn(grid.Area).Where(cell => grid.IsFree(cell.X, cell.Y) && !reached.Contains(cell)).Take(1))
            yield return $"the free cell at {grid.CenterOf(x, y)} cannot be reached";
    }

    static HashSet<(int X, int Y)> Reachable(BlockMap grid, (int X, int Y) start)
    {
        var reached = new HashSet<(int, int)>();
        var open = new Stack<(int X, int Y)>([start]);
        while (open.TryPop(out var cell))
        {
            // Neighbours are pushed without a bounds test, so the fill relies on IsFree to refuse
            // cells outside the grid. A blocked start leaves the set empty.
            if (!grid.IsFree(cell.X, cell.Y) || !reached.Add(cell)) continue;
            open.Push((cell.X - 1, cell.Y));
            open.Push((cell.X + 1, cell.Y));
            open.Push((cell.X, cell.Y - 1));
            open.Push((cell.X, cell.Y + 1));
        }
        return reached;
    }
}
