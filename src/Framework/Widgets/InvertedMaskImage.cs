namespace Cinderdeep;

/// <summary>An image with the enclosing mask cut out of it.</summary>
public sealed class InvertedMaskImage : Image
{
    public override bool InvertsMask => true;
}
