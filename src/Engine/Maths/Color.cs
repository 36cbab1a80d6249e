/*
 * Represents a colour as four floats and converts it to and from bytes and hex text. The
 * arithmetic works on all four channels, alpha included, and does not clamp, so results may leave
 * 0 to 1. Only ToHex brings channels back into range, through ToByte.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = FromBytes(255, 235, 4);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From a literal such as <c>0xfbe9b7</c>.</summary>
    public static Color Rgb(uint rgb, float alpha = 1f) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        // The length test comes first, so short forms such as "#fff" fail; the hex style also
        // refuses signs and spaces.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            color = default;
            return false;
        }

        // Eight digits end in alpha: "FF000080" shifts down to FF0000, and its low byte 128 gives
        // an alpha of about 0.5.
        color = digits.Length == 6 ? Rgb(value) : Rgb(value >> 8, (byte)value / 255f);
        return true;
    }

    /// <summary>
    /// Relies on unclamped subtraction, as a falling channel needs a negative difference.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + ((to - from) * Maths.Clamp01(t));

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"RRGGBB", without a hash or alpha.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping first stops the cast from wrapping; 0.5 becomes 127.5, which rounds to the even
    /// 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
