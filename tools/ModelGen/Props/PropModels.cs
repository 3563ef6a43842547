using System.Numerics;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Props;

/// <summary>
/// Workout equipment. Hand-held pieces have their origin at the grip (the hanging hand's frame: -Y down the arm,
/// +Z forward); pieces placed at a spot have their origin on the floor where the fighter stands, the equipment in
/// front of him (+Z).
/// </summary>
public static class PropModels
{
    public static readonly string[] Names = { "rope", "speed_bag", "heavy_bag", "mitts", "dumbbell", "medicine_ball", "tire", "sledgehammer", "barbell", "mat" };

    public static GlbModel Build(string name)
    {
        var model = new GlbModel(name);
        var m = new MeshBuilder();
        switch (name)
        {
            case "rope": Rope(model, m); break;
            case "speed_bag": SpeedBag(model, m); break;
            case "heavy_bag": HeavyBag(model, m); break;
            case "mitts": Mitt(m); break;
            case "dumbbell": Dumbbell(m); break;
            case "medicine_ball": MedicineBall(m); break;
            case "tire": Tire(m); break;
            case "sledgehammer": Sledgehammer(m); break;
            case "barbell": Barbell(m); break;
            default: Mat(m); break;
        }
        if (m.VertexCount > 0) model.AddMesh(model.RootNode, "Prop", m);
        return model;
    }

