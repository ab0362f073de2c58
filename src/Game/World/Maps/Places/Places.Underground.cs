/*
 * Builds the scenery of the three underground maps that ByMapNumber lists as 4, 5 and 10. Each
 * method starts a Scenery from its biome, lays trodden ways over the bare ground, then adds pools,
 * rails and props. The ways fan out from or cross at a trodden oval. Cavern and Volcanic are
 * defined in full, while Timbered is derived from Cavern and changes with it.
 */
using static Cinderdeep.Fixtures;
using static Cinderdeep.Shape;
using static Cinderdeep.Surfaces;

namespace Cinderdeep;

public static partial class Places
{
    /// <summary>
    /// The glowing caps are added to the marks that Bare lays on any rock. Rockface lists its six
    /// rocks twice before the accents, so the stalagmite and the crystal are 2 of 14 rim entries,
    /// and the Body behind has neither.
    /// </summary>
    static Biome Cavern => new()
    {
        Music = "cave",
        Ground = Bare(0x66749a, 0x535f84, 0x8c9abc, new Decal("caps", 0x7ce8e0, 0.006f) { Glows = true }),
        Mottle = (0x5f6c92, 0x6d7ca2),
        Undergrowth = 0x2a2e4a,
        Thicket = Rockface("blue", Stalagmite("blue"), Crystal("blue")),
        Daylight = 0xd8dcec,
        Gloom = 0.62f,
        Air = new("glow", 0x80d8ff, 0.45f),
    };

    /// <summary>
    /// Stands apart from Cavern, so changes to one do not reach the other. The vein decal names no
    /// colour and keeps the default 0xffffff.
    /// </summary>
    static Biome Volcanic => new()
    {
        Music = "cave",
        Ground = Bare(0x86787c, 0x685a64, 0xb0a0a0, new Decal("vein", Share: 0.014f) { Glows = true }),
        Mottle = (0x7a6c74, 0x908284),
        Undergrowth = 0x281c26,
        Thicket = Rockface("basalt", Stalagmite("basalt"), Crystal("ember")),
        Daylight = 0xb4b0c4,
        Gloom = 0.35f,
        Air = new("glow", 0xff9040, 0.5f, Rise: 0.8f),
    };

    /// <summary>
    /// Only Music and Gloom, 0.62, still come from Cavern. The new Ground drops the glowing caps,
    /// and the rock has no accents.
    /// </summary>
    static Biome Timbered => Cavern with
    {
        Ground = Bare(0x9a7c60, 0x80644f, 0xbca488),
        Mottle = (0x92745a, 0xa28466),
        Undergrowth = 0x3a2a2c,
        Thicket = Rockface("brown"),
        Daylight = 0xc4bcd0,
        Air = new("glow", 0xffd090, 0.35f),
    };

    /// <summary>
    /// Being Trodden, it strays 0.8 from its shapes and has pebbles of its light colour along its
    /// edge.
    /// </summary>
    static Surface Ash => Trodden(0xa89c9c, 0x8c7e84, 0xc8bcb8, new Decal("bones", 0xfff4dc, 0.008f));

    /// <summary>
    /// Shore and Fringe repeat the dark and light colours of Cavern's Ground, so recolour them
    /// together. With a Drop of 1 it lies twice as far below its bank as Pond or Lava.
    /// </summary>
    static Liquid CaveLake => new(0x535f84, 0x3c4468, 1, 0xc0fcf8, 0x40c0d0, 0x2c8cb8, new Decal("ripple", 0x90ecf0, 0.12f))
    {
        Glow = 0x104850,
        Fringe = new("pebbles", 0x8c9abc, 0.4f),
    };

