namespace Cinderdeep.Engine;

/// <summary>Brings the results of work on other threads to the main thread, at the start of a frame.</summary>
public static class Background
{
    static readonly List<(Task Work, Action Finish)> pending = [];

    /// <summary>An operation that ends on a frame after the task has.</summary>
    public static Operation<T> Await<T>(Task<T> task) where T : class => After(task, () => task.GetAwaiter().GetResult());

    /// <summary>Blocks until all work has ended, so that it completes on the next frame. This makes stepped runs repeatable.</summary>
    public static bool WaitForAll(TimeSpan timeout) =>
        pending.Count == 0 || Task.WhenAll(pending.Select(entry => entry.Work)).ContinueWith(_ => { }, TaskScheduler.Default).Wait(timeout);

    /// <summary>An operation whose result is made on the main thread once <paramref name="work"/> has ended.</summary>
    internal static Operation<T> After<T>(Task work, Func<T> result) where T : class
    {
        var operation = new Operation<T>();
        pending.Add((work, Finish));
        return operation;

        void Finish()
        {
            try
            {
                operation.Result = result();
            }
            catch (Exception error)
            {
                operation.Error = error;
            }
            operation.Complete();
        }
    }

    internal static void CompleteFinished()
    {
        // Work that a completion starts waits for the next frame.
        for (int i = 0, left = pending.Count; left > 0; left--)
        {
            var (work, finish) = pending[i];
            if (!work.IsCompleted)
            {
                i++;
                continue;
            }
            pending.RemoveAt(i);
            finish();
        }
    }

    internal static void Reset() => pending.Clear();
}
