/*
 * Checks camera shots requested through ScreenCapture against the pictures and passes that a
 * headless backend records. Each test sets up its backend and GameLoop before the camera, requests
 * a shot, then runs one frame, which carries the request out and calls the callback. With
 * DrawsFrames on, a picture is recorded; without it, the request ends in a warning.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.Tests.Core;

namespace Ringside.Engine.Tests.World;

public class CameraShotTests : EngineTest
{
    static readonly Color Sky = new(0.2f, 0.4f, 0.8f);

    Camera NewCamera()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.BackgroundColor = Sky;
        camera.Viewport = new Rect(0f, 0.5f, 1f, 0.5f);
        return camera;
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    public void A_camera_shot_draws_that_camera_alone_into_a_picture_of_its_size_times_the_scale(bool transparent, int upScale)
    {
        var backend = new HeadlessBackend { DrawsFrames = true };
        Engine.UI.UIRenderer.Current = backend;
        Loop = new GameLoop(backend);
        var camera = NewCamera();
        RunFrames(1);
        bool? written = null;

        ScreenCapture.RequestCamera(camera, upScale, transparent, "/shots/room.png", ok => written = ok);
        RunFrames(1);

        // The viewport spans the full width and half the height, 540 by 480 pixels at scale 1, so
        // scale 4 gives 2160 by 1920.
        var (width, height) = (540 * upScale, 480 * upScale);
        Assert.Equal((width, height, transparent ? Color.Clear : Color.Black, "/shots/room.png"), Assert.Single(backend.WorldRecorder.Pictures));
        // The shot's pass is the last one recorded, and its rectangle starts at 0,0 although the
        // viewport starts halfway up the screen.
        var pass = backend.WorldRecorder.Cameras[^1];
        Assert.Equal(new Rect(0f, 0f, width, height), pass.PixelRect);
        Assert.Equal(transparent ? Color.Clear : Sky, pass.Background);
        // Assert.False rejects null as well, so this also proves that the callback ran.
        Assert.False(written);
    }

    [Fact]
    public void Without_drawn_frames_a_camera_shot_answers_that_nothing_was_written()
    {
        var backend = new HeadlessBackend();
        Loop = new GameLoop(backend);
        var camera = NewCamera();
        bool? written = null;

        ScreenCapture.RequestCamera(camera, 4, true, "/shots/room.png", ok => written = ok);
        RunFrames(1);

        Assert.Empty(backend.WorldRecorder.Pictures);
        Assert.False(written);
        Assert.Contains(Logged, l => l.Level == LogLevel.Warning && l.Message.Contains("room.png was not written", StringComparison.Ordinal));
    }
}
