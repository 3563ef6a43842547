/*
 * Tests the start-up routine of the app analytics service and the statuses it reports. Start
 * builds the host object, launches the routine and collects its answers; a test then runs frames
 * until the routine ends and checks the answers, the log and the notices. The service's state is
 * static, so a result to be simulated must be set before Start is called.
 */
using Ringside.Engine.Core;
using Ringside.Game.Ads;
using Ringside.Game.Framework;
using Ringside.Game.Services;
using Ringside.Game.Tests.Ads;
using Ringside.Services;

namespace Ringside.Game.Tests.Services;

/// <summary>The app analytics start-up: dependency check on the worker thread, then initialisation.</summary>
public class FirebaseStatusTests
{
    sealed class Startup
    {
        /// <summary>
        /// A list and not a single value, so a test also notices an answer given twice.
        /// </summary>
        public readonly List<FirebaseStatus> Answers = new();
        public Routine? Routine;
    }

    static Startup Start(AdsWorld world, bool withWrapper = true, float timeOut = 5f)
    {
        var host = new GameObject("Firebase");
        // Leaving the wrapper out gives the case where the start-up has no component to work with.
        if (withWrapper) host.AddComponent<FirebaseHelper>().dontDestroyOnLoad = false;
        // Sends the game's notices to the world's recorder, where the toast and its thread can be
        // checked.
        GameSession.Current.Services.Set<IPlayerNotices>(world.Notices);
        var startup = new Startup();
        startup.Routine = host.AddComponent<RoutineHost>().StartRoutine(FirebaseHelper.DoCheckStatus(startup.Answers.Add, true, timeOut));
        return startup;
    }

    [Fact]
    public void Available_dependencies_lead_to_Initialized_and_collection_on()
    {
        using var world = new AdsWorld();
        var startup = Start(world);
        world.RunUntil(() => startup.Routine is { IsRunning: false });

        Assert.Equal([FirebaseStatus.Initialized], startup.Answers);
        Assert.Equal((FirebaseStatus.Initialized, DependencyStatus.Available), (FirebaseHelper.Status, FirebaseHelper.DependencyStatus));
        Assert.True(AppAnalytics.IsCollectionEnabled);
        Assert.True(world.Log.Has("[Firebase] CheckDependencies: Available"));
    }

    [Fact]
    public void Unavailable_dependencies_end_Faulted_with_a_toast_shown_on_the_main_thread()
    {
        using var world = new AdsWorld();
        // Set before Start, because the check may read it as soon as the routine begins.
        AppAnalytics.CheckResult = DependencyStatus.UnavailableMissing;
        var startup = Start(world);
        // Waits for the toast as well as for the routine's end, since the notice is shown on the
        // main thread and may come later than the answer.
        world.RunUntil(() => startup.Routine is { IsRunning: false } && world.Notices.Shown.Count > 0);

        Assert.Equal([FirebaseStatus.Faulted], startup.Answers);
        Assert.True(world.Log.Has("[Firebase] Initialize again Faulted"));
        Assert.Equal(("error", "Could not resolve all Firebase dependencies: UnavailableMissing", world.MainThread), world.Notices.Shown.Single());
        Assert.False(AppAnalytics.IsCollectionEnabled);
    }

    [Fact]
    public void A_check_that_outlasts_the_time_out_leaves_the_status_at_Checking()
    {
        using var world = new AdsWorld();
        // With a zero time-out the routine stops waiting before the check has delivered its
        // result, so the status it reports is still Checking.
        var startup = Start(world, timeOut: 0f);
        world.RunUntil(() => startup.Routine is { IsRunning: false });

        Assert.Equal([FirebaseStatus.Checking], startup.Answers);
        Assert.True(world.Log.Has("[Firebase] Initialize again Checking"));
    }

    [Fact]
    public void Without_the_wrapper_the_start_up_answers_Faulted_at_once()
    {
        using var world = new AdsWorld();
        var startup = Start(world, withWrapper: false);

        // No frame has run here: the routine must answer during its first step, inside
        // StartRoutine.
        Assert.Equal([FirebaseStatus.Faulted], startup.Answers);
        Assert.Contains("[Firebase] NULL", world.Log.Errors);
    }

    [Fact]
    public void A_second_start_up_after_success_only_initialises_again()
    {
        using var world = new AdsWorld();
        var first = Start(world);
        world.RunUntil(() => first.Routine is { IsRunning: false });
        var again = new List<FirebaseStatus>();

        // Runs on another object than the first start-up, which shows that the status is shared
        // and not tied to the host.
        world.Manager.StartRoutine(FirebaseHelper.DoCheckStatus(again.Add));

        // The answer is there without running a frame, so the dependency check was not waited for
        // again.
        Assert.Equal([FirebaseStatus.Initialized], again);
        Assert.True(world.Log.Has("[Firebase] Initialize again Initialized"));
    }
}
