/*
 * Holds vertex attributes and triangle indices in plain arrays; a new mesh is empty, and its UVs
 * and colours stay null until assigned.
 */
using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>Triangles with their vertex attributes.</summary>
public sealed class Mesh
{
    public Vector3[] Positions { get; set; } = Array.Empty<Vector3>();
    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();
    public Vector2[]? Uvs { get; set; }
    public Color[]? Colors { get; set; }
    public int[] Indices { get; set; } = Array.Empty<int>();
}
