/*
 * Holds the named colours as linear RGBA and converts between linear light and sRGB. Hex splits a
 * packed colour into its bytes and sends them through FromSrgb; Shade goes to sRGB and back, while
 * Mix stays in linear light. No colour field is built from another, so their order does not
 * matter.
 */
using System.Numerics;

namespace Ringside.Tools.ModelGen.Core;

/// <summary>
/// The game's warm palette (the same colours as the flat pictures), as linear RGBA for glTF's COLOR_0.
/// </summary>
public static class Rgb
{
    public static readonly Vector4 Outline = Hex(0x241E3A);
    public static readonly Vector4 Red = Hex(0xE53B3F);
    public static readonly Vector4 DeepRed = Hex(0xB02230);
    public static readonly Vector4 Gold = Hex(0xFFC23D);
    public static readonly Vector4 Amber = Hex(0xF3931F);
    public static readonly Vector4 Navy = Hex(0x2B3A6B);
    public static readonly Vector4 NightNavy = Hex(0x171D3A);
    public static readonly Vector4 Blue = Hex(0x3E8EDE);
    public static readonly Vector4 Sky = Hex(0x8FD3F5);
    public static readonly Vector4 Cream = Hex(0xFFF1D6);
    public static readonly Vector4 Paper = Hex(0xF7E4C0);
    /// <summary>
    /// Not pure white: its blue is 244 of 255. MeshBuilder starts with this colour, so shapes added
    /// before another is set come out in it.
    /// </summary>
    public static readonly Vector4 White = Hex(0xFFFBF4);
    public static readonly Vector4 Green = Hex(0x4CC05A);
    public static readonly Vector4 Leaf = Hex(0x3F9E4D);
    public static readonly Vector4 Teal = Hex(0x2CB5A8);
    public static readonly Vector4 Purple = Hex(0x9B5CE8);
    public static readonly Vector4 Pink = Hex(0xF27EA6);
    public static readonly Vector4 Orange = Hex(0xF57C2A);
    public static readonly Vector4 Wood = Hex(0xB8743D);
    public static readonly Vector4 DarkWood = Hex(0x7A4528);
    public static readonly Vector4 PaleWood = Hex(0xE0B072);
    public static readonly Vector4 Steel = Hex(0xA9B4C6);
    public static readonly Vector4 Iron = Hex(0x5E677D);
    public static readonly Vector4 Charcoal = Hex(0x3B3E4F);
    public static readonly Vector4 Cardboard = Hex(0xCC9A5E);
    public static readonly Vector4 Leather = Hex(0x8E3B2A);
    public static readonly Vector4 Stone = Hex(0xB9B2A6);
    public static readonly Vector4 Water = Hex(0x4FC3F0);
    public static readonly Vector4 Wall = Hex(0xF4C08E);
    public static readonly Vector4 Plaster = Hex(0xE9D6BC);
    public static readonly Vector4 Glass = Hex(0xBFE6F5);
    public static readonly Vector4 Black = Hex(0x1E1B26);

    /// <summary>An sRGB colour written as 0xRRGGBB, converted to linear light.</summary>
    public static Vector4 Hex(int rgb) =>
        new(ToLinear((rgb >> 16) & 0xFF), ToLinear((rgb >> 8) & 0xFF), ToLinear(rgb & 0xFF), 1f);

    /// <summary>Mixes toward white (amount &gt; 0) or black (amount &lt; 0), in sRGB like the flat pictures.</summary>
    public static Vector4 Shade(this Vector4 c, float amount)
    {
        var target = amount >= 0 ? 1f : 0f;
        var t = MathF.Abs(amount);
        // With amount 0.5 an sRGB value of 0.6 becomes 0.8, with -0.5 it becomes 0.3. Amounts
        // belong in -1 to 1, where the ends give full white and full black.
        float Mix(float v) => FromSrgb(ToSrgb(v) + (target - ToSrgb(v)) * t);
        return new Vector4(Mix(c.X), Mix(c.Y), Mix(c.Z), c.W);
    }

    /// <summary>
    /// Blends in linear light, alpha included, without clamping t. Halfway between 0 and 1 is 0.5
    /// linear, about 0.74 in sRGB, so the result is lighter than a halfway step in Shade.
    /// </summary>
    public static Vector4 Mix(this Vector4 a, Vector4 b, float t) => Vector4.Lerp(a, b, t);

    static float ToLinear(int channel) => FromSrgb(channel / 255f);

    /// <summary>
    /// The sRGB curve is a straight line near black: channel 10 (0.039) takes the line, channel 11
    /// (0.043) the power.
    /// </summary>
    static float FromSrgb(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// Inverse of FromSrgb; its threshold is the other one carried over, 0.04045 / 12.92.
    /// </summary>
    public static float ToSrgb(float v) => v <= 0.0031308f ? v * 12.92f : 1.055f * MathF.Pow(v, 1 / 2.4f) - 0.055f;
}
