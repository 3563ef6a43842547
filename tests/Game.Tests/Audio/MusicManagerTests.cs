/*
 * Drives the static MusicManager requests against a manager built in a test world and checks its
 * audio source as the world's time is stepped on. xUnit makes a new instance for each case, so the
 * constructor writes and loads two clips and Dispose closes the world afterwards. Manager builds
 * the component, Playing also brings the theme up to its full level, and the tests then start,
 * swap, pause or stop it. Results reported by callback land in _done, which is emptied where only
 * the next request should count.
 */
using Ringside.Engine.Audio;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Audio;
using Ringside.Game.Tests.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Audio;

public sealed class MusicManagerTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly List<bool> _done = new();
    readonly AudioClip _theme;
    readonly AudioClip _battle;

    public MusicManagerTests()
    {
        // Thirty seconds outlasts the music a test plays, so a clip's own end stays out of the
        // results. The files must exist before the loads below.
        _world.WriteSound("bgm_main_theme", 30f);
        _world.WriteSound("bgm_battle", 30f);
        _theme = AudioClips.Load("bgm_main_theme")!;
        _battle = AudioClips.Load("bgm_battle")!;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A null musicOn leaves musicToggle unset, a separate case from a toggle that is on. No frame
    /// runs here, so the caller decides when the manager gets its first one.
    /// </summary>
    MusicManager Manager(bool? musicOn = null, float maxVolume = 1f)
    {
        using (BuildScope.Open())
        {
            var manager = new GameObject("MusicManager").AddComponent<MusicManager>();
            manager.maxVolume = maxVolume;
            if (musicOn is { } on)
                manager.musicToggle = UIFactory.CreateToggle(UIFactory.CreateCanvas("Canvas"), "Music", isOn: on).GameObject.AddComponent<UIToggle>();
            return manager;
        }
    }

    /// <summary>
    /// Runs 0.6 s so that the fade-up is over, then drops the start's own callback, leaving _done
    /// to the request under test. With musicOn false the source plays at volume 0.
    /// </summary>
    MusicManager Playing(bool? musicOn = null, float maxVolume = 1f)
    {
        var manager = Manager(musicOn, maxVolume);
        _world.Frames();
        MusicManager.Init(_done.Add, _theme, autoPlay: true);
        _world.Seconds(0.6f);
        _done.Clear();
        return manager;
    }

    [Fact]
    public void The_first_clip_is_taken_and_played_only_when_asked()
    {
        var manager = Manager();
        MusicManager.Init(_done.Add, _theme);
        Assert.Equal([true], _done);
        Assert.Same(_theme, manager.audioSource.Clip);
        Assert.False(manager.audioSource.IsPlaying);

        // The second request also leaves autoPlay at its default, yet the clip already held now
        // starts: the repeat itself is what asks for playback.
        _done.Clear();
        MusicManager.Init(_done.Add, _theme);
        _world.Frames(2);
        Assert.Equal([true], _done);
        Assert.True(manager.audioSource.IsPlaying);
    }

    [Theory]
    [InlineData(null, 0.8f)]
    [InlineData(true, 0.8f)]
    [InlineData(false, 0f)]
    public void Autoplay_starts_looping_from_silence_and_fades_up_while_the_switch_allows(bool? musicOn, float heardVolume)
    {
        var manager = Manager(musicOn, maxVolume: 0.8f);
        _world.Frames();
        MusicManager.Init(_done.Add, _theme, autoPlay: true);
        _world.Frames(2);

        Assert.Equal([true], _done);
        var source = manager.audioSource;
        Assert.True(source.IsPlaying);
        Assert.True(source.Loop);
        Assert.Equal(1f, source.Pitch);
        Assert.True(source.Volume < 0.8f);
        _world.Seconds(0.6f);
        Assert.Equal(heardVolume, source.Volume, 3);
        Assert.Equal(musicOn != false, MusicManager.IsOn);
    }

    [Fact]
    public void The_same_clip_again_leaves_playing_music_alone()
    {
        var manager = Playing();
        float position = manager.audioSource.Time;

        MusicManager.Init(_done.Add, _theme, autoPlay: true);

        Assert.Equal([true], _done);
        Assert.True(manager.audioSource.Time >= position);
        Assert.Equal(1f, manager.audioSource.Volume);
    }

    [Fact]
    public void Another_clip_fades_the_old_one_out_without_pitch_and_then_takes_over()
    {
        var manager = Playing();
        var source = manager.audioSource;

        MusicManager.Init(_done.Add, _battle, autoPlay: true);
        // At 0.1 s the old clip is part-way through its fade, so currentClip has not moved and no
        // callback has come; by 0.4 s in all the new clip has replaced it.
        _world.Seconds(0.1f);
        Assert.InRange(source.Volume, 0.01f, 0.99f);
        Assert.Equal(1f, source.Pitch);
        Assert.Same(_theme, manager.currentClip);
        Assert.Empty(_done);

        _world.Seconds(0.3f);
        Assert.Same(_battle, manager.currentClip);
        Assert.Same(_battle, source.Clip);
        Assert.Equal([true], _done);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Music_that_never_starts_reports_failure_after_the_time_limit()
    {
        Manager();
        _world.Frames();
        MusicManager.Play(_done.Add);
        // Stops 0.2 s short of the limit, then steps 0.4 s, so the failure has to fall within 0.2
        // s either side of it. No clip was ever given to this manager.
        _world.Seconds(MusicManager.StartLimitSeconds - 0.2f);
        Assert.Empty(_done);

        _world.Seconds(0.4f);
        Assert.Equal([false], _done);
        Assert.Contains("[MusicManager] Play Music failed!", _world.Log.Errors);
    }

    [Fact]
    public void A_real_time_delay_holds_the_start_back()
    {
        var manager = Manager();
        MusicManager.Init(null, _theme);
        MusicManager.Play(_done.Add, 2f, audioSourceRealDelay: 0.5f);
        _world.Seconds(0.4f);
        Assert.False(manager.audioSource.IsPlaying);
        // 0.4 + 0.2 = 0.6 s passes the 0.5 s delay, and the position of at least 2 s shows that
        // the start offset was applied.
        _world.Seconds(0.2f);
        Assert.True(manager.audioSource.IsPlaying);
        Assert.True(manager.audioSource.Time >= 2f);
        Assert.Equal([true], _done);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stopping_fades_out_with_the_pitch_following_if_asked_and_resets_for_the_next_start(bool pitch)
    {
        var manager = Playing(maxVolume: 0.5f);
        var source = manager.audioSource;
        int stopped = 0;

        MusicManager.Stop(() => stopped++, pitch, 1.5f);
        _world.Seconds(0.75f);
        Assert.InRange(source.Volume, 0.01f, 0.49f);
        // When asked to follow, the pitch is the share of the full volume that is left: at a
        // volume of 0.25 out of 0.5 it must be 0.5.
        Assert.Equal(pitch ? source.Volume / 0.5f : 1f, source.Pitch, 3);
        Assert.Equal(0, stopped);

        _world.Seconds(0.8f);
        Assert.Equal(1, stopped);
        Assert.False(source.IsPlaying);
        Assert.Equal(1f, source.Pitch);
        Assert.Equal(0.5f, source.Volume);
    }

    [Fact]
    public void Stopping_at_once_silent_or_stopped_music_calls_back_immediately()
    {
        var manager = Playing(musicOn: false);
        int stopped = 0;
        // No frame runs between these calls, so each callback has to come from inside Stop itself.
        MusicManager.Stop(() => stopped++);
        Assert.Equal(1, stopped);
        Assert.False(manager.audioSource.IsPlaying);

        MusicManager.Stop(() => stopped++);
        Assert.Equal(2, stopped);
        MusicManager.Stop(() => stopped++, fadeTime: 0f);
        Assert.Equal(3, stopped);
    }

    [Theory]
    [InlineData(null, 1f)]
    [InlineData(false, 0f)]
    public void Resuming_fades_up_from_silence_unless_the_switch_is_off(bool? musicOn, float heardVolume)
    {
        var manager = Playing(musicOn);
        var source = manager.audioSource;
        MusicManager.Pause();
        Assert.False(source.IsPlaying);

        MusicManager.UnPause(1f);
        Assert.True(source.IsPlaying);
        // Read before any frame, so UnPause itself must drop the volume to 0 ahead of the
        // one-second fade.
        Assert.Equal(0f, source.Volume);
        _world.Seconds(1.1f);
        Assert.Equal(heardVolume, source.Volume, 3);
    }

    [Fact]
    public void The_music_switch_fades_the_music_out_and_back_in()
    {
        var manager = Playing(musicOn: true);
        var toggle = manager.musicToggle!;

        toggle.isOn = false;
        _world.Seconds(0.6f);
        Assert.Equal(0f, manager.audioSource.Volume);
        Assert.True(manager.audioSource.IsPlaying);

        toggle.isOn = true;
        _world.Seconds(0.6f);
        Assert.Equal(1f, manager.audioSource.Volume);
    }

    [Fact]
    public void Without_a_manager_requests_do_nothing_and_music_counts_as_on()
    {
        MusicManager.Init(_done.Add, _theme, autoPlay: true);
        MusicManager.Play(_done.Add);
        MusicManager.Pause();
        MusicManager.UnPause();
        MusicManager.Stop(() => _done.Add(true));
        _world.Frames(3);
        // Requests are dropped without a callback, not answered with false.
        Assert.Empty(_done);
        Assert.True(MusicManager.IsOn);
    }
}
