namespace Cinderdeep;

/// <summary>The views that are drawn. The side is a three-quarter view to the left, and is mirrored for the right.</summary>
public enum Facing { Side, Front, Back }

/// <summary>One choice in a list of a <see cref="SpriteCollection"/>.</summary>
public sealed class SpriteEntry
{
    public required string Name { get; init; }

    /// <summary>The picture of a part that has only one: a face part, a weapon or a shield.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>By <see cref="Facing"/>: the hair, the ears, a body's head or an armour's helmet.</summary>
    public Sprite?[] Sprites { get; init; } = [];

    /// <summary>What shows of <see cref="Sprites"/> below a helmet's brim.</summary>
    public Sprite?[] UnderHelmet { get; init; } = [];

    /// <summary>The part of the eyes that takes their colour.</summary>
    public Sprite? Iris { get; init; }

    public Sprite?[] Torso { get; init; } = [];

    public Sprite?[] Leg { get; init; } = [];

    public Sprite? Arm { get; init; }

    public Sprite? Cape { get; init; }

    /// <summary>A body's skin tone, which the ears take too.</summary>
    public Color Tint { get; init; } = Color.White;
}
