/*
 * Holds the shared colours and the small colour maths that derive variants from them. Painter
 * takes its outlines and shadows from Outline and builds its gradients with Shade and Alpha. The
 * helpers return new colours and leave the palette entries unchanged, so one base colour can serve
 * many parts.
 */
using SkiaSharp;

namespace Ringside.Tools.ArtGen.Core;

/// <summary>The game's warm palette: boxing reds, golds, deep navy and cream, plus a few material colours.</summary>
public static class Pal
{
    /// <summary>
    /// Painter uses this for every outline and, made translucent, for floor shadows, so changing it
    /// alters the look of all outlined parts.
    /// </summary>
    public static readonly SKColor Outline = new(0x24, 0x1E, 0x3A);
    public static readonly SKColor Red = new(0xE5, 0x3B, 0x3F);
    public static readonly SKColor DeepRed = new(0xB0, 0x22, 0x30);
    public static readonly SKColor Gold = new(0xFF, 0xC2, 0x3D);
    public static readonly SKColor Amber = new(0xF3, 0x93, 0x1F);
    public static readonly SKColor Navy = new(0x2B, 0x3A, 0x6B);
    public static readonly SKColor NightNavy = new(0x17, 0x1D, 0x3A);
    public static readonly SKColor Blue = new(0x3E, 0x8E, 0xDE);
    public static readonly SKColor Sky = new(0x8F, 0xD3, 0xF5);
    public static readonly SKColor Cream = new(0xFF, 0xF1, 0xD6);
    public static readonly SKColor Paper = new(0xF7, 0xE4, 0xC0);
    /// <summary>
    /// Slightly warm, unlike the pure SKColors.White that Painter uses for gloss.
    /// </summary>
    public static readonly SKColor White = new(0xFF, 0xFB, 0xF4);
    public static readonly SKColor Green = new(0x4C, 0xC0, 0x5A);
    public static readonly SKColor Leaf = new(0x3F, 0x9E, 0x4D);
    public static readonly SKColor Teal = new(0x2C, 0xB5, 0xA8);
    public static readonly SKColor Purple = new(0x9B, 0x5C, 0xE8);
    public static readonly SKColor Pink = new(0xF2, 0x7E, 0xA6);
    public static readonly SKColor Orange = new(0xF5, 0x7C, 0x2A);
    public static readonly SKColor Wood = new(0xB8, 0x74, 0x3D);
    public static readonly SKColor DarkWood = new(0x7A, 0x45, 0x28);
    public static readonly SKColor PaleWood = new(0xE0, 0xB0, 0x72);
    public static readonly SKColor Steel = new(0xA9, 0xB4, 0xC6);
    public static readonly SKColor Iron = new(0x5E, 0x67, 0x7D);
    public static readonly SKColor Charcoal = new(0x3B, 0x3E, 0x4F);
    public static readonly SKColor Cardboard = new(0xCC, 0x9A, 0x5E);
    public static readonly SKColor Leather = new(0x8E, 0x3B, 0x2A);
    public static readonly SKColor Stone = new(0xB9, 0xB2, 0xA6);
    public static readonly SKColor Water = new(0x4F, 0xC3, 0xF0);
    public static readonly SKColor SkinTan = new(0xD9, 0x9A, 0x68);
    public static readonly SKColor SkinDark = new(0x7A, 0x4A, 0x2E);
    public static readonly SKColor SkinNeutral = new(0xE6, 0xC9, 0xA8);

    /// <summary>Mixes toward white (amount &gt; 0) or toward black (amount &lt; 0).</summary>
    public static SKColor Shade(this SKColor c, float amount)
    {
        // The sign picks the target and the size says how far to go. A channel of 100 becomes 134
        // at 0.22 (100 + 155 × 0.22) and 87 at -0.132.
        var target = amount >= 0 ? 255f : 0f;
        var t = Math.Abs(amount);
        byte Mix(byte v) => (byte)Math.Clamp(MathF.Round(v + (target - v) * t), 0, 255);
        // Opacity is carried over unchanged; only the three colour channels move.
        return new SKColor(Mix(c.Red), Mix(c.Green), Mix(c.Blue), c.Alpha);
    }

    /// <summary>
    /// Blends from a at t = 0 to b at t = 1, opacity included. A t outside that range extrapolates,
    /// and each channel is then clamped to 0..255.
    /// </summary>
    public static SKColor Mix(this SKColor a, SKColor b, float t)
    {
        byte M(byte x, byte y) => (byte)Math.Clamp(MathF.Round(x + (y - x) * t), 0, 255);
        return new SKColor(M(a.Red, b.Red), M(a.Green, b.Green), M(a.Blue, b.Blue), M(a.Alpha, b.Alpha));
    }

    /// <summary>
    /// Replaces the opacity rather than multiplying the existing one: 0.5 gives 128 even on a
    /// colour that was already translucent. Called with an argument it is this extension; without
    /// one, c.Alpha is SkiaSharp's own byte property.
    /// </summary>
    public static SKColor Alpha(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255));

    /// <summary>Colour from an HSV triple (h in degrees), for hash-derived generic pictures.</summary>
    public static SKColor Hsv(float h, float s, float v) => SKColor.FromHsv(((h % 360) + 360) % 360, s * 100, v * 100);
}
