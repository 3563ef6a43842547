/*
 * Pins down the life of a UIAnimation panel: hidden, animating in, shown, animating out, and which
 * requests are delayed, dropped or ignored on the way. Tests build panels through UIWorld, call
 * Show or Hide, and step frames until a status is reached, as animations advance only with frames.
 * Callbacks and status changes are counted to prove order and number. Some tests replace the
 * static UIAnimation.Hooks, which panels share.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.UI;
using static Ringside.Game.UI.UIAnimation;
using Type = Ringside.Game.UI.UIAnimation.Type;

namespace Ringside.Game.Tests.UI;

public class UIAnimationTests
{
    readonly UIWorld _world;

    /// <summary>
    /// xUnit constructs the class anew for each test. The reset has to come before UIWorld is
    /// built, because it clears the engine state that the world then sets up.
    /// </summary>
    public UIAnimationTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        _world = new UIWorld();
        _world.Frames(1);
    }

    /// <summary>
    /// Records changes from the moment of the call only, so where a test calls it decides which
    /// states its list starts with.
    /// </summary>
    static List<UIAnimStatus> Track(UIAnimation panel)
    {
        var seen = new List<UIAnimStatus>();
        panel.OnStatusChanged += seen.Add;
        return seen;
    }

    [Theory]
    [InlineData(Type.FadeIn, Type.FadeOut)]
    [InlineData(Type.SlideIn, Type.SlideOut)]
    public void A_panel_goes_through_the_four_states_and_is_hidden_on_its_first_frame(Type show, Type hide)
    {
        var panel = _world.Panel("Panel", configure: p => { p.animationIn = show; p.animationOut = hide; });
        // A panel that nobody has shown switches itself off on this frame; tracking starts after
        // it, so the list holds only what Show and Hide cause.
        _world.Frames(1);
        Assert.False(panel.GameObject.ActiveSelf);
        var seen = Track(panel);
        int started = 0, shown = 0, hidden = 0;
        panel.OnStart.AddListener(() => started++);
        panel.OnShowCompleted.AddListener(() => shown++);
        panel.OnHideCompleted.AddListener(() => hidden++);

        panel.Show();
        // Show takes effect within the call: status and active flag have changed before another
        // frame runs.
        Assert.Equal(UIAnimStatus.IsAnimationShow, panel.Status);
        Assert.True(panel.GameObject.ActiveSelf);
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsShow);
        panel.Hide();
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsHide);

        Assert.Equal([UIAnimStatus.IsAnimationShow, UIAnimStatus.IsShow, UIAnimStatus.IsAnimationHide, UIAnimStatus.IsHide], seen);
        Assert.Equal((1, 1, 1), (started, shown, hidden));
        Assert.False(panel.GameObject.ActiveSelf);
        // Sliding out moves the panel, so it must be put back at its rest position once hidden, or
        // the next show would start from the wrong place.
        Assert.Equal(UIAnimation.Hooks.startAnchoredPosition2D, panel.rectTransform.AnchoredPosition);
    }

    [Fact]
    public void Showing_a_shown_panel_does_nothing()
    {
        var panel = _world.Panel("Panel");
        panel.Show();
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsShow);
        var seen = Track(panel);
        int calls = 0;

        // A show that is ignored also drops its callbacks; a caller must not count on them to
        // continue its own work.
        panel.Show(() => calls++, () => calls++);
        _world.Frames(30);

        Assert.Empty(seen);
        Assert.Equal(0, calls);
        Assert.Equal(UIAnimStatus.IsShow, panel.Status);
    }

    [Fact]
    public void A_hide_asked_during_the_show_starts_when_the_show_has_completed()
    {
        var panel = _world.Panel("Panel");
        var seen = Track(panel);
        int shown = 0, hidden = 0;
        panel.Show(null, () => shown++);
        _world.Frames(2);

        // Two frames in, the show is still running. The hide is remembered rather than cutting it
        // short, so the status stays as it is here, the shown callback still fires once, and all
        // four states are passed in order.
        panel.Hide(() => hidden++);
        Assert.Equal(UIAnimStatus.IsAnimationShow, panel.Status);
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsHide);

        Assert.Equal([UIAnimStatus.IsAnimationShow, UIAnimStatus.IsShow, UIAnimStatus.IsAnimationHide, UIAnimStatus.IsHide], seen);
        Assert.Equal((1, 1), (shown, hidden));
    }

    [Fact]
    public void A_popup_asked_to_show_while_another_is_coming_in_is_dropped()
    {
        var first = _world.Panel("First", configure: p => p.navigation = NavigationType.Popup);
        var second = _world.Panel("Second", configure: p => p.navigation = NavigationType.Popup);

        first.Show();
        // Only one popup may come in at a time, and the second request is dropped, not queued: 30
        // frames after the first has arrived the second is still hidden.
        second.Show();
        _world.FramesUntil(() => first.Status == UIAnimStatus.IsShow);
        _world.Frames(30);
        Assert.Equal(UIAnimStatus.IsHide, second.Status);

        // Asking again once the first is fully in works, and the newcomer becomes the current
        // popup.
        second.Show();
        _world.FramesUntil(() => second.Status == UIAnimStatus.IsShow);
        Assert.Same(second, UIManager.CurPopup);
    }

    [Fact]
    public void The_cascade_skips_a_child_that_does_not_follow_and_completes_with_the_last_child()
    {
        // The parent and Quick need 0.1 s, Slow needs 0.6 s. When Quick is done the parent must
        // still report that it is animating, because it counts as shown only once its slowest
        // following child has arrived.
        var parent = _world.Panel("Parent", configure: p => p.timeAnimationIn = 0.1f);
        var quick = _world.Panel("Quick", parent, c => c.timeAnimationIn = 0.1f);
        // Opts out of the cascade, so it has to stay hidden and inactive while its siblings come
        // in.
        var apart = _world.Panel("Apart", parent, c => c.dontPlayWithParent = true);
        var slow = _world.Panel("Slow", parent, c => c.timeAnimationIn = 0.6f);
        _world.Frames(1);

        parent.Show();
        _world.FramesUntil(() => quick.Status == UIAnimStatus.IsShow);
        Assert.Equal(UIAnimStatus.IsAnimationShow, parent.Status);
        _world.FramesUntil(() => parent.Status == UIAnimStatus.IsShow);

        Assert.Equal(UIAnimStatus.IsShow, slow.Status);
        Assert.Equal(UIAnimStatus.IsHide, apart.Status);
        Assert.False(apart.GameObject.ActiveSelf);

        parent.Hide();
        _world.FramesUntil(() => slow.Status == UIAnimStatus.IsHide && parent.Status == UIAnimStatus.IsHide);
        Assert.Equal(UIAnimStatus.IsHide, quick.Status);
    }

    [Fact]
    public void The_hide_callback_given_with_a_show_runs_at_the_next_hide_only()
    {
        var panel = _world.Panel("Panel");
        int onHide = 0;
        // The third argument waits for the hide, however that is asked for; here a plain Hide
        // triggers it.
        panel.Show(null, null, () => onHide++);
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsShow);
        panel.Hide();
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsHide);
        Assert.Equal(1, onHide);

        // This second round passes no callback. The count staying at 1 shows that the earlier one
        // was discarded after use.
        panel.Show();
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsShow);
        panel.Hide();
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsHide);
        Assert.Equal(1, onHide);
    }

    [Theory]
    [InlineData(true, Type.FadeOut)]
    [InlineData(false, Type.FadeOut)]
    [InlineData(true, Type.SlideOut)]
    [InlineData(false, Type.SlideOut)]
    public void A_hide_leaves_the_panel_active_only_without_hideAtEnd(bool hideAtEnd, Type hide)
    {
        // The flag decides only whether the object is switched off at the end; the status reaches
        // IsHide either way. The slide is given an edge to leave by, and the fade cases ignore it.
        var panel = _world.Panel("Panel", configure: p => { p.hideAtEnd = hideAtEnd; p.animationOut = hide; p.endPos = MovePosition.LeftScreenEdge; });
        panel.Show();
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsShow);
        panel.Hide();
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsHide);

        Assert.Equal(!hideAtEnd, panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_panel_shown_on_the_frame_it_is_built_is_not_hidden_by_its_first_frame()
    {
        var panel = _world.Panel("Panel");
        // No frame has run since the panel was built, so its first frame comes after Show; the
        // hiding done on that frame must notice this and leave the panel alone.
        panel.Show();
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsShow);

        Assert.True(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_panel_with_animationAtStart_shows_itself()
    {
        // Nothing calls Show here: the flag alone has to start the animation once frames run.
        var panel = _world.Panel("Panel", configure: p => p.animationAtStart = true);
        _world.FramesUntil(() => panel.Status == UIAnimStatus.IsShow);

        Assert.True(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_animation_that_cannot_run_leaves_the_panel_hidden_and_says_why()
    {
        var broken = _world.Panel("Broken");
        // No animation exists for this type, so it fails for another reason than the first panel,
        // which loses its slide hook below.
        var unknown = _world.Panel("Unknown", configure: p => p.animationIn = Type.None);
        var slide = UIAnimation.Hooks.SlideAnim;
        UIAnimation.Hooks.SlideAnim = null;
        broken.Show();
        // Put back before the second show, so that the missing hook affects only the first panel.
        UIAnimation.Hooks.SlideAnim = slide;
        unknown.Show();
        _world.Frames(30);

        Assert.Equal(UIAnimStatus.IsHide, broken.Status);
        Assert.Contains(_world.Log, l => l.level == LogLevel.Error && l.message.StartsWith("[UIAnimaion] SlideIn: False  Broken | "));
        Assert.Equal(UIAnimStatus.IsHide, unknown.Status);
        Assert.True(_world.Logged("[UIAnimaion] None not implemented!"));

        // A failed show must not leave the panel stuck: with a usable type the same panel starts
        // animating at once.
        unknown.animationIn = Type.FadeIn;
        unknown.Show();
        Assert.Equal(UIAnimStatus.IsAnimationShow, unknown.Status);
    }

    [Fact]
    public void Without_a_screen_manager_a_show_is_logged_and_ignored()
    {
        // Shows are started through this hook, so clearing it leaves a panel with nothing to run
        // its animation. The request is then logged and the status stays hidden, with no exception
        // for the caller.
        UIAnimation.Hooks.DoStartRoutine = null;
        var panel = _world.Panel("Panel");

        panel.Show();

        Assert.Equal(UIAnimStatus.IsHide, panel.Status);
        Assert.True(_world.Logged("[UIAnimation] Panel: no screen manager"));
    }
}
