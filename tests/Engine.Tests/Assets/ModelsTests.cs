/*
 * Checks that Models turns a .glb file into a ModelAsset, that Instantiate builds a tree of
 * objects from it, and that a file it cannot use gives null and one logged line. The tests write
 * their files under a content folder inside the test's own data folder, then go through
 * Models.Load, sometimes after Models.ReadAhead. The good file comes from GlbFixture, which can
 * also change the model before writing it. Failures are judged by the lines EngineTest collects in
 * Logged.
 */
using System.Numerics;
using Ringside.Engine.Animation;
using Ringside.Engine.Assets;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.Tests.Core;
using Gltf = SharpGLTF.Schema2;

namespace Ringside.Engine.Tests.Assets;

/// <summary>
/// The tests set static state such as Application.ContentPath, so the class joins the collection
/// that is kept out of parallel runs.
/// </summary>
[Collection("Engine")]
public class ModelsTests : EngineTest
{
    public ModelsTests()
    {
        // The base constructor has already reset the engine and picked DataFolder. Placing the
        // content below it means Dispose deletes the models together with the rest.
        Application.ContentPath = Path.Combine(DataFolder, "assets");
        Directory.CreateDirectory(Path.Combine(Application.ContentPath, Models.Folder, "Fighter"));
    }

    string ModelPath(string relative) => Path.Combine(Application.ContentPath, Models.Folder, relative);

    /// <summary>
    /// A failed load throws with the logged lines as its message, so the reader's own reason shows
    /// up in the test result instead of a later null reference.
    /// </summary>
    ModelAsset LoadFigure()
    {
        GlbFixture.Write(ModelPath("Fighter/figure.glb"));
        return Models.Load("Fighter/figure.glb") ?? throw new Xunit.Sdk.XunitException(string.Join("\n", Logged));
    }

    [Fact]
    public void A_written_model_comes_back_with_its_nodes_mesh_skin_shape_and_clips()
    {
        var model = LoadFigure();

        Assert.Equal("figure", model.Name);
        Assert.Equal(["Figure", "Hips", "Spine", "Spot_door", "Body"], model.Nodes.Select(n => n.Name));
        Assert.Equal(["Hips", "Spine"], model.Skeleton!.BoneNames);
        var body = Assert.Single(model.FindNode("Body")!.Primitives);
        Assert.Equal(GlbFixture.Corners, body.Mesh.Positions);
        Assert.Equal("Fat", Assert.Single(body.Mesh.BlendShapes).Name);
        // Corner 1 hangs wholly on bone index 1, which is Spine in the BoneNames order checked
        // above. The pose test relies on this when it expects that corner to follow the spine.
        Assert.Equal(new BoneWeights(1, 0, 0, 0, Vector4.UnitX), body.Mesh.BoneWeights![1]);
        Assert.Equal(new Color(0.8f, 0.5f, 0.3f), body.Material.Color);
        Assert.Equal(1f, model.Clips["wave"].Length);
        Assert.False(model.Clips["wave"].Loop);
        Assert.True(model.Clips["idle"].Loop);
        Assert.Equal(Interpolation.Step, model.Clips["idle"].Channels[0].Interpolation);
        // A second load of the same path must hand back the same object, not an equal copy read
        // again.
        Assert.Same(model, Models.Load("Fighter/figure.glb"));
    }

    [Fact]
    public void An_instance_mirrors_the_nodes_and_plays_its_clips_on_its_bones()
    {
        var figure = Models.Instantiate(LoadFigure(), null);

        var spot = figure.Transform.Find("Figure/Spot_door")!;
        Assert.Equal(new Vector3(2, 0, 3), spot.Position);
        var skin = figure.Transform.Find("Figure/Body")!.GameObject.GetComponent<SkinnedMeshRenderer>()!;
        var spine = figure.Transform.Find("Figure/Hips/Spine");
        // The skin has to be bound to the instance's own Transform, because the animator moves
        // that object and the mesh follows it.
        Assert.Same(spine, skin.FindBone("Spine"));
        Assert.Equal(0, skin.GetBlendShapeIndex("Fat"));

        var animator = figure.GetComponent<Animator>()!;
        Assert.True(animator.HasState("wave") && animator.HasState("idle"));
        // The clip is one second long and does not loop, and the spine's quarter turn is expected
        // to be in place after a single frame.
        animator.Play("wave", 1f);
        skin.SetBlendShapeWeight(0, 100f);
        // The order matters: the frame poses the bones and PrepareForDraw then works out the drawn
        // corners from that pose and the blend shape weight.
        RunFrames(1);
        skin.PrepareForDraw();

        // The spine turned a quarter about Z around (0, 1.5, 0): its corner (1, 1.5, 0), pushed to z = 1, goes to (0, 2.5, 1).
        var moved = skin.DrawnMesh!.Positions;
        Assert.True(Vector3.Distance(new Vector3(0, 2.5f, 1), moved[1]) < 1e-4f, $"{moved[1]}");
        // Corner 0 shows the blend shape without the turn: a corner at (0, 1) carried by the spine
        // would have landed at (0.5, 1.5).
        Assert.True(Vector3.Distance(new Vector3(0, 1, 1), moved[0]) < 1e-4f, $"{moved[0]}");
    }

