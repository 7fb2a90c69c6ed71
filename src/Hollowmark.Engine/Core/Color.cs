/*
 * Carries a colour as four floats and turns it into and out of hex text and bytes. Parsing packs
 * the digits into one number whose bytes FromBytes scales to floats, and ToHex goes back through
 * ToByte. Arithmetic works on each channel, alpha included, and does not clamp, so sums may leave
 * 0..1 until they are written as hex.
 */
using System.Globalization;

namespace Hollowmark.Engine;

/// <summary>Red, green, blue and alpha in 0..1, not premultiplied. Equality by <c>==</c> is approximate.</summary>
public struct Color(float r, float g, float b, float a = 1) : IEquatable<Color>
{
    public float r = r;
    public float g = g;
    public float b = b;
    public float a = a;

    public static Color Clear => default;
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // Set first, so that a refused text leaves the colour at default, which is transparent
        // black.
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits carry no alpha, so they move up one byte and get a full one: FF8000 becomes
        // FF8000FF.
        if (text.Length == 6)
            bits = bits << 8 | 0xff;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>"#RRGGBB", with "AA" after it when asked.</summary>
    public readonly string ToHex(bool withAlpha = false) =>
        $"#{ToByte(r):X2}{ToByte(g):X2}{ToByte(b):X2}{(withAlpha ? $"{ToByte(a):X2}" : "")}";

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Color operator +(Color p, Color q) => new(p.r + q.r, p.g + q.g, p.b + q.b, p.a + q.a);

    public static Color operator -(Color p, Color q) => new(p.r - q.r, p.g - q.g, p.b - q.b, p.a - q.a);

    public static Color operator *(Color p, Color q) => new(p.r * q.r, p.g * q.g, p.b * q.b, p.a * q.a);

    public static Color operator *(Color p, float k) => new(p.r * k, p.g * k, p.b * k, p.a * k);

    /// <summary>
    /// Colours less than 0.00001 apart, measured as a distance over the four channels, count as the
    /// same.
    /// </summary>
    public static bool operator ==(Color p, Color q)
    {
        var d = p - q;
        return d.r * d.r + d.g * d.g + d.b * d.b + d.a * d.a < Maths.SquaredTolerance;
    }

    public static bool operator !=(Color p, Color q) => !(p == q);

    /// <summary>
    /// Exact, unlike ==, so that it agrees with GetHashCode; two colours that == accepts can still
    /// be different keys in a dictionary.
    /// </summary>
    public readonly bool Equals(Color other) => (r, g, b, a) == (other.r, other.g, other.b, other.a);

    public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    public override readonly string ToString() => ToHex(withAlpha: true);

    /// <summary>
    /// Clamps before the cast, since a channel above 1 would not fit a byte. 0.5 gives 127.5, which
    /// rounds to the even 128, or 80 in hex.
    /// </summary>
    static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
