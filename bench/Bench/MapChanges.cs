namespace Cinderdeep.Bench;

static class MapChanges
{
    // A hunting ground of each look, and home again. Both counts are whole tours, so both weighings are made in the village.
    static readonly int[] Tour = [101, 104, 201, 204, 0];

    /// <summary>The server is in the same heap. The hero fights for a moment on each map, so effects and loot come and go too.</summary>
    public static double HeapGrowthRatio()
    {
        using var game = Playthrough.InVillage(account =>
        {
            (account.Record.Chapter, account.Record.ChapterClearLevel, account.Record.AutoOn) = (2, 50, true);
            account.Record.CurrentSkillSet.Level = 100;
        });
        var (early, late) = (HeapAfter(20), HeapAfter(180));
        Measure.Note($"{late / 1e6:0.0} MB over {early / 1e6:0.0} MB");
        return late / early;

        double HeapAfter(int changes)
        {
            for (var i = 0; i < changes; i++)
            {
                game.GoTo(Tour[i % Tour.Length]);
                game.Play(5);
                Runtime.Draw();
            }
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
