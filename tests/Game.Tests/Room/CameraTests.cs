/*
 * Tests the room camera's two movements, dragging and gliding to an item, on a headless backend.
 * The constructor builds a pivot with a camera below it: a drag turns the pivot sideways and
 * changes the camera's field of view. Some tests call the drag handlers directly, while others go
 * through touch input, a game state change or posted events, as the running game does. Glides and
 * touch input need frames from the loop before their result can be checked.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Room;

namespace Ringside.Game.Tests.Room;

public class CameraTests
{
    readonly GameLoop loop;
    readonly RoomCameraDragment drag;
    readonly Camera camera;

    /// <summary>
    /// The engine is reset before anything is created, so objects and listeners from earlier tests
    /// cannot answer this one's events.
    /// </summary>
    public CameraTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        var backend = new HeadlessBackend();
        UIRenderer.Current = backend;
        loop = new GameLoop(backend);
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        var pivot = new GameObject("CameraPivot");
        camera = new GameObject("RoomCamera", pivot.Transform).AddComponent<Camera>();
        using (BuildScope.Open())
        {
            drag = pivot.AddComponent<RoomCameraDragment>();
            (drag.targetCam, drag.minRotX, drag.maxRotX, drag.speedX, drag.minY, drag.maxY, drag.speedY) = (camera, -25f, 10f, 0.5f, 32f, 48f, 0.5f);
        }
    }

    /// <summary>
    /// A unit of dx turns the view by 0.5 degrees, so -30 gives -15. A start of 350 counts as -10,
    /// so a drag of 10 ends at -5 instead of being clamped as a large angle. For the width, 100
    /// units of dy change it by 5, and 400 would pass 48 and stops there.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 0f, 40f, 10f, 40f)]
    [InlineData(0f, -30f, 0f, 40f, -15f, 40f)]
    [InlineData(0f, -300f, 0f, 40f, -25f, 40f)]
    [InlineData(350f, 10f, 0f, 40f, -5f, 40f)]
    [InlineData(350f, -100f, 0f, 40f, -25f, 40f)]
    [InlineData(0f, 0f, 100f, 40f, 0f, 45f)]
    [InlineData(0f, 0f, -100f, 40f, 0f, 35f)]
    [InlineData(0f, 0f, 400f, 40f, 0f, 48f)]
    [InlineData(0f, 0f, -400f, 40f, 0f, 32f)]
    public void A_drag_turns_and_widens_the_view_within_its_limits(float startYaw, float dx, float dy, float startFov, float yaw, float fov)
    {
        drag.Transform.LocalEulerAngles = new Vector3(0f, startYaw, 0f);
        camera.FieldOfView = startFov;
        var from = new Vector3(500f, 1200f, 0f);

        drag.OnPointerDown(from);
        drag.OnDrag(from + new Vector3(dx, dy, 0f));

        Assert.Equal(yaw, Signed(drag.Transform.LocalEulerAngles.Y), 2);
        Assert.Equal(fov, camera.FieldOfView, 3);
    }

    /// <summary>
    /// Maps angles from 0 to 360 onto -180 to 180, so 350 becomes -10 and can be compared with the
    /// signed limits.
    /// </summary>
    static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    [Fact]
    public void Back_in_the_room_the_view_faces_ahead_again_and_keeps_its_width()
    {
        drag.OnPointerDown(Vector3.Zero);
        drag.OnDrag(new Vector3(-30f, 60f, 0f));
        float fov = camera.FieldOfView;

        // Entering the idle state is the trigger: it undoes the turn but must leave the field of
        // view set by the drag.
        GameStateManager.Idle(null);

        Assert.Equal(Quaternion.Identity, drag.Transform.LocalRotation);
        Assert.Equal(fov, camera.FieldOfView);
    }

    [Fact]
    public void A_finger_dragged_over_the_touch_panel_turns_the_view()
    {
        var canvas = UIFactory.CreateCanvas("RoomCanvas");
        drag.touchPanel = TouchPanelEventScript.Build(canvas);
        // The panel is assigned after the component was first enabled, so switching it off and on
        // lets it enable again with the panel in place.
        drag.Enabled = false;
        drag.Enabled = true;
        loop.RunFrame();

        UIAutomation.Drag(new Vector2(540f, 1200f), new Vector2(520f, 1200f), frames: 5);
        for (int i = 0; i < 10; i++) loop.RunFrame();

        // The finger moves 20 units to the left, which at 0.5 degrees each is -10.
        Assert.Equal(-10f, Signed(drag.Transform.LocalEulerAngles.Y), 1);
    }

    /// <summary>
    /// Only jump_rope has a pose of its own; an id without one and a null item both use the
    /// default.
    /// </summary>
    [Theory]
    [InlineData("jump_rope", 36f, 40f)]
    [InlineData("sparring", 40f, 40f)]
    [InlineData(null, 40f, 40f)]
    public void Opening_an_item_glides_to_its_pose_or_the_default_one(string? animId, float fovIn, float fovOut)
    {
        var glide = new GameObject("Glide").AddComponent<RoomCameraController>();
        (glide.tfCamera, glide.mainCamera) = (camera.Transform, camera);
        glide.defaultConfig = new CameraConfig { tfIn = new CameraPose { fov = 40f }, tfOut = new CameraPose { fov = 40f } };
        glide.overrideConfigs.Add(new CameraConfig { id = "jump_rope", tfIn = new CameraPose { fov = 36f, position = new Vector3(1f, 2f, -3f) }, tfOut = new CameraPose { fov = 40f } });
        var item = animId is null ? null : new IdleData { rawData = new GGSDataRow { animid = animId } };

        EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleUpgradeZoomIn, item);
        // The glide takes time, so 40 frames are run for it to arrive before the view is checked.
        for (int i = 0; i < 40; i++) loop.RunFrame();
        Assert.Equal(fovIn, camera.FieldOfView, 2);

        EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleUpgradeZoomOut, item);
        for (int i = 0; i < 40; i++) loop.RunFrame();
        Assert.Equal(fovOut, camera.FieldOfView, 2);
    }
}
