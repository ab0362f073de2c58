namespace Cinderdeep;

/// <summary>The test units of a scene, by side.</summary>
public sealed class TestGameUnitManager : Component
{
    public readonly List<TestGameUnit> playerUnits = [], enemyUnits = [];

    public List<TestGameUnit> UnitsOf(TestGameUnit.UnitKind kind) => kind == TestGameUnit.UnitKind.Monster ? enemyUnits : playerUnits;

    /// <summary>Visits a side's units within a radius until a visit returns true.</summary>
    public void EachWithRounds(float x, float y, float z, TestGameUnit.UnitKind kind, double r, Func<TestGameUnit, bool> visitor)
    {
        foreach (var unit in UnitsOf(kind))
            if (Vector3.DistanceSquared(unit.Transform.Position, new(x, y, z)) < r * r && visitor(unit)) return;
    }
}
