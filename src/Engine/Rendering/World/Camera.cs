using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// A perspective camera. It looks along its transform's <see cref="Transform.Forward"/> (+Z) with
/// <see cref="Transform.Right"/> to the right of the picture and <see cref="Transform.Up"/> up (a left-handed view).
/// It draws the world into <see cref="Viewport"/>, a part of the canvas's frame (see CanvasFit) given in 0..1 with the
/// origin at the frame's bottom-left, before the UI canvases. Cameras draw in <see cref="Depth"/> order.
/// Screen points are window pixels with the origin at the top-left.
/// </summary>
public sealed class Camera : Component, IRenderPass, IFieldOfViewTweenable
{
    /// <summary>Cameras draw below this render order, so canvases always come after them.</summary>
    public const int MaximumDepth = Canvas.RenderOrderBase - 1;

    int _depth;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 40f;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 100f;
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Filled into the viewport before drawing; transparent leaves what is there.</summary>
    public Color BackgroundColor { get; set; } = Color.Clear;

    public int Depth
    {
        get => _depth;
        set
        {
            _depth = Math.Clamp(value, int.MinValue, MaximumDepth);
            RenderPipeline.MarkUnsorted();
        }
    }

    public int RenderOrder => _depth;

    /// <summary>The first enabled camera.</summary>
    public static Camera? Main => WorldRegistry.Cameras.Count > 0 ? WorldRegistry.Cameras[0] : null;

    /// <summary>The viewport in window pixels (y down) for the current window.</summary>
    public Rect PixelRect => PixelRectIn(CanvasFit.Current);

    public float Aspect => PixelRect is { Height: > 0 } r ? r.Width / r.Height : 1f;

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookAtLeftHanded(Transform.Position, Transform.Position + Transform.Forward, Transform.Up);

    public Matrix4x4 ProjectionMatrix => ProjectionFor(Aspect);

    public Ray ScreenPointToRay(Vector2 screenPixel)
    {
        var rect = PixelRect;
        var ndc = new Vector2((screenPixel.X - rect.X) / rect.Width * 2f - 1f, 1f - (screenPixel.Y - rect.Y) / rect.Height * 2f);
        Matrix4x4.Invert(ViewMatrix * ProjectionFor(rect.Width / rect.Height), out var inverse);
        var near = Unproject(new Vector3(ndc, 0f), inverse);
        var far = Unproject(new Vector3(ndc, 1f), inverse);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>The point under <paramref name="screenPixel"/> at <paramref name="depth"/> world units in front of the camera (along its forward axis).</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screenPixel, float depth)
    {
        var ray = ScreenPointToRay(screenPixel);
        var forward = Transform.Forward;
        float along = Vector3.Dot(ray.Direction, forward);
        var eye = Transform.Position;
        return eye + ray.Direction * (depth / along);
    }

    /// <summary>Where <paramref name="world"/> shows in the window; points behind the camera come out mirrored, so check <see cref="IsInFront"/> first.</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var rect = PixelRect;
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewMatrix * ProjectionFor(rect.Width / rect.Height));
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        return new Vector2(rect.X + (ndc.X + 1f) * 0.5f * rect.Width, rect.Y + (1f - ndc.Y) * 0.5f * rect.Height);
    }

    public bool IsInFront(Vector3 world) => Vector3.Dot(world - Transform.Position, Transform.Forward) > 0f;

    internal Rect PixelRectIn(in CanvasFit fit)
    {
        var frame = fit.Frame;
        var v = Viewport;
        return new Rect(frame.X + v.X * frame.Width, frame.Y + (1f - v.Y - v.Height) * frame.Height,
            Math.Max(1f, v.Width * frame.Width), Math.Max(1f, v.Height * frame.Height));
    }

    /// <summary>
    /// A width/height ratio whose width stays in view: a viewport narrower than that widens the vertical field of
    /// view, so a picture framed for it loses nothing at the sides. Zero keeps the vertical field of view as it is.
    /// </summary>
    public float KeepsWidthOf { get; set; }

    internal Matrix4x4 ProjectionFor(float aspect)
    {
        float fov = Math.Clamp(FieldOfView, 0.01f, 179f) * MathUtil.Deg2Rad;
        if (KeepsWidthOf > 0f && aspect > 0f && aspect < KeepsWidthOf)
            fov = Math.Min(2f * MathF.Atan(MathF.Tan(fov / 2f) * KeepsWidthOf / aspect), 179f * MathUtil.Deg2Rad);
        float near = Math.Max(1e-4f, NearClip);
        float far = Math.Max(near * 1.001f, FarClip);
        return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fov, Math.Max(1e-4f, aspect), near, far);
    }

    static Vector3 Unproject(Vector3 ndc, in Matrix4x4 inverseViewProjection)
    {
        var p = Vector4.Transform(new Vector4(ndc, 1f), inverseViewProjection);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }

    protected internal override void OnEnable()
    {
        WorldRegistry.Cameras.Add(this);
        RenderPipeline.Add(this);
    }

    protected internal override void OnDisable()
    {
        WorldRegistry.Cameras.Remove(this);
        RenderPipeline.Remove(this);
    }

    public void Render(IRenderer renderer)
    {
        if (renderer.DrawsFrames && renderer.World is { } world) WorldPass.Draw(this, world, new CanvasFit(renderer.Width, renderer.Height));
    }
}
