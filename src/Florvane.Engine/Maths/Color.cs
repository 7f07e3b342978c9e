/*
 * Holds channels as floats that may pass 1, since only Packed clamps them, and converts to and
 * from bytes and hex numbers. Blends go through Vector4, so alpha is treated like the other
 * channels.
 */
namespace Florvane.Engine;

/// <summary>A colour with straight alpha. A number such as 0xFF8800 converts to an opaque one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes in memory order: red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>
    /// Red is the high byte, the reverse of Packed: 0xFF8800 gives R 1, G 136/255 and B 0. Bits
    /// above the 24th are ignored.
    /// </summary>
    public static implicit operator Color(int hex) => new((hex >> 16 & 255) / 255f, (hex >> 8 & 255) / 255f, (hex & 255) / 255f);

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Unpack(uint packed) => From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves the transparency as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// Adding a half makes the cast round instead of cut: 0.5 gives 128, and 1 stays at 255.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
