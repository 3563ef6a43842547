using System.Numerics;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>
/// One character's build and colours, as in his flat pictures: Vega is the lean youngster in white and red,
/// Cole the broad bearded veteran in gold and navy.
/// </summary>
public sealed record FighterLook(
    string PlayerId, string SkinMat, float Height, float Breadth, float Bulk,
    Vector4 Skin, Vector4 Top, Vector4 Emblem, Vector4 Shorts, Vector4 Trim, Vector4 Gloves, Vector4 Boots,
    Vector4 Brows, Vector4? Beard)
{
    public static FighterLook For(string playerId, string skinMat)
    {
        var skin = skinMat.Contains("dark", StringComparison.Ordinal) ? Rgb.Hex(0x7A4A2E)
            : skinMat.Contains("tan", StringComparison.Ordinal) ? Rgb.Hex(0xD99A68) : Rgb.Hex(0xE6C9A8);
        return playerId == "cole"
            ? new FighterLook(playerId, skinMat, 1.05f, 1.16f, 1.2f, skin, Rgb.Gold, Rgb.Navy, Rgb.Navy, Rgb.Gold,
                Rgb.Blue, Rgb.Navy.Shade(-0.1f), Rgb.Hex(0x2A2220), Rgb.Hex(0x2A2220))
            : new FighterLook(playerId, skinMat, 1f, 1f, 1f, skin, Rgb.White, Rgb.Red, Rgb.Red, Rgb.Cream,
                Rgb.Red, Rgb.Red.Shade(-0.05f), Rgb.Hex(0x3A261A), null);
    }
}
