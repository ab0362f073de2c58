/*
 * Guides walkers round obstacles: Waypoint returns the goal itself if the straight line is clear,
 * and otherwise searches breadth-first from the goal and follows the links back from the walker's
 * cell. Each search overwrites the same two arrays, so its result lasts only until the next one.
 */
namespace Cinderdeep.LocalServer;

public sealed partial class Terrain
{
    const int LookAheadCells = 10;

    // The last search's result: each cell's next cell on the way to the goal, or -1.
    readonly int[] towardGoal = new int[8 * file.blockMap.mapBytes.Length], frontier = new int[8 * file.blockMap.mapBytes.Length];

    /// <summary>The point to walk straight at next, on the shortest way to a goal.</summary>
    public Vector2 Waypoint(Vector2 from, Vector2 goal)
    {
        if (!IsFree(from) || !IsFree(goal) || IsClear(from, goal)) return goal;
        Search(CellAt(goal), until: CellAt(from));
        var cell = towardGoal[CellAt(from)];
        // Skips up to ten cells ahead while the straight line stays clear, so walkers cut corners.
        // The goal links to itself, so this cannot overshoot it.
        for (var i = 0; i < LookAheadCells && IsClear(from, CentreOf(towardGoal[cell])); i++) cell = towardGoal[cell];
        return CentreOf(cell);
    }

    bool IsClear(Vector2 from, Vector2 to)
    {
        // Samples lie at most one Clearance apart: a distance of 1.0 gives 4 steps of 0.25.
        var steps = (int)(Vector2.Distance(from, to) / Clearance) + 1;
        for (var i = 1; i <= steps; i++)
        {
            if (!Fits(Vector2.Lerp(from, to, (float)i / steps))) return false;
        }
        return true;
    }

    void Search(int goal, int until)
    {
        Array.Fill(towardGoal, -1);
        frontier[0] = towardGoal[goal] = goal;
        for (int next = 0, count = 1; next < count && frontier[next] != until; next++)
        {
            var (y, x) = Math.DivRem(frontier[next], grid.sizeX);
            foreach (var (nearX, nearY) in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
            {
                var near = nearX + nearY * grid.sizeX;
                if (grid.IsFree(nearX, nearY) && towardGoal[near] < 0) (towardGoal[near], frontier[count++]) = (frontier[next], near);
            }
        }
    }

    int CellAt(Vector2 point) => grid.CellAt(point) is var (x, y) ? x + y * grid.sizeX : 0;

    Vector2 CentreOf(int cell) => grid.CenterOf(cell % grid.sizeX, cell / grid.sizeX);
}
