/*
 * Lays out two places under the open sky, a meadow and a forest. Each method starts from a biome
 * and chains calls that cover ground, flood pools and place props by coordinates; the result is
 * read when a map is dressed. Site marks props and pools in a table of its own and leaves the
 * map's grid as it was, so a layout has to be matched to the map's cells by hand.
 */
using static Cinderdeep.Fixtures;
using static Cinderdeep.Shape;
using static Cinderdeep.Surfaces;

namespace Cinderdeep;

public static partial class Places
{
    /// <summary>
    /// Three of the six rim entries are deep bushes, so about half of the rim is, where all of them
    /// fit. A gloom of 0.42 leaves 0.58 of the light in the depths. With no border set, tall plants
    /// may reach 1.8 over the open ground behind them.
    /// </summary>
    static Biome DeepWood => new()
    {
        Music = "forest",
        Ground = new(0x4f9460, new("blades", 0x3c7c58, 0.08f), new("fern", 0x387452, 0.03f), new("tuft", 0x68ac68, 0.03f),
            new("leaves", 0x9cb060, 0.025f), new("caps", 0xf0d8a8, 0.008f), new("flowers_blue", Share: 0.008f)),
        Mottle = (0x478a5c, 0x599e62),
        Undergrowth = 0x224e44,
        Thicket = new([Bush("deep"), Bush("deep"), Bush("deep"), Bush("green"), Boulder("mossy"), Oak("deep")],
            [Oak("deep"), Oak("deep"), Pine("deep"), Pine("deep"), Pine("green")]),
        Daylight = 0xdce8f0,
        Gloom = 0.42f,
        Air = new("glow", 0xd8ff70, 0.65f),
    };

    /// <summary>
    /// Both shorter trails start at (0, 0), within the oval of dirt, and so meet the long one that
    /// crosses from x = -32 to 32. The reeds follow the rim of the pond and have to move with it.
    /// Site floods only wild cells, so the pond's oval may reach over open ground without wetting
    /// it.
    /// </summary>
    static Scenery Meadow() => new Scenery(Daytime)
        .Cover(TallGrass, Oval(-14, -7, 4, 2), Oval(13, 7, 4, 2.2f), Oval(-20, 15, 5, 2.4f), Oval(3, 18, 6, 2), Oval(22, -16, 5, 2.4f),
            Oval(-26, -12, 3, 3), Oval(-5, -6, 2.4f, 1.5f), Oval(7, -18, 3, 2), Oval(-18, 3, 3, 1.6f), Oval(27, 5, 3, 2))
        .Cover(Flowerbed, Oval(-8, 5.5f, 3.6f, 2), Oval(9, -6.5f, 4, 2.2f), Oval(-25, -5, 3, 2), Oval(12, 17, 3, 2), Oval(-9, -17, 4, 2),
            Oval(26, -4, 3, 1.8f), Oval(-24, 16, 3, 2))
        .Cover(Dirt, Oval(0, 0, 4.6f, 3), Trail(2.8f, (-32, -8), (-22, -3), (-12, -3), (-5, 1), (4, -1), (14, 2), (22, -2), (32, -1)),
            Trail(2.4f, (0, 0), (1, 6), (-4, 11), (-10, 12), (-11, 16)), Trail(2.4f, (0, 0), (-2, -7), (3, -14), (-1, -23)))
        .Flood(Pond, Oval(23, 15, 10.5f, 7.2f))
        .Place(Windmill, (-11, 15))
        .Place(Hay, (-7, 16), (-15, 17), (27, -14))
        .Place(Signpost, (3, 2))
        .Place(Campfire, (-4, 3))
        .Place(FallenLog, (-5, 5))
        .Place(Oak("blossom"), (9, 6), (-25, 6))
        .Place(Oak("green"), (-11, -9), (-12, 7))
        .Place(Oak("amber"), (13, -19))
        .Place(Menhir("grey"), (-13, -16), (-16, -18), (-10, -18))
        .Place(Boulder("grey"), (6, -5), (-21, 3), (16, -6), (-7, -14))
        .Place(Rubble("grey"), (8, -5), (-19, 4), (13, 12))
        .Place(Bush("blossom"), (11, 6))
        .Place(Bush("green"), (-9, -9), (-14, 7), (10, -14), (-23, 6), (26, -7))
        .Place(Stump, (7, 15), (-22, -7))
        .Place(Reeds, (14, 13), (15, 11), (19, 9), (20, 8), (26, 8), (14, 16));

    /// <summary>
    /// Four toadstools stand at the centres of glowing patches and a fifth a unit above another
    /// centre, so patch and toadstool should move together. Tent and campfire share the clearing at
    /// (19, 15), where a trail ends. The pond is recoloured in a copy, and the meadow keeps its own
    /// colours.
    /// </summary>
    static Scenery Forest() => new Scenery(DeepWood)
        .Cover(new(0x5aa064, new("fern", 0x7cc078, 0.2f), new("caps", 0x9cf0e0, 0.12f) { Glows = true })
        {
            Wobble = 1.1f,
            Fringe = new("fern", 0x5aa064, 0.5f),
        },
            Oval(8, 5, 4, 2.4f), Oval(-9, -7, 4, 2.4f), Oval(-11, 15, 3, 2), Oval(10, -17, 4, 2), Oval(24, -4, 3, 2))
        .Cover(new(0x94805c, new("leaves", 0xb89858, 0.12f), new("specks", 0x7c6a50, 0.12f))
        {
            Edge = 0x6c8858,
            Fringe = new("tuft", 0x478a5c, 0.4f),
        },
            Oval(0, 0, 4, 2.8f), Oval(19, 15, 5, 2.6f),
            Trail(2.2f, (-32, -4), (-22, -5), (-13, 0), (-5, -1.5f), (5, 1), (13, -3), (22, -7), (31, -6)),
            Trail(2, (0, 0), (3, -7), (-1, -13), (3, -23)), Trail(2, (0, 0), (3, 8), (10, 11), (18, 14)))
        .Flood(Pond with { Shore = 0x6c8858, Face = 0x5e4a3c, Rim = 0xa8ece0, Shallow = 0x3ca0a8, Deep = 0x2c7c98 },
            Oval(-22, 15, 10.5f, 6.8f))
        .Place(Elder, (-6, 2))
        .Place(Toadstool("teal"), (8, 5), (-11, 16), (10, -17), (-27, -9))
        .Place(Toadstool("violet"), (-9, -7), (24, -4), (4, 17))
        .Place(Tent, (22, 15))
        .Place(Campfire, (17, 15))
        .Place(Totem, (14, 14))
        .Place(Oak("deep"), (10, -9), (-19, -5), (-12, 8))
        .Place(Pine("deep"), (20, 2), (-12, -14))
        .Place(Menhir("mossy"), (4, -4), (-16, 7))
        .Place(FallenLog, (14, -7), (-23, -7))
        .Place(Bush("green"), (-10, 8), (22, 2), (-10, -14), (-17, -5), (8, -9))
        .Place(Rubble("mossy"), (6, -4), (-18, 7), (26, -11))
        .Place(Stump, (-4, -5), (6, 13))
        .Place(Reeds, (-13, 13), (-15, 10), (-20, 8), (-21, 8), (-26, 9));
}
