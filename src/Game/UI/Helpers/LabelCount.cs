using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// One label's count to a new amount, on a recyclable tween with this object as its state: a counter that counts
/// again on every payment keeps one of these and allocates nothing. A new count on the same label, from here or
/// from another count, stops the old one where it stands, without its end.
/// </summary>
public sealed class LabelCount
{
    /// <summary>The decimals of the short format a counter shows once it has counted to its amount.</summary>
    public const int RestingDigits = 1;

    readonly Text _label;
    readonly object _id;
    readonly Action _ended;
    Action<long>? _onChanged;
    Action? _onDone;
    long _start, _end, _lastShown;

    public Text Label => _label;

    public LabelCount(Text label)
    {
        _label = label;
        _id = TextExtend.CountId(label);
        _ended = Ended;
    }

    /// <summary>
    /// Counts from <paramref name="start"/> to <paramref name="end"/> after <paramref name="delay"/>. The label is
    /// written only when the whole number changes, with two decimals of the short format, and each change is told
    /// to <paramref name="onChanged"/>; the end writes <see cref="RestingDigits"/> decimals, pops the label and calls <paramref name="onDone"/>.
    /// </summary>
    public void Start(long start, long end, float seconds, float delay, Action<long>? onChanged = null, Action? onDone = null)
    {
        Tweens.Kill(_id);
        (_start, _end, _lastShown, _onChanged, _onDone) = (start, end, end, onChanged, onDone);
        Tweens.To(this, static c => c._start, static (c, v) => c.Show(v), end, seconds)
            .SetDelay(delay)
            .SetId(_id)
            .SetTarget(_label)
            .SetRecyclable()
            .OnComplete(_ended);
    }

    void Show(long shown)
    {
        if (shown == _lastShown) return;
        _lastShown = shown;
        Write(shown, 2);
        _onChanged?.Invoke(shown);
    }

    void Ended()
    {
        Write(_end, RestingDigits);
        TransformTween.DoScale(_label.Transform, 1f, 1.05f, 0.25f, 0.01f, true);
        _onDone?.Invoke();
    }

    void Write(long amount, int digits)
    {
        Span<char> text = stackalloc char[Util.MaxShortLength];
        _label.SetContent(text[..Util.Convert(amount, digits, text)]);
    }
}
