/*
 * Follows the graphics quality from its source to its effects. QualityManager takes the level from
 * the stored preference, or else detects it from the memory that the DeviceMemoryReader service
 * reports, and does so on the first frame after it is created. Setting the static Quality property
 * then applies the resolution scaling, frame rate and vertical sync. With a slider attached, the
 * manager shows the level there and in a status text, and a move of the slider applies and stores
 * a new level.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Helpers;

public sealed class QualityManagerTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly Canvas _canvas = UIFactory.CreateCanvas("Canvas");

    /// <summary>
    /// 600 and 200 satisfy the desktop limits for Normal (512 and 128) but not those for High (1024
    /// and 256), so the tests without a stored level expect Normal.
    /// </summary>
    public QualityManagerTests() => GameSession.Current.Services.Set(new DeviceMemoryReader(() => new DeviceMemory(600, 200)));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The references are assigned inside the build scope, so they are in place when it closes; the
    /// early return closes it as well.
    /// </summary>
    QualityManager Manager(bool withSlider)
    {
        using (BuildScope.Open())
        {
            var manager = new GameObject("QualityManager").AddComponent<QualityManager>();
            if (!withSlider) return manager;
            var control = UIFactory.CreateSlider(_canvas, "GraphicSlider", 0f, 3f, wholeNumbers: true);
            var slider = control.GameObject.AddComponent<UISlider>();
            // The slider must not save under its own name, because the manager stores the level
            // under its own key.
            slider.autoSaveLoad = false;
            manager.graphicSlider = slider;
            manager.qualityStatus = UIFactory.CreateText(_canvas, "QualityStatus", "").GameObject.AddComponent<UILocalizedText>();
            return manager;
        }
    }

    /// <summary>
    /// Both amounts must reach a level's limits, and the rows sit on or just below them. On Android
    /// 3072 and 1024 give Ultra, while one less of either gives High. Desktop limits are lower:
    /// 2048 and 512 are already Ultra.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, 3072, 1024, Quality.Ultra)]
    [InlineData(RuntimePlatform.Android, 3071, 1024, Quality.High)]
    [InlineData(RuntimePlatform.Android, 4096, 1023, Quality.High)]
    [InlineData(RuntimePlatform.Android, 2048, 767, Quality.Normal)]
    [InlineData(RuntimePlatform.Android, 1024, 512, Quality.Normal)]
    [InlineData(RuntimePlatform.Android, 1023, 4096, Quality.Low)]
    [InlineData(RuntimePlatform.LinuxPlayer, 2048, 512, Quality.Ultra)]
    [InlineData(RuntimePlatform.WindowsPlayer, 2047, 512, Quality.High)]
    [InlineData(RuntimePlatform.LinuxPlayer, 1024, 256, Quality.High)]
    [InlineData(RuntimePlatform.OSXPlayer, 512, 128, Quality.Normal)]
    [InlineData(RuntimePlatform.LinuxPlayer, 511, 128, Quality.Low)]
    [InlineData(RuntimePlatform.LinuxPlayer, 8192, 127, Quality.Low)]
    public void Detection_picks_the_first_level_the_memory_allows(RuntimePlatform platform, int system, int graphics, Quality expected) =>
        Assert.Equal(expected, QualityManager.Detect(new DeviceMemory(system, graphics), platform));

    /// <summary>
    /// A stored 7 is above the highest level and counts as Ultra, while a negative number counts as
    /// no choice, so -3 ends at Normal like null does.
    /// </summary>
    [Theory]
    [InlineData(7, Quality.Ultra)]
    [InlineData(0, Quality.Low)]
    [InlineData(2, Quality.High)]
    [InlineData(-3, Quality.Normal)]
    [InlineData(null, Quality.Normal)]
    public void The_stored_quality_wins_and_without_one_the_machine_decides(int? stored, Quality expected)
    {
        if (stored is { } value) Preferences.SetInt(QualityManager.PreferenceKey, value);
        Manager(withSlider: false);
        // Creating the manager decides nothing yet; until the first frame the level is Unknown and
        // its number reads as 0.
        Assert.Equal(Quality.Unknown, QualityManager.Quality);
        Assert.Equal(0, QualityManager.QualityInt);

        _world.Frames();

        Assert.Equal(expected, QualityManager.Quality);
        // The preference must be left as it was found: an odd value such as 7 or -3 is not
        // corrected in storage, and a detected level is not written.
        Assert.Equal(stored, Preferences.HasKey(QualityManager.PreferenceKey) ? Preferences.GetInt(QualityManager.PreferenceKey) : null);
        Assert.True(_world.Log.Has("ResolutionScalingFixedDPIFactor Default: 1"));
        Assert.True(_world.Log.Has("[QualityManager] graphicSlider NULL"));
    }

    [Theory]
    [InlineData(Quality.Low, "0.85", 30, 0)]
    [InlineData(Quality.Normal, "0.9", 60, 0)]
    [InlineData(Quality.High, "0.95", 60, 0)]
    [InlineData(Quality.Ultra, "1", -1, 1)]
    public void Applying_a_level_sets_scaling_and_frame_pacing(Quality quality, string factor, int frameRate, int vSync)
    {
        QualityManager.Quality = quality;

        Assert.Equal("ResolutionScalingFixedDPIFactor: " + factor, Assert.Single(_world.Log.Lines).message);
        Assert.Equal(frameRate, Time.TargetFrameRate);
        Assert.Equal(vSync, Time.VSyncCount);

        // Setting the level that already applies does nothing, so there is still one log line.
        QualityManager.Quality = quality;
        Assert.Single(_world.Log.Lines);
    }

    [Fact]
    public void The_slider_shows_the_quality_and_moving_it_applies_and_stores_the_level()
    {
        Preferences.SetInt(QualityManager.PreferenceKey, 2);
        var manager = Manager(withSlider: true);
        _world.Frames();
        Assert.Equal(2f, manager.graphicSlider!.Value);
        // With no localised texts loaded the status falls back to the plain name of the level.
        Assert.Equal("High", manager.qualityStatus!.GetComponent<Text>()!.Content);

        manager.graphicSlider.Value = 1f;

        Assert.Equal(Quality.Normal, QualityManager.Quality);
        Assert.Equal("1", _world.SavedPreference(QualityManager.PreferenceKey));
        Assert.Equal("Normal", manager.qualityStatus.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_slider_shows_the_machine_s_choice_without_storing_it()
    {
        // Showing the detected level moves the slider to 1, and that move must not be taken for a
        // choice of the player.
        var manager = Manager(withSlider: true);
        _world.Frames();

        Assert.Equal(Quality.Normal, QualityManager.Quality);
        Assert.Equal(1f, manager.graphicSlider!.Value);
        Assert.False(Preferences.HasKey(QualityManager.PreferenceKey));
    }

    [Fact]
    public void With_texts_loaded_the_status_shows_the_level_s_localised_name()
    {
        // Loading at start is turned off so that the table holds the entry the test puts in.
        new GameObject("Localization").AddComponent<LocalizedManager>().loadAtStart = false;
        // The key ends in the number of the level, here 3 for Ultra.
        LocalizedManager.localizedData["base_Quality_3"] = "Ultra quality";
        var manager = Manager(withSlider: true);
        _world.Frames();
        Assert.Equal(Quality.Normal, QualityManager.Quality);

        manager.graphicSlider!.Value = 3f;

        Assert.Equal("base_Quality_3", manager.qualityStatus!.Key);
        Assert.Equal("Ultra quality", manager.qualityStatus.GetComponent<Text>()!.Content);
    }
}
