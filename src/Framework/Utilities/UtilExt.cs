using System.Text;

namespace Vx.Data;

/// <summary>Small operations that screens and systems share.</summary>
public static partial class UtilExt
{
    static readonly string[] Columns =
        [.. Enumerable.Range(0, 60).Select(i => (i < 26 ? "" : $"{(char)('A' + i / 26 - 1)}") + (char)('A' + i % 26))];

    /// <summary>1 is "A", 27 is "AA", and so on up to 60.</summary>
    public static string IndexToColumn(int index) =>
        index > 0 ? Columns[index - 1] : throw new IndexOutOfRangeException("index must be a positive number");

    /// <summary>A letter for each power of 1000: 12,345 is "12.34A".</summary>
    public static string ToSimpleStr(this double v) => ColumnForm(v) ?? $"{v:N2}";

    public static string ToSimpleStr(this int v) => ColumnForm(v) ?? v.ToString();

    public static string ToSimpleStr(this BigInteger v)
    {
        var group = (int)(BigInteger.Log10(v) / 3);
        return group <= 0 ? v.ToString() : (double)(v / BigInteger.Pow(10, 3 * group - 2)) / 100 + IndexToColumn(group);
    }

    public static string ToSimpleStrKM(this int v) => KiloForm(v);

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1) => (1 - t) * p0 + t * p1;

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        BezierCurve(t, BezierCurve(t, p0, p1), BezierCurve(t, p1, p2));

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        BezierCurve(t, BezierCurve(t, p0, p1), BezierCurve(t, p1, p2), BezierCurve(t, p2, p3));

    /// <summary>An index drawn in proportion to the weights; -1 when there are none.</summary>
    public static int GetRandomIdx(float[] weights)
    {
        var left = weights.Sum() * Rand.Value;
        for (var i = 0; i < weights.Length; i++)
        {
            left -= weights[i];
            if (left <= 0) return i;
        }
        return -1;
    }

    public static int FirstDigit(int x)
    {
        var size = MathF.Abs(x);
        return x == 0 ? 0 : (int)(size / MathF.Pow(10, MathF.Floor(MathF.Log10(size))));
    }

    /// <summary>The local time of nanoseconds since 1970.</summary>
    public static DateTime ConvertFromUnixNano(long nanoseconds) => ConvertFromUnixTimestamp(nanoseconds / 100);

    /// <summary>The local time of 100-nanosecond ticks since 1970.</summary>
    public static DateTime ConvertFromUnixTimestamp(long ticks) => DateTime.UnixEpoch.AddTicks(ticks).ToLocalTime();

    /// <summary>Replaces each key in braces by its text. An unclosed brace stays.</summary>
    public static string FormatStr(string template, Func<string, string> textOf)
    {
        var text = new StringBuilder();
        var at = 0;
        while (template.IndexOf('{', at) is >= 0 and var open && template.IndexOf('}', open) is >= 0 and var close)
        {
            text.Append(template.AsSpan(at..open)).Append(textOf(template[(open + 1)..close]));
            at = close + 1;
        }
        return text.Append(template.AsSpan(at)).ToString();
    }

    public static V? GetValOrDefault<K, V>(this IReadOnlyDictionary<K, V> dic, K key) => dic.GetValueOrDefault(key);

    /// <summary>Treats a short list as a set that keeps its order.</summary>
    internal static void AddOnce<T>(this List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }

    internal static V GetOrAdd<K, V>(this IDictionary<K, V> dic, K key) where V : new() =>
        dic.TryGetValue(key, out var value) ? value : dic[key] = new();

    // Not Math.Log10: this quotient falls just short at 1000 and 1,000,000, which keeps them in the smaller unit.
    internal static double Magnitude(double v) => Math.Log(v) / Math.Log(10);

    internal static string KiloForm(long v) => Magnitude(v) > 3 ? $"{(long)(v * 0.001f)}K" : v.ToString();

    internal static string? ColumnForm(double v)
    {
        var group = (int)(Magnitude(v) / 3);
        return group <= 0 ? null : (int)(v / Math.Pow(10, 3 * group - 2)) / 100f + IndexToColumn(group);
    }
}
