using System.Runtime.InteropServices;

namespace Cinderdeep.Engine;

/// <summary>
/// A corner of a triangle. The colour is premultiplied and multiplies the texture, so one blend mode serves all:
/// alpha 0 adds light, and channels far above 1 turn a sprite white.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
