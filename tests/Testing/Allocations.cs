namespace Cinderdeep.Testing;

public static class Allocations
{
    /// <summary>The bytes that a hundred runs allocate on this thread, after a first run has filled the caches.</summary>
    public static long Of(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