    /// <summary>
    /// Both tracks name (0, 14), but only the second starts there. In the first it is a corner,
    /// which Rounded cuts, so that track passes about 0.1 to the left of the point. The first track
    /// begins at 19.4, level with the feet of the PitFrame at 19 + 0.4.
    /// </summary>
    static Scenery Cave() => new Scenery(Cavern)
        .Cover(Trodden(0x828aa8, 0x6a7496, 0xa4aec8), Oval(0, 0, 5, 3.2f), Trail(3, (0, 0), (2, -7), (-2, -14), (1, -22)),
            Trail(3, (0, 0), (-9, -2), (-17, -6), (-27, -8)), Trail(3, (0, 0), (10, -2), (20, 1), (30, -2)))
        .Cover(new(0x4f8490, new("caps", 0x7ce8e0, 0.14f) { Glows = true }, new("blades", 0x6aa8a8, 0.25f)) { Wobble = 0.9f },
            Oval(-9, -7, 4, 2.4f), Oval(11, -13, 4, 3), Oval(-23, 14, 4, 2.4f), Oval(26, 6, 3, 2))
        .Flood(CaveLake, Oval(22, -16, 10.5f, 6.8f))
        .Rails((0, 19.4f), (0, 14), (-1, 7), (-8, 4), (-16, 5), (-24, 5.5f))
        .Rails((0, 14), (0.5f, 7), (7, 4.5f), (16, 5), (22, 4))
        .Place(PitFrame, (0, 19))
        .Place(Cart, (23, 4), (-25, 5))
        .Place(PitLamp, (3, 2), (-4, 17))
        .Place(Crates, (4, 17))
        .Place(Barrel, (2, 2))
        .Place(Crystal("blue"), (-6, 6), (8, -6), (-20, -4), (13, -12), (26, 7), (-12, -16))
        .Place(Crystal("violet"), (9, 8), (-11, 9), (-25, -12), (18, -7))
        .Place(Toadstool("teal"), (-9, -7), (-23, 14))
        .Place(Stalagmite("blue"), (10, -7), (-13, 10), (11, 9), (6, -18), (-22, -3))
        .Place(Rubble("grey"), (-5, -5), (19, 2));

    /// <summary>
    /// The four lava ovals fill only cells that the map file blocks, so an oval that reaches over
    /// open ground leaves it walkable.
    /// </summary>
    static Scenery EmberDeep() => new Scenery(Volcanic)
        .Cover(Ash, Oval(0, 0, 5, 3.2f), Trail(3, (-30, 5), (-18, 3), (-8, -1), (6, 1), (15, -3), (28, -8)),
            Trail(2.8f, (0, -21), (-3, -10), (2, 6), (-1, 20)), Oval(-18, 15, 6, 3), Oval(14, -17, 5, 2.5f))
        .Flood(Lava, Oval(-23, -16, 10.5f, 7.2f), Oval(22, 16, 10.5f, 6.8f), Oval(-8, -6, 4.6f, 3), Oval(9, 6.5f, 4.8f, 3))
        .Place(Ribs, (-18, 14))
        .Place(Crystal("ember"), (-6, 5), (7, -6), (-26, 7), (13, -16), (26, -5), (-9, -16))
        .Place(Snag, (-11, 8), (11, -9), (-20, 3), (6, 17))
        .Place(Stalagmite("basalt"), (-8, 6), (9, -7), (21, -2), (-15, -6))
        .Place(Rubble("basalt"), (4, 3), (-5, 17), (-4, -7), (13, 5), (-13, -15), (13, 13));

    /// <summary>
    /// Rounded keeps the ends of a track exact, so the rails run from the feet of the first
    /// PitFrame, at y 10.4, to beside the Cart at (15, -2).
    /// </summary>
    static Scenery Mine() => new Scenery(Timbered)
        .Cover(Trodden(0xb09270, 0x9a7c60, 0xd0bca0), Oval(-15, -2, 4, 3), Trail(3.4f, (-15, -2), (-6, -2), (4, 0), (14, -1.5f)),
            Trail(3, (-15, -2), (-14, 4), (-13, 10)))
        .Rails((-13, 10.4f), (-13, 6), (-15, 1), (-8, -2), (2, -1.5f), (9, -1), (14, -1.5f))
        .Place(PitFrame, (-13, 10), (14, 10))
        .Place(Cart, (15, -2), (1, -2))
        .Place(PitLamp, (-19, 0), (-8, 1), (-7, -10), (3, 2), (8, -5), (18, 3), (16, -11))
        .Place(Crates, (-17, 7), (-16, -10), (-8, 10))
        .Place(Barrel, (-18, 5), (-14, -11), (11, 9))
        .Place(Sacks, (-18, -6), (17, 6))
        .Place(Anvil, (-19, -4))
        .Place(Crystal("blue"), (3, 7), (20, -5), (1, -11));
}
