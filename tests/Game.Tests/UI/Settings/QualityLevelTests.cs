using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Settings;

/// <summary>Each quality level shows something of its own, and multisampling is asked for only where it is affordable.</summary>
public sealed class QualityLevelTests
{
    // stored level -> shadows, soft edges, shadow map size, frame rate cap, vertical sync
    [Theory]
    [InlineData(0, false, false, 1024, 30, 0)]
    [InlineData(1, true, false, 1024, 60, 0)]
    [InlineData(2, true, true, 1024, 60, 0)]
    [InlineData(3, true, true, 2048, -1, 1)]
    public void A_level_sets_the_shadows_their_map_and_the_frame_pacing(int level, bool shadows, bool soft, int mapSize, int frameRate, int vSync)
    {
        using var world = new SettingsWorld(beforeBuild: () => Preferences.SetInt(QualityManager.PreferenceKey, level));

        Assert.Equal((shadows, soft, mapSize), (WorldQuality.Shadows, WorldQuality.SoftShadows, WorldQuality.ShadowMapSize));
        Assert.Equal((frameRate, vSync), (Time.TargetFrameRate, Time.VSyncCount));
    }

    // the GL's renderer in the last run, the level stored then -> the next window multisamples
    [Theory]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", 3, true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", 2, false)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 3, false)]
    [InlineData("Microsoft Basic Render Driver", 3, false)]
    public void Only_the_chosen_top_level_on_a_graphics_card_multisamples_the_next_window(string renderer, int level, bool expected)
    {
        using var world = new SettingsWorld(beforeBuild: () => Preferences.SetInt(QualityManager.PreferenceKey, level), renderer: renderer);

        Assert.Equal(expected, QualityManager.StoredWantsMultisampling());
    }
}
