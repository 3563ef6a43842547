using Ringside.Engine.Core;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Settings;

/// <summary>Multisampling, the top level's smooth edges, is asked for only where it is affordable.</summary>
public sealed class QualityLevelTests
{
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
