using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Game.Automation;
using Ringside.Game.Framework;
using Ringside.Game.Scenes;

namespace Ringside.Game.Tests.Automation;

/// <summary>A greedy bot playing the shipped game in its own data folder; the engine and the session start afresh.</summary>
public abstract class BotRunTest : IDisposable
{
    readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "ringside-bot-" + Guid.NewGuid().ToString("N"));

    protected BotRunTest()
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
    /// Runs the bot in its room on the shipped content for some game minutes (or real ones) and reads back its
    /// timeline. Frames of an eighth of a second keep it quick; the income still falls every 2 s, on every sixteenth frame.
    /// A change of the room's speed (a tab change under the double-speed buff) takes effect a frame later, so a check
    /// against the real-time gifts plays the game's own 1/60 s frames. Without workouts (and battles) the timeline shows the
    /// room's own pacing. With <paramref name="stopWhen"/> the run ends as soon as it holds, at most after <paramref name="seconds"/>;
    /// <paramref name="onPlaying"/> runs once, when the bot starts playing.
    /// </summary>
    private protected List<BotTimelineEntry> PlayFor(double seconds, string? playerId = null, bool realSeconds = false, float step = 0.125f, bool workouts = false,
        Func<GreedyBot, bool>? stopWhen = null, Action? onPlaying = null)
    {
        GameSession.Current.Launch = new LaunchOptions(Bot: BotKinds.Greedy, BotPlayer: playerId);
        var loop = new GameLoop(new SteppedBackend(step));
        BaseScene.Register();
        GreedyBot? bot = null;
        SceneManager.LoadSceneAsync(BaseScene.Name).Completed += _ =>
        {
            bot = GreedyBot.Launch(GameSession.Current, playerId);
            bot.playsWorkouts = workouts;
        };
        while (bot is not { IsPlaying: true } || ((realSeconds ? bot.RealPlaySeconds : bot.PlaySeconds) < seconds && stopWhen?.Invoke(bot) != true))
        {
            loop.RunFrame();
            if (bot is { IsPlaying: true } && onPlaying is { } started)
            {
                onPlaying = null;
                started();
            }
        }
        Assert.True(bot is { IsPlaying: true });
        loop.Quit();
        return File.ReadLines(Path.Combine(_dataFolder, BotTimeline.FileName))
            .Select(line => JsonSerializer.Deserialize<BotTimelineEntry>(line)!).ToList();
    }
}
