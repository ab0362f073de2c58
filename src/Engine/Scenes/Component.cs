using System.Collections;

namespace Cinderdeep.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. Its hooks run in this order: created (once), enabled, first frame (once),
/// every frame, disabled, destroyed. An error in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    [NotCopied] bool created, running;
    [NotCopied] List<Routine>? routines;
    [NotCopied] internal bool started;
    // The frame in which each of its hooks last failed, by the scheduler's kinds of hook; made at its first fault.
    [NotCopied] internal long?[]? failedInFrame;
    [NotCopied] internal int frameSlot = -1, lateSlot = -1;
    [NotCopied] internal bool frameIdle;

    /// <summary>
    /// Whether <see cref="OnFrame"/> is called. A component with nothing to do for a while turns it off, so that it costs
    /// nothing per frame, and keeps its turn among the others for when it turns it on again; a copy starts with it on.
    /// </summary>
    protected bool CallsOnFrame
    {
        get => !frameIdle;
        set
        {
            frameIdle = !value;
            Scheduler.SetIdle(this);
        }
    }

    /// <summary>The object that carries this component. Not yet set in the constructor.</summary>
    [field: NotCopied]
    public SceneObject Object { get; internal set; } = null!;

    [field: NotCopied]
    public Transform Transform { get; internal set; } = null!;

    public bool IsDestroyed => Object.IsDestroyed;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Object is null) return;
            Sync();
            OnToggled();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning => enabled && Object.ActiveInHierarchy;

    public T Get<T>() where T : class => Object.Get<T>();

    public T? Find<T>() where T : class => Object.Find<T>();

    /// <summary>
    /// Runs a routine up to its first yield and resumes it on later frames, until it ends or the object is deactivated.
    /// It may yield null (one frame), a <see cref="Wait"/>, an <see cref="Operation"/>, a routine or another enumerator.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Object.ActiveInHierarchy)
        {
            Log.Error($"Cannot start a routine on the inactive object {Object.Path}");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Runs when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every component's <see cref="OnFrame"/> and after the routines.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>
    /// Called some turns ahead of the frame hooks, in stages 0, 1 and 2, so that the component can ask for the memory that
    /// its hook will read (see <see cref="Engine.Prefetch"/>): each stage may read what the stage before asked for. Near the
    /// start of a pass the early stages are left out. It is a hint, for the components of a crowd, and must change nothing.
    /// </summary>
    protected internal virtual void FetchAhead(int stage) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The size of the object's rectangle changed. Runs for inactive objects too.</summary>
    protected internal virtual void OnResize() { }

    /// <summary><see cref="Enabled"/> changed, whether or not the object is active.</summary>
    private protected virtual void OnToggled() { }

    /// <summary>Runs the hooks that bring the component in step with its flags. A hook may change them again.</summary>
    internal void Sync()
    {
        if (Object.ActiveInHierarchy && !created)
        {
            created = true;
            Runtime.Guard(this, static c => c.OnCreate());
        }
        if (!Object.ActiveInHierarchy) StopRoutines();
        if (running == IsRunning) return;
        running = !running;
        if (running)
        {
            Scheduler.Add(this);
            Runtime.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Scheduler.Remove(this);
            Runtime.Guard(this, static c => c.OnDisable());
        }
    }

    internal void RunFirstFrame() => OnFirstFrame();

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();

    internal void NotifyPause(bool paused)
    {
        if (running) Runtime.Guard((Self: this, paused), static call => call.Self.OnPause(call.paused));
    }

    internal void NotifyDestroy()
    {
        if (created) Runtime.Guard(this, static c => c.OnDestroy());
    }
}
