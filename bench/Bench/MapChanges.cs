namespace Cinderdeep.Bench;

static class MapChanges
{
    // A hunting ground of each look, and home again. Weighings come after whole tours, so all are made in the village.
    static readonly int[] Tour = [101, 104, 201, 204, 0];

    const int Weighings = 3;

    /// <summary>
    /// The server is in the same heap. The hero fights for a moment on each map, so effects and loot come and go too. What a map
    /// change leaves held for a while, such as the last tune heard, differs from one weighing to the next, so each side is the least
    /// of a few weighings a tour apart: what is held for good is in all of them.
    /// </summary>
    public static double HeapGrowthRatio()
    {
        using var game = Playthrough.InVillage(account =>
        {
            (account.Record.Chapter, account.Record.ChapterClearLevel, account.Record.AutoOn) = (2, 50, true);
            account.Record.CurrentSkillSet.Level = 100;
        });
        var changes = 0;
        var early = LeastHeapUpTo(20);
        var late = LeastHeapUpTo(200);
        Measure.Note($"{late / 1e6:0.0} MB over {early / 1e6:0.0} MB, each the least of {Weighings} weighings");
        return late / early;

        double LeastHeapUpTo(int last)
        {
            var least = double.MaxValue;
            for (var first = last - (Weighings - 1) * Tour.Length; changes < last;)
            {
                game.GoTo(Tour[changes++ % Tour.Length]);
                game.Play(5);
                Runtime.Draw();
                if (changes < first || changes % Tour.Length != 0) continue;
                // The lines that the bench keeps of the log are its own, not the game's; an error among them still ends the run.
                game.AssertNothingIsWrong();
                game.Logs.Clear();
                least = Math.Min(least, GC.GetTotalMemory(forceFullCollection: true));
            }
            return least;
        }
    }
}
