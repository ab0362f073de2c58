namespace Cinderdeep.Engine;

/// <summary>The main loop. A host feeds <see cref="Input"/>, calls <see cref="Step"/> and then <see cref="Draw"/>.</summary>
public static class Runtime
{
    /// <summary>A stall longer than this counts as this long, so that nothing leaps after it.</summary>
    const float LongestFrame = 1 / 3f;

    static readonly DrawList drawList = new();

    /// <summary>The window's size in pixels. Screen positions count from its bottom-left corner.</summary>
    public static Vector2 ScreenSize { get; set; } = new(1280, 720);

    public static bool IsPaused { get; private set; }

    /// <summary>Whether frames go on while the game is paused.</summary>
    public static bool RunInBackground { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Raised on the main thread for an error that a component, routine or callback let through.</summary>
    public static event Action<Exception>? UnhandledError;

    public static void Quit() => QuitRequested = true;

    public static void Step(float seconds)
    {
        if (IsPaused && !RunInBackground) return;
        Clock.Advance(MathF.Min(seconds, LongestFrame));
        Canvas.FitAll();
        Input.BeginFrame();
        Background.CompleteFinished();
        Scenes.Advance();
        Scheduler.RunFirstFrames();
        Scheduler.RunFrame();
        Routine.ResumeAll();
        Scheduler.RunFirstFrames();
        Scheduler.RunLateFrame();
        Layout.Flush();
        Pointer.Update();
    }

    /// <summary>What the screen shows now. The list is reused by the next call.</summary>
    public static DrawList Draw()
    {
        Layout.Flush();
        Glyphs.SharpenWhenDue();

        // The first overflow clears out the glyphs of earlier frames; a second means that this frame's own do not fit.
        if (TryPaint() || TryPaint()) return drawList;
        Glyphs.Blur();
        TryPaint();
        return drawList;
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        foreach (var component in Scenes.AllRoots.SelectMany(root => root.GetInChildren<Component>()).ToList())
            component.NotifyPause(paused);
    }

    /// <summary>Destroys every object and leaves the engine as it was at launch.</summary>
    public static void Shutdown()
    {
        Pointer.Reset();
        Scenes.Reset();
        Layout.Reset();
        Background.Reset();
        Templates.Reset();
        Routine.Reset();
        Scheduler.Reset();
        Input.Reset();
        Mixer.Reset();
        Glyphs.Sharpen();
        Clock.Reset();
        IsPaused = RunInBackground = QuitRequested = false;
        UnhandledError = null;
    }

    /// <summary>Runs game code from the engine: an error is reported and the frame goes on.</summary>
    internal static void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal static void Report(Exception error)
    {
        Log.Error(error);
        try
        {
            UnhandledError?.Invoke(error);
        }
        catch (Exception second)
        {
            Log.Error(second);
        }
    }

    /// <summary>False when the glyphs overflowed on the way, which spoils the text that was painted before.</summary>
    static bool TryPaint()
    {
        var generation = Glyphs.Generation;
        drawList.Clear();
        Camera.DrawAll(drawList);
        Canvas.DrawAll(drawList);
        GuideRenderer.DrawOverCanvases(drawList);
        return generation == Glyphs.Generation;
    }
}
