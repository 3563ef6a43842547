using System.Numerics;

namespace Ringside.Engine.Tweening;

/// <summary>
/// A path through points, sampled into short straight pieces so it can be walked at an even speed: a fraction of
/// the path is a fraction of its length. Catmull-Rom curves pass through every point.
/// </summary>
internal sealed class TweenPath
{
    readonly Vector3[] _samples;
    readonly float[] _distances;

    internal TweenPath(IReadOnlyList<Vector3> points, PathType type, int resolution)
    {
        _samples = type == PathType.CatmullRom && points.Count > 2 ? SampleCurve(points, Math.Max(1, resolution)) : [.. points];
        _distances = new float[_samples.Length];
        for (int i = 1; i < _samples.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    internal float Length => _distances[^1];

    /// <summary>The point <paramref name="fraction"/> of the way along (clamped to the ends).</summary>
    internal Vector3 PointAt(float fraction)
    {
        if (_samples.Length == 1 || Length <= 0f) return _samples[^1];
        float distance = Math.Clamp(fraction, 0f, 1f) * Length;
        int index = Array.BinarySearch(_distances, distance);
        if (index >= 0) return _samples[index];
        int after = Math.Min(~index, _samples.Length - 1);
        int before = after - 1;
        float piece = _distances[after] - _distances[before];
        return piece <= 0f ? _samples[after] : Vector3.Lerp(_samples[before], _samples[after], (distance - _distances[before]) / piece);
    }

    static Vector3[] SampleCurve(IReadOnlyList<Vector3> points, int resolution)
    {
        int segments = points.Count - 1;
        var samples = new Vector3[segments * resolution + 1];
        for (int s = 0; s < segments; s++)
        {
            var p0 = points[Math.Max(0, s - 1)];
            var p1 = points[s];
            var p2 = points[s + 1];
            var p3 = points[Math.Min(points.Count - 1, s + 2)];
            for (int k = 0; k < resolution; k++)
                samples[s * resolution + k] = CatmullRom(p0, p1, p2, p3, k / (float)resolution);
        }
        samples[^1] = points[^1];
        return samples;
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
