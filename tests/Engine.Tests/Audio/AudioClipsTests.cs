/*
 * Checks how clips are found by name or path, cached, loaded by folder and unloaded, using a
 * temporary content folder that holds two small WAV files. The constructor resets the engine,
 * subscribes to its log, points the content path at that folder and writes the files. Dispose puts
 * the old path back and deletes the folder. Warnings raised during a test gather in one list,
 * which the tests read to see what was reported.
 */
using Ringside.Engine.Audio;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Audio;

public sealed class AudioClipsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the path as it was before
    /// the test replaced it.
    /// </summary>
    readonly string _savedContentPath = Application.ContentPath;
    readonly string _content = Directory.CreateTempSubdirectory("ringside-audio-").FullName;
    readonly List<string> _warnings = new();

    public AudioClipsTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        Log.MessageLogged += (level, message) => { if (level == LogLevel.Warning) _warnings.Add(message); };
        Application.ContentPath = _content;
        Directory.CreateDirectory(Path.Combine(_content, "Sounds"));
        // 22050 bytes at 2 bytes a frame make 11025 frames, and at 22050 Hz that is the 0.5
        // seconds the length check expects.
        Write("Sounds/beep.wav", WavBytes.Riff().Format(1, 22050, 16).Data(22050).ToArray());
        // Stereo 16-bit takes 4 bytes a frame, so this is 88200 frames, or 2 seconds at 44100 Hz.
        Write("Sounds/bell.wav", WavBytes.Riff().Format(2, 44100, 16).Data(44100 * 4 * 2).ToArray());
    }

    public void Dispose()
    {
        Application.ContentPath = _savedContentPath;
        Directory.Delete(_content, recursive: true);
    }

    void Write(string relative, byte[] bytes) => File.WriteAllBytes(Path.Combine(_content, relative), bytes);

    [Theory]
    [InlineData("beep")]
    [InlineData("Sounds/beep")]
    [InlineData("Sounds/beep.wav")]
    public void Names_and_paths_reach_the_same_cached_clip(string nameOrPath)
    {
        var clip = AudioClips.Load(nameOrPath);

        Assert.NotNull(clip);
        Assert.Equal("beep", clip.Name);
        Assert.Equal(0.5f, clip.Length, 4);
        Assert.Same(clip, AudioClips.Load("beep"));
    }

    [Theory]
    [InlineData("missing", null, "missing")]
    [InlineData("garbage", "this is not a sound", "garbage.wav")]
    [InlineData("cut", "RIFF", "cut.wav")]
    public void A_missing_or_damaged_file_gives_null_and_one_warning(string name, string? contents, string named)
    {
        if (contents is not null) File.WriteAllText(Path.Combine(_content, "Sounds", name + ".wav"), contents);

        Assert.Null(AudioClips.Load(name));
        // The repeated load must give null again without a second warning, which the
        // single-warning check below would catch.
        Assert.Null(AudioClips.Load(name));

        var warning = Assert.Single(_warnings);
        Assert.StartsWith("[Audio] ", warning);
        Assert.Contains(named, warning);
    }

    [Fact]
    public void Load_all_skips_damaged_files_and_keeps_the_rest()
    {
        File.WriteAllText(Path.Combine(_content, "Sounds", "broken.wav"), "nope");
        File.WriteAllText(Path.Combine(_content, "Sounds", "notes.txt"), "not a sound either");

        var clips = AudioClips.LoadAll("Sounds");

        // The order is part of the check: beep comes before bell, and the text file adds no clip.
        Assert.Equal(new[] { "beep", "bell" }, clips.Select(c => c.Name));
        Assert.Equal(2f, clips[1].Length, 4);
        Assert.Contains(_warnings, w => w.Contains("broken.wav"));
    }

    [Fact]
    public void Load_all_of_a_missing_folder_gives_nothing()
    {
        Assert.Empty(AudioClips.LoadAll("Music"));
    }

    [Fact]
    public void An_unloaded_clip_is_read_again()
    {
        var first = AudioClips.Load("beep");
        AudioClips.Unload(first);

        var second = AudioClips.Load("beep");

        Assert.NotNull(second);
        // A different instance shows that unloading removed the clip from the cache, since
        // repeated loads otherwise return the same object.
        Assert.NotSame(first, second);
    }
}
