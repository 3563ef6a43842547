/*
 * Mirrors the score and perfect count of GameStatisticsManager.Results in two texts, driven only
 * by its change events. Awake subscribes and OnDestroy unsubscribes, so updates keep arriving
 * while the component is merely disabled. Both handlers write the text first and then animate it,
 * mostly through Pop.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// The bout's score and perfect count: each change pops its number; the first score above 50 since the display
/// was made shows the "HIGH SCORE" word once.
/// </summary>
public sealed class UIScore : Component
{
    public const int HighScore = 50;

    public Text? scoreTxt, comboTxt;
    public UIPerfectToast? perfectToast;
    public UIAnimType type = UIAnimType.Scale;
    public bool isShowHighScore;

    protected override void Awake()
    {
        var results = GameStatisticsManager.Results;
        results.OnScoreChanged += OnScoreChanged;
        results.OnPerfectChanged += OnPerfectChanged;
    }

    protected override void OnDestroy()
    {
        var results = GameStatisticsManager.Results;
        results.OnScoreChanged -= OnScoreChanged;
        results.OnPerfectChanged -= OnPerfectChanged;
    }

    public void ShowToastPerfect(string rank, float timeAutoHide, bool waitAnimation) =>
        perfectToast?.Show(rank.ToUpperInvariant(), timeAutoHide, waitAnimation);

    void OnScoreChanged(int value)
    {
        // Without a score text the method ends here, so the high score word is not shown either.
        if (scoreTxt is null) return;
        scoreTxt.Content = value.ToString();
        if (QualityManager.quality != Quality.Low) Pop(scoreTxt.Transform, 1.15f, 0.01f);
        // The limit itself does not count: 50 shows nothing, 51 shows the word.
        if (value <= HighScore || isShowHighScore) return;
        // With the wait for the pop-in the word hides after 1.5 + 0.3 = 1.8 s.
        ShowToastPerfect(GameText.Get("ingame_high_score", "high score"), 1.5f, true);
        isShowHighScore = true;
    }

    void OnPerfectChanged(int value)
    {
        if (comboTxt is null) return;
        if (value <= 0)
        {
            comboTxt.GameObject.SetActive(false);
            comboTxt.Content = type == UIAnimType.Scale ? "1" : "-";
            return;
        }
        comboTxt.GameObject.SetActive(true);
        comboTxt.Content = value.ToString();
        if (type == UIAnimType.Scale) Pop(comboTxt.Transform, 1.5f, 0.025f);
        else
        {
            // The number starts 150 units off in depth and slides back to 0 instead of being
            // scaled.
            var target = comboTxt.Transform;
            target.LocalPosition = target.LocalPosition with { Z = -150f };
            target.DOLocalMoveZ(0f, 0.25f).SetDelay(0.025f);
        }
    }

    /// <summary>
    /// Two yoyo loops of 0.125 s go up and back, ending at scale 1. Killing the running tween and
    /// resetting the scale first keeps quick changes from starting at a half-grown size.
    /// </summary>
    static void Pop(Transform target, float scale, float delay)
    {
        Tweens.Kill(target);
        target.LocalScale = Vector3.One;
        target.DOScale(new Vector3(scale), 0.125f).SetDelay(delay).SetLoops(2, LoopType.Yoyo);
    }
}
