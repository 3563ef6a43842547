using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.People;

/// <summary>
/// How a character looks in every picture (portrait and full body alike): the veteran heavyweight is broad,
/// dark-skinned and bearded in gold and navy; anyone else is drawn as the lean youngster in red and white.
/// </summary>
public sealed record CharacterLook(bool Veteran, SKColor Skin, SKColor Backdrop, SKColor Top, SKColor Gloves,
    SKColor Trunks, SKColor Trim, SKColor Boots)
{
    public static CharacterLook For(PlayerInfo player)
    {
        var words = (player.Id + " " + player.Description + " " + player.SkinMat).ToLowerInvariant();
        var veteran = words.Contains("heavyweight") || words.Contains("veteran") || words.Contains("dark");
        var skin = words.Contains("dark") ? Pal.SkinDark : words.Contains("tan") ? Pal.SkinTan : Pal.SkinNeutral;
        return veteran
            ? new CharacterLook(true, skin, Pal.Navy, Pal.Gold, Pal.Blue, Pal.Navy, Pal.Gold, Pal.Navy.Shade(-0.1f))
            : new CharacterLook(false, skin, Pal.Red, Pal.White, Pal.Red, Pal.Red, Pal.White, Pal.Red.Shade(-0.05f));
    }

    /// <summary>The head around the origin (about 130 x 150 units, hair reaching higher).</summary>
    /// <param name="turn">Shifts the face sideways so the head reads as turned three-quarters.</param>
    public void DrawHead(Painter p, float turn = 0, bool eyesClosed = false)
    {
        Head.Skull(p, Skin);
        p.Save();
        p.Translate(turn, 0);
        p.Canvas.Scale(1 - MathF.Abs(turn) / 120f, 1);
        if (Veteran)
        {
            Head.Beard(p, new SKColor(0x2A, 0x22, 0x20), new SKColor(0xC9, 0xC9, 0xCF));
            Head.Face(p, Skin, new SKColor(0x3A, 0x30, 0x2C), smile: eyesClosed, scar: true, eyesClosed);
        }
        else Head.Face(p, Skin, new SKColor(0x3A, 0x26, 0x1A), smile: true, scar: false, eyesClosed);
        p.Restore();
        if (Veteran) HairStyles.Draw(p, "stubble");
        else
        {
            HairStyles.Draw(p, "fade");
            using var band = RRect(-60, -52, 120, 16, 8);
            p.Shape(band, Pal.Red);
        }
    }
}
