using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// A perspective camera looking along its transform's forward (+Z), with +Y up. Screen points are window pixels from
/// the top-left; <see cref="Viewport"/> is the part of the window's portrait frame it draws into (0..1, from the top-left).
/// </summary>
public sealed class Camera : Component, IFieldOfViewTweenable
{
    public float FieldOfView { get; set; } = 40f;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 100f;
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    public static Camera? Main => GameObject.FindAnyObjectByType<Camera>();

    /// <summary>The viewport in window pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var frame = CanvasFit.Current.Frame;
            return new Rect(frame.X + Viewport.X * frame.Width, frame.Y + Viewport.Y * frame.Height,
                Viewport.Width * frame.Width, Viewport.Height * frame.Height);
        }
    }

    float TanHalfFov => MathF.Tan(FieldOfView * MathUtil.Deg2Rad / 2f);
    float Aspect => PixelRect.Height <= 0f ? 1f : PixelRect.Width / PixelRect.Height;

    public Ray ScreenPointToRay(Vector2 screenPixel)
    {
        var local = LocalDirection(screenPixel);
        return new Ray(Transform.Position, Vector3.Normalize(Vector3.Transform(local, Transform.Rotation)));
    }

    public Vector3 ScreenToWorldPoint(Vector2 screenPixel, float depth) =>
        Transform.Position + Vector3.Transform(LocalDirection(screenPixel) * depth, Transform.Rotation);

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float depth = Math.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        float ndcX = local.X / (depth * TanHalfFov * Aspect);
        float ndcY = local.Y / (depth * TanHalfFov);
        var rect = PixelRect;
        return new Vector2(rect.X + (ndcX + 1f) / 2f * rect.Width, rect.Y + (1f - ndcY) / 2f * rect.Height);
    }

    // The direction through a pixel in camera space, scaled so that its forward component is 1.
    Vector3 LocalDirection(Vector2 screenPixel)
    {
        var rect = PixelRect;
        float ndcX = rect.Width <= 0f ? 0f : (screenPixel.X - rect.X) / rect.Width * 2f - 1f;
        float ndcY = rect.Height <= 0f ? 0f : 1f - (screenPixel.Y - rect.Y) / rect.Height * 2f;
        return new Vector3(ndcX * TanHalfFov * Aspect, ndcY * TanHalfFov, 1f);
    }
}
