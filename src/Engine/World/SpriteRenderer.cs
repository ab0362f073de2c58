namespace Cinderdeep.Engine;

/// <summary>Draws one sprite, with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Renderer, ITinted, IPictured
{
    static readonly Mesh sliced = new();
    static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(-1, 1);

    Vector2? size;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; }

    /// <summary>Mirrors the sprite about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>The drawn size in world units: the sprite's own until it is set. A sprite's border is not stretched.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.WorldSize ?? Vector2.Zero;
        set => size = value;
    }

    public override Rect LocalBounds => Sprite is null ? default : FlipX ? Area(Sprite).Transformed(Flip) : Area(Sprite);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToTarget)
    {
        if (Sprite is not { } sprite || Color.A <= 0) return;
        var toTarget = Transform.Flat * worldToTarget;
        if (FlipX) toTarget = Flip * toTarget;
        var color = Material.VertexColor(Color);
        if (size is null || sprite.Border == default)
        {
            list.AddSprite(sprite, Size, toTarget, color);
            return;
        }
        sliced.Clear();
        sliced.AddSprite(sprite, Area(sprite), color, 1 / Sprite.PixelsPerUnit);
        list.Add(sprite.Texture, sliced.Vertices, toTarget, Vector4.One);
    }

    Rect Area(Sprite sprite) => new(-sprite.Pivot * Size, Size);
}
