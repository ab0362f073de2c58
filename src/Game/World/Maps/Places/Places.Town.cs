/*
 * Builds the scenery of maps 0 and 1 by chaining calls on one Scenery, each of which adds to a
 * list and returns the same object. ByMapNumber holds Village and TrainingYard as functions, so
 * each call builds a fresh Scenery. Nothing laid here blocks a cell: the map file does that, so
 * positions have to be kept in step with it by hand.
 */
using static Cinderdeep.Fixtures;
using static Cinderdeep.Shape;
using static Cinderdeep.Surfaces;

namespace Cinderdeep;

public static partial class Places
{
    /// <summary>
    /// Leaves Daylight at its default of 0xffffff and Border at null. Dusk, TrainingYard and Blank
    /// all start from this biome, so a change here reaches them wherever they do not override it.
    /// </summary>
    static Biome Daytime => new()
    {
        Music = "field",
        Ground = Grass,
        Mottle = (0x7cba52, 0x92ca5c),
        Undergrowth = 0x4c8c46,
        Thicket = Woodland,
        Gloom = 0.22f,
        Air = new("glow", 0xfff8c0, 0.4f),
    };

    /// <summary>
    /// Takes Ground, Mottle and Undergrowth from Daytime. The inner with swaps only the trees of
    /// Body, so the Rim of bushes and rubble stays that of Woodland.
    /// </summary>
    static Biome Dusk => Daytime with
    {
        Music = "village",
        Thicket = Woodland with { Body = [Oak("green"), Oak("green"), Oak("amber"), Pine("deep"), Pine("green")] },
        Daylight = 0xb8a8d0,
        Gloom = 0.35f,
        Air = new("glow", 0xffc060, 0.5f, Rise: 0.2f),
    };

    /// <summary>
    /// The order of the covers counts, as each lies over those before it: the paving goes over the
    /// middle of the dirt, and the last bed over the paving, around the Well. The rails start at y
    /// 5.4 because a prop's feet stand 0.4 above its spot, which puts those of MineMouth at 5 +
    /// 0.4; move both together.
    /// </summary>
    static Scenery Village() => new Scenery(Dusk)
        .Cover(Flowerbed, Oval(-14, -1, 2.5f, 1.8f), Oval(15, -1.5f, 2.5f, 2), Oval(5, -12, 3.4f, 2), Oval(-5, -10.5f, 3, 1.6f))
        .Cover(new(0x8a5c3c) { Edge = 0x6f4a34, Wobble = 0.1f, Paving = new("cabbage") { Size = 1.1f } }, Box(-21, -11.4f, -16.4f, -8))
        .Cover(Dirt, Box(-18, 1.2f, 17, 8, 2.5f), Oval(0, 0, 9, 4), Trail(2.6f, (0, -7), (1, -11), (-1, -14), (0, -18)),
            Trail(2.2f, (-6, -5), (-13, -6), (-19, -6), (-19.5f, -3)), Trail(2.2f, (6, -5), (13, -6), (17, -6), (17.5f, -3)),
            Trail(1.8f, (0, -11), (-5, -12.5f), (-8, -14.5f), (-12, -13.5f)))
        .Cover(Paved(0xb4a498, 0xd8cab8, 0x8f807c, 0.58f, 0.94f), Oval(0, -3, 9.5f, 6))
        .Cover(new(0x78b850) { Edge = 0xe4d8c4, Wobble = 0, Fringe = new("flowers_pink", Share: 0.6f) }, Oval(0, -4.5f, 2.5f, 1.6f))
        .Flood(Pond, Oval(15, -13, 7.5f, 4.4f))
        .Grow(Rockface("brown"), Oval(0, 12, 14, 9))
        .Rails((0, 5.4f), (0, 3.6f))
        .Place(MineMouth, (0, 5))
        .Place(Smithy, (-15, 4)).Place(Anvil, (-14, 2))
        .Place(House("red"), (14, 4))
        .Place(House("teal"), (-12, -13))
        .Place(Cottage("plum"), (18, -4))
        .Place(Cottage("red"), (-19, -4))
        .Place(Well, (0, -5))
        .Place(StreetLamp, (-8, 0), (7, 0), (-3, -10), (2, -10), (-16, -8), (13, -8))
        .Place(Bench, (-6, -8))
        .Place(Planter, (-8, -13), (15, -4))
        .Place(Barrel, (-11, 4), (10, 4))
        .Place(Crates, (18, 4))
        .Place(Hay, (-16, -13))
        .Place(Oak("amber"), (21, 1), (-21, 3))
        .Place(Bush("blossom"), (6, -14), (-22, -7))
        .Place(Reeds, (9, -13), (10, -11), (19, -10), (20, -11))
        .Npc(1, -4.6f, 3.3f).Place(Stall("tools"), (-8, 4)).Place(Cart, (-5, 5))
        .Npc(2, 7.8f, -3.8f).Place(Stall("barber"), (11, -3))
        .Npc(3, 4.6f, 3.3f).Place(Rack, (7, 5)).Place(Banner("blue"), (4, 5), (8, 5))
        .Npc(4, -7.8f, -3.8f).Place(Stall("grocer"), (-11, -3)).Place(Sacks, (-14, -3))
        .Npc(5, 5.2f, -8.4f).Place(Brazier, (7, -9)).Place(Banner("red"), (9, -9));

    /// <summary>
    /// Keeps Daytime's light and woods, but fences the edge of the walkable ground with the same
    /// post on the far and near sides, 1.9 apart.
    /// </summary>
    static Scenery TrainingYard() => new Scenery(Daytime with
    {
        Music = "village",
        Undergrowth = 0x6aaa4c,
        Border = new(FencePost, FencePost, 1.9f, FenceRail),
    })
        .Cover(Flowerbed, Oval(-10, -6, 3, 1.5f), Oval(-4, 4.4f, 2.5f, 1.2f))
        .Cover(TallGrass, Oval(2, -6.6f, 3, 1.2f), Oval(-6, 2.6f, 2.4f, 1.2f))
        .Cover(Dirt, Oval(6, -1, 6.6f, 4.6f), Trail(2.8f, (-15, -1.5f), (-9, -0.5f), (-4, -1.5f), (2, -1)),
            Trail(2, (-9, -1), (-10, 3), (-10, 7)))
        .Place(Cottage("teal"), (-9, 7))
        .Place(Tent, (3, 7))
        .Place(Oak("blossom"), (-15, 7), (15, 7))
        .Place(Target, (6, 5), (8, 5), (10, 5))
        .Place(Rack, (-3, 5))
        .Place(Banner("blue"), (-1, 5), (-14, 1), (-14, -4))
        .Place(Hay, (11, -6), (8, 7))
        .Place(Barrel, (-5, 5), (9, -6))
        .Place(Bench, (-3, -6));
}
