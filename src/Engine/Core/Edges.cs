namespace Cinderdeep.Engine;

/// <summary>A distance on each side of a rectangle: padding, or a sprite's border.</summary>
public readonly record struct Edges(float Left, float Right, float Top, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, horizontal, vertical, vertical) { }

    /// <summary>Left plus right, and top plus bottom.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
