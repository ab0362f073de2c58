/*
 * Pins exact results of shared helpers: wrapped timestamps, short number texts, week starts,
 * templates, weighted draws, easing curves, an angle table and a position queue. Literal cases go
 * through one helper and are compared with a known answer, while the queue is checked on random
 * lists against a LINQ sort. The clock source and LC_ALL are process-wide, so both are put back
 * after use.
 */
using CsCheck;
using Microsoft.Extensions.Time.Testing;
using Vx.Data;
using Shared = Vx.Data.UtilExt;

namespace Cinderdeep.Tests;

public sealed class UtilityTests : IDisposable
{
    sealed record Placed(float X, float Y) : IApplyOrderOffset
    {
        public void ApplyOrderOffset(int offset) { }

        public Vector3 GetPos() => new(X, Y, 0);
    }

    public void Dispose() => Clock.Source = TimeProvider.System;

    /// <summary>
    /// One unit is 100 ms and only the low 16 or 8 bits of the unit count are given. From 1000 to
    /// 34768 is +33768 units, over half of 65536, so it reads as 33768 - 65536 = -31768 units, or
    /// -3,176,800 ms. Exactly half keeps its plain sign.
    /// </summary>
    [Theory]
    [InlineData(16, 1000, 999, -100)]
    [InlineData(16, 1000, 1001, 100)]
    [InlineData(16, 1000, 34768, -3_176_800)]
    [InlineData(16, 40000, 7232, -3_276_800)]
    [InlineData(16, 7232, 40000, 3_276_800)]
    [InlineData(16, 65535, 1, 200)]
    [InlineData(8, 10, 200, -6600)]
    [InlineData(8, 10, 138, 12_800)]
    public void AWrappedTimestampIsTheNearestInstant(int bits, int unitsNow, int value, int milliseconds)
    {
        Clock.Source = new FakeTimeProvider(DateTimeOffset.FromUnixTimeMilliseconds((270_000L * 65536 + unitsNow) * 100 + 37));
        var decoded = bits == 16 ? UtilExt.UShortToDateTime((ushort)value) : UtilExt.ByteToDateTime((byte)value);
        Assert.Equal(Clock.Now.AddMilliseconds(milliseconds), decoded);
    }

    /// <summary>
    /// The limits are exclusive: 1000 stays whole and 1001 becomes 1K. Digits are cut, not rounded,
    /// so 12,345 gives 12.34A.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0", "0", "0")]
    [InlineData(-5000, "-5000", "-5000", "-5000", "-5000")]
    [InlineData(1000, "1000", "1000", "1000", "1000")]
    [InlineData(1001, "1K", "1K", "1A", "1001")]
    [InlineData(12_345, "12K", "12K", "12.34A", "12345")]
    [InlineData(100_000, "100K", "100K", "100A", "100K")]
    [InlineData(1_000_000, "1000K", "1000K", "1000A", "1000K")]
    [InlineData(1_000_001, "1M", "1000K", "1B", "1000K")]
    [InlineData(12_500_000, "12M", "12500K", "12.5B", "12M")]
    public void ShortNumbers(int value, string wide, string narrow, string column, string gold)
    {
        Assert.Equal((wide, narrow), (((long)value).ToSimpleStrKM(), value.ToSimpleStrKM()));
        Assert.Equal((column, column), (value.ToSimpleStr(), new BigInteger(value).ToSimpleStr()));
        Assert.Equal($"<{gold}>", UtilExt.GoldToTxt("<{0}>", value));
    }

    [Fact]
    public void ColumnsAndFractions()
    {
        // Columns count from 1 and have no zero digit: 60 = 2 * 26 + 8 gives BH. The same letters
        // name powers of a thousand, so 1e81, the 27th, is AA.
        Assert.Equal(["A", "Z", "AA", "AZ", "BA", "BH"], ((int[])[1, 26, 27, 52, 53, 60]).Select(UtilExt.IndexToColumn));
        Assert.Equal("index must be a positive number", Assert.Throws<IndexOutOfRangeException>(() => UtilExt.IndexToColumn(0)).Message);
        Assert.Equal(["999.50", "1,000", "1.5AA"], [Shared.ToSimpleStr(999.5), 1000.0.ToSimpleStr(false), 1.505e81.ToSimpleStr(true)]);
        Assert.Equal([0, 4, 9, 1], ((int[])[0, -472, 9, 1000]).Select(UtilExt.FirstDigit));
    }

    /// <summary>
    /// 2026-03-08 is a Sunday, so its week began six days before; the time of day is kept. The day
    /// values fit year % 20 * 1000 + day of year: 6 * 1000 + 61 = 6061.
    /// </summary>
    [Theory]
    [InlineData("2026-03-08 13:30", "2026-03-02 13:30", 6061)]
    [InlineData("2026-03-02 01:00", "2026-03-02 01:00", 6061)]
    [InlineData("2041-01-02", "2040-12-31", 366)]
    public void AWeekStartsOnMonday(DateTime date, DateTime monday, short dayValue) =>
        Assert.Equal((monday, dayValue), (date.MondayOfWeek(), date.MondayOfWeek().DayValue20()));

