using Shared = Vx.Data.UtilExt;

namespace Cinderdeep;

/// <summary>The game's utilities: wrapped timestamps, short numbers and the calendar, beside those of the framework.</summary>
public static partial class UtilExt
{
    /// <summary>The local time nearest to now whose count of 100 ms since 1970 ends in these 16 bits.</summary>
    public static DateTime UShortToDateTime(ushort value) => Unwrap(value, 65536);

    /// <summary>The local time nearest to now whose count of 100 ms since 1970 ends in these 8 bits.</summary>
    public static DateTime ByteToDateTime(byte value) => Unwrap(value, 256);

    public static string ToSimpleStrKM(this long v) => Shared.Magnitude(v) > 6 ? $"{(long)(v * 0.000001f)}M" : Shared.KiloForm(v);

    public static string ToSimpleStr(this double v, bool needDot) => Shared.ColumnForm(v) ?? v.ToString(needDot ? "N2" : "N0");

    public static string GoldToTxt(string format, double v) => v switch
    {
        >= 10_000_000 => string.Format(format, $"{(long)v / 1_000_000}M"),
        >= 100_000 => string.Format(format, $"{(long)v / 1000}K"),
        _ => string.Format(format, (long)v),
    };

    /// <summary>Keeps the time of day. Sunday ends the week.</summary>
    public static DateTime MondayOfWeek(this DateTime date) => date.AddDays(-(((int)date.DayOfWeek + 6) % 7));

    /// <summary>A day in 16 bits, ordered within each span of twenty years.</summary>
    public static short DayValue20(this DateTime date) => (short)(date.Year % 20 * 1000 + date.DayOfYear);

    public static DateTime UnixTimeStampToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds).ToLocalTime();

    /// <summary>The country of the user's locale, such as "KR"; "default" when the system names no locale.</summary>
    public static string GetNationCode() => SystemLocale.Name() is { } name ? SystemLocale.Country(name) : "default";

    public static string IndexToColumn(int index) => Shared.IndexToColumn(index);

    public static string ToSimpleStr(this int v) => Shared.ToSimpleStr(v);

    public static string ToSimpleStrKM(this int v) => Shared.ToSimpleStrKM(v);

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1) => Shared.BezierCurve(t, p0, p1);

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2) => Shared.BezierCurve(t, p0, p1, p2);

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) => Shared.BezierCurve(t, p0, p1, p2, p3);

    public static int GetRandomIdx(float[] weights) => Shared.GetRandomIdx(weights);

    public static int FirstDigit(int x) => Shared.FirstDigit(x);

    public static string FormatStr(string template, Func<string, string> textOf) => Shared.FormatStr(template, textOf);

    public static V? GetValOrDefault<K, V>(this IReadOnlyDictionary<K, V> dic, K key) => Shared.GetValOrDefault(dic, key);

    static DateTime Unwrap(int value, int period)
    {
        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        var age = now / 100 % period - value;
        if (Math.Abs(age) > period / 2) age -= Math.Sign(age) * period;
        return DateTimeOffset.FromUnixTimeMilliseconds(now - 100 * age).LocalDateTime;
    }
}
