/*
 * Assembles the body from lathes, tubes, spheres and boxes placed at the skeleton's rest joints.
 * Build hands one MeshBuilder to Trunk, HeadAndNeck, then Arm and Leg for each side, and each
 * appends its solids to it. The builder carries state between calls: Skinning picks the bones and
 * Shape gives the Fat offset for the solids added next, so both must be set before the solid they
 * belong to and Shape cleared for parts that must not swell. Colours come from nested Paint
 * scopes, the inner one winning until it is disposed. HeadCenter and HeadRadii are public because
 * HeadShape places the faces from the same numbers.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>
/// The fighter's one skinned body mesh in the rest pose: head, trunk in a tank top with the emblem, shorts with
/// their waistband, bare arms and legs, gloves with cuffs, boots. The body shape (<c>Fat</c>) fills the belly most,
/// then the chest, hips, limbs and jaw.
/// </summary>
public static class Body
{
    public static MeshBuilder Build(Skeleton s, FighterLook look)
    {
        var m = new MeshBuilder();
        var bulk = look.Bulk;
        var breadth = look.Breadth;
        Trunk(m, s, look, bulk, breadth);
        HeadAndNeck(m, s, look);
        foreach (var left in new[] { true, false })
        {
            Arm(m, s, look, left, bulk);
            Leg(m, s, look, left, bulk);
        }
        return m;
    }

    static void Trunk(MeshBuilder m, Skeleton s, FighterLook look, float bulk, float breadth)
    {
        var hips = s.Rest[Skeleton.Hips];
        var neck = s.Rest[Skeleton.Neck];
        m.Skinning = Weights.Trunk(s);
        // The offset follows only the horizontal part of the normal, so fat pushes outward and
        // never changes a point's height. At the belly's centre a normal facing straight ahead
        // gets 0.09 + 0.045 = 0.135, one facing sideways or back only 0.045.
        m.Shape = (p, n) =>
        {
            var belly = Bump(p.Y, hips.Y + 0.12f, 0.16f) * (0.09f * MathF.Max(n.Z, 0) + 0.045f);
            var chest = Bump(p.Y, neck.Y - 0.12f, 0.12f) * 0.03f;
            var seat = Bump(p.Y, hips.Y - 0.06f, 0.1f) * 0.035f;
            return new Vector3(n.X, 0, n.Z) * (belly + chest + seat);
        };
        // Lathe profiles below are (radius, height) pairs; w is the base radius and d flattens the
        // round section front to back, so breadth 1.16 gives w = 0.197 and a depth of 0.7 of that.
        float w = 0.17f * breadth, d = 0.7f;
        // The profile runs from bottom to top and ends at radius 0, which closes the shoulders.
        // Its open lower end at hips.Y + 0.02 is hidden inside the shorts, which reach up to
        // hips.Y + 0.04.
        var top = new[]
        {
            new Vector2(w * 0.92f, hips.Y + 0.02f), new Vector2(w * 0.95f, hips.Y + 0.14f), new Vector2(w * 1.12f, neck.Y - 0.2f),
            new Vector2(w * 1.2f, neck.Y - 0.1f), new Vector2(w * 1.05f, neck.Y - 0.03f), new Vector2(w * 0.5f, neck.Y), new Vector2(0, neck.Y + 0.005f),
        };
        using (m.Paint(look.Top)) m.Lathe(Vector3.Zero, top, 14, d);
        var shorts = new[]
        {
            new Vector2(0, hips.Y - 0.13f), new Vector2(w * 0.85f, hips.Y - 0.14f), new Vector2(w * 1.05f, hips.Y - 0.06f),
            new Vector2(w * 1.0f, hips.Y + 0.04f), new Vector2(0, hips.Y + 0.04f),
        };
        using (m.Paint(look.Shorts)) m.Lathe(Vector3.Zero, shorts, 14, d * 1.05f);
        // The band is wider and deeper than both garments and spans their overlap, so it covers
        // the seam between top and shorts.
        var band = new[] { new Vector2(w * 1.04f, hips.Y - 0.005f), new Vector2(w * 1.1f, hips.Y + 0.03f), new Vector2(w * 1.04f, hips.Y + 0.065f) };
        using (m.Paint(look.Trim)) m.Lathe(Vector3.Zero, band, 14, d * 1.08f);
        // The factor 1.14 follows the top's profile: between its points at 1.12 and 1.2 the radius
        // at neck.Y - 0.17 comes to about 1.144 w. Change that profile and the star sinks in or
        // floats.
        Emblem(m, look, new Vector3(0, neck.Y - 0.17f, w * d * 1.14f + 0.004f));
    }

    /// <summary>The five-pointed star on the tank top.</summary>
    static void Emblem(MeshBuilder m, FighterLook look, Vector3 at)
    {
        var star = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart start straight up at (0, 0.055); even ones take the
            // outer radius and odd ones the inner, which gives the five tips.
            var angle = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? 0.055f : 0.023f;
            star.Add(new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r));
        }
        // Rotation comes first in the product, so the star tilts about its own centre, top edge
        // backward by about 7 degrees, and is then moved to the chest.
        using (m.Push(Matrix4x4.CreateRotationX(-0.12f) * Matrix4x4.CreateTranslation(at)))
        using (m.Paint(look.Emblem))
            m.Extrude(star, -0.01f, 0.006f);
    }

    static void HeadAndNeck(MeshBuilder m, Skeleton s, FighterLook look)
    {
        var neck = s.Rest[Skeleton.Neck];
        var head = s.Rest[Skeleton.Head];
        using var paint = m.Paint(look.Skin);
        m.Skinning = Weights.Limb(s, Skeleton.Neck, Skeleton.Chest, Skeleton.Head, 0.03f);
        m.Shape = (_, n) => new Vector3(n.X, 0, n.Z) * 0.025f;
        // No caps are needed: the lower end is buried in the trunk and the upper end, 0.04 above
        // the head joint, lies inside the head, whose underside is at about -0.035.
        m.Tube(neck - new Vector3(0, 0.04f, 0), head + new Vector3(0, 0.04f, 0), 0.055f * look.Bulk, 0.05f * look.Bulk, 10, caps: false);
        m.Skinning = Weights.Rigid(Skeleton.Head);
        var center = HeadCenter(s);
        var radii = HeadRadii(look);
        // Only points more than 0.02 below the head's centre move, so fat widens the jaw and
        // leaves eyes and brow alone. The forward push is at most 0.004, which keeps the surface
        // behind the mouth nearly still.
        m.Shape = (p, n) => p.Y < center.Y - 0.02f ? new Vector3(n.X * 0.03f, -0.008f, MathF.Max(n.Z, 0) * 0.004f) : Vector3.Zero;
        m.Sphere(center, radii, 14, 8);
        m.Shape = null;
        foreach (var side in new[] { 1f, -1f })
            m.Sphere(center + new Vector3(side * radii.X * 0.96f, -0.01f, -0.01f), new Vector3(0.026f, 0.038f, 0.022f), 6, 4);
        if (look.Beard is { } beard)
            using (m.Paint(beard))
            {
                // These offsets stay close to the jaw's 0.03 and -0.008 so the beard travels with
                // the skin under it; change the two together.
                m.Shape = (p, n) => new Vector3(n.X * 0.028f, -0.006f, 0);
                m.Sphere(center + new Vector3(0, -0.055f, 0.012f), new Vector3(radii.X * 0.98f, 0.085f, radii.Z * 0.97f), 12, 6);
                m.Shape = null;
            }
    }

    public static Vector3 HeadCenter(Skeleton s) => s.Rest[Skeleton.Head] + new Vector3(0, 0.12f, 0.008f);

    /// <summary>
    /// A bearded head is 6% larger on each axis, for example 0.148 instead of 0.14 in X.
    /// </summary>
    public static Vector3 HeadRadii(FighterLook look) => new Vector3(0.14f, 0.155f, 0.145f) * (look.Beard != null ? 1.06f : 1f);

    static void Arm(MeshBuilder m, Skeleton s, FighterLook look, bool left, float bulk)
    {
        // The other joints are found by counting on from the shoulder, so Skeleton must keep
        // shoulder, upper arm, forearm and hand consecutive on both sides.
        int shoulder = left ? Skeleton.ShoulderL : Skeleton.ShoulderR, upper = shoulder + 1, lower = shoulder + 2, hand = shoulder + 3;
        Vector3 a = s.Rest[upper], b = s.Rest[lower], c = s.Rest[hand];
        using var paint = m.Paint(look.Skin);
        m.Shape = (_, n) => n * 0.02f;
        m.Skinning = Weights.Limb(s, shoulder, Skeleton.Chest, upper, 0.05f);
        m.Sphere(a + new Vector3(0, -0.01f, 0), new Vector3(0.08f, 0.075f, 0.075f) * bulk, 10, 6);
        m.Skinning = Weights.Limb(s, upper, shoulder, lower, 0.045f);
        m.Tube(a, b, 0.064f * bulk, 0.054f * bulk, 10);
        m.Skinning = Weights.Limb(s, lower, upper, hand, 0.04f);
        m.Shape = (_, n) => n * 0.014f;
        m.Tube(b, c + new Vector3(0, 0.02f, 0), 0.054f * bulk, 0.046f * bulk, 10);
        m.Shape = null;
        // From here the parts follow the hand bone alone and have no fat offset, so cuff and glove
        // keep their form when the wrist bends. The cuff starts above the forearm's end and is
        // wider, hiding the joint.
        m.Skinning = Weights.Rigid(hand);
        using (m.Paint(Rgb.White)) m.Tube(c + new Vector3(0, 0.045f, 0), c - new Vector3(0, 0.03f, 0), 0.06f * bulk, 0.064f * bulk, 10);
        using (m.Paint(look.Gloves))
        {
            var glove = c - new Vector3(0, 0.1f, -0.01f);
            m.Sphere(glove, new Vector3(0.088f, 0.1f, 0.095f) * bulk, 10, 7);
            // The thumb is mirrored in X between the hands, and its offset is scaled by bulk like
            // the glove so that it stays attached.
            var side = left ? -1f : 1f;
            m.Sphere(glove + new Vector3(side * 0.06f, 0.01f, 0.05f) * bulk, new Vector3(0.035f, 0.05f, 0.035f) * bulk, 8, 5);
        }
    }

    static void Leg(MeshBuilder m, Skeleton s, FighterLook look, bool left, float bulk)
    {
        // Knee and foot are reached by index, so the three leg joints must stay consecutive in
        // Skeleton.
        int upper = left ? Skeleton.UpperLegL : Skeleton.UpperLegR, lower = upper + 1, foot = upper + 2;
        Vector3 a = s.Rest[upper], b = s.Rest[lower], c = s.Rest[foot];
        m.Shape = (_, n) => new Vector3(n.X, 0, n.Z) * 0.03f;
        m.Skinning = Weights.Limb(s, upper, Skeleton.Hips, lower, 0.07f);
        // Pieces along the thigh overlap on purpose: shorts end at 0.42, trim covers 0.38 to 0.44
        // and skin starts at 0.4 with a smaller radius, so its open end stays hidden inside the
        // shorts.
        using (m.Paint(look.Shorts)) m.Tube(a + new Vector3(0, 0.03f, 0), Vector3.Lerp(a, b, 0.42f), 0.115f * bulk, 0.108f * bulk, 10);
        using (m.Paint(look.Trim)) m.Tube(Vector3.Lerp(a, b, 0.38f), Vector3.Lerp(a, b, 0.44f), 0.113f * bulk, 0.113f * bulk, 10);
        using (m.Paint(look.Skin)) m.Tube(Vector3.Lerp(a, b, 0.4f), b, 0.09f * bulk, 0.072f * bulk, 10, caps: false);
        m.Shape = (_, n) => new Vector3(n.X, 0, n.Z) * 0.018f;
        m.Skinning = Weights.Limb(s, lower, upper, foot, 0.05f);
        // The knee sphere has the same 0.072 radius as the two tubes meeting here, filling the gap
        // that opens when the leg bends.
        using (m.Paint(look.Skin)) m.Sphere(b, new Vector3(0.072f, 0.07f, 0.072f) * bulk, 8, 5);
        using (m.Paint(look.Skin)) m.Tube(b, Vector3.Lerp(b, c, 0.45f), 0.072f * bulk, 0.064f * bulk, 10, caps: false);
        using (m.Paint(look.Boots))
        {
            m.Tube(Vector3.Lerp(b, c, 0.42f), c, 0.078f * bulk, 0.074f * bulk, 10);
            using (m.Paint(Rgb.White)) m.Tube(Vector3.Lerp(b, c, 0.5f), Vector3.Lerp(b, c, 0.56f), 0.081f * bulk, 0.081f * bulk, 10);
        }
        m.Shape = null;
        m.Skinning = Weights.Rigid(foot);
        using (m.Paint(look.Boots)) m.Sphere(c + new Vector3(0, -0.015f, 0.06f), new Vector3(0.072f, 0.055f, 0.125f) * bulk, 10, 6);
        // Bulk widens the sole only in X, so its height and length stay fixed and it keeps its
        // place at y = 0 for every build.
        using (m.Paint(Rgb.White)) m.Block(new Vector3(c.X, 0, c.Z + 0.05f), new Vector3(0.135f, 0.03f, 0.27f) * new Vector3(bulk, 1, 1));
    }

    /// <summary>
    /// Raised cosine: 1 at the centre, 0.5 halfway out and 0 from halfWidth onward, so swellings
    /// fade without a crease. With halfWidth 0.16, a point 0.08 away gives t = 0.5 and a result of
    /// 0.5.
    /// </summary>
    static float Bump(float y, float center, float halfWidth)
    {
        var t = MathF.Abs(y - center) / halfWidth;
        return t >= 1 ? 0 : 0.5f + 0.5f * MathF.Cos(t * MathF.PI);
    }
}
