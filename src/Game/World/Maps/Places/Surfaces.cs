/*
 * Holds the surfaces and liquids that the places lay with Cover and Flood. Those with set colours
 * are fields, one shared instance each, so a change shows on every map that uses them. Those that
 * vary by place are built by methods from the caller's colours, and Trodden extends what Bare
 * returns.
 */
namespace Cinderdeep;

/// <summary>The grounds and liquids that several places share.</summary>
static class Surfaces
{
    /// <summary>
    /// Decals given by Share alone keep the default colour 0xffffff. Shares add up to about 0.19 of
    /// the cells for Grass but 0.74 for Flowerbed, which makes the bed so much denser.
    /// </summary>
    public static readonly Surface
        Grass = new(0x86c256, new("blades", 0x68a84a, 0.09f), new("tuft", 0x68a84a, 0.04f), new("blades", 0xa8d86c, 0.04f),
            new("flowers_white", Share: 0.014f), new("flowers_yellow", Share: 0.008f)),
        Dirt = new(0xdcb87c, new("specks", 0xc49c64, 0.14f), new("pebbles", 0xe8d8b8, 0.04f))
        {
            Edge = 0xb9b062,
            Fringe = new("tuft", 0x74b24e, 0.35f),
        },
        TallGrass = new(0x74b24e, new("tuft", 0x5c9c44, 0.55f) { Size = 1.4f }, new("tuft", 0x9cd064, 0.3f) { Size = 1.2f })
        {
            // Strays further than the default of 0.55, which Dirt and Flowerbed keep.
            Wobble = 1,
            Fringe = new("tuft", 0x74b24e, 0.7f),
        },
        Flowerbed = new(0x78b850, new("flowers_pink", Share: 0.26f), new("flowers_white", Share: 0.2f), new("flowers_blue", Share: 0.14f),
            new("flowers_yellow", Share: 0.14f));

    public static readonly Liquid
        Pond = new(0xd8c488, 0x94683f, 0.5f, 0xd8f6f0, 0x5cc4dc, 0x46a6d4, new("ripple", 0xb4ecf4, 0.1f), new("lily", Share: 0.05f))
        {
            Fringe = new("pebbles", 0xd0ccc4, 0.25f),
        },
        Lava = new(0x54444c, 0x8a3a26, 0.5f, 0xffe080, 0xffa030, 0xee6a24, new("crust", Share: 0.09f) { Size = 1.3f, Glows = true },
            new("ripple", 0xffb848, 0.16f) { Glows = true })
        {
            // Of the two liquids here, only Lava casts light on its banks; its decals glow as
            // well, and so keep their colours in the dark.
            Glow = 0xf06418,
            Fringe = new("pebbles", 0x80707a, 0.5f) { Size = 1.4f },
        };

    /// <summary>Bare rock or earth, with marks of a darker and a lighter colour.</summary>
    public static Surface Bare(int rgb, int dark, int light, params Decal[] more) =>
        new(rgb, [new("specks", dark, 0.06f), new("crack", dark, 0.014f), new("pebbles", light, 0.028f), .. more]);

    /// <summary>A way trodden into rock or earth, with the loose stones kicked to its sides.</summary>
    public static Surface Trodden(int rgb, int dark, int light, params Decal[] more) =>
        Bare(rgb, dark, light, more) with { Wobble = 0.8f, Fringe = new("pebbles", light, 0.22f) };

    /// <summary>
    /// The mortar is the ground itself and shows wherever a stone is missing: a share of 0.94
    /// leaves about 6 in 100 bare. Without wobble the kerb follows the shape exactly.
    /// </summary>
    public static Surface Paved(int mortar, int stone, int kerb, float size, float share = 1) =>
        new(mortar) { Edge = kerb, Wobble = 0, Paving = new("flagstone", stone, share) { Size = size } };
}
