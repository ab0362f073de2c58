/*
 * Weighs a crowded game by the time, draw calls and allocated bytes of its frames, and by how that
 * time grows with the number of entities. Each figure opens a crowd of its own, and SettledCrowd
 * repeats Work on it for a few seconds so that the code is already optimised when measuring
 * begins. Work steps and draws without a window, while RunFrame goes through a real one.
 * Crowd.Time and Crowd.Serve bring in a world view before the frames that are measured.
 */
using Cinderdeep.Desktop;
using static SDL.SDL3;

namespace Cinderdeep.Bench;

static class CrowdFigures
{
    const int Monsters = 500, Players = 50, Views = 30;

    public static double FrameRatio()
    {
        using var crowd = SettledCrowd();
        using var window = OpenUnpacedWindow();

        // The engine reuses its list, so this is always that of the latest frame.
        var recorded = Runtime.Draw();
        // SettledCrowd has warmed up only Work, so one view goes through the window before the
        // timing starts.
        crowd.Time(Frame);
        return Measure.MedianRatio(15, () => crowd.Time(Frame), () => Measure.Milliseconds(Replay, Crowd.FramesPerView));

        void Frame() => RunFrame(window);

        void Replay() => window.Renderer.Present(recorded);
    }

    /// <summary>The most in any frame.</summary>
    public static double DrawCalls()
    {
        using var crowd = SettledCrowd();
        var most = 0;
        for (var i = 0; i < Views; i++) crowd.Time(() => most = Math.Max(most, Work().Batches.Length));
        return most;
    }

    public static double FrameBytes()
    {
        using var crowd = SettledCrowd();
        using var window = OpenUnpacedWindow();
        var frame = () => RunFrame(window);
        frame();

        // Starting from the negated count leaves just the difference once the later count is
        // added: -1000 and then 1500 make 500.
        var (inFrames, onWorkers) = (0L, -BytesOnOtherThreads());
        for (var i = 0; i < Views; i++)
        {
            // Kept outside the weighing, so that inFrames holds only what the frames allocate.
            crowd.Serve();
            inFrames += Measure.BytesOnThisThread(frame, Crowd.FramesPerView);
        }
        onWorkers += BytesOnOtherThreads();

        // The workers receive for the game and for the bots, which are the same client and are sent the same crowd.
        return (inFrames + (double)onWorkers / Players) / (Views * Crowd.FramesPerView);

        static long BytesOnOtherThreads() => GC.GetTotalAllocatedBytes(precise: true) - GC.GetAllocatedBytesForCurrentThread();
    }

    public static double GrowthRatio()
    {
        using var crowd = new Crowd(monsters: 299, players: 1);
        Measure.WarmUp(() => crowd.Time(() => Work()));
        return Measure.MedianRatio(9, () => WorkAt(3000), () => WorkAt(300));

        double WorkAt(int entities)
        {
            // The player is an entity too, so 3000 entities take 2999 monsters.
            crowd.Resize(entities - 1);
            return Measure.Median(Enumerable.Range(0, 7).Select(_ => crowd.Time(() => Work())));
        }
    }

    public static double UpdateBytes()
    {
        using var crowd = SettledCrowd();
        var (bytes, records) = (0L, 0);

        // A heartbeat's answer comes in among the views, and would be written into a label.
        crowd.Client.TotalServerGapCallback = null;
        for (var i = 0; i < Views; i++)
        {
            crowd.Serve();
            // ToList reads the positions now; a lazy query would read them after the queue has run
            // and find no change.
            var were = crowd.Client.EntityDic.Values.Select(entity => (Entity: entity, At: entity.position.Vector)).ToList();
            bytes += Measure.BytesOnThisThread(crowd.Client.RunAndClearQueue);
            records += were.Count(was => was.Entity.position.Vector != was.At);
            // These frames are not weighed; they play out the view before the next one is served.
            Measure.Milliseconds(() => Work(), Crowd.FramesPerView);
        }
        Measure.Note($"{bytes} bytes for {records} records");
        return (double)bytes / records;
    }

    static Crowd SettledCrowd()
    {
        var crowd = new Crowd(Monsters, Players);
        Measure.WarmUp(() => crowd.Time(() => Work()));
        return crowd;
    }

    /// <summary>All of a frame but the graphics card's part.</summary>
    static DrawList Work()
    {
        Runtime.Step(Crowd.FrameSeconds);
        return Runtime.Draw();
    }

    static void RunFrame(GameWindow window)
    {
        if (!window.RunFrame(Crowd.FrameSeconds)) throw new InvalidOperationException("The window must stay in sight.");
    }

    static unsafe GameWindow OpenUnpacedWindow()
    {
        var window = new GameWindow();
        using var windows = SDL_GetWindows()!;
        // With vsync on, a frame's time would include the wait for the display.
        SDL_SetRenderVSync(SDL_GetRenderer(windows[0]), 0);
        return window;
    }
}
