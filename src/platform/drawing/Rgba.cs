/*
 * Reads colours from hex text by way of whole bytes, and blends or tints them by passing all four
 * parts through a Vector4 and back, clamping nothing.
 */
using System.Globalization;

namespace LittleLadle.Platform;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);

    /// <summary>Transparent black.</summary>
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>From "#rgb", "#rrggbb" or "#rrggbbaa"; the "#" may be left out.</summary>
    public static Rgba Hex(string hex)
    {
        hex = hex.TrimStart('#');
        if (hex.Length == 3)
            hex = string.Concat(hex.Select(digit => new string(digit, 2)));
        if (hex.Length is not (6 or 8))
            throw new FormatException($"\"{hex}\" is not a colour.");
        // Six digits gain "ff" as an opaque alpha: "ff8000" becomes 0xFF8000FF, red in the top
        // byte. A character that is no hex digit throws here.
        uint bits = uint.Parse(hex.PadRight(8, 'f'), NumberStyles.HexNumber);
        return new Pixel((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }

    /// <summary>
    /// Colour is not weighted by alpha, and a share outside 0 to 1 extrapolates.
    /// </summary>
    public static Rgba Lerp(Rgba from, Rgba to, float share) => From(Vector4.Lerp(from.Parts, to.Parts, share));

    /// <summary>
    /// Alpha multiplies too: two halves make a quarter.
    /// </summary>
    public static Rgba operator *(Rgba left, Rgba right) => From(left.Parts * right.Parts);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    Vector4 Parts => new(R, G, B, A);

    static Rgba From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);
}
