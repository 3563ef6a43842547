using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>Interpolation (unclamped, so back and elastic eases overshoot) and addition for every tweened type.</summary>
internal static class TweenMath
{
    internal static float Lerp(float a, float b, float t) => a + (b - a) * t;
    internal static double Lerp(double a, double b, float t) => a + (b - a) * t;
    internal static int Lerp(int a, int b, float t) => (int)Math.Clamp(Math.Round(a + ((double)b - a) * t), int.MinValue, int.MaxValue);

    // The difference is taken exactly (a double cannot tell neighbouring large counts apart), and an overshoot saturates.
    internal static long Lerp(long a, long b, float t) =>
        (long)Int128.Clamp(a + (Int128)Math.Round((double)((Int128)b - a) * t), long.MinValue, long.MaxValue);
    internal static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    internal static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    internal static Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);

    /// <summary>Spherical, and the short way round.</summary>
    internal static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);

    internal static float Add(float a, float b) => a + b;
    internal static double Add(double a, double b) => a + b;
    internal static int Add(int a, int b) => a + b;
    internal static long Add(long a, long b) => a + b;
    internal static Vector2 Add(Vector2 a, Vector2 b) => a + b;
    internal static Vector3 Add(Vector3 a, Vector3 b) => a + b;
    internal static Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>A relative rotation turns further by <paramref name="by"/> from where it starts.</summary>
    internal static Quaternion Add(Quaternion start, Quaternion by) => start * by;
}
