namespace Vx.Data;

/// <summary>One object's publish and subscribe table, keyed by name.</summary>
public class ChangeNotifier
{
    public enum ChangeKind { Change, Add, Remove, Clear, ReplaceAll }

    public record struct Payload<T>(T value, int index, ChangeKind changeKind);

    readonly Dictionary<string, List<Delegate>> subscriber;

    public ChangeNotifier() : this(0) { }

    protected ChangeNotifier(int capacity) => subscriber = new(capacity);

    public void Publish<T>(string str, T value)
    {
        if (!subscriber.TryGetValue(str, out var actions)) return;
        for (var i = 0; i < actions.Count; i++) ((Action<T>)actions[i])(value);
    }

    /// <summary>Returns the action that removes the callback again. A callback is held once per name.</summary>
    public Action Subscribe<T>(string str, Action<T> action)
    {
        subscriber.GetOrAdd(str).AddOnce(action);
        return () => Unsubscribe(str, action);
    }

    public void Unsubscribe<T>(string str, Action<T> action) => subscriber.GetValueOrDefault(str)?.Remove(action);
}
