/*
 * Builds the corner as one mesh in room coordinates, measured inwards from the right wall's face
 * at x = Right, with z running along the wall. Box positions are centres, while Block and Cylinder
 * positions are at the base, which matters when moving a piece up or down. Build lays out the
 * pads, poster, shelf and rack, and calls Dumbbell for the weights.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Room;

/// <summary>
/// The fixed training corner on the right wall: red wall pads, a fight poster, a shelf with a towel and a bottle,
/// and a rack of dumbbells in the front corner.
/// </summary>
public static class TrainingCorner
{
    public static MeshBuilder Build()
    {
        var m = new MeshBuilder();
        const float wall = RoomLayout.Right;
        for (var i = 0; i < 3; i++)
        {
            // Pads 0.56 wide at a step of 0.62 leave gaps of 0.06.
            var z = -0.2f + i * 0.62f;
            using (m.Paint(Rgb.Red)) m.Block(new Vector3(wall - 0.05f, 0.35f, z), new Vector3(0.1f, 1.3f, 0.56f));
            // The stripe is 0.01 deeper than the pad, so it stands 0.005 proud of the red.
            using (m.Paint(Rgb.White)) m.Block(new Vector3(wall - 0.05f, 1.05f, z), new Vector3(0.11f, 0.06f, 0.56f));
        }
        using (m.Paint(Rgb.Cream)) m.Box(new Vector3(wall - 0.02f, 2.05f, 0.4f), new Vector3(0.02f, 0.9f, 0.65f));
        // Each poster layer sits further from the wall than the sheet behind it; at equal depth
        // the colours would fight.
        using (m.Paint(Rgb.Navy)) m.Box(new Vector3(wall - 0.03f, 2.12f, 0.4f), new Vector3(0.02f, 0.5f, 0.52f));
        using (m.Paint(Rgb.Red)) m.Sphere(new Vector3(wall - 0.05f, 2.12f, 0.4f), new Vector3(0.02f, 0.14f, 0.12f), 8, 5);
        using (m.Paint(Rgb.Gold)) m.Box(new Vector3(wall - 0.03f, 1.74f, 0.4f), new Vector3(0.02f, 0.1f, 0.5f));

        using (m.Paint(Rgb.DarkWood)) m.Box(new Vector3(wall - 0.15f, 1.55f, 1.55f), new Vector3(0.3f, 0.04f, 0.9f));
        // Half the height above the shelf's top: 1.57 + 0.05.
        using (m.Paint(Rgb.White)) m.Box(new Vector3(wall - 0.15f, 1.62f, 1.35f), new Vector3(0.22f, 0.1f, 0.35f));
        using (m.Paint(Rgb.Blue)) m.Cylinder(new Vector3(wall - 0.15f, 1.57f, 1.8f), 0.045f, 0.24f, 8, smooth: true);

        using (m.Paint(Rgb.Iron))
        {
            m.Block(new Vector3(wall - 0.3f, 0, 2.2f), new Vector3(0.45f, 0.05f, 0.7f));
            foreach (var z in new[] { 1.9f, 2.5f }) m.Block(new Vector3(wall - 0.3f, 0, z), new Vector3(0.05f, 0.55f, 0.05f));
            m.Block(new Vector3(wall - 0.3f, 0.5f, 2.2f), new Vector3(0.4f, 0.04f, 0.65f));
        }
        for (var i = 0; i < 3; i++)
        {
            // Weights grow along the rack, with radii 0.035, 0.045 and 0.055; the 0.22 step clears
            // even the largest, 0.11 across.
            var z = 1.98f + i * 0.22f;
            foreach (var (y, x) in new[] { (0.1f, wall - 0.42f), (0.58f, wall - 0.3f) })
                Dumbbell(m, new Vector3(x, y + 0.05f, z), 0.035f + i * 0.01f);
        }
        return m;
    }

    static void Dumbbell(MeshBuilder m, Vector3 center, float radius)
    {
        var half = new Vector3(0.12f, 0, 0);
        using (m.Paint(Rgb.Steel)) m.Tube(center - half, center + half, 0.012f, 0.012f, 6, smooth: false);
        // Each weight covers the outer 30 percent of its half of the bar, from 0.084 to 0.12; the
        // sign s mirrors it.
        using (m.Paint(Rgb.Charcoal))
            foreach (var s in new[] { -1f, 1f })
                m.Tube(center + half * s * 0.7f, center + half * s, radius, radius, 8, smooth: false);
    }
}
