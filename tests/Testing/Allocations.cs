namespace Cinderdeep.Testing;

public static class Allocations
{
    /// <summary>
    /// The bytes that a hundred runs allocate on this thread once the caches are full. It is the least of a few rounds,
    /// because the runtime now and then allocates on a thread for its own ends.
    /// </summary>
    public static long Of(Action action)
    {
        action();
        var least = long.MaxValue;
        for (var round = 0; round < 5 && least > 0; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++) action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
