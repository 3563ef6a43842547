/*
 * Paints the round portraits and the small hair pictures and writes each to its own PNG below the
 * sprites folder. WriteAll goes through the players and hands PngOut a callback that paints in a
 * space 256 units wide, even for the 128 px hair pictures. Portrait leaves the head to its caller,
 * which is how OpponentPortraits puts other faces on the same bust and frame.
 */
using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.People;

/// <summary>Character portraits (256 px) and hair thumbnails (128 px) for every character and hair id.</summary>
public static class Portraits
{
    public static void WriteAll(string sprites, IReadOnlyList<PlayerInfo> players)
    {
        foreach (var player in players)
        {
            var look = CharacterLook.For(player);
            PngOut.Write(Path.Combine(sprites, "Characters", player.Id + ".png"), 256, 256, 256, p => Portrait(p, look, () => look.DrawHead(p)));
            // The file name holds the hair id alone and the drawing uses nothing of the player, so
            // an id shared by two players rewrites the same picture.
            foreach (var hair in player.HairIds)
                PngOut.Write(Path.Combine(sprites, "Hairs", hair + ".png"), 128, 128, 256, p =>
                {
                    using var disc = Circle(128, 128, 116);
                    p.Shape(disc, Pal.Sky.Shade(0.45f), light: 0.2f);
                    p.Save();
                    p.Clip(disc);
                    using var shoulders = RRect(40, 210, 176, 120, 60);
                    p.Shape(shoulders, Pal.Steel);
                    p.At(128, 132, 0.95f, 0, () => { Head.Skull(p, Pal.SkinNeutral); HairStyles.Draw(p, hair); });
                    p.Restore();
                });
        }
    }

    /// <summary>A round portrait of <paramref name="look"/>'s shoulders and gloves, with the head <paramref name="drawHead"/> draws at the origin.</summary>
    public static void Portrait(Painter p, CharacterLook look, Action drawHead)
    {
        var veteran = look.Veteran;
        var skin = look.Skin;
        using var disc = Circle(128, 128, 120);
        p.Shape(disc, look.Backdrop, light: 0.3f);
        p.Save();
        p.Clip(disc);
        for (var i = 0; i < 12; i++)
        {
            using var ray = Wedge(128, 150, 200, i * 30, 14);
            p.Flat(ray, Pal.White.Alpha(0.07f));
        }
        var width = veteran ? 230f : 170f;
        using var shoulders = RRect(128 - width / 2, 196, width, 140, 70);
        p.Shape(shoulders, skin, light: 0.15f);
        using var top = RRect(128 - width / 2 + 24, 220, width - 48, 120, 40);
        p.Shape(top, look.Top);
        p.Tube(128 - 18, 190, 128 - 18, 210, 20, skin.Shade(-0.1f), outline: false);
        using var neck = RRect(128 - (veteran ? 30 : 22), 168, veteran ? 60 : 44, 50, 14);
        p.Shape(neck, skin.Shade(-0.08f));
        // The head comes after the neck and before the glove, so it hides the neck's upper end.
        p.At(128, 112, veteran ? 0.98f : 0.9f, 0, drawHead);
        p.At(veteran ? 58 : 62, 214, 0.42f, veteran ? 30 : 24, () => Items.Gear.Glove(p, look.Gloves));
        p.Restore();
        // The frame follows Restore because the clip at radius 120 would cut off the outer half of
        // this stroke, which spans 115 to 125.
        using var ring = Circle(128, 128, 120);
        p.Stroke(ring, 10, Pal.Gold);
        using var outline = Circle(128, 128, 125);
        p.Stroke(outline, 5, Pal.Outline);
    }
}
