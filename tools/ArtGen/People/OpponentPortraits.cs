using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;

namespace Ringside.Tools.ArtGen.People;

/// <summary>
/// Battle opponents' portraits (256 px), in the characters' portrait frame: each in his own kit colour, skin, build
/// and hair, with a scowl; a beard or a scar comes from his id, so a rerun draws the same face.
/// </summary>
public static class OpponentPortraits
{
    public static void WriteAll(string sprites, IReadOnlyList<OpponentInfo> opponents)
    {
        foreach (var opponent in opponents)
            PngOut.Write(Path.Combine(sprites, "Opponents", opponent.Id + ".png"), 256, 256, 256, p => Draw(p, opponent));
    }

    static void Draw(Painter p, OpponentInfo opponent)
    {
        var kit = SKColor.TryParse(opponent.Colour, out var colour) ? colour : Pal.Charcoal;
        var skin = opponent.Skin switch { "dark" => Pal.SkinDark, "tan" => Pal.SkinTan, _ => Pal.SkinNeutral };
        var look = new CharacterLook(opponent.Build == "heavy", skin, kit.Shade(-0.35f), kit, kit.Shade(0.15f), kit, Pal.White, kit.Shade(-0.2f));
        var rng = Rng.For(opponent.Id);
        var (bearded, scarred) = (rng.Next() < 0.4f, rng.Next() < 0.35f);
        var brow = new SKColor(0x2E, 0x22, 0x1E);
        Portraits.Portrait(p, look, () =>
        {
            Head.Skull(p, skin);
            if (bearded) Head.Beard(p, brow, brow.Shade(0.3f));
            Head.Face(p, skin, brow, smile: false, scar: scarred);
            HairStyles.Draw(p, opponent.Hair.Length > 0 ? opponent.Hair : opponent.Id);
        });
    }
}
