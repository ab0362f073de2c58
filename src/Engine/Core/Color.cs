/*
 * Holds a colour as four floats and converts it from bytes, packed integers, hue and text, and
 * back to a hex string. TryParse goes through Rgb and FromBytes, which scale bytes by 1/255.
 * Nothing clamps the channels on construction; Lerp clamps only its blend factor, and Html clamps
 * each channel as it is written.
 */
using System.Globalization;

namespace Cinderdeep.Engine;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0), Grey = new(0.5f, 0.5f, 0.5f),
        Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 0.92f, 0.016f);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(int rgb, float alpha = 1) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with { A = alpha };

    /// <summary>From hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(int n)
        {
            // Hue is split into six sectors, and each channel reads the same trapezoid from its
            // own offset. At hue 1/3 with full saturation and value, k is 1, 5 and 3, giving 0, 1
            // and 0: green.
            var k = (n + hue * 6) % 6;
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
        return new(Channel(5), Channel(3), Channel(1));
    }

    /// <summary>Reads "#rgb", "#rrggbb", "#rrggbbaa" or a common colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Names match in lower case only. The digit count picks the form; in "#f80" each digit
        // times 17 is doubled, giving 255, 136 and 0.
        Color? found = text switch
        {
            "white" => White,
            "black" => Black,
            "grey" or "gray" => Grey,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            "orange" => new Color(1, 0.65f, 0),
            ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var v) => digits.Length switch
            {
                3 => FromBytes((byte)((v >> 8) * 17), (byte)((v >> 4 & 15) * 17), (byte)((v & 15) * 17)),
                6 => Rgb((int)v),
                8 => Rgb((int)(v >> 8), (v & 255) / 255f),
                _ => null,
            },
            _ => null,
        };
        // Failure also yields white, so only the return value tells the two apart.
        color = found ?? White;
        return found.HasValue;
    }

    /// <summary>Blends two colours; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        t = Maths.Clamp01(t);
        return new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The form that vertices carry.</summary>
    public Vector4 Premultiplied => new(R * A, G * A, B * A, A);

    /// <summary>"#rrggbb", as colour tags take it.</summary>
    public string Html => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    public override string ToString() => $"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})";

    /// <summary>
    /// Clamping first keeps the result within two hex digits.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
}
