namespace Vx.Data;

/// <summary>Publish and subscribe, keyed by the exact static type of the event. Main thread only.</summary>
public static class EventBus
{
    public const int MaxHandlerCount = 1000, MaxCallDepth = 10;

    static readonly Dictionary<Type, List<Delegate>> handlerDic = [];

    // Each running publish copies its handlers into its own stretch, so that they may subscribe and unsubscribe meanwhile.
    static readonly Delegate[] tempDelegates = new Delegate[MaxHandlerCount * MaxCallDepth];
    static int callDepth;

    /// <summary>Returns the action that removes the handler again.</summary>
    public static Action Subscribe<T>(Action<T> handler)
    {
        handlerDic.GetOrAdd(typeof(T)).Add(handler);
        return () => Unsubscribe(handler);
    }

    public static void Unsubscribe<T>(Action<T> handler) => handlerDic.GetValueOrDefault(typeof(T))?.Remove(handler);

    /// <summary>Calls the handlers, the latest first. An error skips the rest and reaches the publisher.</summary>
    public static void Publish<T>(T e)
    {
        if (!handlerDic.TryGetValue(typeof(T), out var handlers) || handlers.Count == 0) return;
        if (handlers.Count > MaxHandlerCount) throw new InvalidOperationException($"{typeof(T).Name} has too many handlers");
        if (callDepth == MaxCallDepth) throw new InvalidOperationException($"{typeof(T).Name} is published too deep within other events");

        var snapshot = tempDelegates.AsSpan(callDepth++ * MaxHandlerCount, handlers.Count);
        handlers.CopyTo(snapshot);
        try
        {
            for (var i = snapshot.Length - 1; i >= 0; i--) ((Action<T>)snapshot[i])(e);
        }
        finally
        {
            // Left in place, the handlers would keep closed scenes alive.
            snapshot.Clear();
            callDepth--;
        }
    }
}
