/*
 * Loads each listed sound by its bare name from the real assets folder and checks that it is
 * found, has a length within its row's limits and is mono. The constructor searches upwards from
 * the test binaries for that folder and makes it the content path, and Dispose restores the former
 * path.
 */
using Ringside.Engine.Audio;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Audio;

/// <summary>Every sound the game asks for by name is shipped and reads as a sound of a sensible length.</summary>
public sealed class ShippedSoundsTests : IDisposable
{
    readonly string _savedContentPath = Application.ContentPath;

    public ShippedSoundsTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        Application.ContentPath = FindAssets();
    }

    public void Dispose() => Application.ContentPath = _savedContentPath;

    /// <summary>
    /// Tries the folder of the test binaries and then each parent in turn, so the nearest match
    /// wins. It returns the assets folder itself, not Sounds below it, because clip names are
    /// resolved from the content path.
    /// </summary>
    static string FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "assets", "Sounds"))) return Path.Combine(dir.FullName, "assets");
        // Reaching the root without a match fails the constructor with a clear reason, instead of
        // a missing-clip failure for each row.
        throw new DirectoryNotFoundException("assets/Sounds not found above the test folder");
    }

    /// <summary>
    /// To add a sound, give its name and its shortest and longest length in seconds. The limits are
    /// inclusive.
    /// </summary>
    [Theory]
    [InlineData("sfx_click", 0.02, 0.3)]
    [InlineData("click", 0.02, 0.3)]
    [InlineData("sfx_intro", 0.5, 4)]
    [InlineData("sfx_type", 0.02, 0.5)]
    [InlineData("sfx_timer_0", 0.05, 1)]
    [InlineData("sfx_timer_1", 0.05, 1)]
    [InlineData("sfx_crowd_oohs_01", 0.8, 4)]
    [InlineData("sfx_crowd_oohs_02", 0.8, 4)]
    [InlineData("sfx_crowd_oohs_03", 0.8, 4)]
    [InlineData("sfx_crowd_applause_01", 1, 4)]
    [InlineData("sfx_crowd_applause_02", 1, 4)]
    [InlineData("sfx_crowd_applause_03", 1, 4)]
    [InlineData("sfx_score_loop", 0.02, 0.5)]
    [InlineData("sfx_score_stop", 0.2, 2)]
    [InlineData("sfx_toast_notification", 0.05, 1)]
    [InlineData("sfx_toast_error", 0.05, 1)]
    [InlineData("sfx_toast_unlock", 0.1, 2)]
    [InlineData("sfx_coin", 0.05, 1)]
    [InlineData("sfx_gem", 0.1, 2)]
    [InlineData("sfx_purchase", 0.1, 2)]
    [InlineData("sfx_punch", 0.05, 1)]
    [InlineData("bgm_main_theme", 25, 45)]
    public void Is_shipped_with_a_sensible_length(string name, double shortest, double longest)
    {
        var clip = AudioClips.Load(name);

        Assert.NotNull(clip);
        Assert.InRange(clip.Length, shortest, longest);
        // A stereo file fails here even when its length fits.
        Assert.Equal(1, clip.Channels);
    }
}
