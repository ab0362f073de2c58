namespace Cinderdeep.LocalServer;

/// <summary>A kind of monster at one level. All of its monsters share it.</summary>
public sealed class Breed
{
    /// <param name="overrides">Stats that take the place of the table's, such as a boss's "MaxHP".</param>
    public Breed(Tables tables, int mobCode, int level, params ReadOnlySpan<(string Stat, double Value)> overrides)
    {
        Row = tables.Rows.Mob.Find(row => row.code == mobCode) ?? throw new KeyNotFoundException($"No monster {mobCode}");
        Props = tables.Evaluate(tables.Rows.MobProp, Row.propCode, level);
        foreach (var (stat, value) in overrides) Props.Set(stat, value);
        Stats = new(Props);
        Spells = [.. Row.skillCodes.Select(code => Spell.Of(tables, code, level, Props))];
    }

    public Mob Row { get; }
    public PropertiesData Props { get; }
    public Stats Stats { get; }

    internal Spell[] Spells { get; }
}
