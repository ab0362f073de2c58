namespace Cinderdeep.Engine;

/// <summary>A round pool of light that brightens whatever sorts below it.</summary>
public sealed class GlowLight : Renderer, ITinted
{
    /// <summary>A white disc that fades out towards its rim.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float OuterRadius { get; set; } = 1;

    public override Rect LocalBounds => new(-OuterRadius, -OuterRadius, 2 * OuterRadius, 2 * OuterRadius);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToTarget)
    {
        if (Sprite is null || Intensity <= 0) return;
        list.AddSprite(Sprite, LocalBounds.Size, Transform.Flat * worldToTarget, Material.Additive.VertexColor(Color) * Intensity);
    }
}
