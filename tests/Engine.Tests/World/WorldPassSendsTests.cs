/*
 * Runs headless frames and reads the draws and lights that the backend's WorldRecorder kept for
 * the last one. The constructor sets up the loop, a camera and a sun; each test adds boxes or
 * bodies, runs frames and compares. One group of tests covers culling and the shadow box, which
 * must still enclose casters outside the view. The other covers the moved flag, which compares a
 * draw with the frame before, so the number of frames run is part of each test.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.Tests.Core;

namespace Ringside.Engine.Tests.World;

/// <summary>
/// What a camera's pass sends besides the meshes themselves: whether each can show in the view (the camera stands at
/// 0,1,-5 looking along +z) and whether it moved since the last frame, which the renderer's shadow maps rely on.
/// </summary>
[Collection("Engine")]
public class WorldPassSendsTests : EngineTest
{
    readonly HeadlessBackend _backend = new() { DrawsFrames = true };

    /// <summary>
    /// The loop is created before the game objects, and the camera and sun exist before any test
    /// adds a mesh, so Draws holds only the test's own meshes.
    /// </summary>
    public WorldPassSendsTests()
    {
        Loop = new GameLoop(_backend);
        new GameObject("Camera").AddComponent<Camera>().Transform.LocalPosition = new Vector3(0, 1, -5);
        new GameObject("Sun").AddComponent<DirectionalLight>().Transform.LocalEulerAngles = new Vector3(50f, 30f, 0f);
    }

    WorldRecorder Recorder => _backend.WorldRecorder;

    static MeshRenderer Box(Vector3 at, bool casts = true)
    {
        var renderer = new GameObject("Box").AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMeshes.Box(Vector3.One);
        renderer.Transform.LocalPosition = at;
        renderer.CastShadows = casts;
        return renderer;
    }

    /// <summary>
    /// Has the same cube as Box but goes through SkinnedMeshRenderer, so differences in the results
    /// come from the kind of renderer and not from the shape.
    /// </summary>
    static SkinnedMeshRenderer Body(Vector3 at)
    {
        var skin = new GameObject("Body").AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = PrimitiveMeshes.Box(Vector3.One);
        skin.Transform.LocalPosition = at;
        return skin;
    }

    /// <summary>
    /// A mesh out of view is sent only if it casts, since its shadow may still fall into the view.
    /// The unit box at z -4.6 reaches from -5.1 to -4.1, across the camera's own plane at -5, and
    /// must count as in view although its centre is very close to the camera.
    /// </summary>
    public static TheoryData<string, Vector3, bool, bool, bool> Places => new()
    {
        // what, where, casts a shadow, sent, in view
        { "in front", new Vector3(0, 1, 3), true, true, true },
        { "across the near edge of the view", new Vector3(0, 1, -4.6f), false, true, true },
        { "behind the camera, casting", new Vector3(0, 1, -9), true, true, false },
        { "behind the camera, no shadow", new Vector3(0, 1, -9), false, false, false },
        { "far off to the left", new Vector3(-40, 1, 3), true, true, false },
        { "far above", new Vector3(0, 60, 3), false, false, false },
        { "past the far clip", new Vector3(0, 1, 5000), true, true, false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_rigid_mesh_outside_the_view_is_sent_only_for_its_shadow(string what, Vector3 at, bool casts, bool sent, bool inView)
    {
        Box(at, casts);

        RunFrames(1);

        Assert.True(sent == (Recorder.Draws.Count == 1), what);
        // With nothing sent there is no draw to index, so the view flag is checked only for meshes
        // that were sent.
        if (sent) Assert.True(inView == Recorder.Draws[0].InView, what);
    }

    [Fact]
    public void A_deformed_mesh_counts_as_in_view_wherever_its_rest_pose_is()
    {
        // This is the spot where a rigid box counts as out of view. Bones and blend shapes can
        // carry vertices away from the rest pose, so its bounds can't decide for a deformed mesh.
        Body(new Vector3(0, 1, -9));

        RunFrames(1);

        Assert.True(Assert.Single(Recorder.Draws).InView);
    }

    [Fact]
    public void Culling_leaves_the_shadow_box_as_it_was_around_every_caster()
    {
        Box(new Vector3(0, 1, 3));
        RunFrames(1);
        // Taken before the second box exists. That box stands behind the camera at z -9, so a
        // matrix that differs afterwards shows that the light's box took in a caster the view
        // doesn't show.
        var frontOnly = Recorder.Lights[0].ShadowViewProjection;
        Box(new Vector3(0, 1, -9));

        RunFrames(1);

        Assert.NotEqual(frontOnly, Recorder.Lights[0].ShadowViewProjection);
        Assert.False(Recorder.Draws[1].InView);
    }

    [Fact]
    public void A_room_in_view_is_sent_as_it_always_was_every_mesh_at_its_place_under_a_light_round_every_caster()
    {
        var floor = Box(new Vector3(0, -0.5f, 3));
        floor.Transform.LocalScale = new Vector3(8, 0.1f, 8);
        var room = new List<MeshRenderer> { floor, Box(new Vector3(-2, 0, 4)), Box(new Vector3(2, 0, 5), casts: false), Body(new Vector3(0, 0, 3)) };
        room[1].Material = new Material { TexturePath = "Textures/wood.png", Color = new Color(0.8f, 0.6f, 0.4f) };
        // Rebuilds the expected bounds from the casters alone; the box at x 2 casts nothing and
        // must not widen them.
        var casters = new BoundsBuilder();
        foreach (var r in room)
            if (r.CastShadows) casters.Add(r.DrawnMesh!.Bounds, r.Transform.WorldMatrix);

        RunFrames(2);

        // Compares in sequence, so the draws must also come in the order in which the renderers
        // were created. The last value expects each of them to be in view.
        Assert.Equal(room.Select(r => (r.DrawnMesh, r.Transform.WorldMatrix, r.Material, r.CastShadows, true)),
            Recorder.Draws.Select(d => ((Mesh?)d.Mesh, d.Model, d.Material, d.CastShadows, d.InView)));
        var light = Assert.Single(Recorder.Lights);
        Assert.Equal(ShadowBox.Around(casters.Bounds, DirectionalLight.Main!.Direction), light.ShadowViewProjection);
        Assert.True(light.Shadows && light.SoftShadows);
    }

    /// <summary>
    /// Place is judged in world space: the shelf starts at the origin and moves to 1,1,1, which
    /// carries the box from 0,1,3 to 1,2,4 while its own local position stays put. A colour leaves
    /// the silhouette alone and so doesn't count as a move.
    /// </summary>
    public static TheoryData<string, Action<MeshRenderer>, bool> Changes => new()
    {
        // what happens between the second and third frame, whether the third frame's draw has moved
        { "nothing", _ => { }, false },
        { "moved", r => r.Transform.LocalPosition += new Vector3(0.25f, 0, 0), true },
        { "turned", r => r.Transform.LocalEulerAngles = new Vector3(0, 20, 0), true },
        { "its parent moved", r => { r.Transform.SetParent(new GameObject("Shelf").Transform); r.Transform.Parent!.LocalPosition = Vector3.One; }, true },
        { "another mesh", r => r.Mesh = PrimitiveMeshes.Box(new Vector3(2, 1, 1)), true },
        { "a new colour", r => r.Material.Color = new Color(1, 0, 0), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_draw_says_whether_its_place_or_mesh_changed_since_the_last_frame(string what, Action<MeshRenderer> change, bool moved)
    {
        var box = Box(new Vector3(0, 1, 3));
        RunFrames(1);
        // A mesh with no earlier frame to compare with counts as moved. The second frame then
        // brings the flag down to false, so the third frame's answer comes from the change alone.
        Assert.True(Recorder.Draws[0].Moved, "first frame");
        RunFrames(1);
        Assert.False(Recorder.Draws[0].Moved, "still");

        change(box);
        RunFrames(1);

        Assert.True(moved == Recorder.Draws[0].Moved, what);
    }

    [Fact]
    public void A_deformed_mesh_moves_every_frame()
    {
        Body(new Vector3(0, 1, 3));

        // Three frames go by without any change to the body, enough for a rigid box to have
        // dropped the flag.
        RunFrames(3);

        Assert.True(Assert.Single(Recorder.Draws).Moved);
    }
}
