using Ringside.Tools.ArtGen.Core;
using Ringside.Tools.ArtGen.Items;
using Ringside.Tools.ArtGen.Scenes;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Icons;

/// <summary>
/// The application icon, a red glove over a gold star on a red tile, at every size a desktop's icon theme asks for.
/// Below 64 px the rays, sparkles and rim would only blur into the tile, so the small ones keep the tile, the star and
/// the glove, with an outline that stays over a pixel wide.
/// </summary>
public static class AppIcon
{
    public const string Folder = "AppIcon";

    public static readonly int[] Sizes = { 16, 32, 48, 64, 128, 256, 512 };

    public static string FileName(int size) => $"app_icon_{size}.png";

    public static void WriteAll(string sprites)
    {
        foreach (var size in Sizes)
            PngOut.Write(Path.Combine(sprites, Folder, FileName(size)), size, size, 512, p => Draw(p, size));
    }

    static void Draw(Painter p, int size)
    {
        var detailed = size >= 64;
        using var tile = RRect(16, 16, 480, 480, 110);
        // At least about a pixel and a quarter of outline, so the glove stays apart from the tile.
        p.Line = Math.Max(12f, 640f / size);
        p.Shape(tile, Pal.Red, light: 0.25f);
        p.Save();
        p.Clip(tile);
        if (detailed) Celebrations.Rays(p, 256, 270, Pal.Gold, 14, 0.18f);
        p.Glow(256, 250, 230, Pal.Gold, 0.45f);
        p.Restore();
        p.At(256, 270, 1.4f, 0, () => Symbols.Star(p, Pal.Gold, 120));
        p.At(256, 262, 1.35f, -14, () => Gear.Glove(p, Pal.Red.Shade(0.05f)));
        if (!detailed) return;
        p.Sparkle(110, 110, 34, Pal.White, outline: true);
        p.Sparkle(410, 390, 24, Pal.Gold.Shade(0.5f), outline: true);
        using var rim = RRect(34, 34, 444, 444, 94);
        p.Stroke(rim, 6, Pal.White.Alpha(0.25f));
    }
}
