/*
 * Checks how the animator plays, fades and times its states by stepping whole frames and reading
 * the bone's position. The constructor builds the fighter, its bone and the clips anew for each
 * test, and hooks the state events into one list so that their order can be asserted. A test then
 * starts a state, runs frames and compares the pose, the current state or the recorded events.
 * Frame counts stay a frame clear of a fade's end, because summed sixtieths of a second may land
 * just short of it.
 */
using System.Numerics;
using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Tests.Core;

namespace Ringside.Engine.Tests.Animation;

/// <summary>
/// An animator over one bone with three clips: "left" holds the bone at x = 0, "right" at x = 10 (both 2 s,
/// looping), "jab" moves it from 0 to 6 over 1 s and stops. Frames are 1/60 s.
/// </summary>
[Collection("Engine")]
public class AnimatorTests : EngineTest
{
    readonly Animator _animator;
    readonly Transform _bone;
    /// <summary>
    /// Entries are marked "+" and exits "-" in a single list, so the order between the two kinds
    /// shows as well.
    /// </summary>
    readonly List<string> _events = new();

    public AnimatorTests()
    {
        var root = new GameObject("Fighter");
        // The clips address their bone by this name, so it must match the bone name given to each
        // clip.
        _bone = new GameObject("Hand", root.Transform).Transform;
        _animator = root.AddComponent<Animator>();
        _animator.AddClip(Hold("left", 0f));
        _animator.AddClip(Hold("right", 10f));
        _animator.AddClip(new AnimationClip("jab", ["Hand"],
            [ClipChannel.Vectors(0, ChannelProperty.Translation, [0f, 1f], [Vector3.Zero, new(6, 0, 0)])], loop: false));
        _animator.StateEntered += s => _events.Add("+" + s);
        _animator.StateExited += s => _events.Add("-" + s);
    }

    /// <summary>
    /// Two equal keys hold the bone still, and the second one at 2 s gives the clip its length.
    /// </summary>
    static AnimationClip Hold(string name, float x) => new(name, ["Hand"],
        [ClipChannel.Vectors(0, ChannelProperty.Translation, [0f, 2f], [new(x, 0, 0), new(x, 0, 0)])]);

    /// <summary>
    /// After 15 of 60 frames the weight is 0.25, so x = 0 + 0.25 * 10 = 2.5. The 61-frame case lies
    /// one frame past the end, where the fade must be over.
    /// </summary>
    [Theory]
    [InlineData(15, 2.5f)]
    [InlineData(30, 5f)]
    [InlineData(45, 7.5f)]
    [InlineData(61, 10f)]
    [InlineData(90, 10f)]
    public void A_cross_fade_blends_the_poses_linearly_over_its_seconds(int frames, float x)
    {
        _animator.Play("left");
        RunFrames(1);
        _animator.CrossFade("right", 1f);

        RunFrames(frames);

        Assert.Equal(x, _bone.LocalPosition.X, 3);
        // The target counts as the current state from the start of the fade, even while the old
        // pose still has weight.
        Assert.Equal("right", _animator.CurrentState);
        Assert.Equal(frames < 60, _animator.IsInTransition);
    }

    [Fact]
    public void A_fade_enters_the_new_state_at_once_and_leaves_the_old_one_when_it_ends()
    {
        _animator.Play("left");
        _animator.CrossFade("right", 0.5f);
        Assert.Equal(["+left", "+right"], _events);
        // A fade of 0.5 s takes 30 frames: 29 leave it running, and two more carry it past the
        // end.
        RunFrames(29);
        Assert.Equal(["+left", "+right"], _events);
        RunFrames(2);
        Assert.Equal(["+left", "+right", "-left"], _events);

        // Fading to the state already playing leaves it alone.
        _animator.CrossFade("right", 0.5f);
        Assert.Equal(3, _events.Count);
        Assert.False(_animator.IsInTransition);
    }

    [Fact]
    public void A_fade_interrupted_starts_the_next_one_from_the_pose_on_screen()
    {
        _animator.Play("left");
        _animator.CrossFade("right", 1f);
        RunFrames(30);
        Assert.Equal(5f, _bone.LocalPosition.X, 3);

        _animator.CrossFade("jab", 1f);
        RunFrames(30);

        // Halfway from the frozen 5 to the jab at its half second (3).
        Assert.Equal(4f, _bone.LocalPosition.X, 3);
        // The interruption ends "left" at once, before "jab" is entered, while "right" is left
        // only when the second fade is over.
        Assert.Equal(["+left", "+right", "-left", "+jab"], _events);
        RunFrames(31);
        Assert.Equal(["+left", "+right", "-left", "+jab", "-right"], _events);
    }

    /// <summary>
    /// Expected is frames / 60 * timeScale * speed / clip length. "left" lasts 2 s, so 60 frames at
    /// time scale 3 give 3 / 2 = 1.5: a looping state counts on past 1. "jab" lasts 1 s and stops
    /// at 1, though 4 s of scaled time have passed.
    /// </summary>
    [Theory]
    [InlineData("left", 1f, 1f, 60, 0.5f)]
    [InlineData("left", 2f, 1f, 60, 1f)]
    [InlineData("left", 1f, 0.5f, 60, 0.25f)]
    [InlineData("left", 0f, 1f, 60, 0f)]
    [InlineData("left", 3f, 1f, 60, 1.5f)]
    [InlineData("jab", 1f, 1f, 30, 0.5f)]
    [InlineData("jab", 2f, 2f, 60, 1f)]
    public void Normalized_time_runs_on_the_scaled_clock_times_the_speed(string state, float timeScale, float speed, int frames, float expected)
    {
        Time.TimeScale = timeScale;
        _animator.Speed = speed;
        _animator.Play(state);

        RunFrames(frames);

        Assert.Equal(expected, _animator.NormalizedTime, 3);
    }

    [Fact]
    public void Play_starts_at_the_given_point_and_a_clip_that_does_not_loop_holds_its_end()
    {
        _animator.Play("jab", 0.5f);
        RunFrames(1);
        // One frame after the midpoint the jab is at 0.5 + 1/60 s, and 6 * 0.5167 = 3.1.
        Assert.Equal(3.1f, _bone.LocalPosition.X, 2);
        RunFrames(120);
        Assert.Equal(6f, _bone.LocalPosition.X, 3);
        Assert.Equal(1f, _animator.NormalizedTime);
    }

    [Fact]
    public void An_unknown_state_is_logged_and_changes_nothing()
    {
        _animator.Play("left");
        _animator.CrossFade("uppercut", 0.2f);
        _animator.Play("uppercut");

        Assert.Equal("left", _animator.CurrentState);
        Assert.False(_animator.HasState("uppercut"));
        // CrossFade and Play log one line each, and HasState logs none.
        Assert.Equal(2, Logged.Count(l => l.Message.StartsWith("[Animator] Fighter has no state 'uppercut'")));
    }

    [Fact]
    public void Parameters_keep_their_values_and_a_trigger_is_read_once()
    {
        _animator.SetFloat("speed", 0.7f);
        _animator.SetBool("tired", true);
        _animator.SetTrigger("hit");

        Assert.Equal(0.7f, _animator.GetFloat("speed"));
        Assert.True(_animator.GetBool("tired"));
        // A parameter that was not set reads as false.
        Assert.False(_animator.GetBool("happy"));
        Assert.True(_animator.ConsumeTrigger("hit"));
        Assert.False(_animator.ConsumeTrigger("hit"));
    }
}
