/*
 * Holds the props that the places set down, each a recipe of drawing, footprint, light and moving
 * parts, not yet an object in the scene. StandingProp.Build makes the object and calls Life anew
 * each time, so that two torches have two fires, while LightMap spreads the lamp's light over the
 * map. Fixed drawings are shared fields; those with variants are methods that make a new Prop and
 * put their argument into its name.
 */
using static Cinderdeep.MapLife;

namespace Cinderdeep;

/// <summary>Everything that can stand on a map. A method's argument names a variant of the drawing.</summary>
static class Fixtures
{
    const int Candle = 0xffb850, Flames = 0xff9838, Embers = 0xff7828;

    /// <summary>
    /// Lamp and Life place their parts from the feet: the smithy's glow, smoke and fire all take x
    /// = -1.75 and have to move together. Fire brings its own glow, besides any halo of the lamp.
    /// IsInWall keeps Site from opening the ground under a prop that has free cells beside it.
    /// </summary>
    public static readonly Prop
        Smithy = new("smithy", 7, 3)
        {
            Lamp = new(Flames, 7, 2.4f, 0.9f, -1.75f),
            Life = () => [Smoke(-1.75f, 7, 0x9a90a0), Fire(0.35f, 0.8f, -1.75f)],
        },
        MineMouth = new("mine_mouth", 8, 3) { Lamp = new(Embers, 8, 4.2f, 1), Life = () => [Sparks(0, 0.4f, 3)] },
        Windmill = new("windmill", 4, 2) { Life = () => [Sails(4.9f)] },
        Well = new("well", 2, 2) { Lamp = new(Candle, 6, 1.3f, 1.9f, 1.55f) },
        PitLamp = new("pit_lamp") { Lamp = new(Candle, 6.5f, 1.9f, 1.85f, 0.7f) },
        StreetLamp = new("lamp") { Lamp = new(Candle, 5.5f, 1.9f, 2.6f) },
        PitFrame = new("pit_frame", 4, 2) { IsInWall = true, Lamp = new(Candle, 7, 2.2f, 2.25f) },
        Brazier = new("brazier") { Lamp = new(Flames, 6), Life = () => [Fire(1.15f, 1.05f), Sparks(0, 1.8f, 0.5f)] },
        Torch = new("torch") { Lamp = new(Flames, 6), Life = () => [Fire(2.35f, 0.7f)] },
        Campfire = new("campfire", 2) { Lamp = new(Flames, 6), Life = () => [Fire(0.3f, 1.1f), Sparks(0, 1, 0.6f)] },
        Cauldron = new("cauldron", 3, 2)
        {
            Lamp = new(0x90e050, 6, 2.4f, 1.8f),
            Life = () => [Fire(-0.1f, 0.65f), Smoke(0, 1.9f, 0xb8f080)],
        },
        Elder = new("elder_deep", 4, 2) { Lamp = new(0xd0f070, 7, 2, 0.5f) },
        Hoard = new("hoard", 4, 2) { Lamp = new(0xffd060, 5) },
        Nest = new("nest", 3, 2) { Lamp = new(Embers, 5, 1.6f, 0.4f) },
        Planter = new("planter", 2), Sacks = new("sacks", 2),
        Cart = new("cart", 2), Crates = new("crates", 2), Barrel = new("barrel"), Anvil = new("anvil"), Bench = new("bench", 2),
        Signpost = new("signpost"), Rack = new("rack", 2), Target = new("target"), Hay = new("hay", 2), Tent = new("tent", 4, 2),
        Stump = new("stump"), FallenLog = new("log", 3), Snag = new("snag"), Reeds = new("reeds", 0),
        Urn = new("urn"), Totem = new("totem"), Ribs = new("ribs", 6), FencePost = new("fence_post"), FenceRail = new("fence_rail");

    public static Prop House(string roof) => new($"house_{roof}", 6, 3) { Lamp = new(Candle, 5.5f), Life = () => [Smoke(1.7f, 6.6f)] };

    public static Prop Cottage(string roof) => new($"cottage_{roof}", 5, 3) { Lamp = new(Candle, 5), Life = () => [Smoke(1.4f, 5.9f)] };

    public static Prop Stall(string trade) => new($"stall_{trade}", 4, 2) { Lamp = new(Candle, 4.5f) };

    public static Prop Banner(string color) => new($"banner_{color}");

    public static Prop Oak(string leaves) => new($"oak_{leaves}", 2);

    public static Prop Pine(string leaves) => new($"pine_{leaves}", 2);

    public static Prop Bush(string leaves) => new($"bush_{leaves}", 2);

    /// <summary>
    /// Whatever cap is not "teal", even a misspelt one, gets the second light.
    /// </summary>
    public static Prop Toadstool(string cap) =>
        new($"toadstool_{cap}", 2) { Lamp = new(cap == "teal" ? 0x40e0c8 : 0xa070f0, 4.5f, 2.2f, 2.2f) };

    public static Prop Crag(string stone) => new($"crag_{stone}", 3, 2);

    public static Prop Spire(string stone) => new($"spire_{stone}", 3, 2);

    public static Prop Boulder(string stone) => new($"boulder_{stone}", 2);

    public static Prop Rubble(string stone) => new($"rubble_{stone}", 2);

    public static Prop Stalagmite(string stone) => new($"stalagmite_{stone}", 2);

    public static Prop Menhir(string stone) => new($"menhir_{stone}");

    /// <summary>
    /// Gems other than blue and violet take the colour of embers, as the ember crystals of the lair
    /// do.
    /// </summary>
    public static Prop Crystal(string gem) =>
        new($"crystal_{gem}", 2) { Lamp = new(gem switch { "blue" => 0x50c8ff, "violet" => 0xb070ff, _ => Embers }, 5.5f, 2.3f, 1.2f) };

    public static Prop Wall(string stone) => new($"wall_{stone}");

    /// <summary>
    /// Serves as a border post and, in the tower, as the only plant of the rim.
    /// </summary>
    public static Prop Parapet(string stone) => new($"parapet_{stone}");

    public static Prop Pillar(string stone) => new($"pillar_{stone}", 2);

    /// <summary>
    /// Let into the wall, so its cells count as enclosed even next to open floor. The border sets
    /// no posts on them, which makes the gap that the gate stands in.
    /// </summary>
    public static Prop Gate(string stone) => new($"gate_{stone}", 4, 2) { IsInWall = true };
}
