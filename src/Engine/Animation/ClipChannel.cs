/*
 * Samples one animated part of one target at a given time. The constructor checks the keys once
 * and Evaluate leans on that: it clamps outside the key range, finds the keys around a time by
 * binary search, then holds or blends them. Vectors and rotations share one Vector4 layout, so
 * Property decides between a plain lerp and a quaternion slerp.
 */
using System.Numerics;

namespace Ringside.Engine.Animation;

/// <summary>
/// Keys of one part of one target's pose: times in seconds (ascending) and values (a vector in x, y, z, or a
/// rotation as x, y, z, w).
/// </summary>
public sealed class ClipChannel
{
    readonly float[] _times;
    readonly Vector4[] _values;

    public ClipChannel(int target, ChannelProperty property, float[] times, Vector4[] values, Interpolation interpolation = Interpolation.Linear)
    {
        if (times.Length == 0 || times.Length != values.Length)
            throw new ArgumentException($"A channel needs one value per key time and at least one key, got {times.Length} times and {values.Length} values.");
        // The negated test also rejects a NaN beside another key, which a plain less-than would
        // let through. Equal times pass.
        for (int i = 1; i < times.Length; i++)
            if (!(times[i] >= times[i - 1])) throw new ArgumentException("Key times must ascend.");
        Target = target;
        Property = property;
        Interpolation = interpolation;
        // Both arrays are kept, not copied, so changing them later would bypass the checks above.
        _times = times;
        _values = values;
    }

    public int Target { get; }
    public ChannelProperty Property { get; }
    public Interpolation Interpolation { get; }
    public ReadOnlySpan<float> Times => _times;
    public float EndTime => _times[^1];

    public static ClipChannel Rotations(int target, float[] times, Quaternion[] rotations, Interpolation interpolation = Interpolation.Linear) =>
        new(target, ChannelProperty.Rotation, times, Array.ConvertAll(rotations, q => new Vector4(q.X, q.Y, q.Z, q.W)), interpolation);

    public static ClipChannel Vectors(int target, ChannelProperty property, float[] times, Vector3[] values, Interpolation interpolation = Interpolation.Linear) =>
        new(target, property, times, Array.ConvertAll(values, v => new Vector4(v, 0f)), interpolation);

    /// <summary>The value at <paramref name="time"/>, held at the first and last keys outside them.</summary>
    public Vector4 Evaluate(float time)
    {
        if (time <= _times[0]) return _values[0];
        int last = _times.Length - 1;
        if (time >= _times[last]) return _values[last];
        int next = Array.BinarySearch(_times, time);
        if (next >= 0) return _values[next];
        // A miss gives the complement of the first later key's index. With keys at 0, 1 and 3 and
        // time 1.5, next is 2, previous 1 and t 0.25. The divisor is above zero because time lies
        // strictly between the two keys.
        next = ~next;
        int previous = next - 1;
        if (Interpolation == Interpolation.Step) return _values[previous];
        float t = (time - _times[previous]) / (_times[next] - _times[previous]);
        if (Property != ChannelProperty.Rotation) return Vector4.Lerp(_values[previous], _values[next], t);
        var q = Quaternion.Slerp(AsQuaternion(_values[previous]), AsQuaternion(_values[next]), t);
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }

    internal static Quaternion AsQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
