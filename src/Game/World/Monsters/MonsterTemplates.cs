/*
 * Holds the table from monster name to Species and registers a builder for each name in it. The
 * name does two jobs: it is the key under "MobPrefabs/" and the start of the sprite names that
 * MonsterFigure looks up. Adding a monster therefore takes an entry here and sprites named after
 * it.
 */
namespace Cinderdeep;

/// <summary>Every monster and working object. A name chooses the art; variants of one shape share a species.</summary>
public static class MonsterTemplates
{
    /// <summary>
    /// Static fields are set in the order they are written. These colours and the shapes below must
    /// stay above the table, which reads them while it is being filled.
    /// </summary>
    static readonly Color Fire = Color.Rgb(0xffa53c), Frost = Color.Rgb(0xa8ecff), Gold = Color.Rgb(0xffe27a);

    /// <summary>
    /// The numbers are height, then shadow width: a Wolf is 1.9 high and 2.2 wide.
    /// </summary>
    static readonly Species
        Slime = new(1.4f, 1.8f, Gait.Hop, Strike.Lunge, Deaths.Splat),
        Mushroom = new(1.75f, 1.6f, Gait.Walk, Strike.Slam, Deaths.Splat),
        Wolf = new(1.9f, 2.2f, Gait.Trot, Strike.Lunge, Deaths.Flip),
        Goblin = new(2.1f, 1.5f, Gait.Walk, Strike.Swing, Deaths.Topple),
        King = new(3.9f, 4.4f, Gait.Hop, Strike.Slam, Deaths.Splat) { IsBoss = true },
        Troll = new(4.5f, 4.4f, Gait.Walk, Strike.Swing, Deaths.Slump) { IsBoss = true },
        Drake = new(5.1f, 4.8f, Gait.Walk, Strike.Roar, Deaths.Slump) { IsBoss = true },
        Rock = new(1.6f, 2.4f, Gait.Rest, Strike.Slam, Deaths.Crumble);

    /// <summary>
    /// "with" makes a copy, so giving MagmaSlime its motes leaves Slime without any, and the kings,
    /// trolls and drakes keep IsBoss from their shape. Goblin and CinderGoblin share one Species
    /// and differ only in their sprites. The Boar attacks with a Lunge but winds up its skill like
    /// a Slam.
    /// </summary>
    static readonly Dictionary<string, Species> species = new()
    {
        ["Slime"] = Slime,
        ["MagmaSlime"] = Slime with { Motes = Fire },
        ["Mushroom"] = Mushroom,
        ["GlowMushroom"] = Mushroom with { Motes = Color.Rgb(0x8affe6) },
        ["Hornet"] = new(1.9f, 1.2f, Gait.Hover, Strike.Sting, Deaths.Drop),
        ["Boar"] = new(1.75f, 2.3f, Gait.Trot, Strike.Lunge with { Ready = Strike.Slam.Ready }, Deaths.Flip),
        ["Wolf"] = Wolf,
        ["AshWolf"] = Wolf with { Motes = Fire },
        ["Goblin"] = Goblin,
        ["CinderGoblin"] = Goblin,
        ["Bat"] = new(1.8f, 1.2f, Gait.Hover, Strike.Lunge, Deaths.Drop),
        ["Spider"] = new(1.6f, 2.3f, Gait.Crawl, Strike.Lunge, Deaths.Flip),
        ["Skeleton"] = new(2.3f, 1.5f, Gait.Walk, Strike.Swing, Deaths.Crumble),
        ["Golem"] = new(2.8f, 2.9f, Gait.Walk, Strike.Slam, Deaths.Crumble),
        ["SlimeKing"] = King with { Motes = Frost },
        ["MagmaKing"] = King with { Motes = Fire },
        ["Troll"] = Troll with { Motes = Color.Rgb(0xc9a8ff) },
        ["MossTroll"] = Troll with { Motes = Color.Rgb(0xd4f57a) },
        ["Drake"] = Drake with { Motes = Fire },
        ["FrostDrake"] = Drake with { Motes = Frost },
        ["Scarecrow"] = new(2.4f, 1.3f, Gait.Sway, Strike.Lunge, Deaths.Topple),
        ["TreasureBox"] = new(2.2f, 3.1f, Gait.Rest, Strike.Slam, Deaths.Open) { Motes = Gold, HoldsCoins = true },
        ["StoneRock"] = Rock with { Motes = Color.White },
        ["EmberRock"] = Rock with { Motes = Fire },
    };

    public static void Register()
    {
        // Each pass of the loop has its own name variable, so every builder keeps the name it was
        // registered with.
        foreach (var name in species.Keys) Templates.RegisterResource("MobPrefabs/" + name, () => Build(name));
    }

    /// <summary>
    /// A name that is not in the table throws KeyNotFoundException, as does one for which no limb
    /// sprite is found.
    /// </summary>
    public static SceneObject Build(string name) => MonsterFigure.Build(name, species[name]);
}
