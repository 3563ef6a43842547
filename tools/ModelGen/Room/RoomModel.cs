/*
 * Assembles the room as one GlbModel. Build hangs the shell meshes directly under the root, then
 * adds a "Spots" node whose markers tell where the fighter stands, which way he faces and which
 * clip he plays. The mesh helpers return or fill a MeshBuilder and keep no state of their own;
 * their sizes come from RoomLayout and the openings from WallSurface, so moving a wall or window
 * there moves its surface, caps and reveals together.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Room;

/// <summary>
/// The room's shell: floor, back and side walls with the window and door openings, the window frame, the city
/// and sky behind it, the door, the hanging lamp, the training corner, and one <c>Spot_*</c> node for every place
/// the fighter walks to (each carries the clip he plays there in its extras).
/// </summary>
public static class RoomModel
{
    public static GlbModel Build(ContentCatalog content)
    {
        var model = new GlbModel("room");
        var root = model.RootNode;
        model.AddMesh(root, "Floor", Floor());
        foreach (var (name, wall) in new[] { ("WallBack", WallSurface.BackWall), ("WallLeft", WallSurface.LeftWall), ("WallRight", WallSurface.RightWall) })
            model.AddMesh(root, name, Wall(wall));
        model.AddMesh(root, "WallTops", WallTops());
        model.AddMesh(root, "Window", RoomParts.WindowFrame());
        model.AddMesh(root, "Skyline", Skyline.City());
        // SkyUvs lists its coordinates row by row in the order Sky adds its vertices, 4 x 4 = 16
        // of each; a change to one loop order must be made in the other.
        model.AddMesh(root, "Sky", Skyline.Sky(), uvs: Skyline.SkyUvs());
        model.AddMesh(root, "Door", RoomParts.Door());
        model.AddMesh(root, "Lamp", RoomParts.Lamp());
        model.AddMesh(root, "TrainingCorner", TrainingCorner.Build());

        var spots = GlbModel.Marker(root, "Spots", Vector3.Zero);
        foreach (var slot in content.Slots)
        {
            // A slot missing from the plan still gets a marker, at the default use spot (0, 1.3)
            // with the idle clip.
            var place = RoomLayout.SlotOrDefault(slot);
            GlbModel.Marker(spots, "Spot_" + slot, place.Use.Position, place.Use.Yaw, place.Clip);
        }
        foreach (var anim in content.HealthAnims)
        {
            var place = RoomLayout.Workout(anim);
            GlbModel.Marker(spots, "Spot_" + anim, place.Position, place.Yaw, anim);
        }
        // Names that are also content slots are skipped, since the first loop already made their
        // Spot_ node.
        foreach (var (name, (place, clip)) in RoomLayout.Others)
            if (!content.Slots.Contains(name)) GlbModel.Marker(spots, "Spot_" + name, place.Position, place.Yaw, clip);
        return model;
    }

    static MeshBuilder Floor()
    {
        var m = new MeshBuilder();
        const float depth = 0.25f;
        var size = new Vector3(RoomLayout.Right - RoomLayout.Left + 0.3f, depth, RoomLayout.Front - RoomLayout.Back + 0.15f);
        // Spans z -2.95 to 2.6 with its top at y 0, so the slab carries the 0.15 m thick walls
        // behind and beside the room.
        var center = new Vector3(0, -depth / 2, (RoomLayout.Front + RoomLayout.Back) / 2 - 0.075f);
        using (m.Paint(Rgb.Hex(0x9C6B45))) m.Box(center, size);
        // The darker slab's top lies 0.025 below the floor and it sticks out 0.02 at the front and
        // sides, showing as a rim without overlapping faces.
        using (m.Paint(Rgb.Hex(0x5A3A2A))) m.Box(center - new Vector3(0, 0.02f, -0.02f), size + new Vector3(0.04f, -0.01f, 0));
        return m;
    }

    static MeshBuilder Wall(WallSurface wall)
    {
        var m = new MeshBuilder();
        // Stripes are 0.6 wide; a stripe cut by an opening keeps its colour because Fill takes the
        // column from the cell's middle.
        wall.Fill(m, 0.12f, RoomLayout.WallHeight, 0.6f, 0, (col, _) => col % 2 == 0 ? Rgb.Wall : Rgb.Wall.Shade(0.06f));
        // The skirting stands 0.02 proud of the wall and breaks at the door, whose opening starts
        // at height 0.
        wall.Fill(m, 0, 0.12f, 0, 0, (_, _) => Rgb.Cream.Shade(-0.08f), lift: 0.02f);
        return m;
    }

    /// <summary>The walls' cut edges (their tops and the side walls' front ends), dark like the flat pictures' outlines.</summary>
    static MeshBuilder WallTops()
    {
        var m = new MeshBuilder();
        const float t = 0.15f, h = RoomLayout.WallHeight, cap = 0.05f;
        float width = RoomLayout.Right - RoomLayout.Left + 2 * t, depth = RoomLayout.Front - RoomLayout.Back + t;
        float zMid = RoomLayout.Back - t + depth / 2;
        using var paint = m.Paint(Rgb.Outline.Shade(0.15f));
        m.Block(new Vector3(0, h, RoomLayout.Back - t / 2), new Vector3(width, cap, t));
        foreach (var x in new[] { RoomLayout.Left - t / 2, RoomLayout.Right + t / 2 })
        {
            m.Block(new Vector3(x, h, zMid), new Vector3(t, cap, depth));
            // The extra 0.25 matches the floor slab's depth.
            m.Block(new Vector3(x, -0.25f, RoomLayout.Front - 0.01f), new Vector3(t, h + 0.25f, 0.02f));
        }
        foreach (var (u0, v0, u1, v1) in WallSurface.BackWall.Openings) Reveal(m, u0, v0, u1, v1, t);
        return m;
    }

    /// <summary>The inside faces of an opening through the back wall.</summary>
    static void Reveal(MeshBuilder m, float x0, float y0, float x1, float y1, float t)
    {
        float z0 = RoomLayout.Back, z1 = RoomLayout.Back - t;
        using var paint = m.Paint(Rgb.Wall.Shade(-0.12f));
        // Corner order sets the facing: each quad here turns towards the middle of the opening.
        m.FlatQuad(new(x0, y0, z0), new(x0, y0, z1), new(x0, y1, z1), new(x0, y1, z0));
        m.FlatQuad(new(x1, y0, z1), new(x1, y0, z0), new(x1, y1, z0), new(x1, y1, z1));
        m.FlatQuad(new(x0, y1, z0), new(x0, y1, z1), new(x1, y1, z1), new(x1, y1, z0));
        // The door starts at y 0 and needs no sill; the window, at 1, does.
        if (y0 > 0) m.FlatQuad(new(x0, y0, z1), new(x0, y0, z0), new(x1, y0, z0), new(x1, y0, z1));
    }
}
