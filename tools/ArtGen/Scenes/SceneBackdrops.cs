using Ringside.Tools.ArtGen.Core;
using SkiaSharp;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>The full-screen backdrops of the room, the workout (portrait and wide) and the bout, and the room's dimmed, blurred copy for the window's side bars.</summary>
public static class SceneBackdrops
{
    public static void WriteAll(string sprites)
    {
        PngOut.Write(Path.Combine(sprites, "Room", "room_bg.png"), 1080, 1920, Tall.W, RoomScene.Draw);
        PngOut.Write(Path.Combine(sprites, "Room", "room_side.png"), 270, 480, Tall.W, SideBars);
        PngOut.Write(Path.Combine(sprites, "Play", "gym_bg.png"), 1080, 1920, Tall.W, GymScene.Draw);
        PngOut.Write(Path.Combine(sprites, "Play", "gym_bg_wide.png"), 1920, 1080, GymSceneWide.W, GymSceneWide.Draw);
        PngOut.Write(Path.Combine(sprites, "Play", "ring_bg.png"), 1080, 1920, Tall.W, RingScene.Draw);
    }

    // Soft and dark enough that the eye stays on the game in the middle.
    static void SideBars(Painter p)
    {
        var size = p.Canvas.DeviceClipBounds;
        using var room = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(room))
        {
            canvas.Scale(p.PixelScale);
            RoomScene.Draw(new Painter(canvas, p.PixelScale));
        }
        p.Canvas.ResetMatrix();
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(9, 9, SKShaderTileMode.Clamp) };
        p.Canvas.DrawBitmap(room, 0, 0, blur);
        p.Canvas.DrawColor(new SKColor(20, 12, 8, 120), SKBlendMode.SrcOver);
    }
}
