/*
 * Reads numbers out of JSON text without allocating, moving a shared position past what was read.
 * The typed integer readers all go through ReadInteger, while ReadFloat adds fractions and leaves
 * powers of ten to ReadExponent. Both loops skip whatever stands before the number, such as a
 * colon, spaces or a quote, and stop at the first foreign character after it. A null reads as
 * zero, and so does text with no digits left, which moves the position to the end.
 */
namespace JsonCodeGenParser;

public static partial class Parser
{
    // Far enough to take any float to zero or infinity, near enough for the power to stay a finite double.
    const int MaxExponent = 300;

    // The worth of each place after the point; later places are too small for a float.
    static readonly float[] FractionPlaces = [.. Enumerable.Range(1, 45).Select(place => (float)Math.Pow(0.1, place))];

    public static byte ReadByte(string text, ref int position) => ReadInteger<byte>(text, ref position, signed: false);

    public static short ReadShort(string text, ref int position) => ReadInteger<short>(text, ref position, signed: true);

    public static ushort ReadUShort(string text, ref int position) => ReadInteger<ushort>(text, ref position, signed: false);

    public static int ReadInt(string text, ref int position) => ReadInteger<int>(text, ref position, signed: true);

    public static uint ReadUInt(string text, ref int position) => ReadInteger<uint>(text, ref position, signed: false);

    public static long ReadLong(string text, ref int position) => ReadInteger<long>(text, ref position, signed: true);

    /// <summary>The digits before the point only.</summary>
    public static decimal ReadDecimal(string text, ref int position) => ReadInteger<decimal>(text, ref position, signed: true);

    /// <summary>
    /// For -12.5e1 the sum grows to 1, then 12, then 12.5; the exponent makes it 125 and the sign
    /// is applied last, giving -125.
    /// </summary>
    public static float ReadFloat(string text, ref int position)
    {
        if (ReadNull(text, ref position)) return 0;
        float sum = 0;
        int at = position, place = 0;
        bool started = false, negative = false, fraction = false;
        for (; at < text.Length; at++)
        {
            var c = text[at];
            if (char.IsAsciiDigit(c))
            {
                started = true;
                // Digits after the point don't shift the sum but are weighed by FractionPlaces;
                // those beyond the table are consumed without effect.
                if (!fraction) sum = sum * 10 + (c - '0');
                else if (place < FractionPlaces.Length) sum += (c - '0') * FractionPlaces[place++];
            }
            else if (c == '-') started = negative = true;
            else if (c == '.') fraction = true;
            else if (started) break;
        }
        // Must be stored before ReadExponent, which looks for its e at this position.
        position = at;
        if (ReadExponent(text, ref position) is not 0 and var exponent) sum = (float)(sum * Math.Pow(10, exponent));
        return negative ? -sum : sum;
    }

    /// <summary>
    /// Returns 0 and leaves the position alone unless an e is followed by a digit, or by a sign and
    /// a digit. Math.Min keeps AsSpan from throwing if the position is already past the end.
    /// </summary>
    static int ReadExponent(string text, ref int position)
    {
        var signLength = text.AsSpan(Math.Min(position, text.Length)) switch
        {
            ['e' or 'E', >= '0' and <= '9', ..] => 0,
            ['e' or 'E', '+' or '-', >= '0' and <= '9', ..] => 1,
            _ => -1,
        };
        if (signLength < 0) return 0;
        // The match above guarantees this character exists; without a sign it is the first digit,
        // so the test is false.
        var negative = text[position + 1] == '-';
        var exponent = 0;
        // Capping at each step keeps the int from overflowing: e999 goes 9, 99, 300. The finite
        // power also keeps 0e999 at 0, where zero times infinity would be NaN.
        for (position += 1 + signLength; position < text.Length && char.IsAsciiDigit(text[position]); position++)
            exponent = Math.Min(exponent * 10 + (text[position] - '0'), MaxExponent);
        return negative ? -exponent : exponent;
    }

    /// <summary>Reads the next run of digits and minus signs, quoted or not, wrapping around in the width of the result.</summary>
    static T ReadInteger<T>(string text, ref int position, bool signed) where T : INumber<T>
    {
        var value = T.Zero;
        if (ReadNull(text, ref position)) return value;
        var at = position;
        bool started = false, negative = false;
        for (; at < text.Length; at++)
        {
            var c = text[at];
            if (char.IsAsciiDigit(c))
            {
                started = true;
                // Integer types wrap, so 300 read as a byte goes 3, 30, 44; decimal throws
                // OverflowException beyond its range instead.
                value = value * T.CreateTruncating(10) + T.CreateTruncating(c - '0');
            }
            else if (c == '-' && signed) started = negative = true;
            else if (started) break;
        }
        // Leaves the position on the character that ended the number, not past it.
        position = at;
        // The lowest value survives this: for int, 2147483648 wraps to -2147483648 and negating it
        // changes nothing. Unsigned reads never get here with a sign, so -5 reads as 5.
        return negative ? -value : value;
    }
}
