using Microsoft.Extensions.Time.Testing;

namespace Cinderdeep.Testing;

/// <summary>
/// Runs the engine with no window on a stepped clock, and uses it as a player does: by pointer position and keys.
/// An error line that a test has not taken, or a missing text on screen, fails the test.
/// </summary>
public partial class Stage : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    public Stage()
    {
        Runtime.Shutdown();
        Runtime.ScreenSize = WindowSize;
        Clock.Source = Time;
        Device.Current = new Device();
        Preferences.Open(null);
        Rand.Seed(1);
    }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public LogCapture Logs { get; } = new();

    /// <summary>The reference size, unless CINDERDEEP_WINDOW gives another, such as 960x540.</summary>
    static Vector2 WindowSize => Environment.GetEnvironmentVariable("CINDERDEEP_WINDOW")?.Split('x') is [var width, var height]
        ? new(int.Parse(width), int.Parse(height))
        : new(1280, 720);

    /// <summary>Opens a scene of these objects.</summary>
    public void Open(params SceneObject[] roots)
    {
        Scenes.Register("Stage", scene => Array.ForEach(roots, root => scene.Add(root)));
        Scenes.Load("Stage");
        Step();
    }

    /// <summary>Opens a scene with these interface objects on a canvas.</summary>
    public void Show(params SceneObject[] views) => Open(Canvas.Create("Canvas", 0).With(views));

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(seconds));
            BeforeFrame();
            Runtime.Step(seconds);
        }
    }

    public void Play(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails if it has not after so many seconds of play.</summary>
    public void Until(Func<bool> condition, float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0) throw Failure($"Not after {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>Fails now for what would otherwise fail the test at its end.</summary>
    public void AssertNothingIsWrong()
    {
        if (MissingTexts().Concat(Logs.TakeErrors()).FirstOrDefault() is { } problem) throw Failure(problem);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        var problems = MissingTexts().ToList();
        Runtime.Shutdown();
        problems.AddRange(Logs.TakeErrors());
        Logs.Dispose();
        Clock.Source = TimeProvider.System;
        if (problems.Count > 0) throw new StageException(string.Join('\n', problems.Take(5)));
    }

    /// <summary>Waits for whatever other threads are doing for the game, so that every run takes the same course.</summary>
    protected virtual void BeforeFrame()
    {
        if (!Background.WaitForAll(TimeSpan.FromSeconds(30))) throw Failure("Background work did not end");
    }

    public StageException Failure(string message) =>
        new($"{message}\nOn screen: {string.Join(" | ", Texts).ReplaceLineEndings(" ")}\n{string.Join('\n', Logs.TakeErrors().Take(3))}");
}

public sealed class StageException(string message) : Exception(message);
