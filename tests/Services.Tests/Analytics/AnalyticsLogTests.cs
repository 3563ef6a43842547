/*
 * Events are sent through two analytics services and read back from their logs with AnalyticsLog.
 * The first test compares the parsed event count with the raw line count, so torn or merged writes
 * from competing threads show up. The second checks that an event logged before collection is
 * enabled does not appear later.
 */
namespace Ringside.Services.Tests.Analytics;

public class AnalyticsLogTests : ServicesTest
{
    [Fact]
    public void Events_from_many_threads_are_whole_lines_with_their_typed_parameters()
    {
        const int threads = 6, perThread = 200;
        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            for (int i = 0; i < perThread; i++)
                EngineAnalytics.CustomEvent("tick", new Dictionary<string, object> { ["thread"] = t, ["index"] = (long)i, ["share"] = 0.5, ["name"] = "x\"y" });
        })).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());

        var events = AnalyticsLog.Read(EngineAnalytics.FileName);

        // Six threads with 200 events each give 1200 of both events and lines.
        Assert.Equal(threads * perThread, events.Count);
        Assert.Equal(threads * perThread, File.ReadAllLines(AnalyticsLog.PathOf(EngineAnalytics.FileName)).Length);
        // Any event will do, since share and name are the same in all of them, whatever order the
        // threads wrote in.
        var first = events[0].GetProperty("parameters");
        Assert.Equal((0.5, "x\"y"), (first.GetProperty("share").GetDouble(), first.GetProperty("name").GetString()));
        Assert.True(events.All(e => e.TryGetProperty("time", out _)));
    }

    [Fact]
    public void The_app_service_keeps_nothing_until_collection_is_switched_on()
    {
        AppAnalytics.LogEvent("early", new AnalyticsParameter("a", 1L));
        AppAnalytics.SetAnalyticsCollectionEnabled(true);
        AppAnalytics.LogEvent("late", new AnalyticsParameter("a", 1L));

        Assert.Equal(["late"], AnalyticsLog.Read(AppAnalytics.FileName).Select(e => e.GetProperty("event").GetString()));
    }
}
