using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.Services;

namespace Ringside.Game.Play;

/// <summary>
/// Keeps the current bout's results and moves the profile's play counters as the bout passes through its states:
/// every entry into play counts a play, a loss or a win moves the streaks, a finished bout adds its play time.
/// Starting a new bout deletes the last shared screenshot.
/// </summary>
public sealed class GameStatisticsManager : RoomPart
{
    public static BoutResults Results => GameSession.Current.StateOf<BoutResults>();

    protected override void Awake() => this.Listen<GameStateChanged>(OnStateChanged);

    void OnStateChanged(GameStateChanged change) => Apply(change.Current, Data.User, Results);

    /// <summary>What entering <paramref name="state"/> does to the counters of <paramref name="user"/> and the bout's results.</summary>
    public static void Apply(GameState state, UserAnalysic? user, BoutResults results)
    {
        switch (state)
        {
            case GameState.LoadGame:
                results.income = CoinManager.Income;
                break;
            case GameState.Init:
                Screenshot.DelScreenShot();
                break;
            case GameState.Play:
                if (user is not null) BoutCounters.Played(user);
                results.TimePlayInGameStart = DateTime.Now;
                break;
            case GameState.WaitGameOver:
                if (user is not null) BoutCounters.Lost(user);
                results.goldEarn = 0;
                DebugMode.UpdateWinLose();
                break;
            case GameState.WaitComplete:
                if (user is not null) BoutCounters.Won(user);
                DebugMode.UpdateWinLose();
                break;
            case GameState.Complete:
                if (user is not null) BoutCounters.Completed(user, results.TimePlayInGameEnd);
                break;
            case GameState.GameOver:
                if (user is not null) BoutCounters.Finished(user, results.TimePlayInGameEnd);
                break;
            case GameState.Idle:
                DebugMode.UpdateWinLose();
                break;
        }
    }
}
