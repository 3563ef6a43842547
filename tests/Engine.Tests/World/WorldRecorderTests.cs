/*
 * Follows meshes from scene objects to what a headless backend's WorldRecorder notes for a camera
 * pass. The constructor creates the loop, a camera and a sun pointing straight down; tests add
 * renderers, run frames and read the recorder. Draws, Cameras and Lights describe the latest
 * frame, while Uploads and VertexUpdates add up over all frames run, so expected numbers depend on
 * which of the two is read.
 */
using System.Numerics;
using Ringside.Engine.Animation;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.Tests.Core;

namespace Ringside.Engine.Tests.World;

/// <summary>A headless frame of a camera, a sun and a few boxes: what the recorder sees the camera draw.</summary>
[Collection("Engine")]
public class WorldRecorderTests : EngineTest
{
    readonly HeadlessBackend _backend = new() { DrawsFrames = true };

    public WorldRecorderTests()
    {
        Loop = new GameLoop(_backend);
        new GameObject("Camera").AddComponent<Camera>().Transform.LocalPosition = new Vector3(0, 1, -5);
        var sun = new GameObject("Sun").AddComponent<DirectionalLight>();
        sun.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
    }

    static MeshRenderer Box(string name, Vector3 at)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMeshes.Box(Vector3.One);
        renderer.Transform.LocalPosition = at;
        return renderer;
    }

    WorldRecorder Recorder => _backend.WorldRecorder;

    [Fact]
    public void Every_visible_mesh_is_drawn_once_per_camera_at_its_place()
    {
        Box("Shown", new Vector3(1, 0, 0));
        Box("Hidden", Vector3.Zero).GameObject.SetActive(false);
        Box("Disabled", Vector3.Zero).Enabled = false;
        // Has no mesh assigned, so there is nothing to draw, just as for the inactive object and
        // the disabled renderer.
        new GameObject("Empty").AddComponent<MeshRenderer>();

        RunFrames(1);

        var draw = Assert.Single(Recorder.Draws);
        Assert.Equal(new Vector3(1, 0, 0), draw.Model.Translation);
        Assert.Single(Recorder.Cameras);
        new GameObject("Second camera").AddComponent<Camera>();
        RunFrames(1);
        // One visible box seen by two cameras gives two draws. The first frame's draw is no longer
        // counted, or there would be three.
        Assert.Equal(2, Recorder.Draws.Count);
        Assert.Equal(2, Recorder.Cameras.Count);
    }

    [Fact]
    public void A_mesh_is_uploaded_once_and_shared_meshes_share_their_buffers()
    {
        var first = Box("A", Vector3.Zero);
        // Replaces B's own mesh before any frame runs, so that mesh is never uploaded and the
        // total over three frames stays at one.
        Box("B", Vector3.One).Mesh = first.Mesh;

        RunFrames(3);

        Assert.Equal(1, Recorder.Uploads);
        Assert.Equal(0, Recorder.VertexUpdates);
    }

    [Fact]
    public void A_skinned_mesh_sends_its_deformed_vertices_every_frame()
    {
        var skin = new GameObject("Body").AddComponent<SkinnedMeshRenderer>();
        var mesh = PrimitiveMeshes.Box(Vector3.One);
        // The box has 24 vertices, four for each of six faces, and the shape needs one offset for
        // each. At weight 100 the full offset applies, lifting every vertex by 1.
        mesh.BlendShapes = [new BlendShape("Fat", Enumerable.Repeat(Vector3.UnitY, 24).ToArray(), new Vector3[24])];
        skin.Mesh = mesh;
        skin.SetBlendShapeWeight(0, 100f);

        RunFrames(3);

        Assert.Equal(1, Recorder.Uploads);
        // The first of the three frames uploads the buffers, and the other two send new vertices
        // into them.
        Assert.Equal(2, Recorder.VertexUpdates);
        var drawn = Assert.Single(Recorder.Draws).Mesh;
        // The deformed vertices live in a separate mesh, so the source keeps its rest pose and can
        // serve as the reference for the expected lift.
        Assert.NotSame(mesh, drawn);
        Assert.Equal(mesh.Positions[0] + Vector3.UnitY, drawn.Positions[0]);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Shadows_need_the_light_and_the_quality_to_allow_them(bool quality, bool lightCasts, bool expected)
    {
        Box("Box", Vector3.Zero);
        WorldQuality.Shadows = quality;
        DirectionalLight.Main!.CastShadows = lightCasts;

        RunFrames(1);

        var light = Assert.Single(Recorder.Lights);
        Assert.Equal(expected, light.Shadows);
        // Turning the sun 90 degrees about x points it along -y; the tolerance absorbs the
        // rounding of the rotation.
        Assert.True(Vector3.Distance(-Vector3.UnitY, light.Direction) < 1e-5f);
    }

    [Fact]
    public void The_shadow_box_holds_every_caster()
    {
        Box("Near", new Vector3(-3, 0, 2));
        Box("Far", new Vector3(4, 2, -1));

        RunFrames(1);

        var box = Recorder.Lights[0].ShadowViewProjection;
        // Opposite outer corners of the two unit boxes: -3 - 0.5 = -3.5 on one side and 4 + 0.5 =
        // 4.5 on the other. X and Y must land within -1 to 1 and depth within 0 to 1, with no
        // division by W, as suits a parallel light.
        foreach (var corner in new[] { new Vector3(-3.5f, -0.5f, 1.5f), new Vector3(4.5f, 2.5f, -0.5f) })
        {
            var p = Vector4.Transform(new Vector4(corner, 1f), box);
            Assert.InRange(p.X, -1.0001f, 1.0001f);
            Assert.InRange(p.Y, -1.0001f, 1.0001f);
            Assert.InRange(p.Z, 0f, 1f);
        }
    }

    [Fact]
    public void An_animated_model_moves_before_the_frame_is_drawn()
    {
        var root = new GameObject("Fighter");
        var skin = new GameObject("Body", root.Transform).AddComponent<SkinnedMeshRenderer>();
        var bone = new GameObject("Hips", root.Transform).Transform;
        var mesh = PrimitiveMeshes.Box(Vector3.One);
        // Ties every vertex wholly to bone 0, the hips, so the mesh follows that bone's movement
        // without any blending.
        mesh.BoneWeights = Enumerable.Repeat(new BoneWeights(0, 0, 0, 0, new Vector4(1, 0, 0, 0)), 24).ToArray();
        skin.Mesh = mesh;
        skin.SetSkeleton(new Skeleton(["Hips"], [Matrix4x4.Identity]), [bone]);
        var animator = root.AddComponent<Animator>();
        animator.AddClip(new AnimationClip("rise", ["Hips"], [ClipChannel.Vectors(0, ChannelProperty.Translation, [0f, 1f], [Vector3.Zero, new(0, 6, 0)])]));
        animator.Play("rise");

        RunFrames(30);

        // Thirty frames of 1/60 s make 0.5 s, half of a clip that rises from 0 to 6 in one second,
        // hence 3. A pose applied only after drawing would leave the drawn mesh a frame behind.
        Assert.Equal(mesh.Positions[0].Y + 3f, Recorder.Draws[0].Mesh.Positions[0].Y, 3);
    }
}
