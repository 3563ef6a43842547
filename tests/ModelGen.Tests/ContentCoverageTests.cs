/*
 * Holds the committed .glb models against the content catalogue and the room layout. Four tests
 * start from names in the content or the prop list and look up the matching model or node, and the
 * last walks the folder itself, so it also covers models that no content names. Models come from
 * ShippedModels.Load, which caches them and answers null for a missing file. InsideRoom is the
 * shared test for points where a character stands.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Props;
using Ringside.Tools.ModelGen.Room;

namespace Ringside.Tools.ModelGen.Tests;

/// <summary>Every id the content names has its model, and what the room code looks up in it is there.</summary>
public class ContentCoverageTests
{
    [Fact]
    public void Every_living_row_has_a_piece_with_a_use_point_in_the_room()
    {
        // Failures are collected as "player:id" so that one run names all the missing pieces.
        var missing = new List<string>();
        foreach (var player in ShippedModels.Content.Players)
            foreach (var id in player.LivingIds)
            {
                var model = ShippedModels.Load($"Furniture/{id}.glb");
                // A null at any step carries through to the check below, so a missing file, node
                // or mesh counts as missing. SingleOrDefault throws on two matches, so duplicate
                // names fail as well.
                var piece = model?.DefaultScene.VisualChildren.SingleOrDefault(n => n.Name == id)?.VisualChildren.SingleOrDefault(n => n.Name == "Piece" && n.Mesh != null);
                var use = piece?.VisualChildren.FirstOrDefault(n => n.Name == "Use");
                if (use == null || !InsideRoom(use.WorldMatrix.Translation)) missing.Add($"{player.Id}:{id}");
            }
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(ShippedModels.Players), MemberType = typeof(ShippedModels))]
    public void Every_hair_of_a_character_has_a_mesh(string playerId)
    {
        var player = ShippedModels.Content.Players.Single(p => p.Id == playerId);
        Assert.NotEmpty(player.Hairs);
        Assert.All(player.Hairs, hair => Assert.Contains(ShippedModels.Load($"Hair/{hair}.glb")!.LogicalMeshes, m => m.Primitives.Count > 0));
    }

    [Fact]
    public void Every_prop_the_room_attaches_exists()
    {
        Assert.All(PropModels.Names, name => Assert.NotNull(ShippedModels.Load($"Props/{name}.glb")));
    }

    [Fact]
    public void The_room_has_a_spot_for_every_activity_type_door_and_centre()
    {
        var room = ShippedModels.Load("Room/room.glb")!;
        var content = ShippedModels.Content;
        var wanted = content.Slots.Concat(content.HealthAnims).Append("door").Append("centre").Select(n => "Spot_" + n);
        var spots = room.LogicalNodes.Where(n => n.Name?.StartsWith("Spot_", StringComparison.Ordinal) == true).ToList();
        // Except is one-way: a wanted name without a spot fails, while extra spots in the room are
        // allowed but must still pass the two checks below.
        Assert.Empty(wanted.Except(spots.Select(s => s.Name)));
        Assert.All(spots, s => Assert.True(InsideRoom(s.WorldMatrix.Translation), s.Name));
        Assert.All(spots, s => Assert.NotNull(s.Extras?["clip"]));
    }

    [Fact]
    public void Every_file_loads_back_with_bounded_meshes_of_sensible_size()
    {
        foreach (var file in Directory.EnumerateFiles(ShippedModels.Folder, "*.glb", SearchOption.AllDirectories))
        {
            var model = ShippedModels.Load(Path.GetRelativePath(ShippedModels.Folder, file))!;
            var triangles = 0;
            foreach (var mesh in model.LogicalMeshes)
            foreach (var prim in mesh.Primitives)
            {
                var (min, max) = prim.GetVertexAccessor("POSITION").Bounds;
                // Checked before the bounds are indexed by axis, since a list without three values
                // would throw instead of naming the file.
                Assert.True(min.Count == 3 && max.Count == 3, file);
                // The room's sky reaches the edges of a wide window's view, whichever way it is turned.
                float limit = mesh.Name == "Sky" ? 150f : 60f;
                // Extents are in the mesh's own space, before node transforms; 0 is allowed, so a
                // flat mesh passes.
                Assert.All(Enumerable.Range(0, 3), k => Assert.InRange(max[k] - min[k], 0, limit));
                // Three indices make a triangle, so the lower limit of 20 below needs 60 indices
                // over the whole file.
                triangles += prim.GetIndices().Count / 3;
            }
            Assert.InRange(triangles, 20, 4000);
        }
    }

    /// <summary>
    /// Strictly between the walls in X and Z, and on the floor to within 0.001 in Y.
    /// </summary>
    static bool InsideRoom(Vector3 p) =>
        p.X > RoomLayout.Left && p.X < RoomLayout.Right && p.Z > RoomLayout.Back && p.Z < RoomLayout.Front && MathF.Abs(p.Y) < 1e-3f;
}
