using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Bouts;

namespace Ringside.Game.Play;

/// <summary>
/// The workout's repetition clock in the play content: one repetition per second of game time while the bout is
/// played, each told on the bus; the confetti goes off when the workout ends.
/// </summary>
public sealed class PracticeManager : Component
{
    public Confetti? confettiLeft, confettiRight, confettiTop;

    public readonly RepetitionClock clock = new();

    public float count => clock.Count;

    protected override void OnEnable() => this.Listen<GameStateChanged>(OnStateChanged);

    void OnStateChanged(GameStateChanged change)
    {
        if (change.Current == GameState.Play && change.Last == GameState.Ready) clock.Reset();
        else if (change.Current == GameState.WaitComplete)
        {
            confettiLeft?.Play();
            confettiRight?.Play();
            confettiTop?.Play();
        }
    }

    protected override void Update()
    {
        if (GameStateManager.CurrentState != GameState.Play) return;
        if (clock.Tick(Time.DeltaTime)) this.Post(new PracticeSecondPlayed(clock.Count));
    }
}
