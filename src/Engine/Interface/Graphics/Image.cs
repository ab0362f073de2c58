namespace Cinderdeep.Engine;

/// <summary>How an image shows <see cref="Image.FillAmount"/> of itself.</summary>
public enum FillMethod
{
    None,

    /// <summary>From the left. A sprite with a border is shortened, so that a bar keeps its round end.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite stretched over the rectangle, sliced if it has a border. With none it is unseen, but can be hit.</summary>
public class Image : Graphic, IPictured
{
    public Sprite? Sprite { get; set => Change(ref field, value, resizes: true); }

    public bool PreserveAspect { get; set => Change(ref field, value); }

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public override float PreferredWidth => Sprite?.Size.X ?? 0;

    internal override Texture? Texture => Sprite?.Texture;

    public override float HeightAt(float width) => Sprite?.Size.Y ?? 0;

    public void SetNativeSize()
    {
        if (Sprite is not null) this.RectTransform.Size = Sprite.Size;
    }

    private protected override void Build(Mesh mesh, float pixelsPerUnit)
    {
        if (Sprite is null) return;
        var area = this.RectTransform.Rect;
        if (PreserveAspect)
        {
            var fit = area.Size / Sprite.Size;
            var size = Sprite.Size * MathF.Min(fit.X, fit.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        var filled = FillMethod switch
        {
            FillMethod.Horizontal => area with { Width = area.Width * FillAmount },
            FillMethod.Vertical => area with { Height = area.Height * FillAmount },
            _ => area,
        };
        if (FillMethod == FillMethod.None || FillAmount == 1 || (Sprite.Border != default && FillMethod != FillMethod.Radial))
        {
            mesh.AddSprite(Sprite, filled, Color.Premultiplied);
            return;
        }

        var drawn = new Rect(area.Min + Sprite.Drawn.Min * area.Size / Sprite.Size, Sprite.Drawn.Size * area.Size / Sprite.Size);
        if (FillMethod == FillMethod.Radial) AddSector(mesh, Sprite, drawn);
        else if (drawn.Intersect(filled) is { IsEmpty: false } part)
            mesh.AddQuad(part, Rect.Between(UvAt(Sprite, drawn, part.Min), UvAt(Sprite, drawn, part.Max)), Color.Premultiplied);
    }

    // A fan of eighths, whose outer corners lie on the rectangle's edge.
    void AddSector(Mesh mesh, Sprite sprite, Rect drawn)
    {
        for (var from = 0f; from < FillAmount; from += 0.125f)
            mesh.AddTriangle(At(drawn.Center), At(OnEdge(from)), At(OnEdge(MathF.Min(from + 0.125f, FillAmount))));

        Vertex At(Vector2 point) => new(point, Color.Premultiplied, UvAt(sprite, drawn, point));

        Vector2 OnEdge(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return drawn.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * drawn.Size / 2;
        }
    }

    static Vector2 UvAt(Sprite sprite, Rect drawn, Vector2 point)
    {
        var along = (point - drawn.Min) / drawn.Size;
        return sprite.Uv.Min + new Vector2(along.X, 1 - along.Y) * sprite.Uv.Size;
    }
}
