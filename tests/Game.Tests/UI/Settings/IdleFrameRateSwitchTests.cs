using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Settings;

/// <summary>The room slows to the idle rate when nobody touches it, unless the player keeps it smooth; a bout never does.</summary>
public sealed class IdleFrameRateSwitchTests
{
    // the screen, whether "Full frame rate when idle" is on -> the idle rate the game asks for
    [Theory]
    [InlineData("room", false, QualityManager.IdleFrameRate)]
    [InlineData("room", true, 0)]
    [InlineData("bout", false, 0)]
    [InlineData("loading", false, 0)]
    public void The_room_slows_when_idle_unless_kept_smooth_and_a_bout_keeps_its_rate(string screen, bool keepSmooth, int expected)
    {
        using var world = new SettingsWorld(beforeBuild: () => Preferences.SetInt(QualityManager.KeepSmoothKey, keepSmooth ? 1 : 0));
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        GameStateManager.Idle(null, force: true);
        if (screen == "bout") GameStateManager.Play(null);
        if (screen == "loading") GameStateManager.LoadGame(null);

        world.Frames(2);

        Assert.Equal(expected, Time.IdleFrameRate);
    }

    [Fact]
    public void The_switch_keeps_the_rate_at_once_and_after_a_restart()
    {
        using var world = new SettingsWorld();
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        GameStateManager.Idle(null, force: true);
        world.Frames(2);
        Assert.Equal(QualityManager.IdleFrameRate, Time.IdleFrameRate);

        world.Open();
        world.Click("Canvas/Settings/" + SettingsPopupView.KeepSmoothToggleName);
        Assert.Equal(0, Time.IdleFrameRate);

        world.Relaunch();
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        GameStateManager.Idle(null, force: true);
        world.Frames(2);
        Assert.Equal(0, Time.IdleFrameRate);
    }
}
