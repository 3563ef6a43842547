/*
 * Checks the camera's conversions between window pixels, world points and rays, and how cameras
 * are chosen and ordered. The constructor sets a 540 x 960 headless backend as the current
 * renderer and places one camera, which the tests then turn, restrict to a viewport or disable.
 * Most tests go out by one conversion and back by another, or compare with values worked out from
 * the field of view. Screen y grows downwards while world and viewport y grow upwards.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.Tests.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.World;

/// <summary>A 540x960 window (the portrait frame fills it) and a camera at (0, 2, -5) looking along +Z.</summary>
[Collection("Engine")]
public class CameraTests : EngineTest
{
    readonly Camera _camera;

    public CameraTests()
    {
        UIRenderer.Current = new Backends.HeadlessBackend(540, 960);
        _camera = new GameObject("Camera").AddComponent<Camera>();
        _camera.Transform.LocalPosition = new Vector3(0, 2, -5);
        _camera.FieldOfView = 60f;
    }

    [Theory]
    [InlineData(270f, 480f, 5f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(540f, 960f, 12f)]
    [InlineData(100f, 800f, 0.5f)]
    [InlineData(500f, 50f, 80f)]
    public void A_screen_point_goes_to_the_world_and_comes_back(float x, float y, float depth)
    {
        _camera.Transform.LocalEulerAngles = new Vector3(20f, -15f, 0f);
        var world = _camera.ScreenToWorldPoint(new Vector2(x, y), depth);

        var back = _camera.WorldToScreenPoint(world);

        Assert.True(Vector2.Distance(new Vector2(x, y), back) < 0.01f, $"({x}, {y}) came back as {back}");
        // Depth is the distance along the camera's forward axis, not along the ray, so the offset
        // is projected onto forward before comparing.
        float along = Vector3.Dot(world - _camera.Transform.Position, _camera.Transform.Forward);
        Assert.Equal(depth, along, 3);
        var ray = _camera.ScreenPointToRay(new Vector2(x, y));
        Assert.True(Vector3.Distance(Vector3.Normalize(world - ray.Origin), ray.Direction) < 1e-4f);
    }

    [Theory]
    [InlineData(0f, 2f, 5f, 270f, 480f)]
    [InlineData(1f, 2f, 0f, 270f + 270f / (5f * 0.5773503f * 0.5625f), 480f)]
    [InlineData(0f, 3f, 0f, 270f, 480f - 480f * 0.2f / 0.5773503f)]
    public void Right_is_plus_x_and_up_is_plus_y_on_screen(float wx, float wy, float wz, float sx, float sy)
    {
        // For (1, 2, 0) the depth is 5 and half the view is 5 x tan 30° x 540/960 = 1.62 wide, so
        // one unit to the right is 270 / 1.62 = 166 pixels from the middle.
        var screen = _camera.WorldToScreenPoint(new Vector3(wx, wy, wz));
        Assert.Equal(sx, screen.X, 1);
        Assert.Equal(sy, screen.Y, 1);
    }

    [Fact]
    public void The_middle_of_the_view_looks_along_forward_and_a_viewport_moves_the_middle()
    {
        var centre = _camera.ScreenPointToRay(new Vector2(270, 480));
        Assert.True(Vector3.Distance(Vector3.UnitZ, centre.Direction) < 1e-5f);

        // The upper half of the frame (y up from the bottom in 0..1): its middle is a quarter down the window.
        _camera.Viewport = new Rect(0f, 0.5f, 1f, 0.5f);
        // The viewport's y counts up from the bottom, so its upper half becomes the pixel rows 0
        // to 480.
        Assert.Equal(new Rect(0, 0, 540, 480), _camera.PixelRect);
        var middle = _camera.ScreenPointToRay(new Vector2(270, 240));
        Assert.True(Vector3.Distance(Vector3.UnitZ, middle.Direction) < 1e-5f);
    }

    [Fact]
    public void A_ray_meets_the_floor_where_the_point_is_drawn()
    {
        _camera.Transform.LocalEulerAngles = new Vector3(30f, 0f, 0f);
        var spot = new Vector3(0.7f, 0f, 1.2f);

        var ray = _camera.ScreenPointToRay(_camera.WorldToScreenPoint(spot));

        // The plane passes through the world origin with its normal up, so it is the floor y = 0
        // on which the spot lies.
        Assert.True(ray.IntersectPlane(Vector3.Zero, Vector3.UnitY, out float distance));
        Assert.True(Vector3.Distance(spot, ray.GetPoint(distance)) < 1e-3f);
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_and_cameras_draw_before_canvases()
    {
        var second = new GameObject("Second").AddComponent<Camera>();
        Assert.Same(_camera, Camera.Main);
        _camera.Enabled = false;
        Assert.Same(second, Camera.Main);
        // Even the largest depth must leave a camera's order below that of the canvases, or the
        // world would be drawn over the UI.
        second.Depth = int.MaxValue;
        Assert.True(second.RenderOrder < Canvas.RenderOrderBase);
    }
}
