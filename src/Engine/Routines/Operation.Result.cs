namespace Cinderdeep.Engine;

/// <summary>An operation that gives a result or fails.</summary>
public sealed class Operation<T> : Operation where T : class
{
    /// <summary>Null until the work is done, and when it failed.</summary>
    public T? Result { get; internal set; }

    public Exception? Error { get; internal set; }

    public void WhenDone(Action<T?> action) => WhenDone(() => action(Result));
}
