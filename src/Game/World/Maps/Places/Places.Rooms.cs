/*
 * Lays out five places for fights, each a biome followed by chained calls for floor, pools, marks
 * and props. Arena, Lair and TrollDen change a copy of a shared biome, so what they do not list
 * carries over; Tower and Vault write out their own. The map's cells still decide where pools,
 * border and thicket can go, so a shape here may be larger than the room.
 */
using static Cinderdeep.Fixtures;
using static Cinderdeep.Shape;
using static Cinderdeep.Surfaces;

namespace Cinderdeep;

public static partial class Places
{
    /// <summary>
    /// Border stones stand 1.25 apart and each covers the cells within 1.5 of it, so no thicket
    /// grows among them.
    /// </summary>
    static Scenery Arena() => new Scenery(Daytime with
    {
        Music = "battle",
        Undergrowth = 0x6aaa4c,
        Border = new(Wall("sand"), Parapet("sand"), 1.25f),
    })
        .Cover(Paved(0xc4a274, 0xdcc092, 0xa88860, 0.75f), Box(-17, -10.5f, 17, 8.5f, 8))
        .Cover(Bare(0xe8cc94, 0xd4b47c, 0xf4e4c0) with { Edge = 0xb8966a, Wobble = 0.1f }, Oval(0, -1, 13.6f, 6.8f))
        .Mark(new("sigil", 0xd8b880) { Size = 1.15f }, 0, -1)
        .Place(Gate("sand"), (0, 7))
        .Place(Banner("red"), (-8, 6), (7, 6), (-15, 1), (14, 1))
        .Place(Brazier, (-4, 6), (3, 6))
        .Place(Rack, (-11, 5))
        .Place(Barrel, (10, 5), (11, 4));

    /// <summary>
    /// The body of the thicket is empty, so PropLayout grows nothing beyond the rim. The flood is
    /// the outside of a box and turns the wild cells there into pool, which keeps the rim off them
    /// too. The paving reaches a unit past that box on the left and right.
    /// </summary>
    static Scenery Tower() => new Scenery(new()
    {
        Music = "battle",
        Ground = new(0x5c5288),
        Mottle = (0x5c5288, 0x5c5288),
        Undergrowth = 0x4a4070,
        Thicket = new([Parapet("violet")], []),
        Border = new(Parapet("violet"), Parapet("violet"), 1.25f),
        Daylight = 0xd4d0ec,
        Air = new("star", 0xb0a0ff, 0.35f, Rise: 0.4f),
    })
        .Cover(Paved(0x62588e, 0x8278b0, 0x4a4070, 1.05f), Box(-18, -11, 18, 9))
        .Cover(new(0x6c629c) { Edge = 0xa99cd0, Wobble = 0 }, Oval(0, -1, 5.2f, 5.2f))
        .Flood(new(0x4a4070, 0x403664, 2.5f, 0x1e1a40, 0x1e1a40, 0x1e1a40, new("star", 0xe8e0ff, 0.09f) { Size = 0.6f, Glows = true },
            new("cloud", 0x38306c, 0.016f))
        {
            Masonry = new("flagstone", 0x62588e) { Size = 0.7f },
        }, Outside(Box(-17, -11, 17, 9, 8.4f)))
        .Mark(new("sigil", 0x9488c8) { Size = 1.25f }, 0, -1)
        .Place(Gate("violet") with { Lamp = new(0x8070ff, 7, 3, 1.3f) }, (0, 8))
        .Place(Pillar("violet"), (-7, 6), (7, 6), (-14, 2), (14, 2))
        .Place(Banner("violet"), (-4, 6), (3, 6))
        .Place(Brazier, (-12, 4), (11, 4), (-12, -7), (11, -7));

