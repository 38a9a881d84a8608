namespace LittleLadle.Platform;

/// <summary>A colour as a texture stores it: four bytes, with straight alpha.</summary>
public record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Rgba(Pixel pixel) =>
        new(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f, pixel.A / 255f);

    public static explicit operator Pixel(Rgba colour) =>
        new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public static byte ToByte(float part) => (byte)MathF.Round(Math.Clamp(part, 0, 1) * 255);
}
