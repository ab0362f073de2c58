namespace Cinderdeep;

/// <summary>The sprite parts of a character rig.</summary>
public sealed class SRSetter : SpriteParts
{
    public Component GetMono() => this;
}
