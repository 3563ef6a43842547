/*
 * Builds the spa set as a single Stage mesh with a Use marker beneath it. The set pieces are
 * offsets from tub, which is the spa workout spot moved 0.3 along z, so moving that spot in
 * RoomLayout moves the set and the marker together. Heights are stacked by hand: changing the deck
 * or the tub wall means adjusting what rests on it.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Room;

/// <summary>
/// The spa set shown while the spa is the current Health item: a round hot tub on a wooden deck round the spa
/// spot, candles, rolled towels, a plant and steam. In room coordinates; <c>Use</c> is where the fighter sits.
/// </summary>
public static class SpaStage
{
    public static GlbModel Build()
    {
        var spot = RoomLayout.Workout("spa");
        var model = new GlbModel("spa");
        var m = new MeshBuilder();
        var tub = spot.Position + new Vector3(0, 0, 0.3f);
        using (m.Paint(Rgb.Wood)) m.Cylinder(tub, 1.25f, 0.08f, 16);
        // The seams span 0.080 to 0.082, a hair above the deck's top at 0.08, so they show on the
        // wood.
        using (m.Paint(Rgb.Wood.Shade(0.12f)))
            for (var i = 0; i < 6; i++) m.Box(tub + new Vector3(-1.0f + i * 0.4f, 0.081f, 0), new Vector3(0.02f, 0.002f, 2.3f));
        using (m.Paint(Rgb.White)) m.Cylinder(tub + new Vector3(0, 0.08f, 0), 0.95f, 0.52f, 14, smooth: true);
        using (m.Paint(Rgb.Cream)) m.Tube(tub + new Vector3(0, 0.58f, 0), tub + new Vector3(0, 0.64f, 0), 0.98f, 0.98f, 14);
        // The tub's wall is closed at 0.6, so the water is a thin disc on top of it. Its surface
        // at 0.65 is what the ripples, from 0.651, lie on.
        using (m.Paint(Rgb.Water)) m.Cylinder(tub + new Vector3(0, 0.6f, 0), 0.86f, 0.05f, 14);
        using (m.Paint(Rgb.Water.Shade(0.35f)))
            foreach (var (x, z) in new[] { (-0.4f, 0.3f), (0.35f, 0.45f), (0.1f, -0.4f) })
                m.Cylinder(tub + new Vector3(x, 0.651f, z), 0.12f, 0.005f, 8);
        using (m.Paint(Rgb.Cream.Shade(0.1f)))
            foreach (var (x, y, z, r) in new[] { (-0.55f, 1.05f, -0.2f, 0.1f), (0.5f, 1.15f, -0.1f, 0.08f), (-0.45f, 1.3f, -0.3f, 0.06f) })
                m.Sphere(tub + new Vector3(x, y, z), r, 8, 5);
        foreach (var (x, z, h) in new[] { (-1.05f, 0.7f, 0.14f), (-0.95f, 0.9f, 0.1f), (1.0f, 0.8f, 0.12f) })
        {
            using (m.Paint(Rgb.Cream)) m.Cylinder(tub + new Vector3(x, 0.08f, z), 0.04f, h, 8, smooth: true);
            // The flame dips 0.01 into the wax: a candle with h = 0.14 ends at 0.22 and its flame
            // spans 0.21 to 0.27.
            using (m.Paint(Rgb.Amber)) m.Sphere(tub + new Vector3(x, 0.1f + h, z), new Vector3(0.015f, 0.03f, 0.015f), 6, 4);
        }
        // The 0.11 step is twice the 0.055 radius, so the rolls touch as they stack.
        foreach (var (i, c) in new[] { (0, Rgb.Pink), (1, Rgb.White), (2, Rgb.Teal) })
            using (m.Paint(c)) m.Tube(tub + new Vector3(0.85f, 0.14f + i * 0.11f, -0.75f), tub + new Vector3(1.15f, 0.14f + i * 0.11f, -0.65f), 0.055f, 0.055f, 8);
        using (m.Paint(Rgb.Cream)) m.Cylinder(tub + new Vector3(-1.0f, 0.08f, -0.7f), 0.14f, 0.28f, 10, 0.17f);
        using (m.Paint(Rgb.Leaf))
            foreach (var (x, y, z) in new[] { (0f, 0.5f, 0f), (0.1f, 0.62f, 0.05f), (-0.09f, 0.6f, -0.04f) })
                m.Sphere(tub + new Vector3(-1.0f + x, y, -0.7f + z), 0.14f, 8, 5);
        var node = model.AddMesh(model.RootNode, "Stage", m);
        // Uses the spot itself and not tub, so the fighter is 0.3 behind the tub's centre.
        GlbModel.Marker(node, "Use", spot.Position, spot.Yaw, "spa");
        return model;
    }
}