    /// <summary>
    /// A key runs from an opening brace to the next closing one, so the second case looks up " {a",
    /// inner brace included.
    /// </summary>
    [Theory]
    [InlineData("x{a}y{b}", "x<a>y<b>")]
    [InlineData("}{ {a}x{a", "}< {a>x{a")]
    [InlineData("", "")]
    public void TemplatesReplaceClosedBraces(string template, string expected) =>
        Assert.Equal(expected, UtilExt.FormatStr(template, key => $"<{key}>"));

    [Theory]
    [InlineData("ko_KR.UTF-8", "KR")]
    [InlineData("sr_RS@latin", "RS")]
    [InlineData("C.UTF-8", "")]
    public void TheNationComesFromTheLocale(string locale, string expected)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows does not keep its locale in the environment");
        var before = Environment.GetEnvironmentVariable("LC_ALL");
        Environment.SetEnvironmentVariable("LC_ALL", locale);
        var nation = UtilExt.GetNationCode();
        // Restored before the assertion, so a failed comparison does not leave the changed locale
        // behind.
        Environment.SetEnvironmentVariable("LC_ALL", before);
        Assert.Equal(expected, nation);
    }

    [Fact]
    public void RandomIndicesFollowTheWeights()
    {
        Rand.Seed(1);
        // Weights 1, 0 and 3 make index 2 due in 3000 of 4000 draws.
        var draws = Enumerable.Range(0, 4000).CountBy(_ => UtilExt.GetRandomIdx([1, 0, 3])).ToDictionary();
        Assert.Equal([0, 2], draws.Keys.Order());
        Assert.InRange(draws[2], 2900, 3100);
        Assert.Equal(-1, UtilExt.GetRandomIdx([]));
    }

    [Fact]
    public void CurvesPassThroughKnownPoints()
    {
        (Func<float, float, float, float, float> Curve, float Halfway)[] curves =
        [
            (EasingFuncs.liner, 0.5f), (EasingFuncs.easeInCubic, 0.125f), (EasingFuncs.outQubic, 0.875f), (EasingFuncs.outQartic, 0.9375f),
            (EasingFuncs.inoutQuintic, 0.5f), (EasingFuncs.elastic, 0.831f), ((t, b, c, d) => EasingFuncs.easePow(t, b, c, d, 2), 0.25f),
        ];
        foreach (var (curve, halfway) in curves)
        {
            // The duration is 4, so t = 2 is halfway and t = 5 must hold the end value.
            foreach (var (t, share) in ((float, float)[])[(0, 0), (2, halfway), (4, 1), (5, 1)])
                Assert.Equal(10 + 2 * share, curve(t, 10, 2, 4), 1e-3f);
        }
        Assert.Equal(new(4, 6, 0), UtilExt.BezierCurve(0.5f, Vector3.Zero, new(0, 8, 0), new(8, 8, 0), new(8, 0, 0)));
    }

    /// <summary>
    /// A turn has 255 steps, cut towards the positive x axis from both sides: 90 degrees is 63.75
    /// and gives 63, while 270 degrees gives 255 - 63 = 192. One step is about 1.4 degrees, or
    /// 0.025 on the unit circle, hence the 0.03 tolerance.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 63)]
    [InlineData(-1, 0, 127)]
    [InlineData(0, -1, 192)]
    [InlineData(0.7071, 0.7071, 31)]
    [InlineData(0.6, -0.8, 218)]
    [InlineData(0.8, -0.6, 229)]
    public void DirectionsAndAngleStepsConvertBothWays(float x, float y, int step)
    {
        var table = new AngleTable();
        table.Init(255, 255);
        Assert.Equal(step, table.GetAngle(x, y));
        Assert.InRange(Vector2.Distance(new(x, y), new(table.Cos(step + 255), table.Sin(step))), 0, 0.03f);
    }

    /// <summary>
    /// Small integer coordinates make ties common. Placed is a record, so items at one position are
    /// equal and their order among themselves does not matter.
    /// </summary>
    [Fact]
    public void ThePositionQueueGivesTheHighestThenTheRightmost() =>
        Gen.Select(Gen.Int[-5, 5], Gen.Int[-5, 5], (x, y) => new Placed(x, y)).List[0, 40].Sample(items =>
        {
            var queue = new PosPritorityQueue();
            items.ForEach(queue.Enqueue);
            Assert.True(queue.IsConsistent());
            Assert.Equal(items.OrderByDescending(item => (item.Y, item.X)), items.ConvertAll(_ => queue.Dequeue()));
            Assert.Equal("count = 0", queue.ToString());
        });
}
