namespace Cinderdeep.Engine;

public sealed record TextAsset(string Text) : IAsset<TextAsset>
{
    public static TextAsset Read(string address)
    {
        using var reader = new StreamReader(Assets.Open(address));
        return new(reader.ReadToEnd());
    }
}
