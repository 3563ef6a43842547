using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Settings;

/// <summary>The automatic quality on a machine that cannot keep up: it steps down whichever screen is open.</summary>
public sealed class QualityStepDownTests
{
    // memory that picks Ultra, the GL's renderer -> the level chosen at start
    [Theory]
    [InlineData(null, Quality.Ultra)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", Quality.Ultra)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", Quality.High)]
    [InlineData("Microsoft Basic Render Driver", Quality.High)]
    public void A_software_renderer_starts_one_level_lower(string? renderer, Quality expected)
    {
        using var world = new SettingsWorld(beforeBuild: UltraMachine, renderer: renderer);
        Assert.Equal(expected, QualityManager.Quality);
    }

    [Fact]
    public void Slow_frames_in_the_room_step_the_quality_down_with_the_settings_popup_closed()
    {
        using var world = new SettingsWorld(frameStep: 1f / 20f, beforeBuild: UltraMachine);
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        GameStateManager.Idle(null, force: true);
        world.Frames(2);
        Assert.False(world.Card.ActiveInHierarchy);

        world.Frames(20 * 30);

        Assert.Equal(Quality.Low, QualityManager.Quality);
    }

    static void UltraMachine() => GameSession.Current.Services.Set(new DeviceMemoryReader(() => new DeviceMemory(8192, 2048)));
}
