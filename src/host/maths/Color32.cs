/*
 * Packs a Color into bytes and back; bytes survive the round trip, but floats are rounded to the
 * nearest 1/255.
 */
namespace SlimeToy.Host;

/// <summary>A pixel: a colour in four bytes, with straight alpha.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static implicit operator Color(Color32 pixel) =>
        new(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f, pixel.A / 255f);

    /// <summary>
    /// Adding 0.5 makes the truncating cast round: 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
