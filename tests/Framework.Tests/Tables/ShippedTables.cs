using Data;
using Vx.Data;

namespace Cinderdeep.Tests;

/// <summary>The base of tests that read the game's own tables. A logged error, such as a broken formula, fails the test.</summary>
public abstract class ShippedTables : IDisposable
{
    readonly LogCapture log = new();

    protected GameData Tables { get; } = GameData.Load()!;

    public void Dispose()
    {
        log.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(log.TakeErrors());
    }

    protected PropertiesData Settings => Evaluate(Tables.SettingProp, 1);

    protected PropertiesData BareHero => Evaluate(Tables.SettingProp, 10);

    protected PropertiesData Evaluate(List<Props> table, int code, double level = 0)
    {
        var bag = new PropertiesData();
        bag.ApplyProps(Tables, 1, code, table);
        bag.SetParam(1, "Level", level);
        return bag;
    }

    protected PropertiesData Monster(int code, double level) =>
        Evaluate(Tables.MobProp, Tables.Mob.Single(mob => mob.code == code).propCode, level);

    protected MapInfo Map(int code) => Tables.MapInfo.Single(map => map.code == code);
}
