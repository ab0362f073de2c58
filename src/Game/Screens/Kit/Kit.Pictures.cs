using System.Linq.Expressions;

namespace Cinderdeep;

public static partial class Kit
{
    /// <summary>A sprite, given as "atlas/name", at its own size or stretched to the size that it is given.</summary>
    public static SceneObject Picture(string sprite) => Box().Named(sprite[(sprite.IndexOf('/') + 1)..]).On(sprite);

    /// <summary>A sprite fitted into a square. With none it is empty, for the logic to fill.</summary>
    public static SceneObject Icon(string? sprite = null, float size = Theme.IconSize) =>
        Box().Named("Icon").Size(size).With(new Image { Sprite = sprite is null ? null : Art.Sprite(sprite), PreserveAspect = true });

    public static SceneObject Icon(Expression<Func<Sprite?>> member, float size = Theme.IconSize)
    {
        var icon = Icon(size: size);
        return icon.Bind(member, icon.Get<Image>(), nameof(Image.Sprite));
    }

    /// <summary>A soft light in the middle of its parent, behind what is shown off there. <c>Tinted</c> gives it its colour.</summary>
    public static SceneObject Glow(float width, float? height = null) =>
        Picture("ui/glow").Named("Glow").Place(new(0.5f), new(0.5f), new(width, height ?? width));

    /// <summary>A large icon in a glow, to head a column.</summary>
    public static SceneObject Emblem(string icon, float size) =>
        Box(Glow(size * 1.8f).Tinted(Theme.Sky with { A = 0.35f }), Icon(icon, size).At(Anchor.Center)).Height(size);

    /// <summary>A picture of the scenes atlas that fills a frame, cut where it overhangs.</summary>
    public static SceneObject Vista(SceneObject picture, float width, float height)
    {
        var size = new Vector2(360, 140);
        size *= MathF.Max(width / size.X, height / size.Y);
        return Box(Box(picture.Size(size.X, size.Y).At(Anchor.Center)).Cover(2).With(new Mask()), Picture("ui/picture_frame").Cover(-1))
            .Size(width, height);
    }

    /// <summary>An icon in an item frame. <c>Tinted</c> gives the frame its grade's colour.</summary>
    public static SceneObject Slot(SceneObject icon, float size = Theme.SlotSize) =>
        Box(icon.Cover(size / 9)).Named("Slot").Size(size).On("ui/slot").Tinted(Color.Rgb(0x7c86a8));

    /// <summary>A small outlined label in the bottom-right corner of a slot, or in another.</summary>
    public static SceneObject Badge(this SceneObject slot, SceneObject label, Anchor corner = Anchor.BottomRight) =>
        slot.With(label.Small().OneLine().Outlined().At(corner, 6, 3));

    /// <summary>A bright frame around its parent, for what is selected.</summary>
    public static SceneObject Highlight() => Picture("ui/highlight").Cover(-2);

    /// <summary>The red dot on its parent's corner that says something is waiting.</summary>
    public static SceneObject Dot() => Picture("ui/dot").At(Anchor.TopRight, -4, -4);

    /// <summary>A price or an amount held: its icon and its number.</summary>
    public static SceneObject Cost(SceneObject icon, SceneObject amount) => Row(icon, amount.OneLine()).Gap(6);

    /// <summary>A word on a small coloured plate.</summary>
    public static SceneObject Tag(SceneObject label, Color color) =>
        Row(label.Small().OneLine().Outlined()).On("ui/tag").Tinted(color).Pad(10, 0).Height(26);

    /// <summary>A bar in its track. Further children, such as a label, lie over it.</summary>
    public static SceneObject Gauge(Color color, out Image bar, float height = 20) =>
        Box(Bar(color).Ref(out bar)).Named("Gauge").On("ui/track").Height(height);

    public static SceneObject Gauge(Color color, Expression<Func<float>> fill, float height = 20) =>
        Gauge(color, out var bar, height).Bind(fill, bar, nameof(Image.FillAmount));

    /// <summary>One more bar for a gauge's track.</summary>
    public static SceneObject Bar(Color color) =>
        Picture("ui/bar").Tinted(color).Cover(3).Set<Image>(image => image.FillMethod = FillMethod.Horizontal);
}
