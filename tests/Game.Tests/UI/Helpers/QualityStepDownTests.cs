/*
 * Runs a quality manager and a game state manager together at a fixed frame time and lets half a
 * minute of play go by. The memory given would pick Ultra, so a lower level at the end can only
 * come from the measured frame rate.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Helpers;

/// <summary>Without the player's choice, the room's frame rate corrects the level the machine's memory picked.</summary>
public sealed class QualityStepDownTests
{
    [Theory]
    [InlineData(1f / 60f, null, Quality.Ultra)]
    [InlineData(1f / 30f, null, Quality.Low)]
    [InlineData(1f / 30f, 3, Quality.Ultra)]
    public void Slow_frames_in_the_room_step_the_automatic_level_down_without_storing_it(float frameSeconds, int? stored, Quality expected)
    {
        using var world = new TestWorld(frameSeconds);
        GameSession.Current.Services.Set(new DeviceMemoryReader(() => new DeviceMemory(8192, 2048)));
        if (stored is { } level) Preferences.SetInt(QualityManager.PreferenceKey, level);
        using (BuildScope.Open())
        {
            new GameObject("QualityManager").AddComponent<QualityManager>();
            new GameObject("GameStateManager").AddComponent<GameStateManager>();
        }
        // The level is chosen during these first frames, before the room state is entered.
        world.Frames(2);
        GameStateManager.Idle(null);

        // Dividing by the frame time gives 30 simulated seconds: about 1800 frames at 60 a second,
        // 900 at 30.
        world.Frames((int)(30f / frameSeconds));

        Assert.Equal(expected, QualityManager.Quality);
        Assert.Equal(stored, Preferences.HasKey(QualityManager.PreferenceKey) ? Preferences.GetInt(QualityManager.PreferenceKey) : null);
        // Shadows need at least Normal and soft shadows at least High, so Low has neither.
        Assert.Equal((expected >= Quality.Normal, expected >= Quality.High), (WorldQuality.Shadows, WorldQuality.SoftShadows));
    }
}
