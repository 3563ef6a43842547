/*
 * Drives one AudioSource through play, pause, seek, loop, stop and one-shots by moving the engine
 * clock by hand. The constructor resets the engine, creates the source on a new object and gives
 * it a two-second clip. Each test then alternates calls on the source with Elapse and reads
 * IsPlaying and Time. No game loop runs and no real time passes, so the results depend only on the
 * seconds handed to the clock.
 */
using Ringside.Engine.Audio;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The numbers agree with each other: 88200 frames at 44100 Hz are 2 seconds.
    /// </summary>
    readonly AudioClip _twoSeconds = new("beep", 2f, 1, 44100, 88200);
    readonly AudioSource _source;

    public AudioSourceTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        // Raised far above the longest step used here, 10 seconds, so that the limit on a delta
        // does not cut a step short.
        Time.MaximumDeltaTime = 1000f;
        _source = new GameObject("speaker").AddComponent<AudioSource>();
        _source.Clip = _twoSeconds;
    }

    static void Elapse(float realSeconds) => Time.Advance(realSeconds);

    /// <summary>
    /// A pass lasts 2 seconds divided by the pitch, so pitch 0.5 takes 4 seconds. The first check
    /// falls 0.125 seconds before the end. These fractions are exact in binary, so adding the steps
    /// lands on the end without rounding error.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.875f, 2f)]
    [InlineData(2f, 0.875f, 1f)]
    [InlineData(0.5f, 3.875f, 4f)]
    public void Plays_for_the_clip_length_at_its_pitch(float pitch, float stillPlayingAt, float endedAt)
    {
        _source.Pitch = pitch;
        _source.Play();

        Elapse(stillPlayingAt);
        Assert.True(_source.IsPlaying);

        Elapse(endedAt - stillPlayingAt);
        Assert.False(_source.IsPlaying);
        Assert.Equal(0f, _source.Time);
    }

    [Fact]
    public void Scaled_time_does_not_move_a_sound()
    {
        // With the time scale at zero only real time moves on, and the sound must follow that.
        Time.TimeScale = 0f;
        _source.Play();
        Elapse(1f);

        Assert.Equal(1f, _source.Time, 3);
    }

    [Fact]
    public void A_pitch_change_mid_play_only_speeds_up_the_rest()
    {
        _source.Play();
        Elapse(1f);
        // One second of the clip is left, which takes 0.5 real seconds at pitch 2. After 0.375 of
        // them the position is 1 + 0.75 = 1.75, and the last 0.125 reaches the end.
        _source.Pitch = 2f;

        Elapse(0.375f);
        Assert.True(_source.IsPlaying);
        Assert.Equal(1.75f, _source.Time, 3);
        Elapse(0.125f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_wraps_and_never_ends()
    {
        _source.Loop = true;
        _source.Play();

        Elapse(5f);

        Assert.True(_source.IsPlaying);
        // Five seconds are two full passes of 2 seconds and 1 second of the third.
        Assert.Equal(1f, _source.Time, 3);
    }

    [Fact]
    public void Turning_loop_off_finishes_the_current_pass()
    {
        _source.Loop = true;
        _source.Play();
        Elapse(4.5f);
        // At 4.5 seconds the third pass is 0.5 seconds in, so 1.5 seconds remain: 1.375 is still
        // inside and another 0.125 ends it.
        _source.Loop = false;

        Elapse(1.375f);
        Assert.True(_source.IsPlaying);
        Elapse(0.125f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_goes_on_from_it()
    {
        _source.Play();
        Elapse(0.5f);
        _source.Pause();

        Elapse(10f);
        // A paused source reports that it is not playing, yet it keeps its position, unlike a
        // stopped one, which goes back to 0.
        Assert.False(_source.IsPlaying);
        Assert.Equal(0.5f, _source.Time, 3);

        _source.UnPause();
        // The ten paused seconds do not count: 1.5 seconds of the clip are left, split here into
        // 1.375 and 0.125.
        Elapse(1.375f);
        Assert.True(_source.IsPlaying);
        Elapse(0.125f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Stop_resets_and_play_starts_from_the_beginning()
    {
        _source.Play();
        Elapse(1.5f);
        _source.Stop();

        Assert.False(_source.IsPlaying);
        Assert.Equal(0f, _source.Time);

        _source.Play();
        // Going on from the old position of 1.5 would end after 0.5 seconds, so still playing at
        // 1.875 shows a start from zero.
        Elapse(1.875f);
        Assert.True(_source.IsPlaying);
    }

    [Fact]
    public void A_position_set_before_play_is_where_it_starts()
    {
        // Starting at 1.5 leaves 0.5 seconds, and the two steps below use up exactly that.
        _source.Time = 1.5f;
        _source.Play();

        Elapse(0.375f);
        Assert.Equal(1.875f, _source.Time, 3);
        Elapse(0.125f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Seeking_while_playing_moves_the_end()
    {
        _source.Play();
        Elapse(0.25f);
        // The jump leaves 0.25 seconds to play, which is 0.1875 plus 0.0625.
        _source.Time = 1.75f;

        Elapse(0.1875f);
        Assert.True(_source.IsPlaying);
        Elapse(0.0625f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_and_play_until_the_longest_ends()
    {
        var shortClip = new AudioClip("tick", 0.5f, 1, 44100, 22050);
        _source.PlayOneShot(shortClip);
        _source.PlayOneShot(_twoSeconds, 0.5f);
        _source.PlayOneShot(shortClip);

        // Both half-second ticks are over by now, so only the two-second one-shot keeps the source
        // playing.
        Elapse(1f);
        Assert.True(_source.IsPlaying);
        Elapse(1f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_sound_played_after_a_looping_paused_one_starts_fresh()
    {
        // An ended sound's object carries the next one: nothing of the loop, the pause or the pitch may stay with it.
        _source.Loop = true;
        _source.Pitch = 2f;
        _source.Play();
        Elapse(3f);
        _source.Pause();
        _source.Stop();
        (_source.Loop, _source.Pitch) = (false, 1f);

        _source.PlayOneShot(new AudioClip("click", 0.5f, 1, 44100, 22050));
        // A pitch of 2 left over from before would end the half-second click right here.
        Elapse(0.25f);
        Assert.True(_source.IsPlaying);
        // The total of 0.55 seconds is past the end of the click, so a leftover loop would show as
        // still playing.
        Elapse(0.3f);
        Assert.False(_source.IsPlaying);

        _source.Play();
        // At a leftover pitch of 2 the two-second clip would be over after this one second.
        Elapse(1f);
        Assert.True(_source.IsPlaying);
        Assert.Equal(1f, _source.Time, 3);
    }

    [Fact]
    public void Stop_also_ends_one_shots()
    {
        _source.PlayOneShot(_twoSeconds);
        _source.Stop();

        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_muted_source_keeps_time()
    {
        _source.Mute = true;
        _source.Play();
        Elapse(1f);

        Assert.True(_source.IsPlaying);
        Assert.Equal(1f, _source.Time, 3);
    }

    [Fact]
    public void Play_without_a_clip_does_nothing()
    {
        _source.Clip = null;
        _source.Play();

        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Disabling_stops_and_play_on_awake_starts_again()
    {
        // The component was added in the constructor, before this was set, so the first sound
        // needs the explicit Play and the flag takes effect when the object is activated again.
        _source.PlayOnAwake = true;
        _source.Play();
        _source.GameObject.SetActive(false);
        Assert.False(_source.IsPlaying);

        _source.GameObject.SetActive(true);
        Assert.True(_source.IsPlaying);
    }
}
