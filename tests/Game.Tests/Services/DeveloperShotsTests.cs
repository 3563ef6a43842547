/*
 * Runs the screenshot components under a headless game loop and checks what the backend's recorder
 * was asked for: path, size, clear colour and order. The constructor sets up a fresh runtime,
 * session and camera over a temporary folder, whose data subfolder serves as the persistent data
 * path. A test adds its tool, triggers it and then runs frames, because the assertions read the
 * recorder only after the loop has drawn. Dispose resets the runtime and deletes the folder.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Services;

namespace Ringside.Game.Tests.Services;

public sealed class DeveloperShotsTests : IDisposable
{
    readonly string _root = Path.Combine(Path.GetTempPath(), "ringside-shots-" + Guid.NewGuid().ToString("N"));
    readonly HeadlessBackend _backend = new() { DrawsFrames = true };
    readonly GameLoop _loop;

    public DeveloperShotsTests()
    {
        // The runtime is static, so what an earlier test left in it has to go before the session,
        // the loop and the camera are made.
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        Directory.CreateDirectory(Path.Combine(_root, "Desktop"));
        Application.PersistentDataPath = Path.Combine(_root, "data");
        UIRenderer.Current = _backend;
        _loop = new GameLoop(_backend);
        new GameObject("Camera").AddComponent<Camera>();
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        Directory.Delete(_root, recursive: true);
    }

    List<string> Pictures() => _backend.WorldRecorder.Pictures.Select(p => p.Path).ToList();

    [Theory]
    [InlineData("Desktop", "Desktop")]
    [InlineData("NoDesktop", "data")]
    [InlineData("", "data")]
    public void Pictures_go_to_the_desktop_or_to_the_data_folder_without_one(string desktop, string expected)
    {
        // NoDesktop is never created under the root, so its row has a well-formed path that leads
        // nowhere and must fall back to the data folder.
        Assert.Equal(Path.Combine(_root, expected), DeveloperShots.Folder(desktop == "" ? "" : Path.Combine(_root, desktop)));
    }

    [Fact]
    public void A_picture_is_named_by_the_local_time_to_the_second()
    {
        // Single digits are padded to two: 7:09:05 on 3 January becomes 01.03.07.09.05.
        Assert.Equal("SS-2027.01.03.07.09.05.png", DeveloperShots.DefaultName(new DateTime(2027, 1, 3, 7, 9, 5)));
    }

    [Fact]
    public void The_store_picture_is_four_times_the_screen_on_a_transparent_background()
    {
        var tool = new GameObject("Shots").AddComponent<CameraTakeScreenShot>();

        tool.SaveScreenshot();
        _loop.RunFrame();

        var (width, height, clear, path) = Assert.Single(_backend.WorldRecorder.Pictures);
        Assert.Equal((540 * 4, 960 * 4, Color.Clear), (width, height, clear));
        // The folder is asked for again instead of being spelled out, since the one chosen depends
        // on the machine running the test.
        Assert.Equal(DeveloperShots.Folder(), Path.GetDirectoryName(path));
        Assert.Matches(@"^SS-\d{4}(\.\d\d){5}\.png$", Path.GetFileName(path));
    }

    [Fact]
    public void Each_object_is_photographed_alone_under_its_own_name()
    {
        var tool = new GameObject("Icons").AddComponent<CameraTakeScreenShot1>();
        var objects = new[] { new GameObject("gloves"), new GameObject("belt"), new GameObject("bag") };
        (tool.gameObjects, tool.waitToTake) = (objects, 0.1f);
        var shownAtEachPicture = new List<string>();
        // The objects change only at the end of a frame, after its drawing: what shows at its start is what it draws.
        string shown = "";
        EngineContext.Current.FrameStarting += () => shown = string.Join(",", objects.Where(o => o.ActiveSelf).Select(o => o.Name));
        _loop.RunFrame();

        tool.SaveAllScreenshot();
        for (int i = 0; i < 60; i++)
        {
            // A picture belongs to the frame in which the count grows, and the handler above noted
            // the active objects at the start of that same frame.
            int before = _backend.WorldRecorder.Pictures.Count;
            _loop.RunFrame();
            if (_backend.WorldRecorder.Pictures.Count > before)
                shownAtEachPicture.Add(shown);
        }

        Assert.Equal(["gloves.png", "belt.png", "bag.png"], Pictures().Select(Path.GetFileName));
        Assert.Equal(["gloves", "belt", "bag"], shownAtEachPicture);
        Assert.All(_backend.WorldRecorder.Pictures, p => Assert.Equal(Color.Black, p.Clear));
    }
}
