using System.Numerics;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Room;

/// <summary>
/// What the window looks onto: the city's towers with lit windows below and behind the room, and the sky as one
/// large quad with texture coordinates, so the game can scroll a sky picture across it.
/// </summary>
public static class Skyline
{
    public static MeshBuilder City()
    {
        var m = new MeshBuilder();
        var towers = new (float X, float Z, float W, float Top, int Shade)[]
        {
            (-7.0f, -10f, 1.6f, -0.8f, 0), (-5.4f, -11.5f, 1.4f, 0.3f, 1), (-4.0f, -9.5f, 1.2f, -1.1f, 2), (-2.6f, -12f, 1.8f, 0.7f, 0),
            (-1.0f, -10.5f, 1.3f, -0.3f, 1), (0.4f, -11f, 1.5f, 0.2f, 2), (1.8f, -9.8f, 1.2f, -1.0f, 0), (3.2f, -12.5f, 2f, 0.6f, 1),
            (-3.4f, -14f, 2.2f, 1.0f, 2), (-6.2f, -14.5f, 2f, 0.9f, 1),
        };
        Vector4[] shades = { Rgb.Hex(0x3B3A78), Rgb.Hex(0x2F2C62), Rgb.Hex(0x4A3F86) };
        foreach (var (x, z, w, top, shade) in towers)
        {
            const float bottom = -3f;
            using (m.Paint(shades[shade])) m.Box(new Vector3(x, (top + bottom) / 2, z), new Vector3(w, top - bottom, w * 0.8f));
            using var lit = m.Paint(Rgb.Hex(0xFFD27A));
            for (var row = 0; row < 3; row++)
                for (var col = 0; col < 3; col++)
                {
                    if ((row * 3 + col + shade) % 3 == 1) continue;
                    var wx = x - w * 0.3f + col * w * 0.3f;
                    var wy = top - 0.45f - row * 0.6f;
                    var front = z + w * 0.4f + 0.01f;
                    m.FlatQuad(new(wx - 0.09f, wy - 0.14f, front), new(wx + 0.09f, wy - 0.14f, front), new(wx + 0.09f, wy + 0.14f, front), new(wx - 0.09f, wy + 0.14f, front));
                }
        }
        return m;
    }

    // The sky's grid: the middle cell is the quad a tall window sees round the room; the cells round it reach the
    // edges of a wide window's view, darkening above the evening blue and below the horizon's glow.
    static readonly float[] SkyColumns = { -80f, -14f, 10f, 50f };
    static readonly float[] SkyRows = { -70f, -4f, 2.4f, 30f };
    static readonly Vector4[] SkyRowColors = { Rgb.Hex(0x2A2452), Rgb.Hex(0xF6A76B), Rgb.Hex(0x6B4C9A), Rgb.Hex(0x2F2660) };

    /// <summary>The sky: warm at the horizon, deep evening blue at the top, and dark beyond both.</summary>
    public static MeshBuilder Sky()
    {
        var m = new MeshBuilder();
        const float z = -20f;
        var normal = Vector3.UnitZ;
        var grid = new int[SkyRows.Length, SkyColumns.Length];
        for (int row = 0; row < SkyRows.Length; row++)
        {
            m.Color = SkyRowColors[row];
            for (int col = 0; col < SkyColumns.Length; col++) grid[row, col] = m.Vertex(new Vector3(SkyColumns[col], SkyRows[row], z), normal);
        }
        for (int row = 0; row + 1 < SkyRows.Length; row++)
            for (int col = 0; col + 1 < SkyColumns.Length; col++)
            {
                int a = grid[row, col], b = grid[row, col + 1], c = grid[row + 1, col + 1], d = grid[row + 1, col];
                m.Triangle(a, b, c);
                m.Triangle(a, c, d);
            }
        return m;
    }

    /// <summary>Texture coordinates for the sky's vertices: the middle cell spans the picture once.</summary>
    public static Vector2[] SkyUvs()
    {
        var uvs = new List<Vector2>();
        foreach (var y in SkyRows)
            foreach (var x in SkyColumns)
                uvs.Add(new Vector2((x - SkyColumns[1]) / (SkyColumns[2] - SkyColumns[1]), (SkyRows[2] - y) / (SkyRows[2] - SkyRows[1])));
        return uvs.ToArray();
    }
}
