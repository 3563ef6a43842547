using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Game.Audio;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>The bout's start and end: play begins shortly after the bout is ready; the end brings the crowd, the music's fall and a slow motion.</summary>
public sealed partial class GameUIManager
{
    public const string DefeatSound = "sfx_crowd_oohs_0", VictorySound = "sfx_crowd_applause_0";
    const float AutoPlayCheckSeconds = 0.1f, AutoPlayDelay = 0.5f;
    const float MusicFallSeconds = 1.5f;
    const float SlowMotionDelay = 0.25f, SlowMotionSeconds = 0.5f, SlowMotionScale = 0.25f;
    const float ResultDelay = 1f;

    IEnumerator<Wait> AutoPlay()
    {
        while (GameStateManager.CurrentState != GameState.Ready) yield return Wait.RealSeconds(AutoPlayCheckSeconds);
        yield return Wait.RealSeconds(AutoPlayDelay);
        GameStateManager.Play(null);
    }

    /// <summary>
    /// The crowd reacts, the music slides down, the game slows to a quarter for a moment, and a second later (real
    /// time) the result follows, unless the state has moved on meanwhile (a reborn, for example).
    /// </summary>
    void EndBout(object? data, bool defeat)
    {
        SoundManager.Play((defeat ? DefeatSound : VictorySound) + GameRandom.Range(1, 4));
        MusicManager.Stop(null, pitch: true, fadeTime: MusicFallSeconds);
        var speed = Room.Speed;
        speed.Ease(static () => 1f, SlowMotionScale, SlowMotionSeconds)
            .SetDelay(SlowMotionDelay)
            .OnComplete(() => speed.Set(1f));
        var waiting = defeat ? GameState.WaitGameOver : GameState.WaitComplete;
        Tweens.DelayedCall(ResultDelay, () =>
        {
            if (GameStateManager.CurrentState != waiting) return;
            if (defeat) GameStateManager.GameOver(data);
            else GameStateManager.Complete(data);
        }).SetId(this);
    }
}