    [Fact]
    public void Instances_get_their_own_materials()
    {
        var model = LoadFigure();
        var first = Models.Instantiate(model, null).GetComponentInChildren<MeshRenderer>()!;
        var second = Models.Instantiate(model, null).GetComponentInChildren<MeshRenderer>()!;
        // Recolouring one instance must not reach the other, while the mesh stays a single shared
        // object.
        first.Material.Color = Color.Red;
        Assert.NotEqual(Color.Red, second.Material.Color);
        Assert.Same(first.Mesh, second.Mesh);
    }

    [Fact]
    public void A_model_read_ahead_is_the_one_later_loads_give()
    {
        GlbFixture.Write(ModelPath("Fighter/figure.glb"));
        // Both spellings name one file, so slash and backslash must lead to the same stored model.
        Models.ReadAhead(["Fighter/figure.glb", "Fighter\\figure.glb"]);

        var model = Models.Load("Fighter/figure.glb");
        Assert.Equal("figure", model?.Name);
        Assert.Same(model, Models.Load("Fighter\\figure.glb"));
        // Reading ahead once the model is loaded must not replace the object that callers already
        // hold.
        Models.ReadAhead(["Fighter/figure.glb"]);
        Assert.Same(model, Models.Load("Fighter/figure.glb"));
    }

    /// <summary>
    /// Each entry pairs a label with a change that spoils an otherwise good figure. The short blend
    /// shape has one offset for a mesh of several corners. The crowd loop runs to MaxNodes
    /// inclusive and so adds MaxNodes + 1 nodes, and the deep chain is one node plus MaxDepth
    /// nested below it, so both pass their limit without counting the figure's own nodes.
    /// </summary>
    public static TheoryData<string, Action<Gltf.ModelRoot>> Damages => new()
    {
        { "a blend shape shorter than its mesh", static model => model.LogicalMeshes[0].Primitives[0].SetMorphTargetAccessors(0,
            new Dictionary<string, Gltf.Accessor> { ["POSITION"] = GlbFixture.Floats(model, new[] { Vector3.UnitZ }, Gltf.DimensionType.VEC3, bounds: true) }) },
        { "more nodes than a room could have", static model =>
            { for (int i = 0; i <= GltfModelReader.MaxNodes; i++) model.DefaultScene.CreateNode("Crowd" + i); } },
        { "nodes nested deeper than any model", static model =>
            { var node = model.DefaultScene.CreateNode("Deep"); for (int i = 0; i < GltfModelReader.MaxDepth; i++) node = node.CreateNode("Deeper" + i); } },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_model_past_the_reader_s_limits_is_refused_with_one_line(string damage, Action<Gltf.ModelRoot> change)
    {
        GlbFixture.Write(ModelPath("Fighter/damaged.glb"), change);

        // Assert.True is used for its message, which names the damage that was wrongly accepted.
        Assert.True(Models.Load("Fighter/damaged.glb") is null, "read despite " + damage);

        var line = Assert.Single(Logged, l => l.Message.StartsWith("[Models]"));
        Assert.StartsWith("[Models] Cannot read Fighter/damaged.glb", line.Message);
    }

    [Fact]
    public void A_model_file_that_never_ends_is_refused_at_the_size_limit()
    {
        if (!OperatingSystem.IsLinux()) return;
        // The device yields zero bytes without end and reports no useful length, so only a limit
        // on the bytes actually read can stop the load. Other systems lack it, hence the early
        // return above.
        File.CreateSymbolicLink(ModelPath("Fighter/endless.glb"), "/dev/zero");

        Assert.Null(Models.Load("Fighter/endless.glb"));

        Assert.StartsWith("[Models] Cannot read Fighter/endless.glb", Assert.Single(Logged, l => l.Message.StartsWith("[Models]")).Message);
    }

    /// <summary>
    /// Null content means that no file is written. The last flag repeats a case with ReadAhead
    /// first, and the final two paths lead out of the models folder and must be refused as such,
    /// not reported as missing.
    /// </summary>
    [Theory]
    [InlineData("Fighter/missing.glb", null, "[Models] Not found: Fighter/missing.glb", false)]
    [InlineData("Fighter/missing.glb", null, "[Models] Not found: Fighter/missing.glb", true)]
    [InlineData("Fighter/empty.glb", "", "[Models] Cannot read Fighter/empty.glb", false)]
    [InlineData("Fighter/noise.glb", "glTF and then nothing that makes sense", "[Models] Cannot read Fighter/noise.glb", false)]
    [InlineData("Fighter/noise.glb", "glTF and then nothing that makes sense", "[Models] Cannot read Fighter/noise.glb", true)]
    [InlineData("../../secret.glb", null, "[Models] Not under Models: ../../secret.glb", false)]
    [InlineData("/elsewhere/figure.glb", null, "[Models] Not under Models: /elsewhere/figure.glb", false)]
    public void A_missing_or_damaged_file_logs_one_line_and_gives_null(string relative, string? content, string logged, bool readAhead)
    {
        if (content is not null) File.WriteAllText(ModelPath(relative), content);
        if (readAhead) Models.ReadAhead([relative]);

        // Loading twice, after a possible read ahead, shows that a failure is remembered: up to
        // three attempts still leave one warning.
        Assert.Null(Models.Load(relative));
        Assert.Null(Models.Load(relative));

        var line = Assert.Single(Logged, l => l.Message.StartsWith("[Models]"));
        Assert.StartsWith(logged, line.Message);
        Assert.Equal(LogLevel.Warning, line.Level);
    }
}
