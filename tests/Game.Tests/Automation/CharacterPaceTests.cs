using Ringside.Game.Automation;

namespace Ringside.Game.Tests.Automation;

public sealed class CharacterPaceTests : BotRunTest
{
    [Theory]
    [InlineData("vega")]
    [InlineData("cole")]
    public void On_the_shipped_content_each_character_finds_something_new_every_two_minutes(string playerId)
    {
        // A player waits in real time: the double-speed buff runs the room faster than the gifts, which keep real time.
        // The furniture is priced (tools/tune_furniture.py) against the game's own frames.
        var timeline = PlayFor(30 * 60, playerId, realSeconds: true, step: 1f / 60f);

        var news = timeline.Where(e => e.action is BotTimeline.Unlock or BotTimeline.Career).Select(e => e.real).Where(t => t < 30 * 60);
        var points = news.Prepend(0).Append(30 * 60).ToList();
        var longest = points.Zip(points.Skip(1), (a, b) => (gap: b - a, from: a)).MaxBy(g => g.gap);
        Assert.True(longest.gap <= 120, $"nothing new for {longest.gap:0} s from {longest.from:0} s");
    }
}
