using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Game.Automation;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.Rules.Tutorial;
using Ringside.Game.Scenes;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Automation;

[Collection("Engine")]
public sealed class GreedyBotTests : IDisposable
{
    readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "ringside-bot-" + Guid.NewGuid().ToString("N"));

    public GreedyBotTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        Application.PersistentDataPath = _dataFolder;
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        try { Directory.Delete(_dataFolder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// A small shop: a rope at level <paramref name="ropeLevel"/> (next level 20 + 2 per level), hand wraps at their top
    /// level, a bag for 10 that needs the rope at level 5, gloves for 30 and a chair for 5 gems.
    /// </summary>
    static (List<IdleData> items, Func<string, IdleData?> find) Shop(int ropeLevel)
    {
        IdleData Gold(string id, int level, int max, long price, long offset = 0, string gate = "", int gateLevel = 0) => new()
        {
            id = id, name = id, level = level, unlockType = UnlockType.Gold,
            rawData = new GGSDataRow { id = id, maxlevel = max, unlockprice = price, unlockpriceoffset = offset, conditionid0 = gate, conditionvalue0 = gateLevel },
        };
        var chair = new IdleData { id = "chair", name = "chair", unlockType = UnlockType.Gem, rawData = new GGSDataRow { id = "chair", maxlevel = 1, unlockgem = 5 } };
        var items = new List<IdleData>
        {
            Gold("rope", ropeLevel, 10, 20, 2),
            Gold("wraps", 10, 10, 1),
            Gold("bag", 0, 10, 10, gate: "rope", gateLevel: 5),
            Gold("gloves", 0, 10, 30),
            chair,
        };
        return (items, id => items.FirstOrDefault(item => item.id == id));
    }

    [Theory]
    // rope level, gold, gems, expected choice (rope costs 20 + 2 per level)
    [InlineData(3, 100, 0, "rope")]     // the cheapest buyable; the maxed wraps and the gated bag are passed over
    [InlineData(3, 26, 0, "rope")]      // exactly affordable
    [InlineData(3, 25, 0, null)]        // one short of the rope, and everything else dearer or not for sale
    [InlineData(3, 26, 5, "chair")]     // a gem piece costs no gold, so it comes first when the gems are there
    [InlineData(3, 100, 4, "rope")]     // too few gems for the chair
    [InlineData(5, 100, 0, "bag")]      // the gate is met: the bag is now the cheapest
    [InlineData(10, 100, 0, "bag")]     // the rope at its top level (priced 0 there) is not for sale
    [InlineData(3, 0, 5, "chair")]      // no gold at all, but gems
    public void The_bot_picks_the_cheapest_item_it_may_buy(int ropeLevel, long gold, int gems, string? expected)
    {
        var (items, find) = Shop(ropeLevel);

        var choice = GreedyChoice.Cheapest(items, gold, gems, find);

        Assert.Equal(expected, choice?.id);
    }

    [Fact]
    public void Equal_prices_keep_the_order_given()
    {
        var first = ContentFixtures.Item(0, price: 50);
        var second = ContentFixtures.Item(0, price: 50);
        first.unlockType = second.unlockType = UnlockType.Gold;

        Assert.Same(first, GreedyChoice.Cheapest(new[] { first, second }, 50, 0, _ => null));
    }

    [Theory]
    [InlineData(12.34567, "unlock", "h02_shadow_boxing", 1, 4L, 29L)]
    [InlineData(1500, "career", null, null, 500_123L, 9_000L)]
    [InlineData(7, "buy", "a \"quoted\" id", 3, -2L, 0L)]
    public void Timeline_lines_are_one_json_object_with_every_field(double t, string action, string? id, int? level, long gold, long income)
    {
        var line = BotTimeline.Line(t, action, id, level, gold, income);

        Assert.DoesNotContain('\n', line);
        var entry = JsonDocument.Parse(line).RootElement;
        Assert.Equal(new[] { "t", "action", "id", "level", "gold", "income" }, entry.EnumerateObject().Select(p => p.Name));
        Assert.Equal(Math.Round(t, 3), entry.GetProperty("t").GetDouble());
        Assert.Equal(action, entry.GetProperty("action").GetString());
        Assert.Equal(id, entry.GetProperty("id").ValueKind == JsonValueKind.Null ? null : entry.GetProperty("id").GetString());
        Assert.Equal(level, entry.GetProperty("level").ValueKind == JsonValueKind.Null ? null : entry.GetProperty("level").GetInt32());
        Assert.Equal((gold, income), (entry.GetProperty("gold").GetInt64(), entry.GetProperty("income").GetInt64()));
    }

    /// <summary>
    /// Runs the bot in its room on the shipped content for some game minutes and reads back its timeline. Frames of
    /// an eighth of a second keep it quick; the income still falls every 2 s, on every sixteenth frame.
    /// </summary>
    /// <summary>The bot's timeline after <paramref name="gameSeconds"/>; without workouts it shows the room's own pacing.</summary>
    List<BotTimelineEntry> PlayFor(double gameSeconds, string? playerId = null, bool workouts = false)
    {
        GameSession.Current.Launch = new LaunchOptions(Bot: BotKinds.Greedy, BotPlayer: playerId);
        var loop = new GameLoop(new SteppedBackend(0.125f));
        BaseScene.Register();
        GreedyBot? bot = null;
        SceneManager.LoadSceneAsync(BaseScene.Name).Completed += _ =>
        {
            bot = GreedyBot.Launch(playerId);
            bot.playsWorkouts = workouts;
        };
        while (bot is not { IsPlaying: true } || bot.PlaySeconds < gameSeconds) loop.RunFrame();
        Assert.True(bot is { IsPlaying: true });
        loop.Quit();
        return File.ReadLines(Path.Combine(_dataFolder, BotTimeline.FileName))
            .Select(line => JsonSerializer.Deserialize<BotTimelineEntry>(line)!).ToList();
    }

    [Fact]
    public void On_the_shipped_content_the_first_character_claims_every_offer_buys_at_once_and_opens_Career_in_time()
    {
        var timeline = PlayFor(40 * 60);

        Assert.All(timeline, e => Assert.Contains(e.action, new[] { BotTimeline.Buy, BotTimeline.Unlock, BotTimeline.Career, BotTimeline.Claim }));
        Assert.Equal(timeline.OrderBy(e => e.t).Select(e => e.t), timeline.Select(e => e.t));
        Assert.InRange(timeline.First(e => e.action is BotTimeline.Buy or BotTimeline.Unlock).t, 0, 10);
        var claimed = timeline.Where(e => e.action == BotTimeline.Claim).Select(e => e.id).ToHashSet();
        Assert.Superset(new HashSet<string?> { OfferClaims.CoinBooster, OfferClaims.GemBooster, OfferClaims.X2Income, OfferClaims.X2Speed, OfferClaims.NewItem }, claimed);

        var career = Assert.Single(timeline, e => e.action == BotTimeline.Career);
        Assert.InRange(career.t, 20 * 60, 40 * 60);
        Assert.Null(career.id);
    }

    [Theory]
    [InlineData("vega")]
    [InlineData("cole")]
    public void On_the_shipped_content_each_character_finds_something_new_every_two_minutes(string playerId)
    {
        var timeline = PlayFor(30 * 60, playerId);

        var news = timeline.Where(e => e.action is BotTimeline.Unlock or BotTimeline.Career).Select(e => e.t).Where(t => t < 30 * 60);
        var points = news.Prepend(0).Append(30 * 60).ToList();
        var longest = points.Zip(points.Skip(1), (a, b) => (gap: b - a, from: a)).MaxBy(g => g.gap);
        Assert.True(longest.gap <= 120, $"nothing new for {longest.gap:0} s from {longest.from:0} s");
    }

    [Fact]
    public void A_new_player_bot_follows_the_lessons_and_plays_each_free_workout_for_the_x5_reward()
    {
        var timeline = PlayFor(25 * 60, workouts: true);

        Assert.True(DataManager.UserData!.tutorialStep >= TutorialSteps.Tabs, $"tutorial step {DataManager.UserData.tutorialStep}");
        var workouts = timeline.Where(e => e.action == BotTimeline.Workout).ToList();
        Assert.True(workouts.Count >= 3, $"{workouts.Count} workouts");
        Assert.All(workouts, e =>
        {
            Assert.StartsWith("practice_", e.id);
            Assert.True(e.gold > 0 && e.gold % ResultPayout.DefaultBonus == 0, $"reward {e.gold}");
            Assert.InRange(e.seconds ?? 0, 1, 600);
        });
    }
}
