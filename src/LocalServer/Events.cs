namespace Cinderdeep.LocalServer;

/// <summary>How features hear of each other's doings. Any type can be an event.</summary>
public sealed class Events
{
    readonly Dictionary<Type, object> listeners = [];

    public void Subscribe<T>(Action<T> listener) => ListenersOf<T>().Add(listener);

    /// <summary>A listener that fails is logged, and neither the publisher nor the other listeners notice.</summary>
    public void Publish<T>(T happening)
    {
        foreach (var listener in ListenersOf<T>())
        {
            try
            {
                listener(happening);
            }
            catch (Exception error)
            {
                Log.Error($"Server: a listener for {typeof(T).Name} failed. {error}");
            }
        }
    }

    List<Action<T>> ListenersOf<T>() =>
        (List<Action<T>>)(listeners.GetValueOrDefault(typeof(T)) ?? (listeners[typeof(T)] = new List<Action<T>>()));
}

/// <summary>Raised <see cref="GameServer.TicksPerSecond"/> times a second, before the rooms move.</summary>
public readonly record struct Ticked;
