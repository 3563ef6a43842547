/*
 * Collects the PNG files under a folder, subfolders included, and draws them row by row into a
 * grid saved as one PNG. Ordinal path order keeps the layout the same for the same set of files. A
 * folder without pictures produces no output.
 */
using SkiaSharp;

namespace Ringside.Tools.ArtGen.Core;

/// <summary>Tiles the pictures of a folder into one image for reviewing the set side by side.</summary>
public static class ContactSheet
{
    public static void Write(string folder, string output, int cell, int columns, SKColor background)
    {
        var files = Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        if (files.Count == 0) return;
        // Rounds up so a partly filled last row still fits: 13 files in 6 columns need 3 rows.
        var rows = (files.Count + columns - 1) / columns;
        using var first = SKBitmap.Decode(files[0]);
        // The first picture sets the cell shape for all: a 512 by 384 picture in a 256 cell gives
        // height 192.
        var cellH = (int)(cell * (float)first.Height / first.Width);
        using var sheet = new SKBitmap(columns * cell, rows * cellH);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(background);
            using var paint = new SKPaint { IsAntialias = true };
            for (var i = 0; i < files.Count; i++)
            {
                using var image = SKImage.FromEncodedData(files[i]);
                var x = i % columns * cell; var y = i / columns * cellH;
                // The smaller ratio keeps the whole picture inside its cell without distortion,
                // and the drawing rectangle then centres it.
                var fit = Math.Min((float)cell / image.Width, (float)cellH / image.Height);
                var w = image.Width * fit; var h = image.Height * fit;
                canvas.DrawImage(image, new SKRect(x + (cell - w) / 2, y + (cellH - h) / 2, x + (cell + w) / 2, y + (cellH + h) / 2),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(output);
        data.SaveTo(file);
    }
}
