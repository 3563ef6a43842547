using Ringside.Engine.Backends;
using Ringside.Game.Framework;

namespace Ringside.Tests;

/// <summary>
/// The room, as a new player first sees it, draws from few textures: the pictures, the glyphs and the plain
/// rectangles come from the atlas, so a frame switches textures (a new draw call each time) at most 20 times.
/// </summary>
public sealed class RoomTextureSwitchTests : HostTest
{
    const int MostSwitches = 20;

    [Theory]
    [InlineData(null)]
    [InlineData("ja")]
    public void A_room_frame_switches_textures_at_most_20_times(string? language)
    {
        Directory.CreateDirectory(DataDir);
        var script = Path.Combine(DataDir, "room.txt");
        File.WriteAllText(script, "waitfor 1200 TabHealth\nwait 3\nquit\n");
        var backend = new HeadlessBackend { DrawsFrames = true };
        var options = new StartOptions
        {
            Headless = true,
            DataDir = DataDir,
            Launch = new LaunchOptions(Language: language, ScriptPath: script),
        };

        Assert.Equal(0, GameHost.Run(options, _ => backend));

        int switches = backend.TextureSwitches.LastFrame;
        Assert.InRange(switches, 1, MostSwitches);
    }
}
