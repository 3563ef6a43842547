using System.Numerics;
using Ringside.Tools.ModelGen.Content;
using SharpGLTF.Schema2;

namespace Ringside.Tools.ModelGen.Preview;

/// <summary>Preview pictures of the written models, for looking at them without the game.</summary>
public static class Previews
{
    static readonly (string Clip, float Time, float Yaw)[] LineUp =
    {
        ("idle", 0.5f, 0), ("walk", 0.25f, 30), ("shadow_boxing", 0.4f, -30), ("jump_rope", 0.25f, 0),
        ("push_ups", 0.2f, 90), ("sit", 1f, 20), ("victory_01", 1.5f, 0), ("sleep", 1f, 0),
    };

    public static void WriteAll(string models, string folder, ContentCatalog content)
    {
        foreach (var player in content.Players)
        {
            var fighter = ModelRoot.Load(Path.Combine(models, "Fighter", $"fighter_{player.Id}.glb"));
            var triangles = new List<Triangle>();
            for (var i = 0; i < LineUp.Length; i++)
            {
                var (clip, time, yaw) = LineUp[i];
                var place = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180) * Matrix4x4.CreateTranslation((i % 4 - 1.5f) * 1.3f, i < 4 ? 2.1f : 0, 0);
                triangles.AddRange(PosedModel.Triangles(fighter, place, clip, time, shape: i == 6 ? 1 : 0));
            }
            Rasterizer.Write(Path.Combine(folder, $"fighter_{player.Id}.png"),
                new Camera(new Vector3(0, 2.2f, 7.5f), new Vector3(0, 1.9f, 0), 40, 900, 900), triangles);
        }
    }
}
