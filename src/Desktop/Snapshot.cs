using System.Collections.Concurrent;
using SkiaSharp;

namespace Cinderdeep.Desktop;

/// <summary>Draws frames with the window's renderer but no display. Any thread may call it, in a process that has no game window.</summary>
public static class Snapshot
{
    static readonly BlockingCollection<Action> jobs = [];
    static BatchRenderer? renderer;

    // A graphics context belongs to the thread that made it, so one thread does all the drawing.
    static Snapshot() => new Thread(Work) { IsBackground = true, Name = nameof(Snapshot) }.Start();

    public static void Save(DrawList drawList, int width, int height, string pngPath)
    {
        using var picture = Take(drawList, width, height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        using var file = File.Create(pngPath);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public static SKBitmap Take(DrawList drawList, int width, int height)
    {
        var job = new Task<SKBitmap>(() => (renderer ??= Open()).Capture(drawList, width, height));
        jobs.Add(job.RunSynchronously);
        return job.GetAwaiter().GetResult();
    }

    static void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable()) job();
    }

    static unsafe BatchRenderer Open()
    {
        // The offscreen driver needs EGL. Where that is not a given, a window that is never shown does as well.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        var window = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_CreateWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN) : null;
        if (window is null) throw new InvalidOperationException($"Cannot draw off screen: {SDL_GetError()}");
        return new BatchRenderer(window);
    }
}
