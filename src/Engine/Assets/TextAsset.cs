/*
 * Turns an address into a string through Assets.Open, closing the stream even when reading fails.
 */
namespace Cinderdeep.Engine;

/// <summary>A UTF-8 file, read whole.</summary>
public sealed record TextAsset(string Text) : IAsset<TextAsset>
{
    public static TextAsset Read(string address)
    {
        using var reader = new StreamReader(Assets.Open(address));
        return new(reader.ReadToEnd());
    }
}