    /// <summary>
    /// Each hoard stands on one of the four ovals of coins and should move with it. The gate is a
    /// changed copy: it gains a lamp and stays let into the wall. A gloom of 0.5 halves the light
    /// deep in the rock.
    /// </summary>
    static Scenery Vault() => new Scenery(new()
    {
        Music = "battle",
        Ground = new(0x4c666e),
        Mottle = (0x4c666e, 0x4c666e),
        Undergrowth = 0x26343e,
        Thicket = Rockface("blue"),
        Border = new(Wall("teal"), Parapet("teal"), 1.25f),
        Daylight = 0xdce0e8,
        Gloom = 0.5f,
        Air = new("star", 0xffd860, 0.45f),
    })
        .Cover(Paved(0x587880, 0x78989c, 0x3c525c, 0.9f), Box(-15, -9, 15, 7))
        .Cover(new(0x3c5c94) { Edge = 0xe0b048, Wobble = 0 }, Oval(0, -1, 5.4f, 4))
        .Cover(new(0xe0a838, new Decal("coins", Share: 0.9f)) { Edge = 0xb07828, Fringe = new("coins", Share: 0.8f) },
            Oval(-10, 4.4f, 4.6f, 2.2f), Oval(10, 4.4f, 4.4f, 2.2f), Oval(-10.5f, -6, 3.6f, 2), Oval(10.5f, -6, 3.6f, 2))
        .Mark(new("sigil", 0x6484b4) { Size = 0.9f }, 0, -1)
        .Place(Gate("teal") with { Lamp = new(0xffd060, 6) }, (0, 6))
        .Place(Hoard, (-11, 4), (9, 4), (-10, -6), (10, -6))
        .Place(Pillar("teal"), (-5, 5), (5, 5))
        .Place(Urn, (-9, 4), (11, 4), (-13, 2))
        .Place(Brazier, (-3, 5), (2, 5), (-6, -6), (5, -6))
        .Place(Banner("blue"), (-7, 5), (6, 5))
        .Place(Sacks, (12, 2));

    /// <summary>
    /// The largest oval of lava reaches under the stone floor, yet open ground stays dry, since
    /// Site floods only wild cells. The three ovals make one pool, so where they overlap nothing is
    /// counted twice.
    /// </summary>
    static Scenery Lair() => new Scenery(Volcanic with { Music = "boss" })
        .Cover(new(0x7a6c74) { Wobble = 0.8f, Paving = new("slab", 0xa4969a, 0.9f) }, Oval(1, -1, 13, 7))
        .Cover(Ash, Oval(-9, 6.5f, 6, 2.2f), Oval(8, 6.5f, 7, 2.4f), Oval(-10, -7, 4, 2))
        .Flood(Lava, Oval(0, -4.5f, 24, 13), Oval(-17, 6, 5, 4), Oval(18, 6, 5, 4))
        .Place(Ribs, (-7, 7))
        .Place(Nest, (7, 7))
        .Place(Hoard, (11, 5), (3, 8))
        .Place(Crystal("ember"), (-13, 2), (15, -4))
        .Place(Stalagmite("basalt"), (-12, -8), (11, -9));

    /// <summary>
    /// Lights add up: the torch at (-3, 5) and the cauldron at (1, 4) are about 4.1 apart and each
    /// reaches 6, so orange and green mix on the floor between them, up to the cap in LightMap.
    /// </summary>
    static Scenery TrollDen() => new Scenery(Timbered with
    {
        Music = "boss",
        Ground = Bare(0x7c7454, 0x666048, 0xa09a80, new("bones", 0xecdfc2, 0.02f), new("tuft", 0x74884c, 0.03f)),
        Mottle = (0x747050, 0x847a58),
        Undergrowth = 0x28302c,
        Thicket = Rockface("mossy"),
        Daylight = 0xd4d8dc,
        Air = new("glow", 0xb0f070, 0.45f),
    })
        .Cover(new(0x705c44, new("ripple", 0x8c7858, 0.1f), new("bones", 0xecdfc2, 0.03f)) { Edge = 0x5e523c, Wobble = 1 },
            Oval(4, -1.5f, 7, 4), Oval(-9, -6, 3, 1.6f), Oval(-7, 2, 2.6f, 1.4f))
        .Place(Cauldron, (1, 4))
        .Place(Ribs, (-7, 5))
        .Place(Tent, (9, 4))
        .Place(Totem, (5, 5), (-13, 2), (13, -5))
        .Place(Torch, (-3, 5), (12, 2), (-12, -7), (8, -8), (-15, 0))
        .Place(Barrel, (3, 5));
}
