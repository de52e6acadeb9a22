/*
 * Applies the two-part sRGB curve to red, green and blue, while alpha is only scaled between 0 to
 * 255 and 0 to 1.
 */
namespace Chenglan.Engine;

/// <summary>Converts between sRGB colours and the linear ones that a package stores.</summary>
public static class Srgb
{
    public static Vector4 ToLinear(SKColor color) =>
        new(Decode(color.Red), Decode(color.Green), Decode(color.Blue), color.Alpha / 255f);

    public static SKColor FromLinear(Vector4 color) => new(Encode(color.X), Encode(color.Y), Encode(color.Z), ToByte(color.W));

    private static float Decode(byte channel)
    {
        var value = channel / 255f;
        return value <= 0.04045f ? value / 12.92f : Math.Min(1, MathF.Pow((value + 0.055f) / 1.055f, 2.4f));
    }

    private static byte Encode(float value) =>
        ToByte(value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f);

    /// <summary>
    /// Clamping comes before the cast, so values out of range stay at the ends: 1.2 gives 255 and
    /// -0.1 gives 0.
    /// </summary>
    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
