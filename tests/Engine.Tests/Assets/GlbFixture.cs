/*
 * Builds a glTF model in memory and saves it as a GLB file for tests to read. Write creates the
 * nodes first, because the skin and both clips refer to them, then the mesh, skin and animations,
 * and lets the caller alter the finished model just before saving. Floats, View and Bytes turn
 * typed arrays into the buffers and accessors the mesh is made of.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;

namespace Ringside.Engine.Tests.Assets;

/// <summary>
/// Writes a small figure as glTF binary: Figure/Hips (0, 1, 0)/Spine (0, 0.5, 0), a skinned triangle "Body"
/// (one corner on the hips, two on the spine) with a "Fat" morph target pushing +Z, an empty "Spot_door" at
/// (2, 0, 3), a clip "wave" turning the spine 90 degrees about Z in one second (not looping) and a looping
/// stepped clip "idle" on the hips.
/// </summary>
static class GlbFixture
{
    public static readonly Vector3[] Corners = [new(0, 1, 0), new(1, 1.5f, 0), new(0, 2, 0)];
    public static readonly Vector4 SkinColour = new(0.8f, 0.5f, 0.3f, 1f);

    /// <summary>Writes the figure, changed by <paramref name="change"/> first (a damaged file for the reader's checks).</summary>
    public static void Write(string path, Action<ModelRoot>? change = null)
    {
        var model = ModelRoot.CreateModel();
        var scene = model.UseScene("Scene");
        var figure = scene.CreateNode("Figure");
        var hips = figure.CreateNode("Hips");
        hips.LocalTransform = new AffineTransform(Vector3.One, Quaternion.Identity, new Vector3(0, 1, 0));
        var spine = hips.CreateNode("Spine");
        spine.LocalTransform = new AffineTransform(Vector3.One, Quaternion.Identity, new Vector3(0, 0.5f, 0));
        var spot = figure.CreateNode("Spot_door");
        // Also turned 1 radian (about 57 degrees) around Y, so the spot has a facing as well as a
        // place.
        spot.LocalTransform = new AffineTransform(Vector3.One, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f), new Vector3(2, 0, 3));

        var material = model.CreateMaterial("Skin");
        material.InitializePBRMetallicRoughness();
        var baseColour = material.FindChannel("BaseColor")!.Value;
        baseColour.Color = SkinColour;

        var mesh = model.CreateMesh("Body");
        // glTF has no field of its own for morph target names; by convention they sit in the
        // mesh's extras, in target order.
        mesh.Extras = new JsonObject { ["targetNames"] = new JsonArray("Fat") };
        var primitive = mesh.CreatePrimitive();
        primitive.Material = material;
        primitive.SetVertexAccessor("POSITION", Floats(model, Corners, DimensionType.VEC3, bounds: true));
        primitive.SetVertexAccessor("NORMAL", Floats(model, new[] { Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ }, DimensionType.VEC3));
        var joints = model.CreateAccessor();
        // Four joint slots per corner, of which the first counts: 0, 1, 1 are positions in the
        // BindJoints list below (hips, spine, spine). The UnitX weights give that slot the full 1
        // and the others 0.
        joints.SetVertexData(View(model, new ushort[] { 0, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0 }), 0, 3, new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_SHORT, false));
        primitive.SetVertexAccessor("JOINTS_0", joints);
        primitive.SetVertexAccessor("WEIGHTS_0", Floats(model, new[] { Vector4.UnitX, Vector4.UnitX, Vector4.UnitX }, DimensionType.VEC4));
        var indices = model.CreateAccessor();
        indices.SetIndexData(model.UseBufferView(Bytes(new ushort[] { 0, 1, 2 }), 0, null, 0, BufferMode.ELEMENT_ARRAY_BUFFER), 0, 3, IndexEncodingType.UNSIGNED_SHORT);
        primitive.SetIndexAccessor(indices);
        // Morph positions are offsets from the base corners, not new positions: at weight 1 each
        // corner moves by (0, 0, 1).
        var fat = Floats(model, new[] { Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ }, DimensionType.VEC3, bounds: true);
        primitive.SetMorphTargetAccessors(0, new Dictionary<string, Accessor> { ["POSITION"] = fat });
        mesh.SetMorphWeights(new[] { 0f });

        var skin = model.CreateSkin("Skeleton");
        // The inverse bind matrices undo each joint's rest position in the figure: hips at y = 1,
        // spine at 1 + 0.5 = 1.5. Moving a joint above means changing its matrix here, or the rest
        // pose is distorted. The order must match the JOINTS_0 numbers.
        skin.BindJoints(new List<(Node, Matrix4x4)>
        {
            (hips, Matrix4x4.CreateTranslation(0, -1, 0)),
            (spine, Matrix4x4.CreateTranslation(0, -1.5f, 0)),
        });
        var body = figure.CreateNode("Body");
        body.Mesh = mesh;
        body.Skin = skin;

        var wave = model.CreateAnimation("wave");
        wave.CreateRotationChannel(spine, new Dictionary<float, Quaternion>
        {
            [0f] = Quaternion.Identity,
            [1f] = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
        }, true);
        wave.Extras = new JsonObject { ["loop"] = false };
        var idle = model.CreateAnimation("idle");
        // The final false makes the keys stepped: the hips stay at y = 1 until 0.5 s, then at 0.9
        // until 2 s, with no blending.
        idle.CreateTranslationChannel(hips, new Dictionary<float, Vector3>
        {
            [0f] = new(0, 1, 0),
            [0.5f] = new(0, 0.9f, 0),
            [2f] = new(0, 1, 0),
        }, false);

        change?.Invoke(model);
        // Validation is skipped so that a model deliberately broken by the change callback still
        // gets written.
        model.SaveGLB(path, new WriteSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip });
    }

    internal static Accessor Floats<T>(ModelRoot model, T[] items, DimensionType dimensions, bool bounds = false) where T : unmanaged
    {
        var accessor = model.CreateAccessor();
        accessor.SetVertexData(View(model, items), 0, items.Length, new AttributeFormat(dimensions, EncodingType.FLOAT, false));
        // Computes the accessor's min and max, which glTF requires for POSITION data.
        if (bounds) accessor.UpdateBounds();
        return accessor;
    }

    static BufferView View<T>(ModelRoot model, T[] items) where T : unmanaged =>
        model.UseBufferView(Bytes(items), 0, null, 0, BufferMode.ARRAY_BUFFER);

    static byte[] Bytes<T>(T[] items) where T : unmanaged => MemoryMarshal.AsBytes(items.AsSpan()).ToArray();
}
