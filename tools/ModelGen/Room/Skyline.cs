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

    /// <summary>The sky quad: warm at the horizon, deep evening blue at the top.</summary>
    public static MeshBuilder Sky()
    {
        var m = new MeshBuilder();
        const float z = -20f;
        var normal = Vector3.UnitZ;
        m.Color = Rgb.Hex(0xF6A76B);
        int a = m.Vertex(new Vector3(-14, -4, z), normal), b = m.Vertex(new Vector3(10, -4, z), normal);
        m.Color = Rgb.Hex(0x6B4C9A);
        int c = m.Vertex(new Vector3(10, 2.4f, z), normal), d = m.Vertex(new Vector3(-14, 2.4f, z), normal);
        m.Triangle(a, b, c);
        m.Triangle(a, c, d);
        return m;
    }
}
