using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Cinderdeep.Engine;

/// <summary>
/// Asks the processor for an object's memory before it is read. A pass over thousands of figures loses most of its time
/// waiting for each one to come from memory; asking a few turns ahead lets those waits overlap. It is only a hint: it
/// changes nothing, and does nothing where the processor has no such instruction.
/// </summary>
public static class Prefetch
{
    const int Line = 64;

    /// <summary>The first lines of the object: a line holds 64 bytes, the object's header included.</summary>
    public static unsafe void Object(object? target, int lines = 1)
    {
        if (!Sse.IsSupported || target is null) return;

        // Where the object lies now. Should it move before the memory comes, the hint is merely wasted.
        var start = (byte*)Unsafe.As<object, nint>(ref target);
        for (var i = 0; i < lines; i++) Sse.Prefetch0(start + i * Line);
    }

    /// <summary>Each of the objects.</summary>
    public static void Each<T>(ReadOnlySpan<T> targets, int lines = 1) where T : class
    {
        foreach (var target in targets) Object(target, lines);
    }

    /// <summary>The memory of the span itself, such as the array behind a list.</summary>
    public static unsafe void Items<T>(ReadOnlySpan<T> items)
    {
        if (!Sse.IsSupported || items.IsEmpty) return;
        var start = (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(items));
        for (var offset = 0; offset < items.Length * Unsafe.SizeOf<T>(); offset += Line) Sse.Prefetch0(start + offset);
    }
}
