/*
 * Starts a program with its output redirected and lets the caller block until a given text appears
 * in it. The process's output callback fills a queue that WaitFor drains, so lines that one call
 * has passed over are gone for the next. Disposal kills the program.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Cinderdeep.Bench;

/// <summary>A program that runs until this is disposed.</summary>
sealed class Child : IDisposable
{
    readonly BlockingCollection<string> lines = [];
    readonly Process process;

    public Child(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) lines.CompleteAdding();
            else lines.Add(e.Data);
        };
        process.BeginOutputReadLine();
    }

    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    public void WaitFor(string text)
    {
        // False comes after a minute without a line, or at once when the output has ended and the
        // queue is empty. Each line starts the minute anew.
        while (lines.TryTake(out var line, TimeSpan.FromMinutes(1)))
            if (line.Contains(text)) return;
        throw new InvalidOperationException($"{process.StartInfo.ArgumentList[0]} never said \"{text}\".");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
