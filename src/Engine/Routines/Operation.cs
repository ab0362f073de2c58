namespace Cinderdeep.Engine;

/// <summary>Work that ends on a later frame. A routine waits for it by yielding it.</summary>
public class Operation
{
    Action? completed;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    /// <summary>Runs the action on the main thread when the work has ended, or at once if it has.</summary>
    public void WhenDone(Action action)
    {
        if (IsDone) action();
        else completed += action;
    }

    internal void Complete()
    {
        IsDone = true;
        foreach (var action in Delegate.EnumerateInvocationList(completed)) Runtime.Guard(action, static run => run());
        completed = null;
    }
}
