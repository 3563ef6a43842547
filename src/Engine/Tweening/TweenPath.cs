using System.Numerics;

namespace Ringside.Engine.Tweening;

/// <summary>
/// A path through points, sampled into short straight pieces so it can be walked at an even speed: a fraction of
/// the path is a fraction of its length. Catmull-Rom curves pass through every point.
/// </summary>
internal sealed class TweenPath
{
    // Grown as needed and reused by the next path; only the first _count entries are this path's.
    Vector3[] _samples = [];
    float[] _distances = [];
    int _count;

    /// <summary>Samples a path through <paramref name="points"/> (at least one), replacing the one held before.</summary>
    internal void Build(List<Vector3> points, PathType type, int resolution)
    {
        bool curve = type == PathType.CatmullRom && points.Count > 2;
        resolution = Math.Max(1, resolution);
        _count = curve ? (points.Count - 1) * resolution + 1 : points.Count;
        if (_samples.Length < _count) (_samples, _distances) = (new Vector3[_count], new float[_count]);
        if (curve) SampleCurve(points, resolution, _samples);
        else points.CopyTo(_samples);
        _distances[0] = 0f;
        for (int i = 1; i < _count; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    internal float Length => _distances[_count - 1];

    /// <summary>The point <paramref name="fraction"/> of the way along (clamped to the ends).</summary>
    internal Vector3 PointAt(float fraction)
    {
        if (_count == 1 || Length <= 0f) return _samples[_count - 1];
        float distance = Math.Clamp(fraction, 0f, 1f) * Length;
        int index = Array.BinarySearch(_distances, 0, _count, distance);
        if (index >= 0) return _samples[index];
        int after = Math.Min(~index, _count - 1);
        int before = after - 1;
        float piece = _distances[after] - _distances[before];
        return piece <= 0f ? _samples[after] : Vector3.Lerp(_samples[before], _samples[after], (distance - _distances[before]) / piece);
    }

    static void SampleCurve(List<Vector3> points, int resolution, Vector3[] samples)
    {
        int segments = points.Count - 1;
        for (int s = 0; s < segments; s++)
        {
            var p0 = points[Math.Max(0, s - 1)];
            var p1 = points[s];
            var p2 = points[s + 1];
            var p3 = points[Math.Min(points.Count - 1, s + 2)];
            for (int k = 0; k < resolution; k++)
                samples[s * resolution + k] = CatmullRom(p0, p1, p2, p3, k / (float)resolution);
        }
        samples[segments * resolution] = points[^1];
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
