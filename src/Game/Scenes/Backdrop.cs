using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Scenes;

/// <summary>
/// A full-screen picture behind a scene's interface, covering the frame whatever its shape; while the picture is not
/// there, a vertical gradient stands in.
/// </summary>
static class Backdrop
{
    const int GradientPixels = 64;

    public static Image Build(Component parent, string name, string picture, Color top, Color bottom)
    {
        bool present = File.Exists(Path.Combine(Application.ContentPath, picture));
        var sprite = present ? Sprite.Load(picture) : Gradient(top, bottom);
        if (!present) Log.Info($"[Backdrop] {picture} is not there yet; a gradient stands in.");
        var image = UIFactory.CreateImage(parent, name, sprite, sprite is null ? bottom : Color.White);
        image.RectTransform.Stretch();
        // A wide window's frame is wider than the portrait picture: it covers it, cut at the top and bottom.
        image.CoverAspect = present;
        image.RaycastTarget = false;
        return image;
    }

    static Sprite? Gradient(Color top, Color bottom)
    {
        var renderer = UIRenderer.Current;
        if (renderer is null) return null;
        var rgba = new byte[GradientPixels * 4];
        for (int i = 0; i < GradientPixels; i++)
        {
            // Dividing by 63, not 64, lets the last row reach the bottom colour exactly: row 0
            // gives 0, row 63 gives 1.
            var (r, g, b, a) = Color.Lerp(top, bottom, i / (GradientPixels - 1f)).ToBytes();
            (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = (r, g, b, a);
        }
        // One pixel of width is enough, since colour changes only from row to row and the image is
        // stretched.
        var texture = renderer.CreateTexture(1, GradientPixels, rgba);
        return texture is null ? null : new Sprite(texture, name: "gradient");
    }
}
