using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Audio;

namespace Ringside.Game.UI;

/// <summary>A label that counts up or down to a new amount (the gold and gem counters), with a tick and an end sound.</summary>
public class UITextNumber : Component
{
    // The tick's own length: the count changes every frame, and a tick on each would take every sound player there is.
    const double TickSeconds = 0.08;

    public Text? uiText;
    public string soundCount = "sfx_score_loop";
    public string soundCompleted = "sfx_score_stop";

    double _tickEnds;
    Action<long>? _tick;
    Action? _completed;

    public string Text
    {
        set { if (uiText is not null) uiText.Content = value; }
    }

    protected override void Awake() => uiText ??= GetComponent<Text>();

    /// <summary>
    /// Counts the label from <paramref name="startValue"/> to <paramref name="endValue"/>. The label always shows the
    /// short number format, so <paramref name="format"/> is not used, and the end of a count only plays its sound:
    /// <paramref name="onDone"/> is accepted for the callers' sake and not called.
    /// </summary>
    public void DOAnimation(long startValue, long endValue, float timeAnimation = 0.5f, float delayTime = 0f, string format = "{0}", Action? onDone = null) =>
        TextExtend.DOText(uiText, startValue, endValue, timeAnimation, delayTime, _tick ??= Tick, _completed ??= Completed);

    void Tick(long shown)
    {
        double now = Time.UnscaledTimeAsDouble;
        if (now < _tickEnds) return;
        _tickEnds = now + TickSeconds;
        SoundManager.Play(soundCount);
    }

    void Completed() => SoundManager.Play(soundCompleted);
}
