/*
 * Starts short effects on labels, icons and transforms without touching any panel's status or
 * show/hide cycle. Each shortcut rejects a null target through Missing, stops the target's running
 * tween, then starts a new one and returns it, or returns null when nothing started. The stopped
 * tween is not completed, so the onDone of an interrupted call does not run. Effects that go back
 * start their second leg from the first leg's completion, so the returned tween covers only the
 * first leg. The count-up also plays its sounds through the session's hooks.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Class-wide tween shortcuts for labels and icons: a scale pop, a depth bounce, a turn, a fade, a shake and a
/// number count-up. Each first stops what is running on its target (without completing it); a missing target is
/// logged and nothing moves.
/// </summary>
public partial class UIAnimation
{
    public const string SoundScoreLoop = "sfx_score_loop";
    public const string SoundScoreStop = "sfx_score_stop";
    const float NumberScaleDefault = 0.01f, NumberMinSeconds = 0.25f, NumberMaxSeconds = 1.5f;

    /// <summary>
    /// With autoRevese the time splits 35/65: at the default 0.25 s the target grows for 0.0875 s
    /// and shrinks for 0.1625 s. It settles at scale 1, whatever scale it had before the call.
    /// </summary>
    public static Tween? DoScale(Transform? target, float scaleTo = 1.05f, float timeAnimation = 0.25f, float delayTime = 0.01f, bool autoRevese = true)
    {
        if (Missing(target, "DoScale")) return null;
        Tweens.Kill(target);
        var up = target.DOScale(scaleTo, 0.35f * timeAnimation).SetEase(Ease.InCubic);
        if (autoRevese) up.SetDelay(delayTime).OnComplete(() => target.DOScale(1f, 0.65f * timeAnimation).SetEase(Ease.OutCubic));
        return up;
    }

    public static Tween? DoMoveZ(Transform? target, float from = 0f, float to = -100f, float timeAnimation = 0.25f, float delayTime = 0.01f,
        bool autoRevese = false, Action? onDone = null)
    {
        if (Missing(target, "DoScale")) return null;
        Tweens.Kill(target);
        // Set before the delay starts, so the target already waits at the starting depth; X and Y
        // are kept.
        target.LocalPosition = target.LocalPosition with { Z = from };
        if (!autoRevese)
            return target.DOLocalMoveZ(to, timeAnimation).SetDelay(delayTime).SetEase(Ease.OutCubic).OnComplete(onDone);
        // Out and back share the time 70/30, and onDone hangs on the second leg, so it runs once
        // the target is back at its starting depth.
        return target.DOLocalMoveZ(to, 0.7f * timeAnimation).SetDelay(delayTime).SetEase(Ease.InCubic)
            .OnComplete(() => target.DOLocalMoveZ(from, 0.3f * timeAnimation).SetEase(Ease.OutCubic).OnComplete(onDone));
    }

    public static Tween? DoRotateZ(Transform? target, float to = 90f, float timeAnimation = 0.25f, float delayTime = 0.01f, Action? onDone = null)
    {
        if (Missing(target, "DoRotateZ")) return null;
        Tweens.Kill(target);
        return target.DOLocalRotate(new Vector3(0f, 0f, to), 0.7f * timeAnimation).SetDelay(delayTime).SetEase(Ease.InOutCubic).OnComplete(onDone);
    }

    public static Tween? DoAlpha(Image? image, float from = 1f, float to = 0f, float timeAnimation = 0.25f, float delayTime = 0.01f,
        bool autoRevese = false, Action? onDone = null)
    {
        if (Missing(image, "DoAlpha")) return null;
        Tweens.Kill(image);
        image.Alpha = from;
        if (!autoRevese) return image.DOFade(to, timeAnimation).SetEase(Ease.OutCubic).OnComplete(onDone);
        // The image returns to the opacity given as from, and only then does onDone run.
        return image.DOFade(to, 0.7f * timeAnimation).SetDelay(delayTime).SetEase(Ease.Linear)
            .OnComplete(() => image.DOFade(from, 0.3f * timeAnimation).SetEase(Ease.OutCubic).OnComplete(onDone));
    }

    public static Tween? DoShakeScreen(Transform? target, float timeAnimation, float strength, float timeDelay = 0.01f, Action? onDone = null)
    {
        if (Missing(target, "DoShakeScreen")) return null;
        Tweens.Kill(target);
        return target.DOShakePosition(timeAnimation, strength, vibrato: 10, randomness: 90f, fadeOut: true).SetDelay(timeDelay).OnComplete(onDone);
    }

    /// <summary>Counts a label up with the score sounds, a hundredth of a second per unit (between 0.25 s and 1.5 s).</summary>
    public static Tween? DoNumber(Text? text, double startValue, double endValue, string fomat, Action? onDone = null) =>
        DoNumber(text, startValue, endValue, fomat, NumberScaleDefault, SoundScoreLoop, SoundScoreStop, onDone);

    /// <summary>
    /// Counts a label from <paramref name="startValue"/> to <paramref name="endValue"/> over
    /// clamp(end × <paramref name="timeAnimationScale"/>, 0.25, 1.5) seconds, showing whole values through
    /// <paramref name="fomat"/> (a composite format such as "+{0}") and ticking <paramref name="soundCount"/> at each new one.
    /// </summary>
    public static Tween? DoNumber(Text? text, double startValue, double endValue, string fomat, float timeAnimationScale,
        string soundCount = "", string soundCompleted = "", Action? onDone = null)
    {
        if (Missing(text, "DoNumber")) return null;
        Tweens.Kill(text);
        text.Content = startValue.ToString();
        // Starting from the floored start value keeps the first updates silent until a new whole
        // number is reached.
        double current = startValue, shown = Math.Floor(startValue);
        float seconds = NumberSeconds(endValue, timeAnimationScale);
        // The tween drives a local variable, so SetTarget ties it to the label; without it the
        // Kill above could not find a count still running.
        return Tweens.To(() => current, v => current = v, endValue, seconds).SetEase(Ease.Linear).SetTarget(text)
            .OnUpdate(() =>
            {
                double whole = Math.Floor(current);
                // Several updates can fall within one whole number; only a change ticks and
                // rewrites the label. A jump from 4 to 7 in one update ticks once.
                if (whole == shown) return;
                shown = whole;
                PlayIfNamed(soundCount);
                text.Content = string.Format(fomat, whole);
            })
            .OnComplete(() =>
            {
                PlayIfNamed(soundCompleted);
                // Writes the end value unfloored, so a count to 12.5 passes 12 and finishes on
                // 12.5.
                text.Content = string.Format(fomat, endValue);
                onDone?.Invoke();
            });
    }

    /// <summary>
    /// The length follows the end value, not the distance counted. At scale 0.01, 10 gives 0.1 and
    /// is raised to 0.25 s, 100 gives 1 s, and 1000 gives 10 and is cut to 1.5 s.
    /// </summary>
    internal static float NumberSeconds(double endValue, float timeAnimationScale) =>
        (float)Math.Clamp(endValue * timeAnimationScale, NumberMinSeconds, NumberMaxSeconds);

    static void PlayIfNamed(string sound)
    {
        if (!string.IsNullOrEmpty(sound)) Hooks.SoundPlay?.Invoke(sound);
    }

    /// <summary>
    /// The attribute tells the compiler that the target is not null once this returns false, so
    /// callers use it without further checks.
    /// </summary>
    static bool Missing([NotNullWhen(false)] object? target, string shortcut)
    {
        if (target is not null) return false;
        Log.Error($"[UIAnimation] {shortcut}:  NULL");
        return true;
    }
}
