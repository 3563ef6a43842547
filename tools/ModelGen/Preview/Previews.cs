/*
 * Loads the written .glb files, arranges them into scenes and saves each scene as a PNG. WriteAll
 * drives it: per player a line-up, a head sheet, clip sheets and three room pictures, then one spa
 * picture and one furniture sheet. Every scene is built the same way: PosedModel supplies
 * triangles already moved to their place, they gather in one list, and Rasterizer draws that list
 * through a camera. No state is shared between pictures except the constant pose tables.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Content;
using SharpGLTF.Schema2;

namespace Ringside.Tools.ModelGen.Preview;

/// <summary>
/// Preview pictures of the written models, for looking at them without the game: each character's room with
/// the pieces of each tier, a line-up of fighter poses, and a sheet of every furniture variant.
/// </summary>
public static class Previews
{
    /// <summary>
    /// Yaw is in degrees. The order matters to WriteLineUp: the first four entries form the upper
    /// row, the rest the lower one, and the entry at index 6 is drawn with the full body shape.
    /// </summary>
    static readonly (string Clip, float Time, float Yaw)[] LineUp =
    {
        ("idle", 0.5f, 0), ("walk", 0.25f, 30), ("shadow_boxing", 0.4f, -30), ("jump_rope", 0.25f, 0),
        ("push_ups", 0.2f, 90), ("sit", 1f, 20), ("victory_01", 1.5f, 0), ("sleep", 1f, 0),
    };

    /// <summary>What the fighter does at home in each tier's room picture.</summary>
    static readonly (string Spot, string Clip)[] HomeScenes = { ("Spot_sofa", "sit"), ("Spot_bed", "sleep"), ("Spot_tv", "watch_tv") };

    /// <summary>
    /// The models folder must already hold every file named here, since a missing one stops the
    /// run. At least one player is needed too, because the spa picture borrows the first player's
    /// fighter.
    /// </summary>
    public static void WriteAll(string models, string folder, ContentCatalog content)
    {
        ModelRoot Load(string relative) => ModelRoot.Load(Path.Combine(models, relative));
        var room = Load("Room/room.glb");
        foreach (var player in content.Players)
        {
            var fighter = Load($"Fighter/fighter_{player.Id}.glb");
            var hairs = player.Hairs.Select(h => Load($"Hair/{h}.glb")).ToList();
            WriteLineUp(Path.Combine(folder, $"fighter_{player.Id}.png"), fighter, hairs);
            WriteHeads(Path.Combine(folder, $"heads_{player.Id}.png"), fighter, hairs);
            WriteClipSheets(folder, player.Id, fighter);
            for (var tier = 0; tier <= 2; tier++)
            {
                var triangles = PosedModel.Triangles(room, Matrix4x4.Identity).ToList();
                // Pieces are added with the identity matrix because their files already carry
                // their place in the room.
                foreach (var piece in content.Livings.Where(l => player.LivingIds.Contains(l.Id) && l.Tier == tier))
                    triangles.AddRange(PosedModel.Triangles(Load($"Furniture/{piece.Id}.glb"), Matrix4x4.Identity));
                // The tier is the index into HomeScenes, so that table needs an entry for every
                // tier drawn here.
                var (spot, clip) = HomeScenes[tier];
                AddFighterAt(triangles, room, fighter, hairs.FirstOrDefault(), spot, clip, 1f);
                // A second copy of the fighter, much slimmer (0.3 against 1), trains at the spot
                // of the player's first health clip. A player with no health clips idles at the
                // centre instead.
                AddFighterAt(triangles, room, fighter, hairs.FirstOrDefault(), player.HealthAnims.Count > 0 ? "Spot_" + player.HealthAnims[0] : "Spot_centre", player.HealthAnims.FirstOrDefault() ?? "idle", 0.3f);
                Rasterizer.Write(Path.Combine(folder, $"room_{player.Id}_{tier}.png"), Camera.Room(), triangles);
            }
        }
        WriteSpa(Path.Combine(folder, "room_spa.png"), room, Load("Room/spa.glb"), Load($"Fighter/fighter_{content.Players[0].Id}.glb"));
        WriteFurnitureSheet(Path.Combine(folder, "furniture.png"), models, content);
    }

    static void WriteLineUp(string path, ModelRoot fighter, IReadOnlyList<ModelRoot> hairs)
    {
        var triangles = new List<Triangle>();
        for (var i = 0; i < LineUp.Length; i++)
        {
            var (clip, time, yaw) = LineUp[i];
            // Turn first, then move; the other way round the fighter would swing about the world's
            // origin. Columns sit at x -1.95, -0.65, 0.65 and 1.95, and the upper row is raised
            // 2.1.
            var place = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180) * Matrix4x4.CreateTranslation((i % 4 - 1.5f) * 1.3f, i < 4 ? 2.1f : 0, 0);
            // Hair styles repeat when there are fewer than poses: with three, pose 3 wears style 0
            // again.
            triangles.AddRange(Fighter(fighter, hairs.Count > 0 ? hairs[i % hairs.Count] : null, place, clip, time, i == 6 ? 1 : 0));
        }
        Rasterizer.Write(path, new Camera(new Vector3(0, 2.2f, 7.5f), new Vector3(0, 1.9f, 0), 40, 900, 900), triangles);
    }

    /// <summary>Close-ups: every hair style in a row, and below them the four faces.</summary>
    static void WriteHeads(string path, ModelRoot fighter, IReadOnlyList<ModelRoot> hairs)
    {
        var triangles = new List<Triangle>();
        // The rest-pose head is enough here because no clip is played; hair models are built
        // around the head's own frame.
        var head = fighter.LogicalNodes.First(n => n.Name == "Head").WorldMatrix;
        for (var i = 0; i < hairs.Count; i++)
        {
            // Centres the row on x 0 whatever its length: three styles stand at -0.42, 0 and 0.42.
            var place = Matrix4x4.CreateTranslation((i - (hairs.Count - 1) / 2f) * 0.42f, 0.45f, 0);
            triangles.AddRange(PosedModel.Triangles(fighter, place));
            triangles.AddRange(PosedModel.Triangles(hairs[i], head * place));
        }
        for (var f = 0; f < 4; f++)
            triangles.AddRange(PosedModel.Triangles(fighter, Matrix4x4.CreateTranslation((f - 1.5f) * 0.42f, 0, 0), face: f));
        // The camera follows the head's height, so a taller or shorter fighter stays in the frame.
        var y = head.Translation.Y + 0.15f;
        Rasterizer.Write(path, new Camera(new Vector3(0, y + 0.3f, 3.2f), new Vector3(0, y + 0.2f, 0), 28, 1100, 560), triangles);
    }

    /// <summary>Every clip at four moments of its length, a row per clip, seen from the front right; six rows a sheet.</summary>
    static void WriteClipSheets(string folder, string playerId, ModelRoot fighter)
    {
        const int rows = 6;
        var clips = fighter.LogicalAnimations.ToList();
        // Eight clips give two sheets, of six rows and two; no clips give no sheet.
        for (var sheet = 0; sheet * rows < clips.Count; sheet++)
        {
            var triangles = new List<Triangle>();
            var batch = clips.Skip(sheet * rows).Take(rows).ToList();
            for (var r = 0; r < batch.Count; r++)
                for (var c = 0; c < 4; c++)
                {
                    // The turn is in radians here, unlike the degrees in LineUp. Row 0 gets the
                    // greatest height, so clips read from top to bottom.
                    var place = Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation((c - 1.5f) * 1.6f, (batch.Count - 1 - r) * 2.1f, 0);
                    // A 2 s clip is shown at 0, 0.5, 1 and 1.5 s; the end itself is left out.
                    triangles.AddRange(PosedModel.Triangles(fighter, place, batch[r].Name, batch[r].Duration * c / 4));
                }
            // Half the height of the stacked rows plus about half a fighter: 6.15 for six rows,
            // 0.9 for one.
            var middle = (batch.Count - 1) * 2.1f / 2 + 0.9f;
            Rasterizer.Write(Path.Combine(folder, $"clips_{playerId}_{sheet + 1}.png"),
                new Camera(new Vector3(0, middle + 2, 30), new Vector3(0, middle, 0), 25, 700, 1000), triangles);
        }
    }

    /// <summary>
    /// The fighter wears no hair here and has half the body shape.
    /// </summary>
    static void WriteSpa(string path, ModelRoot room, ModelRoot spa, ModelRoot fighter)
    {
        var triangles = PosedModel.Triangles(room, Matrix4x4.Identity).Concat(PosedModel.Triangles(spa, Matrix4x4.Identity)).ToList();
        AddFighterAt(triangles, room, fighter, null, "Spot_spa", "spa", 0.5f);
        Rasterizer.Write(path, Camera.Room(), triangles);
    }

    /// <summary>
    /// A spot name the room lacks adds nothing, and the picture is still written without the
    /// fighter. The pose is taken 0.4 s into the clip.
    /// </summary>
    static void AddFighterAt(List<Triangle> triangles, ModelRoot room, ModelRoot fighter, ModelRoot? hair, string spot, string clip, float fat)
    {
        var node = room.LogicalNodes.FirstOrDefault(n => n.Name == spot);
        if (node != null) triangles.AddRange(Fighter(fighter, hair, node.WorldMatrix, clip, 0.4f, fat));
    }

    static IEnumerable<Triangle> Fighter(ModelRoot fighter, ModelRoot? hair, Matrix4x4 place, string clip, float time, float fat)
    {
        foreach (var t in PosedModel.Triangles(fighter, place, clip, time, fat)) yield return t;
        if (hair == null) yield break;
        var animation = fighter.LogicalAnimations.FirstOrDefault(a => a.Name == clip);
        // Hair is a separate model without the fighter's skeleton, so it is hung on the head's
        // matrix. Clip and time must match those of the body above, or the hair would drift off
        // the head.
        var head = fighter.LogicalNodes.First(n => n.Name == "Head").GetWorldMatrix(animation, time) * place;
        foreach (var t in PosedModel.Triangles(hair, head)) yield return t;
    }

    /// <summary>Every Living type in a row of its variants, worn to luxurious, each moved out of its room place.</summary>
    static void WriteFurnitureSheet(string path, string models, ContentCatalog content)
    {
        var triangles = new List<Triangle>();
        var slots = content.Slots.Where(s => s is not ("wall" or "floor")).ToList();
        var players = content.Players.Select(p => p.Id).ToList();
        for (var row = 0; row < slots.Count; row++)
        {
            // Sorted by the player's position in the content, then by tier. An owner not among the
            // players gets index -1 and comes first.
            var pieces = content.Livings.Where(l => l.Slot == slots[row]).OrderBy(l => players.IndexOf(l.PlayerId)).ThenBy(l => l.Tier).ToList();
            for (var col = 0; col < pieces.Count; col++)
            {
                var model = ModelRoot.Load(Path.Combine(models, "Furniture", pieces[col].Id + ".glb"));
                var piece = model.LogicalNodes.First(n => n.Mesh != null);
                // Undoing the first mesh node's own transform brings the piece to the origin
                // before it goes to its cell. Three pieces stand at x -2.4, 0 and 2.4, and each
                // further row lies 3 farther back.
                Matrix4x4.Invert(piece.WorldMatrix, out var undo);
                var at = Matrix4x4.CreateTranslation((col - pieces.Count / 2f + 0.5f) * 2.4f, 0, -row * 3f);
                triangles.AddRange(PosedModel.Triangles(model, undo * at));
            }
        }
        Rasterizer.Write(path, new Camera(new Vector3(0, 44, 30), new Vector3(0, 0, -19), 32, 1400, 1400), triangles);
    }
}