    /// <summary>
    /// A skipping rope from the right hand's grip to a second handle 0.5 m to its left; the <c>Loop</c> node turns
    /// about the line through the handles, twice in the 1 s <c>jump_rope</c> clip (one turn per jump).
    /// </summary>
    static void Rope(GlbModel model, MeshBuilder m)
    {
        using (m.Paint(Rgb.Red))
            foreach (var x in new[] { 0f, 0.5f }) m.Tube(new Vector3(x, 0.05f, 0), new Vector3(x, -0.08f, 0), 0.018f, 0.018f, 6);
        const int steps = 12;
        var loop = new MeshBuilder { Color = Rgb.Charcoal };
        for (var i = 0; i < steps; i++)
        {
            Vector3 P(int k)
            {
                var a = MathF.PI * k / steps;
                return new Vector3(0.25f - 0.25f * MathF.Cos(a), -0.85f * MathF.Sin(a), 0.08f * MathF.Sin(a));
            }
            loop.Tube(P(i), P(i + 1), 0.008f, 0.008f, 4, smooth: false, caps: false);
        }
        var node = model.AddMesh(model.RootNode, "Loop", loop, new Vector3(0, -0.08f, 0));
        model.AddTurnClip("jump_rope", 1f, 24, node, t => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -2 * MathF.Tau * t));
    }

    /// <summary>The platform in front of the fighter; the <c>Bag</c> node rattles on its swivel four times a second.</summary>
    static void SpeedBag(GlbModel model, MeshBuilder m)
    {
        var swivel = new Vector3(0, 1.78f, 0.3f);
        using (m.Paint(Rgb.Iron)) m.Block(new Vector3(0, 0, 0.45f), new Vector3(0.06f, 1.9f, 0.06f));
        using (m.Paint(Rgb.Wood)) m.Box(new Vector3(0, 1.9f, 0.35f), new Vector3(0.6f, 0.05f, 0.4f));
        var bag = new MeshBuilder();
        using (bag.Paint(Rgb.Iron)) bag.Tube(new Vector3(0, 0.09f, 0), Vector3.Zero, 0.012f, 0.012f, 4, smooth: false);
        using (bag.Paint(Rgb.Red)) bag.Lathe(new Vector3(0, -0.3f, 0), new[] { new Vector2(0, 0), new Vector2(0.08f, 0.06f), new Vector2(0.1f, 0.17f), new Vector2(0.05f, 0.28f), new Vector2(0, 0.3f) }, 10);
        var node = model.AddMesh(model.RootNode, "Bag", bag, swivel);
        model.AddTurnClip("speed_bag", 1f, 24, node, t => Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.6f * MathF.Sin(MathF.Tau * 4 * t)));
    }

    /// <summary>
    /// The bag on a chain in front of the fighter, hung from a stand whose post rises beyond the bag, clear of him;
    /// the <c>Bag</c> swings a little with each punch of <c>heavy_bag</c>.
    /// </summary>
    static void HeavyBag(GlbModel model, MeshBuilder m)
    {
        var at = new Vector3(0, 0, 0.55f);
        var hook = at + new Vector3(0, 2.22f, 0);
        var post = at + new Vector3(0, 0, 0.45f);
        using (m.Paint(Rgb.Iron))
        {
            m.Block(post, new Vector3(0.08f, 2.3f, 0.08f));
            m.Box(at + new Vector3(0, 2.26f, 0.22f), new Vector3(0.08f, 0.08f, 0.52f));
            m.Block(post, new Vector3(0.7f, 0.05f, 0.5f));
        }
        var bag = new MeshBuilder();
        using (bag.Push(Matrix4x4.CreateTranslation(-hook)))
        {
            using (bag.Paint(Rgb.Iron)) bag.Tube(hook, at + new Vector3(0, 1.72f, 0), 0.01f, 0.01f, 4, smooth: false);
            using (bag.Paint(Rgb.Red)) bag.Cylinder(at + new Vector3(0, 0.62f, 0), 0.19f, 1.1f, 12, smooth: true);
            using (bag.Paint(Rgb.Black))
                foreach (var y in new[] { 0.62f, 1.68f }) bag.Cylinder(at + new Vector3(0, y, 0), 0.195f, 0.06f, 12, smooth: true);
            using (bag.Paint(Rgb.White)) bag.Cylinder(at + new Vector3(0, 1.15f, 0), 0.195f, 0.08f, 12, smooth: true);
        }
        var node = model.AddMesh(model.RootNode, "Bag", bag, hook);
        model.AddTurnClip("heavy_bag", 2f, 20, node, t => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.07f * MathF.Max(0, MathF.Sin(MathF.Tau * 2 * t))));
    }

    static void Mitt(MeshBuilder m)
    {
        using (m.Paint(Rgb.Black)) m.Sphere(new Vector3(0, -0.05f, 0.02f), new Vector3(0.1f, 0.12f, 0.05f), 10, 6);
        using (m.Paint(Rgb.Red)) m.Cylinder(new Vector3(0, -0.05f, 0.06f), 0.05f, 0.015f, 10);
    }

    static void Dumbbell(MeshBuilder m)
    {
        using (m.Paint(Rgb.Steel)) m.Tube(new Vector3(-0.12f, 0, 0), new Vector3(0.12f, 0, 0), 0.015f, 0.015f, 6, smooth: false);
        using (m.Paint(Rgb.Charcoal))
            foreach (var s in new[] { -1f, 1f }) m.Tube(new Vector3(s * 0.08f, 0, 0), new Vector3(s * 0.15f, 0, 0), 0.06f, 0.06f, 8, smooth: false);
    }

    static void MedicineBall(MeshBuilder m)
    {
        using (m.Paint(Rgb.Orange.Shade(-0.1f))) m.Sphere(Vector3.Zero, 0.15f, 12, 8);
        using (m.Paint(Rgb.Charcoal)) m.Tube(new Vector3(0, -0.005f, 0), new Vector3(0, 0.005f, 0), 0.152f, 0.152f, 12, caps: false);
    }

    static void Tire(MeshBuilder m)
    {
        const int segments = 16;
        var at = new Vector3(0, 0, 0.65f);
        using var paint = m.Paint(Rgb.Black.Shade(0.1f));
        for (var i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
            var mid0 = at + new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0)) * 0.42f;
            var mid1 = at + new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1)) * 0.42f;
            m.Tube(mid0 + new Vector3(0, 0.14f, 0), mid1 + new Vector3(0, 0.14f, 0), 0.14f, 0.14f, 6, smooth: false, caps: false);
        }
    }

    static void Sledgehammer(MeshBuilder m)
    {
        using (m.Paint(Rgb.PaleWood)) m.Tube(new Vector3(0, 0.1f, 0), new Vector3(0, -0.75f, 0), 0.018f, 0.02f, 6);
        using (m.Paint(Rgb.Iron)) m.Box(new Vector3(0, -0.8f, 0), new Vector3(0.24f, 0.1f, 0.1f));
    }

    /// <summary>The bar's middle is the origin, the bar along X (parent it under the chest or place it at the spot).</summary>
    static void Barbell(MeshBuilder m)
    {
        using (m.Paint(Rgb.Steel)) m.Tube(new Vector3(-0.8f, 0, 0), new Vector3(0.8f, 0, 0), 0.015f, 0.015f, 6, smooth: false);
        foreach (var s in new[] { -1f, 1f })
        {
            using (m.Paint(Rgb.Red)) m.Tube(new Vector3(s * 0.55f, 0, 0), new Vector3(s * 0.6f, 0, 0), 0.2f, 0.2f, 14, smooth: false);
            using (m.Paint(Rgb.Blue)) m.Tube(new Vector3(s * 0.6f, 0, 0), new Vector3(s * 0.64f, 0, 0), 0.15f, 0.15f, 12, smooth: false);
        }
    }

    static void Mat(MeshBuilder m)
    {
        using (m.Paint(Rgb.Teal)) m.Block(Vector3.Zero, new Vector3(0.7f, 0.02f, 1.8f));
        using (m.Paint(Rgb.Teal.Shade(0.2f)))
            for (var i = 0; i < 3; i++) m.Box(new Vector3(0, 0.021f, -0.6f + i * 0.6f), new Vector3(0.7f, 0.003f, 0.03f));
    }
}
