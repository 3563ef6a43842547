/*
 * Checks that Preferences keeps ints, floats and strings in a JSON file in the data folder, and
 * how it copes with a damaged or incomplete file. Changes stay in memory until Save writes them,
 * and Restart drops the memory, so the next read has to come from the file. Most tests therefore
 * set, save, restart and read, in that order.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class PreferencesTests : EngineTest
{
    string FilePath => Path.Combine(DataFolder, Preferences.FileName);

    static void Restart() => Preferences.Reset();

    [Fact]
    public void Saved_values_of_every_kind_survive_a_restart()
    {
        Preferences.SetInt("MusicToggle", 1);
        Preferences.SetFloat("Volume", 0.35f);
        Preferences.SetString("localize", "vi-VN");
        // JSON has no number literal for NaN, so this value needs its own handling to survive the
        // file.
        Preferences.SetFloat("Broken", float.NaN);
        Preferences.SetInt("Retyped", 7);
        // A key holds one kind of value at a time: the string replaces the 7, so GetInt below
        // falls back to -1.
        Preferences.SetString("Retyped", "seven");
        Preferences.Save();
        Assert.True(File.Exists(FilePath));

        Restart();
        Assert.Equal(1, Preferences.GetInt("MusicToggle"));
        Assert.Equal(0.35f, Preferences.GetFloat("Volume"));
        Assert.Equal("vi-VN", Preferences.GetString("localize"));
        Assert.True(float.IsNaN(Preferences.GetFloat("Broken")));
        Assert.Equal("seven", Preferences.GetString("Retyped"));
        Assert.Equal(-1, Preferences.GetInt("Retyped", -1));
        Assert.Equal(-1, Preferences.GetInt("GraphicManager", -1));
        Assert.Equal("en-UK", Preferences.GetString("missing", "en-UK"));
    }

    [Fact]
    public void Unsaved_changes_are_lost_on_a_restart()
    {
        Preferences.SetInt("a", 1);
        Preferences.Save();
        Preferences.SetInt("a", 2);
        Preferences.SetInt("b", 3);
        // The file still holds a = 1. The later a = 2 and the new b existed only in memory.
        Restart();
        Assert.Equal(1, Preferences.GetInt("a"));
        Assert.False(Preferences.HasKey("b"));
    }

    [Fact]
    public void Deleting_keys_is_kept_across_a_restart()
    {
        Preferences.SetInt("a", 1);
        Preferences.SetFloat("b", 2f);
        Preferences.SetString("c", "3");
        Preferences.Save();
        Restart();

        // The key is gone from memory at once, but the file changes only with the Save below.
        Preferences.DeleteKey("a");
        Assert.False(Preferences.HasKey("a"));
        Assert.True(Preferences.HasKey("b"));
        Preferences.Save();
        Restart();
        Assert.False(Preferences.HasKey("a"));
        Assert.True(Preferences.HasKey("c"));

        Preferences.DeleteAll();
        Preferences.Save();
        Restart();
        Assert.False(Preferences.HasKey("b") || Preferences.HasKey("c"));
    }

    /// <summary>
    /// The cases run from text that is not JSON, through valid JSON of the wrong shape, to a wrong
    /// value type inside Ints and a file cut off halfway. They must all be treated alike.
    /// </summary>
    [Theory]
    [InlineData("this is not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Ints\": {\"a\": \"x\"}}")]
    [InlineData("{\"Ints\": {\"a\": 1.5}}")]
    [InlineData("{\"Ints\": {\"a\": 1")]
    public void A_damaged_file_gives_defaults_a_log_line_and_is_set_aside(string content)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(FilePath, content);

        // This first read loads the file, so it also brings about the warning and the move that
        // are checked next.
        Assert.Equal(5, Preferences.GetInt("a", 5));
        Assert.Contains(Logged, l => l.Level == LogLevel.Warning && l.Message.StartsWith("[Preferences] preferences.json is damaged"));
        // Exactly one copy is set aside, with its text unchanged, so the contents can still be
        // recovered by hand.
        var aside = Assert.Single(Directory.GetFiles(DataFolder, Preferences.FileName + DamagedFile.Marker + "*"));
        Assert.Equal(content, File.ReadAllText(aside));

        // The damage must not block later use: a new file is saved under the usual name and reads
        // back normally.
        Preferences.SetInt("a", 6);
        Preferences.Save();
        Restart();
        Assert.Equal(6, Preferences.GetInt("a"));
    }

    [Fact]
    public void A_file_with_missing_sections_is_read_without_complaint()
    {
        Directory.CreateDirectory(DataFolder);
        // There is no section for floats and the one for strings is null. Both count as empty, so
        // the file is not treated as damaged.
        File.WriteAllText(FilePath, "{\"Ints\": {\"a\": 4}, \"Strings\": null}");
        Assert.Equal(4, Preferences.GetInt("a"));
        Assert.Equal("", Preferences.GetString("s"));
        Assert.DoesNotContain(Logged, l => l.Level != LogLevel.Info);
    }
}
