using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>Animated label texts: the counting number of the money counters, and a revealed text.</summary>
public static class TextExtend
{
    /// <summary>The tween id a label's count runs under.</summary>
    public static object CountId(Text label) => new CountTweenId(label);

    /// <summary>
    /// Counts the label from <paramref name="startValue"/> to <paramref name="endValue"/>, replacing a count still
    /// running on it (which stops where it stands, without its end). The label is written only when the whole
    /// number changes, with two decimals of the short format; the end writes one decimal and pops the label.
    /// </summary>
    public static Tween? DOText(Text? uiText, long startValue, long endValue, float timeAnimation, float delayTime,
        Action<long>? onChanged = null, Action? onDone = null)
    {
        if (uiText is null) return null;
        var id = CountId(uiText);
        Tweens.Kill(id);
        long lastShown = endValue;
        return Tweens.To(() => startValue, v =>
            {
                long shown = (long)v;
                if (shown == lastShown) return;
                lastShown = shown;
                Span<char> text = stackalloc char[Util.MaxShortLength];
                uiText.SetContent(text[..Util.Convert(shown, 2, text)]);
                onChanged?.Invoke(shown);
            }, endValue, timeAnimation)
            .SetDelay(delayTime)
            .SetId(id)
            .SetTarget(uiText)
            .OnComplete(() =>
            {
                uiText.Content = Util.Convert(endValue, 1);
                TransformTween.DoScale(uiText.Transform, 1f, 1.05f, 0.25f, 0.01f, true);
                onDone?.Invoke();
            });
    }

    /// <summary>
    /// Writes <paramref name="startValue"/>, then after <paramref name="delayTime"/> reveals <paramref name="endValue"/>
    /// over <paramref name="timeAnimation"/> (tags count as plain characters) and calls <paramref name="onDone"/>.
    /// <paramref name="fomat"/> is kept for callers and not used.
    /// </summary>
    public static Tween? DOText(Text? uiText, string startValue, string endValue, float timeAnimation = 0.25f, float delayTime = 0.1f,
        string fomat = "{0}", Action? onDone = null, ScrambleMode scrambleMode = ScrambleMode.Uppercase)
    {
        if (uiText is null) return null;
        uiText.Content = startValue;
        return uiText.DOText(endValue, timeAnimation, scrambleMode)
            .SetDelay(delayTime)
            .OnComplete(onDone);
    }
}
