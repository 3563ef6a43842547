/*
 * Plays the first-run lessons in a launched game by posting the idle events that the tutorial
 * listens to, then reads the current step and which hint is on screen. EnterRoom must come first
 * in a test, since it launches the game and waits until the tutorial exists. Two tests quit and
 * enter again on the same LaunchedGame to show that the step survives a restart.
 */
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Tutorial;
using Ringside.Game.Tests.Startup;
using Ringside.Game.UI;
using Ringside.Game.UI.Tutorial;

namespace Ringside.Game.Tests.UI;

/// <summary>The first-run lessons in the launched game: their order, their hints and their step across a restart.</summary>
[Collection("Engine")]
public sealed class TutorialTests : IDisposable
{
    readonly LaunchedGame _game = new();

    public void Dispose() => _game.Dispose();

    void EnterRoom()
    {
        _game.Launch();
        // The tutorial instance can be missing early in the launch, so the wait covers the idle
        // scene, the main screen being fully in, and the instance; the helpers below dereference
        // it without a check.
        _game.Until(() => LaunchedGame.Idle && UIMainScreen.Instance?.Status == UIAnimStatus.IsShow && UITutorial.instance is not null);
        _game.Frames(2);
    }

    static UITutorial Tutorial => UITutorial.instance!;

    /// <summary>
    /// A hint still animating in counts as shown, so tests need not wait for the animation; a null
    /// hint counts as not shown.
    /// </summary>
    static bool Shown(UIAnimation? hint) => hint?.Status is UIAnimStatus.IsShow or UIAnimStatus.IsAnimationShow;

    static void Post(EventID id, object? payload = null) => EventDispatcher.Instance!.PostEvent((int)id, payload);

    [Fact]
    public void The_four_lessons_follow_in_order_end_with_the_done_event_and_stay_done_after_a_restart()
    {
        EnterRoom();
        Assert.True(Shown(Tutorial.animTutUpgrade));
        var done = new List<object?>();
        // Stores the payload of each done event, null included, so the list's length is the number
        // of times it was posted.
        EventDispatcher.Instance!.RegisterListener((int)EventID.OnIdleTutorialDone, done.Add);

        // Out of order first: a tap before the first purchase changes nothing.
        Post(EventID.OnIdleTapScene);
        Assert.Equal(TutorialSteps.Upgrade, UITutorial.Step);
        Post(EventID.OnIdleUpgrade);
        Assert.True(Shown(Tutorial.animTutSpeedup));
        Post(EventID.OnIdleTapScene);
        Assert.True(Shown(Tutorial.animTutAmount));
        Post(EventID.OnIdleUpgradeAmountChange, 5);
        // At the Tabs step the tutorial no longer counts as running, yet its last hint is still up
        // until a tab change ends it.
        Assert.True((UITutorial.Step, TutorialState.IsRunning, Shown(Tutorial.animTutLiving)) == (TutorialSteps.Tabs, false, true));
        Post(EventID.OnIdleTabChange, 0);
        Assert.Equal((TutorialSteps.Done, 1), (UITutorial.Step, done.Count));
        _game.Quit();

        EnterRoom();
        Assert.Equal(TutorialSteps.Done, DataManager.UserData!.tutorialStep);
        // Being done must also mean that none of the four hints comes up in the new launch.
        Assert.DoesNotContain(new[] { Tutorial.animTutUpgrade, Tutorial.animTutSpeedup, Tutorial.animTutAmount, Tutorial.animTutLiving }, Shown);
    }

    [Fact]
    public void Twenty_quiet_seconds_move_the_first_lesson_on_and_a_restart_goes_on_from_there()
    {
        EnterRoom();
        // Half a second beyond the lesson's limit, so frame rounding cannot leave it just short.
        _game.Seconds(UITutorial.UpgradeLessonSeconds + 0.5f);
        Assert.Equal(TutorialSteps.Speedup, UITutorial.Step);
        Assert.False(Shown(Tutorial.animTutUpgrade));
        _game.Quit();

        EnterRoom();
        Assert.Equal(TutorialSteps.Speedup, UITutorial.Step);
        Assert.True(Shown(Tutorial.animTutSpeedup));
        Assert.False(Shown(Tutorial.animTutUpgrade));
    }

    [Fact]
    public void After_the_lessons_a_quiet_moment_on_the_Health_tab_brings_the_tap_hint_back()
    {
        EnterRoom();
        // Sets the step directly instead of playing the lessons; the rest event then reuses the
        // hint of the Speedup lesson.
        DataManager.UserData!.tutorialStep = TutorialSteps.Done;
        Post(EventID.OnIdleRestTime);
        Assert.True(Shown(Tutorial.animTutSpeedup));
    }
}
