using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>
/// Shakes a transform's local position, rotation or scale through random offsets and back to where it started.
/// There are <c>vibrato</c> offsets per second; each points roughly away from the last one (within
/// <c>randomness</c> degrees of the opposite direction) and, with fade-out, each is weaker than the one before.
/// The offsets come from <see cref="GameRandom"/> when the shake starts, so a seeded run shakes the same way.
/// </summary>
internal sealed class ShakeTween : Tween
{
    internal enum Property { Position, Rotation, Scale }

    readonly Transform _transform;
    readonly Property _property;
    readonly Vector3 _strength;
    readonly int _vibrato;
    readonly float _randomness;
    readonly bool _fadeOut;
    Vector3[] _offsets = [];
    Vector3 _startVector;
    Quaternion _startRotation;

    internal ShakeTween(Transform transform, Property property, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
        : base(duration)
    {
        _transform = transform;
        _property = property;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        Ease = Ease.Linear;
    }

    private protected override void Startup()
    {
        _startVector = _property == Property.Scale ? _transform.LocalScale : _transform.LocalPosition;
        _startRotation = _transform.LocalRotation;
        _offsets = MakeOffsets(Math.Max(2, (int)(_vibrato * Duration)));
    }

    Vector3[] MakeOffsets(int count)
    {
        var offsets = new Vector3[count];
        var direction = RandomDirection();
        for (int i = 0; i < count - 1; i++)
        {
            float weight = _fadeOut ? 1f - i / (float)(count - 1) : 1f;
            offsets[i] = direction * _strength * weight;
            direction = TurnAwayFrom(direction);
        }
        return offsets;
    }

    Vector3 TurnAwayFrom(Vector3 previous)
    {
        var axis = Vector3.Cross(previous, RandomDirection());
        if (axis.LengthSquared() < 1e-8f) return -previous;
        float angle = GameRandom.Range(-_randomness, _randomness) * MathUtil.Deg2Rad;
        return Vector3.Transform(-previous, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle));
    }

    static Vector3 RandomDirection()
    {
        float z = GameRandom.Range(-1f, 1f);
        float angle = GameRandom.Range(0f, MathF.Tau);
        float radius = MathF.Sqrt(1f - z * z);
        return new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), z);
    }

    private protected override void Apply(float t)
    {
        var offset = OffsetAt(Math.Clamp(t, 0f, 1f));
        switch (_property)
        {
            case Property.Position: _transform.LocalPosition = _startVector + offset; break;
            case Property.Scale: _transform.LocalScale = _startVector + offset; break;
            default: _transform.LocalRotation = _startRotation * MathUtil.FromEuler(offset); break;
        }
    }

    // Moves in straight lines from one offset to the next; the last offset is zero, the start value.
    Vector3 OffsetAt(float t)
    {
        float along = t * _offsets.Length;
        int index = Math.Min((int)along, _offsets.Length - 1);
        var from = index == 0 ? Vector3.Zero : _offsets[index - 1];
        return Vector3.Lerp(from, _offsets[index], along - index);
    }
}
