using System.Numerics;
using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Furniture;

/// <summary>Shared choices of the furniture: the wood and cloth of each tier, and reading an id's words.</summary>
public static class Looks
{
    public static bool Has(this LivingPiece p, string word) => p.Id.Contains(word, StringComparison.Ordinal);

    /// <summary>Worn pieces are pale and grey, nicer ones warm wood, luxurious ones dark and rich.</summary>
    public static Vector4 Wood(int tier) => tier switch { 0 => Rgb.PaleWood.Mix(Rgb.Stone, 0.35f), 1 => Rgb.Wood, _ => Rgb.DarkWood };

    /// <summary>Cushions and covers: faded, then the game's blue, then red leather.</summary>
    public static Vector4 Cloth(int tier) => tier switch { 0 => Rgb.Hex(0x8C8A7A), 1 => Rgb.Blue, _ => Rgb.Leather.Shade(0.1f) };

    public static Vector4 Trim(int tier) => tier >= 2 ? Rgb.Gold : tier == 1 ? Rgb.Cream : Rgb.Steel.Shade(-0.15f);

    /// <summary>Four legs under a w x d top, inset a little, as boxes or (for nicer pieces) tapered posts.</summary>
    public static void Legs(MeshBuilder m, float w, float d, float h, float size, bool round = false)
    {
        foreach (var (sx, sz) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            var at = new Vector3(sx * (w / 2 - size), 0, sz * (d / 2 - size));
            if (round) m.Cylinder(at, size * 0.7f, h, 6, size * 0.9f);
            else m.Block(at, new Vector3(size, h, size));
        }
    }
}
