/*
 * Draws one quad over the object's rectangle with texture coordinates from 0 to 1, so the picture
 * stretches to fit; its own pixel size matters only to layout and SetNativeSize, and with no
 * picture no quad is added.
 */
namespace Cinderdeep.Engine;

/// <summary>A whole texture, such as a layer camera's, stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Picture { get; set => Change(ref field, value, resizes: true); }

    public override float PreferredWidth => Picture?.Width ?? 0;

    internal override Texture? Texture => Picture;

    public override float HeightAt(float width) => Picture?.Height ?? 0;

    public void SetNativeSize()
    {
        if (Picture is not null) this.RectTransform.Size = new(Picture.Width, Picture.Height);
    }

    private protected override void Build(Mesh mesh, float pixelsPerUnit)
    {
        if (Picture is not null) mesh.AddQuad(this.RectTransform.Rect, new Rect(0, 0, 1, 1), Color.Premultiplied);
    }
}
