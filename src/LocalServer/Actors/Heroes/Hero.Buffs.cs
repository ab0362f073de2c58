namespace Cinderdeep.LocalServer;

/// <summary>Its number tells it from an earlier buff of the same code.</summary>
sealed record Buff(int Number, int Code, double EndsAt, (string Stat, double Value)[] Values);

public sealed partial class Hero
{
    const string BuffPrefix = "Bf_";

    // Clear of the layers of items, which go by their codes.
    const int FirstBuffLayer = 100_000;

    int buffsAdded;

    /// <summary>Oldest first.</summary>
    internal List<Buff> Buffs { get; } = [];

    public bool HasBuff(int code) => Buffs.Exists(buff => buff.Code == code);

    /// <summary>Adds each "Bf_X" of the values to the stat X for their "Duration", under the code of the skill or potion.</summary>
    public void AddBuff(int code, PropertiesData values)
    {
        var stats = values.properties
            .Where(value => value.Key.StartsWith(BuffPrefix, StringComparison.Ordinal) || value.Key == "Shield")
            .Select(value => (value.Key.Replace(BuffPrefix, ""), value.Value));
        Buffs.RemoveAll(buff => buff.Code == code);
        Buffs.Add(new(++buffsAdded, code, Now + values.Get("Duration"), [.. stats]));
        Apply(Buffs[^1]);
        TakeStats();
        Player.View.Hurry();
    }

    void Apply(Buff buff)
    {
        foreach (var (stat, value) in buff.Values) Props.SetLayerValue(FirstBuffLayer + buff.Code, stat, value);
    }

    void ExpireBuffs()
    {
        for (var i = Buffs.Count - 1; i >= 0; i--)
        {
            if (Now < Buffs[i].EndsAt) continue;
            Props.RemoveLayer(FirstBuffLayer + Buffs[i].Code);
            Buffs.RemoveAt(i);
            TakeStats();
        }
    }
}
