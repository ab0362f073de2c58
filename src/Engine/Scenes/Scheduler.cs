using System.Reflection;
using System.Runtime.InteropServices;

namespace Cinderdeep.Engine;

/// <summary>Calls the per-frame hooks, of those components only whose class overrides them.</summary>
static class Scheduler
{
    static readonly Dictionary<Type, (bool First, bool Frame, bool Late, bool Fetches)> hooksOf = [];
    static readonly Queue<Component> starting = [];

    // An idle component keeps its place, and is passed over by its flag here, without a look at the component itself.
    static readonly List<Turn> frame = [], late = [];

    public static void Add(Component component)
    {
        var type = component.GetType();
        if (!hooksOf.TryGetValue(type, out var hooks))
        {
            hooksOf[type] = hooks = (Overrides(type, "OnFirstFrame"), Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"),
                Overrides(type, nameof(Component.FetchAhead), typeof(int)));
        }

        if (!hooks.First) component.started = true;
        else if (!component.started) starting.Enqueue(component);
        if (hooks.Frame)
        {
            component.frameSlot = frame.Count;
            frame.Add(new(component, component.frameIdle, hooks.Fetches));
        }
        if (hooks.Late)
        {
            component.lateSlot = late.Count;
            late.Add(new(component, false, hooks.Fetches));
        }
    }

    // Leaves a gap, since the list may be in the middle of a pass; the next pass closes it.
    public static void Remove(Component component)
    {
        if (component.frameSlot >= 0) frame[component.frameSlot] = default;
        if (component.lateSlot >= 0) late[component.lateSlot] = default;
        component.frameSlot = component.lateSlot = -1;
    }

    public static void RunFirstFrames()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.started || !component.IsRunning) continue;
            component.started = true;
            Runtime.Guard(component, static c => c.RunFirstFrame());
        }
    }

    /// <summary>Takes up the component's idleness, in time for the pass under way if its turn is still to come.</summary>
    public static void SetIdle(Component component)
    {
        if (component.frameSlot >= 0) CollectionsMarshal.AsSpan(frame)[component.frameSlot].Idle = component.frameIdle;
    }

    public static void RunFrame() => Run(frame, isLate: false);

    public static void RunLateFrame() => Run(late, isLate: true);

    public static void Reset()
    {
        starting.Clear();
        frame.Clear();
        late.Clear();
    }

    static void Run(List<Turn> list, bool isLate)
    {
        var count = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Component is not { } component) continue;
            if (count != i)
            {
                list[count] = list[i];
                (isLate ? ref component.lateSlot : ref component.frameSlot) = count;
            }
            count++;
        }
        list.RemoveRange(count, list.Count - count);

        // Components enabled during the pass wait for the next one.
        for (var i = 0; i < count; i++)
        {
            FetchAhead(CollectionsMarshal.AsSpan(list)[..count], i);
            if (list[i] is not { Idle: false, Component: { started: true } component }) continue;
            try
            {
                if (isLate) component.RunLateFrame();
                else component.RunFrame();
            }
            catch (Exception error)
            {
                Fail(component, isLate ? Hook.Late : Hook.Frame, error);
            }
        }
    }

    // A crowd's components do not fit the cache, so each is fetched some turns before its own, and then asked to fetch what
    // its hook reads, in stages that each read only what the stage before brought in.
    const int Ahead = 2;

    static void FetchAhead(ReadOnlySpan<Turn> turns, int i)
    {
        if (i + 4 * Ahead < turns.Length) Prefetch.Object(turns[i + 4 * Ahead].Component, 2);
        for (var stage = 0; stage < 3; stage++)
        {
            var next = i + (3 - stage) * Ahead;
            if (next >= turns.Length || turns[next] is not { Fetches: true, Idle: false, Component: { started: true } component }) continue;
            try
            {
                component.FetchAhead(stage);
            }
            catch (Exception error)
            {
                // It is only a hint, but a fault in it is a fault; the hook itself still runs in its turn.
                Fail(component, Hook.Hint, error);
            }
        }
    }

    // A hook that fails in frame after frame is reported once, or it would bury everything else in the log. Each hook is
    // counted apart, so that a fault of one hides none of another's.
    static void Fail(Component component, Hook hook, Exception error)
    {
        var failed = component.failedInFrame ??= new long?[HookKinds];
        if (Clock.Frame - failed[(int)hook] is not <= 1) Runtime.Report(error);
        failed[(int)hook] = Clock.Frame;
    }

    enum Hook { Frame, Late, Hint }

    const int HookKinds = 3;

    static bool Overrides(Type type, string hook, params Type[] parameters) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component);

    record struct Turn(Component? Component, bool Idle, bool Fetches);
}
