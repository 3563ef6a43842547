/*
 * Builds three independent meshes from boxes, tubes and spheres, placed directly in room
 * coordinates from RoomLayout's constants. The back wall's inner face is at z = Back, so smaller z
 * lies inside the wall and larger z stands out into the room.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Room;

/// <summary>The fixed parts of the room: the window frame, the door and the hanging lamp.</summary>
public static class RoomParts
{
    public static MeshBuilder WindowFrame()
    {
        var m = new MeshBuilder();
        const float x = RoomLayout.WindowX, w = RoomLayout.WindowWidth, y0 = RoomLayout.WindowSill, y1 = RoomLayout.WindowTop;
        const float z = RoomLayout.Back - 0.08f, bar = 0.07f;
        using var paint = m.Paint(Rgb.Cream);
        // The sill board runs from 0.07 inside the wall to 0.13 into the room, and 0.12 past the
        // opening on each side.
        m.Box(new Vector3(x, y0 - 0.02f, RoomLayout.Back + 0.03f), new Vector3(w + 0.24f, 0.06f, 0.2f));
        m.Box(new Vector3(x, y1 + bar / 2, z), new Vector3(w + 0.1f, bar, 0.08f));
        m.Box(new Vector3(x - w / 2, (y0 + y1) / 2, z), new Vector3(bar, y1 - y0, 0.08f));
        m.Box(new Vector3(x + w / 2, (y0 + y1) / 2, z), new Vector3(bar, y1 - y0, 0.08f));
        // The crossbars are 0.06 deep against the frame's 0.08, so their faces sit 0.01 behind the
        // frame's and do not coincide with them.
        m.Box(new Vector3(x, (y0 + y1) / 2, z), new Vector3(0.05f, y1 - y0, 0.06f));
        m.Box(new Vector3(x, y0 + (y1 - y0) * 0.58f, z), new Vector3(w, 0.05f, 0.06f));
        return m;
    }

    public static MeshBuilder Door()
    {
        var m = new MeshBuilder();
        const float x = RoomLayout.DoorX, w = RoomLayout.DoorWidth, h = RoomLayout.DoorHeight, z = RoomLayout.Back;
        using (m.Paint(Rgb.Cream))
        {
            m.Block(new Vector3(x - w / 2 - 0.04f, 0, z + 0.02f), new Vector3(0.09f, h + 0.06f, 0.05f));
            m.Block(new Vector3(x + w / 2 + 0.04f, 0, z + 0.02f), new Vector3(0.09f, h + 0.06f, 0.05f));
            // The width matches the outer edges of the posts: each reaches w / 2 + 0.085 from the
            // centre, twice 0.085 being 0.17.
            m.Block(new Vector3(x, h, z + 0.02f), new Vector3(w + 0.17f, 0.09f, 0.05f));
        }
        using (m.Paint(Rgb.Wood)) m.Block(new Vector3(x, 0, z - 0.06f), new Vector3(w, h, 0.05f));
        using (m.Paint(Rgb.Wood.Shade(0.12f)))
        {
            // Panels overlap the leaf by 0.005 and stand 0.015 proud of it, which leaves no
            // coplanar faces.
            m.Block(new Vector3(x, 1.2f, z - 0.03f), new Vector3(w * 0.7f, 0.75f, 0.02f));
            m.Block(new Vector3(x, 0.2f, z - 0.03f), new Vector3(w * 0.7f, 0.8f, 0.02f));
        }
        using (m.Paint(Rgb.Gold)) m.Sphere(new Vector3(x + w * 0.36f, 1.02f, z - 0.01f), 0.04f, 8, 5);
        return m;
    }

    public static MeshBuilder Lamp()
    {
        var m = new MeshBuilder();
        var top = new Vector3(0.3f, RoomLayout.WallHeight + 0.6f, -0.9f);
        var shade = new Vector3(0.3f, 2.45f, -0.9f);
        // The cord ends 0.2 above the shade's base, just inside the cap, which closes at 0.22.
        using (m.Paint(Rgb.Navy)) m.Tube(top, shade + new Vector3(0, 0.2f, 0), 0.012f, 0.012f, 6, smooth: false);
        using (m.Paint(Rgb.Navy))
            m.Lathe(shade, new[] { new Vector2(0.3f, 0f), new Vector2(0.28f, 0.02f), new Vector2(0.08f, 0.2f), new Vector2(0f, 0.22f) }, 14);
        // Shares the shade's 0.3 base radius so that the band continues its lower edge.
        using (m.Paint(Rgb.Gold)) m.Tube(shade - new Vector3(0, 0.03f, 0), shade, 0.3f, 0.3f, 14);
        return m;
    }
}
