using Ringside.Game.Automation;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Automation;

/// <summary>
/// Something new every two minutes of a character's first half hour, and the Career tab in its window, with the bot
/// playing every free workout and battle and with it playing none. One class per character and mode, so the long
/// runs go side by side.
/// </summary>
public abstract class CharacterPaceTests(string playerId, bool workouts) : BotRunTest
{
    const double HalfHour = 30 * 60;

    [Fact]
    public void On_the_shipped_content_the_character_finds_something_new_every_two_minutes_and_opens_Career_in_time()
    {
        // A player waits in real time: the double-speed buff runs the room faster than the gifts, which keep real time.
        // The furniture is priced (tools/tune_furniture.py) against the game's own frames.
        var timeline = PlayFor(40 * 60, playerId, realSeconds: true, step: 1f / 60f, workouts: workouts,
            stopWhen: bot => bot.RealPlaySeconds >= HalfHour && DataManager.CurrentPlayer!.isCareerUnlock);

        var points = NewThings(timeline).Where(t => t < HalfHour).Prepend(0).Append(HalfHour).ToList();
        var longest = points.Zip(points.Skip(1), (a, b) => (gap: b - a, from: a)).MaxBy(g => g.gap);
        Assert.True(longest.gap <= 120, $"nothing new for {longest.gap:0} s from {longest.from:0} s");
        var career = timeline.FirstOrDefault(e => e.action == BotTimeline.Career);
        Assert.True(career is not null, "the Career tab did not open in 40 minutes");
        Assert.InRange(career.real / 60, workouts ? 15 : 20, 40);
        if (workouts) Assert.Contains(timeline, e => e.action == BotTimeline.Battle && e.real < HalfHour);
    }

    /// <summary>Real seconds of an unlock, the Career tab, and the first workout of each practice and battle with each opponent.</summary>
    static IEnumerable<double> NewThings(List<BotTimelineEntry> timeline)
    {
        var boutsSeen = new HashSet<(string, string?)>();
        return timeline.Where(e => e.action is BotTimeline.Unlock or BotTimeline.Career
            || (e.action is BotTimeline.Workout or BotTimeline.Battle && boutsSeen.Add((e.action, e.id)))).Select(e => e.real);
    }
}
