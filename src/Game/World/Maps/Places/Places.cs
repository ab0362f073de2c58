using static Cinderdeep.Fixtures;

namespace Cinderdeep;

/// <summary>The scenery of every map. Coordinates are world units from the middle of the map, y up.</summary>
public static partial class Places
{
    public static readonly IReadOnlyDictionary<int, Func<Scenery>> ByMapNumber = new Dictionary<int, Func<Scenery>>
    {
        [0] = Village,
        [1] = TrainingYard,
        [2] = Meadow,
        [3] = Forest,
        [4] = Cave,
        [5] = Mine,
        [6] = Arena,
        [7] = Tower,
        [8] = Vault,
        [9] = Lair,
        [10] = EmberDeep,
        [11] = TrollDen,
    };

    /// <summary>Grass and woods, for a map that has no scenery of its own yet.</summary>
    public static Scenery Blank() => new(Daytime);

    static Thicket Woodland => new(
        [Bush("green"), Bush("green"), Bush("green"), Bush("green"), Bush("deep"), Rubble("grey")],
        [Oak("green"), Oak("green"), Oak("green"), Pine("green"), Oak("deep")]);

    /// <summary>Walls of one stone, with a rare something else among them.</summary>
    static Thicket Rockface(string stone, params Prop[] accents)
    {
        Prop[] rocks = [Crag(stone), Crag(stone), Crag(stone), Spire(stone), Boulder(stone), Rubble(stone)];
        return new([.. rocks, .. rocks, .. accents], [Crag(stone), Crag(stone), Spire(stone)]);
    }
}
