using Cinderdeep.Desktop;
using static SDL.SDL3;

namespace Cinderdeep.Bench;

static class CrowdFigures
{
    const int Monsters = 500, Players = 50, Frames = 600;

    public static double FrameRatio()
    {
        using var crowd = new Crowd(Monsters, Players);
        using var window = OpenUnpacedWindow();

        // The engine reuses its list, so this is always that of the latest frame.
        var recorded = Runtime.Draw();
        Measure.WarmUp(() => crowd.Time(Work));
        Measure.WarmUp(() => crowd.Time(Frame));
        return Measure.MedianRatio(21, () => crowd.Time(Frame), () => Replay(window, recorded));

        void Frame()
        {
            if (!window.RunFrame(Crowd.FrameSeconds)) throw new InvalidOperationException("The window must stay in sight.");
        }
    }

    /// <summary>The most in any frame.</summary>
    public static double DrawCalls()
    {
        using var crowd = new Crowd(Monsters, Players);
        return Enumerable.Range(0, Frames).Max(_ =>
        {
            crowd.Serve();
            Runtime.Step(Crowd.FrameSeconds);
            return Runtime.Draw().Batches.Length;
        });
    }

    /// <summary>On every thread, so with the receiving of the views; only what this thread allocates as the server is left out.</summary>
    public static double FrameBytes()
    {
        using var crowd = new Crowd(Monsters, Players);
        using var window = OpenUnpacedWindow();
        Measure.WarmUp(() => crowd.Time(() => window.RunFrame(Crowd.FrameSeconds)));

        var notTheGames = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            crowd.Serve();
            notTheGames += GC.GetAllocatedBytesForCurrentThread() - before;
            window.RunFrame(Crowd.FrameSeconds);
        }
        return (double)(GC.GetTotalAllocatedBytes(precise: true) - notTheGames) / Frames;
    }

    public static double GrowthRatio()
    {
        using var crowd = new Crowd(monsters: 299, players: 1);
        Measure.WarmUp(() => crowd.Time(Work));
        return Measure.MedianRatio(7, () => WorkAt(3000), () => WorkAt(300));

        double WorkAt(int entities)
        {
            crowd.Resize(entities - 1);
            return Enumerable.Range(0, 6).Average(_ => crowd.Time(Work));
        }
    }

    public static double UpdateBytes()
    {
        using var crowd = new Crowd(Monsters, Players);
        var (bytes, records) = (0L, 0);
        for (var i = 0; i < Frames; i++)
        {
            crowd.Serve();
            var were = crowd.Client.EntityDic.Values.Select(entity => (Entity: entity, At: entity.position.Vector)).ToList();
            var before = GC.GetAllocatedBytesForCurrentThread();
            crowd.Client.RunAndClearQueue();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            records += were.Count(was => was.Entity.position.Vector != was.At);
            Work();
        }
        Measure.Note($"{bytes} bytes for {records} records");
        return (double)bytes / records;
    }

    /// <summary>All of a frame but the graphics card's part.</summary>
    static void Work()
    {
        Runtime.Step(Crowd.FrameSeconds);
        Runtime.Draw();
    }

    static double Replay(GameWindow window, DrawList list) =>
        Enumerable.Range(0, Crowd.FramesPerView).Average(_ => Measure.Milliseconds(() => window.Renderer.Present(list)));

    static unsafe GameWindow OpenUnpacedWindow()
    {
        var window = new GameWindow();
        using var windows = SDL_GetWindows()!;
        SDL_SetRenderVSync(SDL_GetRenderer(windows[0]), 0);
        return window;
    }
}
