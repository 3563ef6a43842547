/*
 * Merges placed boxes into one axis-aligned box by transforming their corners; until the first
 * Add, HasAny is false and Bounds is a zero box.
 */
using System.Numerics;

namespace Ringside.Engine.Rendering.World;

/// <summary>Grows a world-space box around boxes placed by model matrices.</summary>
internal struct BoundsBuilder
{
    Vector3 _min, _max;

    public bool HasAny { get; private set; }
    public readonly Bounds Bounds => new(_min, _max);

    public void Add(in Bounds local, in Matrix4x4 model)
    {
        // The bits of corner choose Min or Max per axis: 5 takes Max.X, Min.Y, Max.Z. Under
        // rotation any corner can become the outermost.
        for (int corner = 0; corner < 8; corner++)
        {
            var p = new Vector3((corner & 1) == 0 ? local.Min.X : local.Max.X,
                (corner & 2) == 0 ? local.Min.Y : local.Max.Y,
                (corner & 4) == 0 ? local.Min.Z : local.Max.Z);
            var world = Vector3.Transform(p, model);
            if (!HasAny) { _min = _max = world; HasAny = true; }
            else { _min = Vector3.Min(_min, world); _max = Vector3.Max(_max, world); }
        }
    }
}
