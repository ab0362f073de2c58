/*
 * Exercises PropertiesData, a bag in which a property is the sum of what numbered sources of
 * formulas and numbered layers give it. Set parses rows into a HasFormula, ApplyPassive attaches
 * that to a source, and later changes to a parameter, layer or stored value must reach the
 * formulas that read them. xUnit builds a new instance per test, so the bag field starts empty
 * each time.
 */
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class PropertyBagTests
{
    readonly PropertiesData bag = new();

    [Fact]
    public void APropertyIsTheSumOfItsSourcesAndLayers()
    {
        var set = Set("Atk = Str*2");
        bag.ApplyPassive(set, 0);
        // Applying the formula also stores Str, the name it reads, and puts it before Atk.
        Assert.Equal(["Str", "Atk"], bag.GetKeys());
        bag.SetLayerValue(101, "Str", 5);
        bag.ApplyPassive(set, 7);
        bag.ApplyPassive(set, 7);
        bag.SetLayerValue(102, "Atk", 1);
        // With Str at 5, sources 0 and 7 give 10 apiece and layer 102 adds 1. Applying source 7
        // twice counts once; otherwise this would be 31.
        Assert.Equal(21, bag.Get("Atk"));

        bag.RemovePassive(7);
        Assert.Equal(11, bag.Get("Atk"));
        bag.RemoveLayer(101);
        Assert.Equal((0, 1, false, true), (bag.Get("Str"), bag.Get("Atk"), bag.HasLayer(101), bag.HasLayer(102)));
    }

    [Fact]
    public void EachSourceHasItsOwnParametersAndBags()
    {
        var (set, hero) = (Set("Dmg = Level*10 + Host.Atk"), new PropertiesData());
        hero.Set("Atk", 50);
        bag.ApplyPassive(set, 3);
        bag.SetPropAsParam(3, "Host", hero);
        // Level is not set yet and counts as 0, which leaves the 50 of the host. Host.Atk belongs
        // to the source's parameter and is not a property of the bag.
        Assert.Equal((50, 0), (bag.Get("Dmg"), bag.Get("Host.Atk")));

        bag.ApplyPassive(set, 4);
        bag.SetPropAsParam(4, "Host", new());
        bag.SetParam(3, "Level", 2, true);
        bag.SetParam(4, "Level", 30, true);
        // Source 3 gives 2 * 10 + 50 = 70 and source 4 gives 30 * 10 + 0 = 300. Had they shared
        // Level or Host, the sum would differ.
        Assert.Equal((370, 0), (bag.Get("Dmg"), bag.Get("Level")));
        Assert.Throws<ArgumentException>(() => bag.SetParam(0, "Level", 1, true));
        Assert.Throws<ArgumentException>(() => bag.SetPropAsParam(0, "Host", hero));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void AListIsAppliedOncePerSourceUnlessAppended(int source)
    {
        bag.ApplyPassive([Set("A = 1")], source, true, false);
        bag.ApplyPassive([Set("A = 10")], source, true, false);
        bag.ApplyPassive([Set("A = 100")], source, true, true);
        // The second list is ignored because its source already holds one; the third is let in by
        // the final true, so 1 + 100. A replacing second call would have led to 110.
        Assert.Equal(101, bag.Get("A"));
        bag.ClearAndApplyPassive([Set("A = 5")], source);
        Assert.Equal(5, bag.Get("A"));
    }

    [Fact]
    public void APropertyWaitsUntilAllItReadsIsStored()
    {
        bag.ApplyPassive([Set("C = A + B")], 1, false, false);
        bag.ChainSet("A", 1);
        // With the third argument false, C stays unstored while B is missing, rather than being
        // worked out with B as 0.
        Assert.False(bag.Has("C"));
        bag.Incr("B", 2);
        Assert.Equal(3, bag.Get("C"));
    }

    [Fact]
    public void ParameterRowsSettleInAnyOrder()
    {
        var set = Set("A = B + 1", "B = 2");
        set.isParam = true;
        bag.ApplyPassive(set, 4);
        // A stands before the B it needs and still settles at 2 + 1 = 3. With isParam set, the
        // rows become parameters of source 4, so the property A reads 0.
        Assert.Equal((3, 2, 0), (bag.GetParam(4, "A"), bag.GetParam(4, "B"), bag.Get("A")));
    }

    [Fact]
    public void LayersFoldInTheOrderTheyCameEvenAfterARemoval()
    {
        bag.SetCalFunc("Digits", (sum, next) => sum * 10 + next);
        foreach (var layer in (int[])[1, 2, 3]) bag.SetLayerValue(layer, "Digits", layer);
        bag.RemoveLayer(1);
        bag.SetLayerValue(4, "Digits", 4);
        bag.SetLayerValue(2, "Digits", 9);
        // The folding function turns order into digits: 123, then 23, then 234, and layer 2 keeps
        // its place when it changes to 9. If layer 4 had moved into the place of the removed one,
        // the result would be 493.
        Assert.Equal(934, bag.Get("Digits"));
    }

    [Fact]
    public void ACloneKeepsItsOwnFormulasWhileALinkedBagSharesThem()
    {
        bag.ApplyPassive(Set("A = Level + B"), 1);
        bag.SetParam(1, "Level", 2, true);
        PropertiesData clone = bag.Clone(), linked = new();
        bag.LinkPropsAndCopyParams(linked);
        bag.SetParam(1, "Level", 9, true);
        bag.ApplyPassive(Set("A = 100"), 2);
        clone.ChainSet("B", 1);
        linked.ChainSet("B", 1);
        // The original has 9 + 0 + 100. The clone keeps Level 2 and knows nothing of source 2, so
        // 2 + 1 = 3. The linked bag also copied Level 2, but it sees the formula added after
        // linking: 2 + 1 + 100 = 103.
        Assert.Equal((109, 3, 103), (bag.Get("A"), clone.Get("A"), linked.Get("A")));
    }

    [Fact]
    public void ACycleIsLoggedAndCut()
    {
        using var log = new LogCapture();
        bag.ApplyPassive(Set("A = B + 1", "B = A + 1", "C = B * 5"), 1);
        bag.ChainSet("A", 1);
        Assert.Equal(["Formula cycle through B"], log.TakeErrors());
        // A = 1 makes B 2, and the way back from B to A is cut. C lies outside the ring and must
        // still be brought up to date: 2 * 5.
        Assert.Equal(10, bag.Get("C"));
    }

    [Fact]
    public void DescriptionsShowValuesAndPercentages()
    {
        bag.Set("Atk", 1234.5);
        bag.Set("Crit", 0.25);
        // The % form multiplies by 100 and adds the sign, a missing property reads as 0.0, and a
        // name may occur twice.
        Assert.Equal("1,234.5 25.0% 0.0 1,234.5", bag.MakeDesc("{Atk} {Crit%} {Miss} {Atk}"));
        Assert.Throws<FormatException>(() => bag.MakeDesc("{Atk"));
    }

    [Fact]
    public void RecomputingAllocatesNothing()
    {
        bag.ApplyPassive(Set("Atk = RoundUp(Max(Str, 1~2) * Level + Host.Atk, 0)", "Dps = Atk * 2"), 1);
        // Parsing and attaching the formulas stay outside the measured action. What must not
        // allocate is the repeated part: changing a parameter, a host or a layer and recomputing
        // Atk and Dps.
        Assert.Equal(0, Allocations.Of(() =>
        {
            bag.SetPropAsParam(1, "Host", bag);
            bag.SetParam(1, "Level", 3, true);
            bag.SetLayerValue(101, "Str", 5);
            bag.RemoveLayer(101);
        }));
    }

    [Fact]
    public void BagsOnDifferentThreadsShareNothing() => Parallel.For(0, 4, thread =>
    {
        // Property names differ per thread, so the four threads bring in new names at the same
        // time. The values 0 to 29 sum to 435, and clearing before each round keeps that sum from
        // growing.
        HasFormula[] sets = [Set([.. Enumerable.Range(0, 30).Select(i => $"T{thread}_{i} = {i}")])];
        var own = new PropertiesData();
        for (var round = 0; round < 500; round++)
        {
            own.ClearAndApplyPassive(sets, 1);
            Assert.Equal(435, own.properties.Values.Sum());
        }
    });

    static HasFormula Set(params string[] rows)
    {
        var set = new HasFormula();
        foreach (var row in rows) set.AddExpressionByFormula(row);
        return set;
    }
}
