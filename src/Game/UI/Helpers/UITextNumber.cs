using Ringside.Engine.Audio;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Audio;

namespace Ringside.Game.UI;

/// <summary>A label that counts up or down to a new amount (the gold and gem counters), with a ticking loop and an end sound.</summary>
public class UITextNumber : Component
{
    // The loop plays while the count keeps changing, and stops this long after its last change (or at the count's
    // end): a count replaced or stopped half way does not leave it playing.
    const double LoopHoldSeconds = 0.25;

    public Text? uiText;
    public string soundCount = "sfx_score_loop";
    public string soundCompleted = "sfx_score_stop";

    // The label's own player: the tick's loop, then the end sound.
    AudioSource? _player;
    double _lastChange;
    LabelCount? _count;
    Action<long>? _tick;
    Action? _completed;

    public string Text
    {
        set { if (uiText is not null) uiText.Content = value; }
    }

    protected override void Awake() => uiText ??= GetComponent<Text>();

    /// <summary>
    /// Counts the label from <paramref name="startValue"/> to <paramref name="endValue"/>. The label always shows the
    /// short number format, so <paramref name="format"/> is not used, and the end of a count only plays its sound, on
    /// the label's own player: <paramref name="onDone"/> is accepted for the callers' sake and not called.
    /// </summary>
    public void DOAnimation(long startValue, long endValue, float timeAnimation = 0.5f, float delayTime = 0f, string format = "{0}", Action? onDone = null)
    {
        if (uiText is null) return;
        if (_count?.Label != uiText) _count = new LabelCount(uiText);
        _count.Start(startValue, endValue, timeAnimation, delayTime, _tick ??= Tick, _completed ??= Completed);
    }

    void Tick(long shown)
    {
        _lastChange = Time.UnscaledTimeAsDouble;
        _player ??= GameObject.AddComponent<AudioSource>();
        if (!_player.IsPlaying || !_player.Loop) SoundManager.PlayLoop(_player, soundCount);
    }

    protected override void Update()
    {
        if (_player is { IsPlaying: true, Loop: true } && Time.UnscaledTimeAsDouble - _lastChange > LoopHoldSeconds) _player.Stop();
    }

    void Completed()
    {
        _player ??= GameObject.AddComponent<AudioSource>();
        _player.Stop();
        SoundManager.PlayOnce(_player, soundCompleted);
    }
}
