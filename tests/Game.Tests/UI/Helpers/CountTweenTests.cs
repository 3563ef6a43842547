/*
 * Covers the counting number texts at two levels. TextExtend.DOText runs the count itself, writing
 * the label and reporting values through callbacks; UITextNumber.DOAnimation adds a looping tick,
 * an end sound and a pop of the label. The tests advance simulated time in the shared TestWorld
 * and look at the label's content, its scale and the AudioSource on the label's own object. The
 * sound manager created in the constructor is there to show that no temporary players were made
 * for these sounds.
 */
using System.Text.RegularExpressions;
using Ringside.Engine.Audio;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Audio;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Helpers;

public sealed class CountTweenTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly Text _label;
    readonly SoundManager _sounds;

    public CountTweenTests()
    {
        // Both clips last 2 seconds, longer than the counts that use them, so a sound that has
        // stopped was stopped by the code and did not just run out.
        _world.WriteSound("sfx_score_loop", 2f);
        _world.WriteSound("sfx_score_stop", 2f);
        _sounds = new GameObject("SoundManager").AddComponent<SoundManager>();
        _sounds.soundIntro = "";
        _label = UIFactory.CreateText(UIFactory.CreateCanvas("Canvas"), "Coins", "start");
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Temporary players are children of the sound manager and are recognised by their object name.
    /// </summary>
    int Played(string sound) => _sounds.Transform.Children.Count(c => c.GameObject.Name == "TempAudio - " + sound);

    /// <summary>
    /// Also false when the label has no AudioSource yet, since the pattern does not match null.
    /// </summary>
    bool Looping => _label.GameObject.GetComponent<AudioSource>() is { IsPlaying: true, Loop: true };

    // The end sound plays once on the label's own player, not on a temporary one.
    bool EndSounding => _label.GameObject.GetComponent<AudioSource>() is { IsPlaying: true, Loop: false, Clip.Name: "sfx_score_stop" }
        && Played("sfx_score_stop") == 0;

    /// <summary>
    /// Adding the component to the label's object is enough to fill uiText with the Text found
    /// there; the assertion guards that for the tests that rely on it.
    /// </summary>
    UITextNumber Counter()
    {
        var counter = _label.GameObject.AddComponent<UITextNumber>();
        Assert.Same(_label, counter.uiText);
        return counter;
    }

    [Fact]
    public void A_count_writes_each_new_whole_number_once_and_ends_on_one_decimal()
    {
        var shown = new List<long>();
        var written = new List<string>();
        int done = 0;
        // The callback reads the label at the moment it is told a value, which shows that the text
        // is written before the callback runs.
        TextExtend.DOText(_label, 0, 100, 0.5f, 0f, v => { shown.Add(v); written.Add(_label.Content); }, () => done++);

        _world.Seconds(0.25f);
        Assert.Equal(0, done);
        Assert.InRange(shown.Count, 1, 99);
        _world.Seconds(0.3f);

        Assert.Equal(1, done);
        Assert.Equal(shown.Distinct().Count(), shown.Count);
        // Together with the distinct check this means the values strictly rise, with no repeat
        // when two frames fall on the same whole number.
        Assert.Equal(shown.OrderBy(v => v), shown);
        Assert.Equal(100, shown[^1]);
        Assert.Equal(shown.Select(v => v.ToString()), written);
        Assert.Equal("100", _label.Content);
    }

    [Fact]
    public void A_count_in_millions_runs_with_two_decimals_and_ends_with_one()
    {
        var written = new List<string>();
        TextExtend.DOText(_label, 1_000_000, 1_234_567, 0.5f, 0f, _ => written.Add(_label.Content));

        _world.Seconds(0.6f);

        Assert.NotEmpty(written);
        // While running, the label reads from 1.00M up to 1.23M; the final 1.2M is written without
        // another call of the callback, or it would fail this pattern.
        Assert.All(written, text => Assert.Matches(new Regex(@"^1\.\d\dM$"), text));
        Assert.Equal("1.2M", _label.Content);
    }

    [Fact]
    public void Counting_to_the_same_value_only_ends_pops_and_plays_the_end_sound()
    {
        Counter().DOAnimation(50, 50, 0.3f);
        // At 0.2 of 0.3 seconds nothing has been written, because equal ends give no change to
        // show before the count is over.
        _world.Seconds(0.2f);
        Assert.Equal("start", _label.Content);
        Assert.False(Looping);

        _world.Seconds(0.15f);
        Assert.Equal("50", _label.Content);
        Assert.True(EndSounding);
        Assert.False(Looping);
        _world.Frames(5);
        Assert.True(_label.Transform.LocalScale.X > 1f, "the label pops at the end of a count");
    }

    [Fact]
    public void The_count_plays_its_tick_as_one_loop_that_its_end_stops_before_the_end_sound()
    {
        Counter().DOAnimation(0, 30, 0.4f);
        int changes = 0;
        string last = _label.Content;
        for (int frame = 0; frame < 12; frame++)
        {
            _world.Frames();
            if (_label.Content != last) changes++;
            last = _label.Content;
        }

        // The label is compared once a frame, so 12 is the upper limit; at least 2 shows that the
        // count really moves.
        Assert.InRange(changes, 2, 12);
        Assert.True(Looping);
        Assert.Equal("sfx_score_loop", _label.GameObject.GetComponent<AudioSource>()!.Clip!.Name);
        // One loop, not a player made for every change of the count.
        Assert.Equal(0, Played("sfx_score_loop"));
        _world.Seconds(0.4f);
        Assert.False(Looping);
        Assert.True(EndSounding);
        Assert.Equal("30", _label.Content);
    }

    [Fact]
    public void A_count_stopped_half_way_lets_its_loop_go_soon_after()
    {
        Counter().DOAnimation(0, 1000, 1f);
        _world.Seconds(0.3f);
        Assert.True(Looping);

        // Killing the tween by the label's id skips its end, so no end sound follows and the loop
        // has to stop by itself within the 0.4 seconds below.
        Tweens.Kill(TextExtend.CountId(_label));
        _world.Seconds(0.4f);

        Assert.False(Looping);
        Assert.False(EndSounding);
    }

    [Fact]
    public void A_new_count_stops_the_old_one_where_it_stands()
    {
        int oldDone = 0, newDone = 0;
        var oldValues = new List<long>();
        TextExtend.DOText(_label, 0, 1000, 1f, 0f, oldValues.Add, () => oldDone++);
        _world.Seconds(0.3f);
        int seenBeforeReplace = oldValues.Count;

        TextExtend.DOText(_label, 500, 600, 0.3f, 0f, null, () => newDone++);
        // The old count had about 0.7 seconds left, so 1.2 seconds would have let it finish if it
        // were still alive.
        _world.Seconds(1.2f);

        Assert.Equal(0, oldDone);
        Assert.Equal(seenBeforeReplace, oldValues.Count);
        Assert.Equal(1, newDone);
        Assert.Equal("600", _label.Content);
    }

    [Fact]
    public void A_count_waits_out_its_delay_and_stops_with_its_label()
    {
        // The delay of 0.5 and the count of 0.2 seconds end at 0.7: nothing is written at 0.4, and
        // all is done at 0.8.
        TextExtend.DOText(_label, 0, 10, 0.2f, 0.5f);
        _world.Seconds(0.4f);
        Assert.Equal("start", _label.Content);
        _world.Seconds(0.4f);
        Assert.Equal("10", _label.Content);

        int done = 0;
        TextExtend.DOText(_label, 0, 10, 0.5f, 0f, null, () => done++);
        // Destroying the label ends its count without the done callback.
        GameObject.Destroy(_label.GameObject);
        _world.Seconds(0.7f);
        Assert.Equal(0, done);
    }

    [Fact]
    public void A_counter_without_a_label_writes_nothing()
    {
        // This object carries no Text, so uiText stays null and both the setter and the animation
        // must cope with that.
        var counter = new GameObject("NoLabel").AddComponent<UITextNumber>();
        counter.Text = "5";
        counter.DOAnimation(0, 10);
        _world.Seconds(0.6f);
        Assert.Null(counter.uiText);
        Assert.Equal(0, Played("sfx_score_stop"));
        Assert.Null(counter.GameObject.GetComponent<AudioSource>());
    }
}
