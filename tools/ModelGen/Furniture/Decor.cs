/*
 * Builds the meshes for wall art, potted plants, a jewellery box and a fallback crate out of
 * simple painted solids. The public methods are separate entry points that FurnitureModel.Draw
 * picks by slot, with Crate as its default case. Outside Crate, p.Has selects special shapes that
 * draw themselves and return early, and whatever is left falls through to a general shape styled
 * by p.Tier. Nothing is returned: the geometry accumulates in the MeshBuilder, and each using
 * block limits a colour to the shapes inside it. Coordinates are the piece's own, with the floor
 * at y 0 and the front toward +Z.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Furniture;

/// <summary>Wall art, plants, the jewellery on the dresser, and a plain crate for a type not drawn yet.</summary>
public static class Decor
{
    /// <summary>
    /// ArtHeight is the centre height of a picture and DresserTop the level the jewellery box
    /// stands on. Neither is read from the room or from the dresser's own drawing code, so they
    /// have to be kept in step by hand.
    /// </summary>
    const float ArtHeight = 1.95f, DresserTop = 0.85f;

    public static void Art(MeshBuilder m, LivingPiece p)
    {
        if (p.Has("statue"))
        {
            // The bust is stacked by offsets from ArtHeight: the shelf is centred at -0.42 and
            // 0.04 thick, so its top is at -0.4 where the plinth starts, and the plinth is 0.1
            // high, so the lathed body starts at -0.3.
            using (m.Paint(Rgb.DarkWood)) m.Box(new Vector3(0, ArtHeight - 0.42f, 0.12f), new Vector3(0.5f, 0.04f, 0.24f));
            using (m.Paint(Rgb.Gold))
            {
                m.Cylinder(new Vector3(0, ArtHeight - 0.4f, 0.12f), 0.12f, 0.1f, 8, 0.09f);
                m.Lathe(new Vector3(0, ArtHeight - 0.3f, 0.12f), new[] { new Vector2(0.07f, 0), new Vector2(0.13f, 0.18f), new Vector2(0.09f, 0.3f), new Vector2(0.05f, 0.34f), new Vector2(0, 0.34f) }, 10);
                m.Sphere(new Vector3(0, ArtHeight + 0.13f, 0.12f), new Vector3(0.08f, 0.1f, 0.09f), 10, 6);
                m.Sphere(new Vector3(0.15f, ArtHeight + 0.12f, 0.14f), 0.06f, 8, 5);
            }
            return;
        }
        // The value of p.Id is discarded by every arm, so only the guards decide and the first
        // match wins. Keep the unguarded arm last.
        var (w, h, frame, picture) = p.Id switch
        {
            _ when p.Has("flyer") => (0.5f, 0.7f, Rgb.Paper, Rgb.Red),
            _ when p.Has("calendar") => (0.45f, 0.6f, Rgb.White, Rgb.Teal),
            _ when p.Has("portrait") => (0.9f, 1.1f, Rgb.Gold, Rgb.Navy),
            _ => (0.8f, 0.6f, Rgb.DarkWood, Rgb.Sky),
        };
        var y = ArtHeight;
        // Depth drives all the layers. The frame spans z 0.02 to depth + 0.02, the picture starts
        // exactly there and ends at depth + 0.03, and the details start at that plane, so each
        // layer shows in front of the one behind it.
        var depth = p.Tier == 0 ? 0.005f : 0.05f;
        using (m.Paint(frame)) m.Box(new Vector3(0, y, depth / 2 + 0.02f), new Vector3(w, h, depth));
        using (m.Paint(picture)) m.Box(new Vector3(0, y, depth + 0.025f), new Vector3(w - 0.12f, h - 0.12f, 0.01f));
        if (p.Has("flyer") || p.Has("calendar"))
        {
            using (m.Paint(Rgb.Gold)) m.Box(new Vector3(0, y + 0.1f, depth + 0.035f), new Vector3(w * 0.6f, 0.08f, 0.01f));
            using (m.Paint(Rgb.Charcoal))
                for (var i = 0; i < 3; i++) m.Box(new Vector3(0, y - 0.08f - i * 0.06f, depth + 0.035f), new Vector3(w * 0.5f, 0.02f, 0.01f));
            using (m.Paint(Rgb.Red)) m.Sphere(new Vector3(0, y + h / 2 - 0.04f, depth + 0.04f), 0.02f, 6, 4);
            return;
        }
        // Head and shoulders are fractions of the frame size, so the same two shapes fit both the
        // 0.9 by 1.1 portrait and the 0.8 by 0.6 default picture.
        using (m.Paint(Rgb.Hex(0xD99A68))) m.Sphere(new Vector3(0, y + 0.05f, depth + 0.035f), new Vector3(w * 0.14f, h * 0.16f, 0.02f), 10, 6);
        using (m.Paint(Rgb.Red)) m.Box(new Vector3(0, y - h * 0.25f, depth + 0.035f), new Vector3(w * 0.45f, h * 0.22f, 0.02f));
        if (p.Tier >= 2)
            using (m.Paint(Rgb.Gold))
            {
                m.Box(new Vector3(0, y - h / 2 - 0.08f, 0.06f), new Vector3(0.3f, 0.06f, 0.02f));
                foreach (var s in new[] { -1f, 1f }) m.Sphere(new Vector3(s * w / 2, y + h / 2, depth + 0.03f), 0.05f, 8, 5);
            }
    }

    public static void Plant(MeshBuilder m, LivingPiece p)
    {
        var potColor = p.Tier >= 2 ? Rgb.Gold : p.Tier == 1 ? Rgb.Cream : Rgb.Orange.Shade(-0.2f);
        var potRadius = p.Tier == 0 ? 0.16f : 0.22f;
        using (m.Paint(potColor)) m.Cylinder(Vector3.Zero, potRadius * 0.8f, potRadius * 1.6f, 10, potRadius);
        using (m.Paint(Rgb.DarkWood.Shade(-0.3f))) m.Cylinder(new Vector3(0, potRadius * 1.6f - 0.02f, 0), potRadius * 0.93f, 0.02f, 10);
        // This equals the pot's height, 0.256 at tier 0 and 0.352 above it. Stems and trunks start
        // from it, so a change to the 1.6 factor must also be made in the two pot lines above.
        var soil = potRadius * 1.6f;
        if (p.Has("cactus"))
        {
            using (m.Paint(Rgb.Leaf))
            {
                m.Cylinder(new Vector3(0, soil, 0), 0.09f, 0.55f, 8, 0.07f, smooth: true);
                m.Sphere(new Vector3(0, soil + 0.55f, 0), 0.07f, 8, 4);
                m.Tube(new Vector3(0.05f, soil + 0.25f, 0), new Vector3(0.16f, soil + 0.3f, 0), 0.045f, 0.045f, 6);
                m.Tube(new Vector3(0.16f, soil + 0.28f, 0), new Vector3(0.16f, soil + 0.45f, 0), 0.045f, 0.04f, 6);
            }
            using (m.Paint(Rgb.Pink)) m.Sphere(new Vector3(0, soil + 0.63f, 0), 0.035f, 6, 4);
            return;
        }
        if (p.Has("palm"))
        {
            using (m.Paint(Rgb.Wood)) m.Tube(new Vector3(0, soil, 0), new Vector3(0.05f, soil + 1.3f, 0), 0.07f, 0.05f, 8);
            using (m.Paint(Rgb.Leaf))
                for (var i = 0; i < 7; i++)
                {
                    var a = i * MathF.Tau / 7;
                    var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
                    // The trunk leans, so the fronds must start from its displaced upper end
                    // rather than from the pot's axis. Each one runs 0.55 outward and drops 0.2.
                    var top = new Vector3(0.05f, soil + 1.3f, 0);
                    m.Tube(top, top + dir * 0.55f + new Vector3(0, -0.2f, 0), 0.07f, 0.02f, 4, smooth: false);
                }
            return;
        }
        var (height, crowns, leaf) = p.Id switch
        {
            _ when p.Has("bonsai") => (0.35f, 3, Rgb.Green),
            _ when p.Has("fern") => (0.3f, 5, Rgb.Green.Shade(-0.1f)),
            _ when p.Has("olive") => (1.0f, 4, Rgb.Hex(0x8AA35A)),
            _ => (1.1f, 5, Rgb.Leaf),
        };
        using (m.Paint(Rgb.DarkWood)) m.Tube(new Vector3(0, soil, 0), new Vector3(0.04f, soil + height, 0.02f), 0.04f, 0.025f, 6);
        for (var i = 0; i < crowns; i++)
        {
            // A step of 2.4 radians is about 137.5 degrees, which keeps successive crowns from
            // lining up above one another.
            var a = i * 2.4f;
            var r = i == 0 ? 0 : 0.16f;
            // Crown 0 sits on the axis, 0.12 above the trunk height. The others circle it at
            // radius 0.16, odd ones 0.07 above that height and even ones 0.05 below, which breaks
            // up the outline.
            var c = new Vector3(MathF.Cos(a) * r, soil + height + (i == 0 ? 0.12f : -0.05f + (i % 2) * 0.12f), MathF.Sin(a) * r);
            using (m.Paint(leaf.Shade((i % 3) * 0.06f))) m.Sphere(c, new Vector3(0.2f, p.Has("bonsai") ? 0.08f : 0.17f, 0.2f), 8, 5);
        }
    }

    public static void Jewellery(MeshBuilder m, LivingPiece p)
    {
        var at = new Vector3(-0.3f, DresserTop, 0.05f);
        using (m.Paint(p.Tier >= 2 ? Rgb.Navy : Rgb.Leather)) m.Block(at, new Vector3(0.3f, 0.05f, 0.22f));
        using (m.Paint(Rgb.Cream)) m.Block(at + new Vector3(0, 0.05f, 0), new Vector3(0.26f, 0.01f, 0.18f));
        // This is the surface the jewellery lies on: 0.05 of box plus 0.01 of lining above the
        // dresser top, so y 0.91.
        var top = at + new Vector3(0, 0.06f, 0);
        if (p.Has("belt"))
        {
            using (m.Paint(Rgb.Charcoal)) m.Block(at + new Vector3(0, 0.05f, -0.05f), new Vector3(0.1f, 0.22f, 0.04f));
            using (m.Paint(Rgb.Black)) m.Box(top + new Vector3(0, 0.25f, 0), new Vector3(0.6f, 0.1f, 0.02f));
            // A very short tube along z makes a disc facing the front, whereas Cylinder would
            // stand upright. It begins at z 0.01, the front face of the strap.
            using (m.Paint(Rgb.Gold)) m.Tube(top + new Vector3(0, 0.25f, 0.01f), top + new Vector3(0, 0.25f, 0.03f), 0.11f, 0.11f, 12, smooth: false);
            using (m.Paint(Rgb.Red)) m.Sphere(top + new Vector3(0, 0.25f, 0.035f), 0.03f, 6, 4);
            return;
        }
        if (p.Has("chain") || p.Has("tags"))
        {
            var metal = p.Has("tags") ? Rgb.Steel : Rgb.Gold;
            using (m.Paint(metal))
                for (var i = 0; i < 10; i++)
                {
                    var a = i * MathF.Tau / 10;
                    m.Sphere(top + new Vector3(MathF.Cos(a) * 0.08f, 0.012f, MathF.Sin(a) * 0.06f), 0.014f, 6, 4);
                }
            using (m.Paint(metal)) m.Box(top + new Vector3(0, 0.012f, 0.08f), new Vector3(0.04f, 0.01f, 0.05f));
            return;
        }
        var face = p.Has("diamond") ? Rgb.Sky : p.Has("signet") ? Rgb.Red : Rgb.White;
        // Tier 2 forces a gold band whatever the face is; below that only the signet gets one.
        var band = p.Tier >= 2 ? Rgb.Gold : p.Has("signet") ? Rgb.Gold : Rgb.Black;
        using (m.Paint(band)) m.Box(top + new Vector3(0, 0.008f, 0), new Vector3(0.05f, 0.012f, 0.18f));
        using (m.Paint(band.Shade(0.2f))) m.Cylinder(top, 0.045f, 0.03f, 12);
        using (m.Paint(face)) m.Cylinder(top + new Vector3(0, 0.03f, 0), 0.037f, 0.004f, 12);
        if (p.Has("diamond"))
            using (m.Paint(Rgb.White))
                for (var i = 0; i < 6; i++)
                {
                    var a = i * MathF.Tau / 6;
                    m.Sphere(top + new Vector3(MathF.Cos(a) * 0.045f, 0.032f, MathF.Sin(a) * 0.045f), 0.008f, 4, 3);
                }
    }

    public static void Crate(MeshBuilder m, LivingPiece p)
    {
        using (m.Paint(Looks.Wood(p.Tier))) m.Block(Vector3.Zero, new Vector3(0.6f, 0.5f, 0.6f));
        // The slats are centred at z 0.301 while the crate's front is at 0.3, so they stand 0.006
        // proud instead of sharing its plane.
        using (m.Paint(Looks.Wood(p.Tier).Shade(-0.2f)))
            for (var i = 0; i < 3; i++) m.Box(new Vector3(0, 0.1f + i * 0.15f, 0.301f), new Vector3(0.6f, 0.04f, 0.01f));
        using (m.Paint(Looks.Trim(p.Tier))) m.Sphere(new Vector3(0, 0.6f, 0), 0.12f, 10, 6);
    }
}
