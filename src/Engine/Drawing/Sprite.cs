namespace Cinderdeep.Engine;

/// <summary>A picture within a texture. Lengths are reference pixels, with y up from its bottom-left corner.</summary>
public sealed class Sprite
{
    /// <summary>Reference pixels to one world unit.</summary>
    public const float PixelsPerUnit = 40;

    public required string Name { get; init; }

    public required Texture Texture { get; init; }

    /// <summary>The size as drawn by the artist, transparent margins included.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The part of the picture that has pixels.</summary>
    public required Rect Drawn { get; init; }

    /// <summary>Where <see cref="Drawn"/> lies in the texture, from 0 to 1, with y down.</summary>
    public required Rect Uv { get; init; }

    /// <summary>The point that sits on the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The margins that keep their size when the sprite is stretched. A sprite with a border is not trimmed.</summary>
    public Edges Border { get; init; }

    public Vector2 WorldSize => Size / PixelsPerUnit;

    public override string ToString() => Name;
}
