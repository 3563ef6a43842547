/*
 * Builds one hair style as a model fitted to a character's head. Build works out the head's shape
 * from the fighter's look, lets Draw fill a mesh and hangs that mesh on the model's root node.
 * Draw tests the id for one group of words after another and returns at the first match, so the
 * order of the tests matters. Most styles are a dome slightly larger than the head with details
 * added, and three of them share the headband of Band.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Core;
using Ringside.Tools.ModelGen.Fighter;

namespace Ringside.Tools.ModelGen.Hair;

/// <summary>
/// One hair style as a rigid mesh in the Head bone's space (origin at the head bone), sized to its character's head.
/// The style is read from the words of its id; an unknown id gets a short crop in a dark colour.
/// </summary>
public static class HairModel
{
    public static GlbModel Build(string hairId, FighterLook look)
    {
        var head = HeadShape.Of(Skeleton.For(look.Height, look.Breadth), look);
        var model = new GlbModel(hairId);
        var m = new MeshBuilder();
        Draw(m, hairId, head, look);
        model.AddMesh(model.RootNode, "Hair", m);
        return model;
    }

    static bool Has(string id, string word) => id.Contains(word, StringComparison.Ordinal);

    /// <summary>
    /// An id with words from two groups gets the earlier one: "silver_fade" is drawn as a fade in
    /// the dark colour, because fade is tested before silver.
    /// </summary>
    static void Draw(MeshBuilder m, string id, HeadShape head, FighterLook look)
    {
        var c = head.Center;
        var r = head.Radii;
        var dark = Rgb.Hex(0x2A1E1A);
        // Scales the head's radii, so 0.04 gives a shell 4% larger than the head and keeps the
        // skin from poking through.
        Vector3 Cap(float grow) => r * (1 + grow);
        if (Has(id, "bald"))
        {
            using (m.Paint(look.Skin.Shade(0.25f))) m.Sphere(head.Front(0.03f, c.Y + r.Y * 0.75f, -0.028f), new Vector3(0.04f, 0.012f, 0.03f), 6, 3);
            using (m.Paint(look.Trim)) Band(m, c, r);
            return;
        }
        if (Has(id, "stubble") || Has(id, "buzz") || Has(id, "grey_crop"))
        {
            var color = Has(id, "grey") ? Rgb.Hex(0x9A9AA6) : Has(id, "stubble") ? dark.Shade(0.15f) : dark;
            using (m.Paint(color)) m.Dome(c + new Vector3(0, 0.012f, -0.012f), Cap(0.04f), 0.42f, 14, 4);
            return;
        }
        if (Has(id, "fade"))
        {
            // Multiplying by (1, 0.9, 1) flattens the dome; its height becomes 1.06 * 0.9 = 0.954
            // of the head's radius, which the lift of 0.03 offsets.
            using (m.Paint(dark)) m.Dome(c + new Vector3(0, 0.03f, -0.01f), Cap(0.06f) * new Vector3(1, 0.9f, 1), 0.36f, 14, 4);
            using (m.Paint(Rgb.Red)) Band(m, c, r);
            return;
        }
        if (Has(id, "flat_top"))
        {
            using (m.Paint(dark)) m.Dome(c + new Vector3(0, 0.01f, -0.012f), Cap(0.04f), 0.45f, 14, 4);
            using (m.Paint(dark)) m.Block(c + new Vector3(0, r.Y * 0.6f, -0.01f), new Vector3(r.X * 1.6f, 0.09f, r.Z * 1.55f));
            return;
        }
        if (Has(id, "mohawk"))
        {
            using (m.Paint(dark.Shade(0.1f))) m.Dome(c + new Vector3(0, 0.012f, -0.012f), Cap(0.03f), 0.4f, 14, 4);
            using (m.Paint(Rgb.Red))
                for (var i = 0; i < 5; i++)
                {
                    // The angles run from 27 to 153 degrees, front to back, with the third spike
                    // at 90 degrees on the crown. Sine and cosine place the foot on the head's
                    // outline and also point the spike outwards.
                    var a = MathF.PI * (0.15f + 0.7f * i / 4);
                    var baseAt = c + new Vector3(0, MathF.Sin(a) * r.Y, MathF.Cos(a) * r.Z);
                    m.Tube(baseAt, baseAt + new Vector3(0, MathF.Sin(a), MathF.Cos(a) * 0.8f) * 0.09f, 0.035f, 0.005f, 5, smooth: false);
                }
            return;
        }
        if (Has(id, "curls") || Has(id, "bleached") || Has(id, "silver"))
        {
            var color = Has(id, "bleached") ? Rgb.Gold.Shade(0.3f) : Has(id, "silver") ? Rgb.Hex(0xC9CAD3) : dark;
            using (m.Paint(color)) m.Dome(c + new Vector3(0, 0.015f, -0.015f), Cap(0.05f), 0.45f, 12, 4);
            for (var i = 0; i < 12; i++)
            {
                var a = i * 2.39996f;
                // As 7 and 12 have no common factor, the twelve curls take twelve different
                // heights from 0.35 to about 0.81 in scattered order: curl 1 gets 0.64, curl 2
                // gets 0.43. Each curl also turns about 137.5 degrees on from the last, which
                // spreads them round the head.
                var up = 0.35f + 0.5f * ((i * 7) % 12) / 12f;
                var dir = Vector3.Normalize(new Vector3(MathF.Cos(a) * (1 - up), up, MathF.Sin(a) * (1 - up) - 0.25f));
                using (m.Paint(color.Shade((i % 3) * 0.05f))) m.Sphere(c + dir * r * 1.02f, 0.045f, 6, 4);
            }
            return;
        }
        if (Has(id, "braids") || Has(id, "dreads"))
        {
            using (m.Paint(dark)) m.Dome(c + new Vector3(0, 0.012f, -0.012f), Cap(0.04f), 0.45f, 14, 4);
            var count = Has(id, "dreads") ? 9 : 6;
            for (var i = 0; i < count; i++)
            {
                // Spreads the strands from 9 to 171 degrees, from one side round the back to the
                // other. Dividing by count - 1 puts the first and last on both ends, so count must
                // be at least 2.
                var a = MathF.PI * (0.05f + 0.9f * i / (count - 1));
                // The factors 0.95 and 0.9 keep the roots inside the head's outline, where the
                // dome hides them.
                var root = c + new Vector3(MathF.Cos(a) * r.X * 0.95f, r.Y * 0.35f, -MathF.Sin(a) * r.Z * 0.9f);
                var tip = root + new Vector3(MathF.Cos(a) * 0.05f, Has(id, "dreads") ? -0.24f : -0.18f, -MathF.Sin(a) * 0.04f);
                using (m.Paint(dark.Shade((i % 2) * 0.08f))) m.Tube(root, tip, 0.02f, 0.015f, 5, smooth: false);
                if (Has(id, "braids")) using (m.Paint(Rgb.Gold)) m.Sphere(tip, 0.018f, 5, 3);
            }
            return;
        }
        if (Has(id, "champion"))
        {
            using (m.Paint(dark)) m.Dome(c + new Vector3(0, 0.03f, -0.01f), Cap(0.06f) * new Vector3(1, 0.9f, 1), 0.36f, 14, 4);
            using (m.Paint(Rgb.Gold)) Band(m, c, r);
            // The triangle is drawn round zero, raised to the forehead and then given 1.5 cm of
            // depth at the front of the head.
            using (m.Paint(Rgb.Gold))
                m.Extrude(new List<Vector2> { new(-0.02f, 0), new(0.02f, 0), new(0, 0.05f) }.Select(p => p + new Vector2(0, c.Y + r.Y * 0.55f)).ToList(), c.Z + r.Z * 0.85f, c.Z + r.Z * 0.85f + 0.015f);
            return;
        }
        using (m.Paint(dark)) m.Dome(c + new Vector3(0, 0.012f, -0.012f), Cap(0.04f), 0.42f, 14, 4);
    }

    /// <summary>The headband of the flat pictures, round the forehead.</summary>
    static void Band(MeshBuilder m, Vector3 c, Vector3 r)
    {
        var y = c.Y + r.Y * 0.42f;
        // At 0.42 of its height a round head has sqrt(1 - 0.42²) = 0.908 of its full radius; 7%
        // more makes 0.971, just outside the skin. The 0.42 must match the one in y. The ring has
        // no caps, as the head passes through it.
        var ring = MathF.Sqrt(1 - 0.42f * 0.42f) * 1.07f;
        m.Tube(new Vector3(c.X, y - 0.025f, c.Z), new Vector3(c.X, y + 0.025f, c.Z), r.X * ring, r.X * ring * 0.97f, 14, caps: false);
    }
}
