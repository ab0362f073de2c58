using static Cinderdeep.Fixtures;
using static Cinderdeep.Shape;
using static Cinderdeep.Surfaces;

namespace Cinderdeep;

public static partial class Places
{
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

    static Biome Dusk => Daytime with
    {
        Music = "village",
        Thicket = Woodland with { Body = [Oak("green"), Oak("green"), Oak("amber"), Pine("deep"), Pine("green")] },
        Daylight = 0xbaa8d2,
        Gloom = 0.35f,
        Air = new("glow", 0xffc060, 0.5f, Rise: 0.2f),
    };

    static Scenery Village() => new Scenery(Dusk)
        .Cover(Flowerbed, Oval(-20, 2, 2.5f, 1.6f), Oval(6, -11.5f, 3, 1.6f), Oval(20, 3, 2.5f, 1.6f), Oval(-4, -13.5f, 2, 1.4f))
        .Cover(new(0x8a5c3c) { Edge = 0x6f4a34, Wobble = 0.1f, Paving = new("cabbage") { Size = 1.1f } }, Box(-21.5f, -11.4f, -16.8f, -8))
        .Cover(Dirt, Oval(0, 4.5f, 9, 3), Trail(2.6f, (-5, 0), (-11, 1.5f), (-14.5f, 2), (-14, 5)), Trail(2.4f, (5, 0), (11, 1), (14, 2), (14, 5)),
            Trail(2.2f, (-6, -5), (-13, -6), (-19, -6), (-19.5f, -3)), Trail(2.2f, (6, -5), (13, -6), (18, -6), (18.5f, -3)),
            Trail(2.6f, (0, -7), (1, -11), (-1, -14), (0, -18)), Trail(1.8f, (0, -11), (-6, -12), (-8, -15), (-12, -14)))
        .Cover(Paved(0xab9c94, 0xcfc2b4, 0x8a7c7c, 0.58f, 0.93f), Oval(0, -3, 9.5f, 6))
        .Flood(Pond, Oval(15, -13, 7.5f, 4.4f))
        .Grow(Rockface("brown"), Oval(0, 12, 14, 9))
        .Rails((0, 5.6f), (0, 3.2f))
        .Place(MineMouth, (0, 5))
        .Place(Smithy, (-15, 4))
        .Place(House("red"), (14, 4))
        .Place(House("teal"), (-12, -13))
        .Place(Cottage("plum"), (18, -4))
        .Place(Cottage("red"), (-19, -4))
        .Place(Well, (0, -5))
        .Place(StreetLamp, (-8, 0), (7, 0), (-3, -10), (8, -9), (-16, -8))
        .Place(Bench, (5, -9))
        .Place(Anvil, (-18, 2))
        .Place(Barrel, (-11, 4), (10, 4), (-14, -3), (-9, -13))
        .Place(Crates, (18, 5), (-20, 5))
        .Place(Hay, (-16, -12))
        .Place(Signpost, (2, -13))
        .Place(Oak("amber"), (21, 1), (5, -15))
        .Place(Bush("blossom"), (14, -3), (-22, 0))
        .Place(Reeds, (9, -13), (10, -11), (19, -10), (20, -11))
        .Npc(1, -4.6f, 3.4f).Place(Stall("tools"), (-8, 4)).Place(Cart, (-5, 5))
        .Npc(2, 8.2f, -3.8f).Place(Stall("barber"), (11, -3))
        .Npc(3, 4.6f, 3.4f).Place(Rack, (7, 4)).Place(Banner("blue"), (4, 5), (8, 5))
        .Npc(4, -8.2f, -3.8f).Place(Stall("grocer"), (-11, -3))
        .Npc(5, -5.4f, -8).Place(Brazier, (-8, -8)).Place(Banner("red"), (-10, -8));

    static Scenery TrainingYard() => new Scenery(Daytime with
    {
        Music = "village",
        Undergrowth = 0x6aaa4c,
        Border = new([FencePost], 1.9f, FenceRail),
    })
        .Cover(Flowerbed, Oval(-10, -6, 3, 1.5f), Oval(-4, 4.4f, 2.5f, 1.2f))
        .Cover(Dirt, Oval(6, -1, 6.6f, 4.6f), Trail(2.8f, (-15, -1.5f), (-9, -0.5f), (-4, -1.5f), (2, -1)), Trail(2, (-9, -1), (-10, 3), (-10, 7)))
        .Place(Cottage("teal"), (-9, 7))
        .Place(Tent, (1, 7))
        .Place(Oak("blossom"), (-15, 7), (15, 7))
        .Place(Target, (5, 5), (8, 5), (11, 4))
        .Place(Rack, (1, 5))
        .Place(Banner("blue"), (-2, 5), (-13, 1), (-13, -4))
        .Place(Hay, (12, -7), (7, 7))
        .Place(Barrel, (-7, 5), (10, -8))
        .Place(Bench, (-3, -7));
}
