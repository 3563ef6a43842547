using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// What a camera hands the renderer: left-handed view and projection matrices (row vectors, depth 0..1 from near
/// to far), the window pixels it draws into (y down), and the colour to fill them with first (transparent: none).
/// </summary>
public readonly record struct CameraView(Matrix4x4 View, Matrix4x4 Projection, Rect PixelRect, Color Background, Vector3 Position);
