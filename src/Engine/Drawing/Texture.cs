namespace Cinderdeep.Engine;

/// <summary>
/// A picture on the graphics card, as premultiplied RGBA bytes from the top row down. The engine holds no pixels:
/// a renderer asks for them when it first draws the texture.
/// </summary>
public sealed class Texture(int width, int height, Texture.PixelReader? read = null)
{
    /// <summary>Fills a zeroed buffer with whole rows, of width × 4 bytes each.</summary>
    public delegate void PixelReader(Span<byte> pixels, int firstRow = 0);

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>Null for a texture that a camera draws into.</summary>
    public PixelReader? Read => read;

    /// <summary>Pixels laid over the texture after it was read, oldest first. A renderer remembers how many it has applied.</summary>
    public List<Patch> Patches { get; } = [];

    /// <summary>How many patches were dropped from the front of the list because later ones replace them.</summary>
    public int DroppedPatches { get; private set; }

    public void DropPatches()
    {
        DroppedPatches += Patches.Count;
        Patches.Clear();
    }

    /// <summary>A block of white pixels, given as one alpha byte each.</summary>
    public readonly record struct Patch(int X, int Y, int Width, int Height, byte[] Alpha);
}
