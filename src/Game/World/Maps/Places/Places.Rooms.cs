using static Cinderdeep.Fixtures;
using static Cinderdeep.Shape;
using static Cinderdeep.Surfaces;

namespace Cinderdeep;

public static partial class Places
{
    static Scenery Arena() => new Scenery(Daytime with
    {
        Music = "battle",
        Undergrowth = 0x6aaa4c,
        Border = new([Wall("sand"), Parapet("sand")], 1.25f),
    })
        .Cover(Paved(0xc4a274, 0xdcc092, 0xa88860, 0.75f), Box(-17, -10.5f, 17, 8.5f, 8))
        .Cover(Bare(0xe8cc94, 0xd4b47c, 0xf4e4c0) with { Edge = 0xb8966a, Wobble = 0.1f }, Oval(0, -1, 13.6f, 6.8f))
        .Mark(new("sigil", 0xd8b880) { Size = 1.15f }, 0, -1)
        .Place(Gate("sand"), (0, 7))
        .Place(Banner("red"), (-8, 6), (7, 6), (-15, 1), (14, 1))
        .Place(Brazier, (-4, 6), (3, 6))
        .Place(Rack, (-11, 5))
        .Place(Barrel, (10, 5), (11, 4));

    static Scenery Tower() => new Scenery(new()
    {
        Music = "battle",
        Ground = new(0x5c5288),
        Mottle = (0x5c5288, 0x5c5288),
        Undergrowth = 0x4a4070,
        Thicket = new([Parapet("violet")], []),
        Border = new([Parapet("violet")], 1.25f),
        Daylight = 0xd4d0ec,
        Air = new("star", 0xb0a0ff, 0.35f, Rise: 0.4f),
    })
        .Cover(Paved(0x62588e, 0x8278b0, 0x4a4070, 1.05f), Box(-18, -11, 18, 9))
        .Cover(new(0x6c629c) { Edge = 0xa99cd0, Wobble = 0 }, Oval(0, -1, 5.2f, 5.2f))
        .Flood(new(0x4a4070, 0x403664, 2.5f, 0x1e1a40, 0x1e1a40, 0x1e1a40, new("star", 0xe8e0ff, 0.09f) { Size = 0.6f, Glows = true },
            new("cloud", 0x38306c, 0.016f)), Outside(Box(-17, -11, 17, 9, 8.4f)))
        .Mark(new("sigil", 0x9488c8) { Size = 1.25f }, 0, -1)
        .Place(Gate("violet") with { Lamp = new(0x8070ff, 7, 3, 1.3f) }, (0, 7))
        .Place(Pillar("violet"), (-8, 6), (8, 6), (-14, 2), (14, 2))
        .Place(Banner("violet"), (-4, 7), (3, 7))
        .Place(Brazier, (-12, 4), (11, 4), (-12, -7), (11, -7));

    static Scenery Vault() => new Scenery(new()
    {
        Music = "battle",
        Ground = new(0x4c666e),
        Mottle = (0x4c666e, 0x4c666e),
        Undergrowth = 0x26343e,
        Thicket = new([Parapet("teal")], []),
        Border = new([Wall("teal"), Parapet("teal")], 1.25f),
        Daylight = 0xd0d4dc,
        Gloom = 0.6f,
        Air = new("star", 0xffd860, 0.45f),
    })
        .Cover(Paved(0x506c74, 0x6c8c90, 0x3c525c, 1.05f), Box(-15, -9, 15, 7))
        .Cover(new(0x3c5c94) { Edge = 0xe0b048, Wobble = 0 }, Oval(0, -1, 4.6f, 4), Box(-1.6f, 0, 1.6f, 7), Box(-12, -2.4f, 12, 0.4f))
        .Mark(new("sigil", 0x6484b4) { Size = 0.9f }, 0, -1)
        .Place(Gate("teal"), (0, 6))
        .Place(Hoard, (-11, 4), (-7, 4), (8, 4), (12, 3), (-12, -8), (11, -8), (7, -8))
        .Place(Pillar("teal"), (-4, 5), (4, 5))
        .Place(Urn, (-13, 2), (5, 4), (-9, -8), (13, -6), (13, 1))
        .Place(Brazier, (-6, 2), (5, 2), (-6, -6), (4, -6))
        .Place(Crates, (-13, -5));

    static Scenery Lair() => new Scenery(Volcanic with { Music = "boss" })
        .Cover(Ash, Oval(2, -1, 10, 6), Trail(3, (-18, -2), (-10, -1), (0, -1)))
        .Flood(Lava, Oval(0, -4.5f, 24, 13))
        .Place(Ribs, (-7, 7))
        .Place(Nest, (7, 7))
        .Place(Hoard, (11, 5), (3, 8))
        .Place(Crystal("ember"), (-13, 5), (15, -4), (-1, 9))
        .Place(Stalagmite("basalt"), (-12, -8), (11, -9));

    static Scenery TrollDen() => new Scenery(Timbered with
    {
        Music = "boss",
        Ground = Bare(0x7c7454, 0x666048, 0xa09a80, new("bones", 0xecdfc2, 0.02f), new("tuft", 0x74884c, 0.03f)),
        Mottle = (0x747050, 0x847a58),
        Undergrowth = 0x28302c,
        Thicket = Rockface("mossy"),
        Daylight = 0xc0c8d0,
        Air = new("glow", 0xb0f070, 0.45f),
    })
        .Cover(new(0x66523e, new("ripple", 0x7c6850, 0.1f), new("bones", 0xecdfc2, 0.03f)) { Edge = 0x706248, Wobble = 1 },
            Oval(4, -1.5f, 7, 4), Oval(-9, -6, 3, 1.6f), Oval(-7, 2, 2.6f, 1.4f))
        .Place(Cauldron, (1, 4))
        .Place(Ribs, (-7, 5))
        .Place(Tent, (9, 4))
        .Place(Totem, (5, 5), (-13, 2), (13, -5))
        .Place(Torch, (-3, 5), (12, 2), (-12, -7), (8, -8), (-15, 0))
        .Place(Barrel, (3, 5));
}
