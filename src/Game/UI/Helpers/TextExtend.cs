using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>Animated label texts: the counting number of the money counters, and a revealed text.</summary>
public static class TextExtend
{
    /// <summary>The tween id a label's count runs under.</summary>
    public static object CountId(Text label) => new CountTweenId(label);

    /// <summary>
    /// Counts the label from <paramref name="startValue"/> to <paramref name="endValue"/> (see <see cref="LabelCount"/>),
    /// replacing a count still running on it. A label counted often keeps a <see cref="LabelCount"/> of its own.
    /// </summary>
    public static void DOText(Text? uiText, long startValue, long endValue, float timeAnimation, float delayTime,
        Action<long>? onChanged = null, Action? onDone = null)
    {
        if (uiText is not null) new LabelCount(uiText).Start(startValue, endValue, timeAnimation, delayTime, onChanged, onDone);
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
