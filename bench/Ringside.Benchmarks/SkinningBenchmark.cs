/*
 * Compares the bare deform loop with a renderer's full draw preparation on the same kind of mesh.
 * Deform works on arrays that Setup fills by hand, while RendererFrame uses a separate figure from
 * BenchFighter, so the two share no state.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Benchmarks;

/// <summary>CPU skinning of the fighter: the deform loop alone, and a renderer's whole frame (bone matrices too).</summary>
[MemoryDiagnoser]
public class SkinningBenchmark
{
    Mesh _mesh = null!;
    Vector4[] _boneRows = null!;
    float[] _shapeWeights = null!;
    Vector3[] _positions = null!, _normals = null!;
    SkinnedMeshRenderer _renderer = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _mesh = BenchFighter.CreateMesh();
        // Four rows per bone, 80 in all. Bone b is turned by 0.1 * b radians and raised by 0.05 *
        // b, so the blended matrices differ.
        _boneRows = new Vector4[BenchFighter.BoneCount * 4];
        for (int b = 0; b < BenchFighter.BoneCount; b++)
            CpuSkinning.SetBoneMatrix(_boneRows, b, Matrix4x4.CreateRotationZ(b * 0.1f) * Matrix4x4.CreateTranslation(0, b * 0.05f, 0));
        // One weight, for the mesh's single blend shape.
        _shapeWeights = [0.6f];
        // Output buffers are made once, so their allocation does not count against Deform.
        _positions = new Vector3[_mesh.VertexCount];
        _normals = new Vector3[_mesh.VertexCount];
        (_renderer, _) = BenchFighter.Build(Vector3.Zero);
    }

    [Benchmark(Baseline = true)]
    public void Deform() => CpuSkinning.Deform(_mesh, _shapeWeights, _boneRows, _positions, _normals);

    [Benchmark]
    public void RendererFrame() => _renderer.PrepareForDraw();

    [GlobalCleanup]
    public void Cleanup() => EngineRuntime.Reset();
}
