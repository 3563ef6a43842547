/*
 * Exercises the toast from its static entry points through sliding in, resting and sliding out,
 * along with its sound, its blocker and its close button. The constructor builds a UIWorld, puts a
 * toast on its canvas and installs a sound recorder, then runs one frame before the test body
 * starts. Tests call UIToast, step frames until its static Status reaches a wanted stage, and
 * compare frame counts with seconds at 60 frames each.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Tests.Audio;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI;

public class UIToastTests
{
    readonly UIWorld _world;
    readonly UIToast _toast;
    readonly HeardSounds _heard;

    /// <summary>
    /// The order matters: the reset clears static state first, the toast needs the world's canvas,
    /// and the recorder is in place before any toast is shown, so no sound is missed.
    /// </summary>
    public UIToastTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        _world = new UIWorld();
        _toast = ToastView.Build(_world.Canvas);
        _heard = HeardSounds.Install();
        _world.Frames(1);
    }

    GameObject Content => _toast.contentTransform!.GameObject;
    bool Blocking => _toast.deActive!.ActiveSelf;

    /// <summary>
    /// Each row wraps its call in a lambda because xUnit reads this data before the constructor has
    /// built a toast; UIToast.instance is therefore looked up only when the test invokes it. A null
    /// sound means that silence is expected.
    /// </summary>
    public static TheoryData<Action, float, string?> EntryPoints => new()
    {
        { () => UIToast.ShowNotice("Saved"), 1.5f, "sfx_toast_notification" },
        { () => UIToast.ShowError("No connection"), 3f, "sfx_toast_error" },
        { () => UIToast.ShowUnlock("New hair!"), 5f, "sfx_toast_unlock" },
        { () => UIToast.ShowLoading("Loading...", 2f), 2f, null },
        { () => UIToast.instance!.Show("Welcome"), 3f, "sfx_toast_notification" },
    };

    [Theory]
    [MemberData(nameof(EntryPoints))]
    public void Each_kind_of_toast_plays_its_sound_and_stays_up_for_its_time(Action show, float seconds, string? sound)
    {
        show();
        // Counting starts at the show call, so the slide in is part of the display time. For 1.5
        // seconds, 89 to 91 frames are accepted; the longest row, 5 seconds, needs about 300 and
        // stays well below the limit of 600.
        int frames = _world.FramesUntil(() => UIToast.Status == UIAnimStatus.IsAnimationHide, 600);
        _world.FramesUntil(() => UIToast.Status == UIAnimStatus.IsHide);

        Assert.InRange(frames, seconds * 60 - 1, seconds * 60 + 1);
        Assert.Equal(sound is null ? [] : [sound], _heard.Names);
        Assert.False(Content.ActiveSelf);
    }

    [Fact]
    public void The_same_message_while_fully_shown_renews_the_time_and_the_sound_without_sliding_again()
    {
        UIToast.ShowNotice("Saved");
        _world.FramesUntil(() => UIToast.Status == UIAnimStatus.IsShow);
        // Sixty of the roughly 90 frames of a notice are used up here. Without a renewal at most
        // about 30 would remain, so the 89 to 91 frames measured after the second call prove that
        // the time starts over.
        _world.Frames(60);
        var restingAt = _toast.contentTransform!.AnchoredPosition;

        // The extra spaces show that messages are compared after trimming: this still counts as
        // the same text, and the label keeps the trimmed form.
        UIToast.ShowNotice("  Saved ");
        Assert.Equal(restingAt, _toast.contentTransform.AnchoredPosition);
        int frames = _world.FramesUntil(() => UIToast.Status != UIAnimStatus.IsShow);

        Assert.InRange(frames, 89, 91);
        Assert.Equal(2, _heard.Names.Count);
        Assert.True(_world.Logged("Sample mes... return"));
        Assert.Equal("Saved", _toast.message!.Content);
    }

    [Fact]
    public void A_new_message_while_up_replaces_the_text_in_place()
    {
        UIToast.ShowNotice("First");
        _world.FramesUntil(() => UIToast.Status == UIAnimStatus.IsShow);

        UIToast.ShowError("Second");
        // Half a second is enough for a hide or a new slide to show up, so status IsShow and full
        // alpha mean the text was swapped without leaving the screen.
        _world.Frames(30);

        Assert.Equal("Second", _toast.message!.Content);
        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        Assert.Equal(1f, _toast.contents!.Alpha);
    }

    [Fact]
    public void A_message_arriving_while_the_toast_slides_out_brings_it_back()
    {
        UIToast.ShowNotice("First");
        // Stops on the first frame of the slide out, so the next message arrives while the toast
        // is still on its way off.
        _world.FramesUntil(() => UIToast.Status == UIAnimStatus.IsAnimationHide);

        UIToast.ShowNotice("Second");
        _world.Frames(30);

        Assert.True(Content.ActiveSelf);
        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        Assert.Equal("Second", _toast.message!.Content);
    }

    [Fact]
    public void A_loading_toast_blocks_the_screen_for_its_whole_display_and_an_error_after_it_unblocks_at_once()
    {
        UIToast.ShowLoading("Time to show ads... please wait!", 2f);
        // A 2 second toast lasts about 120 frames. Checking 110 covers the slide in and the rest
        // but stops short of the end, where the blocker may go.
        for (int i = 0; i < 110; i++)
        {
            _world.Frames(1);
            Assert.True(Blocking);
        }

        UIToast.ShowError("No ads right now");
        // No frame runs between the error and this check, so the blocker must be switched off
        // within the ShowError call itself.
        Assert.False(Blocking);
        _world.FramesUntil(() => UIToast.Status == UIAnimStatus.IsHide);
        Assert.False(Blocking);
    }

    [Fact]
    public void The_blocker_goes_when_a_loading_toast_ends_by_itself()
    {
        UIToast.ShowLoading("Loading...", 0.5f);
        _world.FramesUntil(() => UIToast.Status == UIAnimStatus.IsHide);

        Assert.False(Blocking);
    }

    /// <summary>
    /// The one combination that must not end the toast is Close on a loading toast. Its close
    /// button still works.
    /// </summary>
    [Theory]
    [InlineData(ToastType.Loading, true, true)]
    [InlineData(ToastType.Loading, false, false)]
    [InlineData(ToastType.Notification, true, true)]
    [InlineData(ToastType.Notification, false, true)]
    public void The_close_button_ends_every_toast_and_Close_all_but_loading_ones(ToastType type, bool byButton, bool ends)
    {
        UIToast.Show("Hello", null, type, 5f);
        _world.FramesUntil(() => UIToast.Status == UIAnimStatus.IsShow);

        if (byButton) _toast.closeButton!.OnClick.Invoke();
        else _toast.Close();
        // Twenty frames leave time for the slide out but are far fewer than the 300 of a 5 second
        // display, so a toast that is gone by now was closed and did not run out.
        _world.Frames(20);

        Assert.Equal(ends, UIToast.Status == UIAnimStatus.IsHide);
    }

    [Fact]
    public void Hide_leaves_a_hidden_toast_hidden()
    {
        UIToast.Hide();
        _world.Frames(10);

        Assert.Equal(UIAnimStatus.IsHide, UIToast.Status);
        Assert.False(Content.ActiveSelf);
    }

    [Fact]
    public void An_unlock_toast_with_its_own_picture_shows_that_picture()
    {
        // A 4 by 4 texture with four bytes per pixel takes 64 bytes. The assertion compares
        // references, so the toast must use this very sprite.
        var picture = new Engine.UI.Sprite(_world.Backend.CreateTexture(4, 4, new byte[64]), name: "hair_02");

        UIToast.ShowUnlock("New hair!", picture);

        Assert.Same(picture, _toast.iconImage!.Sprite);
    }

    [Fact]
    public void Without_a_toast_every_show_is_logged_and_does_nothing()
    {
        // Immediate destruction removes the toast before the next line runs, so both calls find no
        // instance. Each must log once, without throwing and without playing a sound.
        GameObject.DestroyImmediate(_toast.GameObject);

        UIToast.ShowNotice("Saved");
        UIToast.ShowError("Oops");

        Assert.Equal(2, _world.Log.Count(l => l.message == "[UIToast]  instance NULL"));
        Assert.Empty(_heard.Names);
    }
}
