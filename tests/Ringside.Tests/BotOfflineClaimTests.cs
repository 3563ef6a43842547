using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Game.Automation;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Tests;

/// <summary>A greedy player who comes back after an hour away takes the "Welcome back!" offer with its ad multiple.</summary>
public sealed class BotOfflineClaimTests : HostTest
{
    /// <summary>The bot plays for <paramref name="seconds"/> once the room is up, which takes a few seconds of loop time.</summary>
    StartOptions BotRun(double seconds)
    {
        Directory.CreateDirectory(DataDir);
        var script = Path.Combine(DataDir, "play-from-the-room.txt");
        File.WriteAllText(script, $"waitfor 5 TabHealth\nwait {seconds}\nquit\n");
        return new()
        {
            Headless = true,
            DataDir = DataDir,
            Launch = new LaunchOptions(ScriptPath: script, Bot: BotKinds.Greedy),
        };
    }

    [Fact]
    public void Coming_back_after_an_hour_the_bot_claims_the_capped_absence_times_the_ad_scale()
    {
        Assert.Equal(0, GameHost.Run(BotRun(90)));
        Application.PersistentDataPath = DataDir;
        var save = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        var player = Assert.Single(save.savePlayers, p => p.isSelected);
        long goldAtQuit = player.totalCoin;
        long incomeAtQuit = save.GetMultiPlayer(player.id).healths.Sum(item => item.level * ShippedIncome(player.id, item.id));
        save.user.LatestTimeSeen = DateTime.UtcNow.AddHours(-1).AddMinutes(-5);
        FileExtend.SaveData<GameData>(DataManager.SaveName, save);
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;

        Assert.Equal(0, GameHost.Run(BotRun(90)));

        var timeline = File.ReadLines(Path.Combine(DataDir, BotTimeline.FileName)).Select(line => JsonDocument.Parse(line).RootElement).ToList();
        int at = timeline.FindIndex(e => e.GetProperty("action").GetString() == BotTimeline.Claim && e.GetProperty("id").GetString() == OfferClaims.Offline);
        Assert.True(at >= 0, "no offline claim in the timeline");
        Assert.DoesNotContain(timeline.Skip(at + 1), e => e.GetProperty("id").GetString() == OfferClaims.Offline);
        // The bot may buy before the room opens the offer, and income ticks between two of its turns.
        long goldBefore = at == 0 ? goldAtQuit : timeline[at - 1].GetProperty("gold").GetInt64();
        long income = at == 0 ? incomeAtQuit : timeline[at - 1].GetProperty("income").GetInt64();
        long paid = timeline[at].GetProperty("gold").GetInt64() - goldBefore;
        var config = DataManager.GameConfig;
        long expected = config.offlineMaxTime * income * config.offlineCoinScale;
        Assert.InRange(paid, expected, expected + 2 * timeline[at].GetProperty("income").GetInt64());
    }

    static long ShippedIncome(string playerId, string itemId) => DataManager.PlayersAsset!.list.Single(p => p.id == playerId)
        .healthsAsset!.list.Single(item => item.id == itemId).rawData.income;
}
