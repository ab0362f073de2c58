/*
 * Steps enumerators across frames. Start runs the first stretch at once and puts the routine in
 * running only if it has not ended; each ResumeAll then continues the listed routines whose
 * awaited value is ready. Stop merely sets IsDone, and the entry stays listed until a ResumeAll
 * pass ends.
 */
using System.Collections;

namespace Cinderdeep.Engine;

/// <summary>A running routine, from <see cref="Component.StartRoutine"/>. An error in it is logged and ends it.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    IEnumerator steps;
    Stack<IEnumerator>? callers;
    object? awaited;
    long yieldedInFrame;

    internal Routine(IEnumerator steps) => this.steps = steps;

    /// <summary>Ended or stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static void ResumeAll()
    {
        // The count is taken first, so a routine started during this pass is left for the next
        // one. One that already yielded in this frame is passed over, so yielding null lasts until
        // a later frame.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].yieldedInFrame != Clock.Frame) running[i].Resume();
        running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => running.Clear();

    internal void Start()
    {
        Resume();
        if (!IsDone) running.Add(this);
    }

    bool IsReady => awaited switch
    {
        null => true,
        Wait wait => wait.IsOver,
        Operation operation => operation.IsDone,
        Routine routine => routine.IsDone,
        _ => throw new InvalidOperationException($"A routine cannot wait for a {awaited.GetType().Name}"),
    };

    void Resume()
    {
        try
        {
            if (IsDone || !IsReady) return;
            while (!IsDone)
            {
                if (!steps.MoveNext())
                {
                    // A finished inner enumerator gives way to its caller within this loop, so
                    // nesting costs no extra frame.
                    if (callers is { Count: > 0 }) steps = callers.Pop();
                    else IsDone = true;
                }
                else if (steps.Current is IEnumerator inner)
                {
                    (callers ??= []).Push(steps);
                    steps = inner;
                }
                else
                {
                    (awaited, yieldedInFrame) = (steps.Current, Clock.Frame);
                    return;
                }
            }
        }
        catch (Exception error)
        {
            IsDone = true;
            Runtime.Report(error);
        }
    }
}
