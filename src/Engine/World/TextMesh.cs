namespace Cinderdeep.Engine;

/// <summary>Unwrapped text in the world, aligned to the object's position. Its style's lengths are reference pixels.</summary>
public sealed class TextMesh : Renderer, ITinted
{
    readonly TextLayout layout = new();
    readonly Mesh mesh = new();
    [NotCopied] (string Text, TextStyle Style, Color Color) built;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(18) { Horizontal = Align.Center };

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units.</summary>
    public Vector2 Size => Lines.Size / Sprite.PixelsPerUnit;

    public TextLayout Lines => layout.Set(Text, Style, float.PositiveInfinity);

    public override Rect LocalBounds => new(-Size, 2 * Size);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToTarget)
    {
        // Fading is a tint of the finished mesh, so that it costs no rebuild.
        var (wanted, scale) = ((Text, Style, Color with { A = 1 }), worldToTarget.M11 / Sprite.PixelsPerUnit);
        if (built != wanted || !layout.IsBuiltFor(scale))
        {
            built = wanted;
            mesh.Clear();
            Lines.Build(mesh, default, built.Color, scale);
        }
        var toTarget = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * Transform.Flat * worldToTarget;
        list.Add(Glyphs.Texture, mesh.Vertices, toTarget, new Vector4(Maths.Clamp01(Color.A)));
    }
}
