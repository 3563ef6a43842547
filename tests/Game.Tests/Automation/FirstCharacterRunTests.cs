/*
 * Lets the bot play 40 game minutes with no character named and workouts off, then checks the
 * timeline it left.
 */
using Ringside.Game.Automation;

namespace Ringside.Game.Tests.Automation;

public sealed class FirstCharacterRunTests : BotRunTest
{
    [Fact]
    public void On_the_shipped_content_the_first_character_claims_every_offer_buys_at_once_and_opens_Career_in_time()
    {
        var timeline = PlayFor(40 * 60);

        // With workouts off, a workout or battle row fails here.
        Assert.All(timeline, e => Assert.Contains(e.action, new[] { BotTimeline.Buy, BotTimeline.Unlock, BotTimeline.Career, BotTimeline.Claim, BotTimeline.Achievement }));
        // Sorting by time must change nothing, so no row may step back in time.
        Assert.Equal(timeline.OrderBy(e => e.t).Select(e => e.t), timeline.Select(e => e.t));
        Assert.InRange(timeline.First(e => e.action is BotTimeline.Buy or BotTimeline.Unlock).t, 0, 10);
        var claimed = timeline.Where(e => e.action == BotTimeline.Claim).Select(e => e.id).ToHashSet();
        // The first set is the required part; further claimed ids are allowed.
        Assert.Superset(new HashSet<string?> { OfferClaims.CoinBooster, OfferClaims.GemBooster, OfferClaims.X2Income, OfferClaims.X2Speed, OfferClaims.NewItem }, claimed);

        var career = Assert.Single(timeline, e => e.action == BotTimeline.Career);
        Assert.InRange(career.t, 20 * 60, 40 * 60);
        Assert.Null(career.id);
    }
}
