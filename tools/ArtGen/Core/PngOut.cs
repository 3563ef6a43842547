using SkiaSharp;

namespace Ringside.Tools.ArtGen.Core;

/// <summary>Renders a picture into an RGBA bitmap and writes it as a PNG (same pixels in, same bytes out).</summary>
public static class PngOut
{
    public static int Written { get; private set; }
    public static long Bytes { get; private set; }

    /// <summary>Draws with a painter whose design space is designWidth wide, scaled to the pixel size.</summary>
    public static void Write(string path, int width, int height, float designWidth, Action<Painter> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var scale = width / designWidth;
            canvas.Scale(scale);
            draw(new Painter(canvas, scale));
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixmap = bitmap.PeekPixels()!;
        var options = new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9);
        using var data = pixmap.Encode(options)!;
        using (var file = File.Create(path)) data.SaveTo(file);
        Written++;
        Bytes += data.Size;
    }
}
