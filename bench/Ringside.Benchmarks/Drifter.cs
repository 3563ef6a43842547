using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Benchmarks;

/// <summary>A typical small per-frame component: nudges and turns its transform a little every frame.</summary>
public sealed class Drifter : Component
{
    float _phase;

    protected internal override void Update()
    {
        _phase += Time.DeltaTime;
        var position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X + MathF.Sin(_phase) * 0.01f, position.Y, position.Z + Time.DeltaTime);
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, Time.DeltaTime);
    }
}
