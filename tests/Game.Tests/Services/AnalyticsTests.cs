/*
 * Follows analytics events from the game's calls to the files where the engine, app and play
 * services record them. The first tests pin how names and values are normalised; the others raise
 * events in an AdsWorld and read the recorded lines back. The app service must finish its start-up
 * routine before it records anything, so tests that read its file first run frames until its
 * status is Initialized.
 */
using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Game.Ads;
using Ringside.Game.Framework;
using Ringside.Game.Services;
using Ringside.Game.Tests.Ads;
using Ringside.Services;

namespace Ringside.Game.Tests.Services;

/// <summary>Event names and parameters as they reach the three analytics files.</summary>
public class AnalyticsTests
{
    /// <summary>
    /// Names are cut to 32 characters: the 41-letter row keeps 26 letters, the underscore and 5
    /// more. Without an underscore, each capital after the first character gets one before it, so
    /// "ABTest" becomes "a_b_test". A name that already has one is only lowercased, as
    /// "VideoReward_Success" shows.
    /// </summary>
    [Theory]
    [InlineData("InterstitialShow", "interstitial_show")]
    [InlineData("ABTest", "a_b_test")]
    [InlineData("StartSession", "start_session")]
    [InlineData("User_New", "user_new")]
    [InlineData("VideoReward_Success", "videoreward_success")]
    [InlineData("start_level", "start_level")]
    [InlineData("abcdefghijklmnopqrstuvwxyz_abcdefghijklmn", "abcdefghijklmnopqrstuvwxyz_abcde")]
    public void Event_names_are_cut_split_at_inner_capitals_and_lowercased(string logged, string sent) =>
        Assert.Equal(sent, AnalyticsManager.NormaliseName(logged));

    /// <summary>
    /// Numbers widen to double or long. A text is split and lowercased only if it has no
    /// underscore, so "video_Reward" stays as it is. A bool or null becomes an empty text.
    /// </summary>
    public static TheoryData<object?, object> ParameterRows => new()
    {
        { 1.5f, 1.5 },
        { 2.25, 2.25 },
        { 7, 7L },
        { 9_000_000_000L, 9_000_000_000L },
        { "VideoReward", "video_reward" },
        { "video_Reward", "video_Reward" },
        { "coin", "coin" },
        { true, "" },
        { null, "" },
    };

    [Theory]
    [MemberData(nameof(ParameterRows))]
    public void Parameter_values_become_numbers_or_texts(object? value, object sent)
    {
        // The parameter's name is normalised as well, from "Amount" to "amount".
        var parameter = FirebaseHelper.ToParameter("Amount", value);

        Assert.Equal(("amount", sent), (parameter.Name, parameter.Value));
    }

    /// <summary>
    /// Turns the values into text whatever their JSON kind, so one dictionary comparison covers
    /// them all.
    /// </summary>
    static Dictionary<string, string> Parameters(JsonElement line) =>
        line.GetProperty("parameters").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.ToString());

    [Fact]
    public void An_ad_status_reaches_all_three_services_with_Unknow_for_an_empty_placement()
    {
        using var world = new AdsWorld();
        var helpers = new GameObject("Analytics");
        helpers.AddComponent<AnalyticsManager>();
        helpers.AddComponent<FirebaseHelper>().dontDestroyOnLoad = false;
        helpers.AddComponent<GameAnalyticsHelper>();
        helpers.AddComponent<RoutineHost>().StartRoutine(FirebaseHelper.DoCheckStatus());
        // Sending earlier would leave the app file without the event that is read below.
        world.RunUntil(() => FirebaseHelper.Status == FirebaseStatus.Initialized);

        AdsManager.SetStatus(AdType.VideoReward, AdEvent.Success);

        // The newest line is the ad event; lines written before it do not matter here.
        var engine = AnalyticsLog.Read(EngineAnalytics.FileName).Last();
        Assert.Equal("videoreward_success", engine.GetProperty("event").GetString());
        Assert.Equal(new Dictionary<string, string> { ["source"] = "Unknow_Unknow", ["placementName"] = "Unknow", ["itemId"] = "Unknow" }, Parameters(engine));
        var app = AnalyticsLog.Read(AppAnalytics.FileName).Last();
        // A text with "_" goes to the app service as it is; one without is split and lowercased.
        Assert.Equal(("videoreward_success", "Unknow_Unknow", "unknow"), (app.GetProperty("event").GetString(), Parameters(app)["source"], Parameters(app)["placementname"]));
        var play = AnalyticsLog.Read(PlayAnalytics.FileName).Last();
        // The play service gets its own vocabulary: a success is reported as the action "Show",
        // and the empty placement stays empty instead of turning into "Unknow".
        Assert.Equal(new Dictionary<string, string> { ["action"] = "Show", ["type"] = "RewardedVideo", ["sdk"] = "admod", ["placement"] = "" }, Parameters(play));
    }

    [Fact]
    public void In_debug_mode_the_app_service_hears_nothing_while_the_engine_service_still_does()
    {
        using var world = new AdsWorld();
        var host = new GameObject("Firebase");
        host.AddComponent<FirebaseHelper>().dontDestroyOnLoad = false;
        host.AddComponent<RoutineHost>().StartRoutine(FirebaseHelper.DoCheckStatus());
        // Waiting for Initialized first matters: otherwise the app file would be empty because the
        // service had not started, and the test would prove nothing about debug mode.
        world.RunUntil(() => FirebaseHelper.Status == FirebaseStatus.Initialized);
        // Only the debug answer is replaced; the copy keeps the other hooks as they were.
        GameSession.Current.Services.Set(DebugHooks.Current with { IsDebugMode = () => true });

        AnalyticsManager.LogEvent("StartSession", AnalyticsManager.logUser);

        Assert.Equal("start_session", AnalyticsLog.Read(EngineAnalytics.FileName).Single().GetProperty("event").GetString());
        Assert.Empty(AnalyticsLog.Read(AppAnalytics.FileName));
    }

    [Fact]
    public void A_development_run_sends_nothing_and_logs_the_event_with_its_parameters()
    {
        using var world = new AdsWorld(dev: true);

        AnalyticsManager.LogEarnMoney(Game.Content.MoneyType.Gem, "video_gem_add_", "h1", 3);

        Assert.Empty(AnalyticsLog.Read(EngineAnalytics.FileName));
        // Gems are logged under "crystal". The source joins its two parts with an underscore, and
        // since the first part already ends in one, two appear in the result.
        Assert.True(world.Log.Has("earn_crystal\n{\"source\": [video_gem_add__h1],\"amount\": [3]}"));
    }

    [Fact]
    public void Bout_states_are_reported_as_level_events()
    {
        using var world = new AdsWorld();
        new GameObject("Analytics").AddComponent<AnalyticsManager>();
        new GameObject("GameStateManager").AddComponent<GameStateManager>();

        // The handlers are static but work through the components created above. The order of
        // calls is the order expected in the file.
        GameStateManager.Ready(null);
        GameStateManager.GameOver(null);
        GameStateManager.Complete(null);

        Assert.Equal(["start_level", "lose_level", "win_level"], AnalyticsLog.Read(EngineAnalytics.FileName).Select(e => e.GetProperty("event").GetString()));
    }
}
