/*
 * Builds one GroundPicture from a site's regions. The constructor turns patches and pools into
 * depth fields, and Paint fills each where it passes a level: a lower level covers a wider area,
 * and a later fill hides an earlier one. That is why land comes before pools, and fringes,
 * scatter, marks and shadows follow both. Paint adds to the picture made in the constructor, so a
 * second call would paint everything twice.
 */
namespace Cinderdeep;

/// <summary>Paints a map's ground: first its colours and paving, then the sprites that lie on them.</summary>
sealed partial class GroundPainter
{
    static readonly Color Ink = Color.Rgb(0x2b1d1a), Shadow = Color.Rgb(0x1c1430, 0.26f);

    readonly Site site;
    readonly GroundPicture picture;
    readonly GroundBrush brush;
    readonly List<(Surface Surface, Field Depth)> patches;
    readonly List<(Liquid Liquid, Field Bank, Field Surface)> pools;
    readonly Field swell;

    public GroundPainter(Site site, LightMap light)
    {
        this.site = site;
        picture = new GroundPicture { Area = site.Area, SortingOrder = DrawOrder.Ground };
        brush = new GroundBrush(picture, light);
        swell = Field.Noise(site.Area, 7, 2).Plus(site.Ripples, 0.22f);
        patches = site.Scenery.Patches.ConvertAll(patch =>
            (patch.Surface, Field.OfShapes(site.Area, patch.Shapes).Plus(site.Ripples, patch.Surface.Wobble).Blurred(1)));
        // The surface is the bank sunk by Drop, so the strip that is in the bank but not in the
        // surface shows as the pool's face.
        pools = site.Pools.ConvertAll(pool => (pool.Liquid, pool.Depth, pool.Depth.Sunk(pool.Liquid.Drop)));
    }

    public GroundPicture Paint(List<StandingProp> props)
    {
        PaintLand();
        pools.ForEach(PaintPool);
        foreach (var (surface, depth) in patches) Fringe(surface.Fringe, depth, -0.12f, point => !IsOverlaid(depth, point));
        foreach (var (liquid, bank, _) in pools) Fringe(liquid.Fringe, bank, -0.4f, point => site.Wilds.At(point) < 0.6f);
        Scatter();
        LayMarks();
        CastShadows(props);
        return picture;
    }

    void PaintLand()
    {
        var biome = site.Biome;
        // Each sample is above this level, so the whole map is covered.
        brush.Fill(swell, float.MinValue, Color.Rgb(biome.Ground.Rgb));
        brush.Fill(swell, 0.36f, Color.Rgb(biome.Mottle.Light));
        // Negated, so that the same level picks the hollows, where the swell is below -0.36.
        brush.Fill(new Field(site.Area).Plus(swell, -1), 0.36f, Color.Rgb(biome.Mottle.Dark));
        foreach (var (surface, depth) in patches)
        {
            // The lower level reaches further out than the surface itself, which leaves a rim in
            // the edge colour.
            if (surface.Edge is { } edge) brush.Fill(depth, -0.22f, Color.Rgb(edge));
            brush.Fill(depth, 0, Color.Rgb(surface.Rgb));
            if (surface.Paving is { } stone) Pave(depth.At, stone, surface.Rgb);
        }
        brush.Fill(site.Wilds.Plus(site.Ripples, 0.2f), biome.Border is null ? 0.15f : 0.7f, Color.Rgb(biome.Undergrowth), softness: 0.6f);
    }

    void PaintPool((Liquid Liquid, Field Bank, Field Surface) pool)
    {
        var (liquid, bank, surface) = pool;
        var glows = liquid.Glow is not null;
        brush.Fill(bank.Plus(site.Ripples, 0.25f), -0.55f, Color.Rgb(liquid.Shore));
        // The face, filled next at 0.03, covers all but a thin outline of this.
        brush.Fill(bank, -0.06f, Ink);
        brush.Fill(bank, 0.03f, Color.Rgb(liquid.Face));
        // Keeps stones inside the bank and out of the liquid. Where the surface is 0.5 deep the
        // result is at most 0.1, too little for a stone 1 unit wide, which needs 0.36.
        if (liquid.Masonry is { } stone) Pave(point => MathF.Min(bank.At(point), 0.6f - surface.At(point)), stone, liquid.Face);
        brush.Fill(surface, 0.03f, Color.Rgb(liquid.Rim), glows: glows);
        brush.Fill(surface.Plus(site.Ripples, 0.08f), 0.2f, Color.Rgb(liquid.Shallow), glows: glows);
        brush.Fill(surface.Blurred(2).Plus(site.Ripples, 0.14f), 0.9f, Color.Rgb(liquid.Deep), glows: glows);
    }
}
