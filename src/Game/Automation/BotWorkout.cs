using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Play;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.UI;

namespace Ringside.Game.Automation;

/// <summary>
/// The bot's workout or battle: once the shared cool-down has passed it opens the practice or battle offer and starts
/// the bout, taps the power meter at a steady human pace, takes the x5 reward on the result screen and comes back to
/// the room.
/// </summary>
public sealed class BotWorkout(GameSession session)
{
    /// <summary>Real seconds between two taps: about four taps a second.</summary>
    public const float TapSeconds = 0.25f;
    const double GiveUpSeconds = 600;

    ServiceContainer Running => session.Running;

    public bool IsFree =>
        !session.Room.Tutorial.IsRunning && session.Room.PracticeReady
        && Running.Get<PopupPractice>().IsLive() && session.Data.CurrentPractice is not null
        && UIManager.CurPopup is not { IsShowing: true };

    /// <summary>The opponent a battle would be fought against; none on an empty ladder or without the battle offer.</summary>
    public OpponentData? NextOpponent => Running.Get<PopupBattle>().IsLive() ? BattleLadder.Next(session.Data.CurrentPlayer) : null;

    /// <summary>Whether the next opponent is one the character has already beaten (after the top of the ladder, its last comes back).</summary>
    public bool OpponentBeaten => session.Data.CurrentPlayer is { } player && player.battleWins >= player.opponents.Count;

    /// <summary>Plays the current practice; <paramref name="done"/> gets the practice and the gold it paid.</summary>
    public IEnumerator<Wait> Practice(Action<string, long> done)
    {
        var offer = Running.Get<PopupPractice>()!;
        offer.Open();
        offer.Ins_BtnPracticeNow();
        return Play(session.Data.CurrentPractice!.id, done);
    }

    /// <summary>Fights the next opponent; <paramref name="done"/> gets his id and the purse it paid.</summary>
    public IEnumerator<Wait> Battle(Action<string, long> done)
    {
        var offer = Running.Get<PopupBattle>()!;
        string opponent = NextOpponent!.id;
        offer.Open();
        offer.playBtn?.OnClick.Invoke();
        return Play(opponent, done);
    }

    IEnumerator<Wait> Play(string bout, Action<string, long> done)
    {
        double start = Time.UnscaledTimeAsDouble;
        bool TimedOut() => Time.UnscaledTimeAsDouble - start > GiveUpSeconds;
        while (GameStateManager.CurrentState != GameState.Play && !TimedOut()) yield return Wait.Frame;
        while (GameStateManager.CurrentState == GameState.Play)
        {
            Running.Get<UIMMASpeedo>()?.Tap();
            yield return Wait.RealSeconds(TapSeconds);
        }
        while (Running.Get<UIGameOver>() is not { x5Button.GameObject.ActiveInHierarchy: true } && !TimedOut()) yield return Wait.Frame;
        if (Running.Get<UIGameOver>() is not { } result || TimedOut())
        {
            Log.Warning("[GreedyBot] The workout did not reach its result screen.");
            yield break;
        }
        var payout = result.Payout;
        result.Btn_X5_Handle();
        while (!payout.IsPaid && !TimedOut()) yield return Wait.Frame;
        done(bout, payout.IsPaid ? payout.BonusGold : 0);
        while (GameStateManager.CurrentState != GameState.Idle && !TimedOut()) yield return Wait.Frame;
    }
}
