using System.Text;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>
/// Reveals a new text from its first character to its last. The part not yet revealed shows the rest of the old
/// text, or random characters of the scramble set (from <see cref="GameRandom"/>). Text is plain: markup tags are
/// revealed like any other characters.
/// </summary>
internal sealed class TextTween : Tween
{
    const string Uppercase = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const string Lowercase = "abcdefghijklmnopqrstuvwxyz";
    const string Numerals = "0123456789";

    readonly ITextTweenable _label;
    readonly string _end;
    readonly string _scrambleSet;
    readonly StringBuilder _builder = new();
    string _start = "";
    int _shownLength = -1;

    internal TextTween(ITextTweenable label, string endValue, float duration, ScrambleMode scrambleMode) : base(duration)
    {
        _label = label;
        _end = endValue ?? "";
        _scrambleSet = scrambleMode switch
        {
            ScrambleMode.All => Uppercase + Lowercase + Numerals,
            ScrambleMode.Uppercase => Uppercase,
            ScrambleMode.Lowercase => Lowercase,
            ScrambleMode.Numerals => Numerals,
            _ => "",
        };
    }

    private protected override void Startup() => _start = _label.Text ?? "";

    private protected override void Apply(float t)
    {
        int revealed = (int)MathF.Round(Math.Clamp(t, 0f, 1f) * _end.Length);
        bool scrambling = _scrambleSet.Length > 0 && revealed < _end.Length;
        if (revealed == _shownLength && !scrambling) return;
        _shownLength = revealed;
        _builder.Clear().Append(_end, 0, revealed);
        if (scrambling)
            for (int i = revealed; i < _end.Length; i++) _builder.Append(_scrambleSet[GameRandom.Range(0, _scrambleSet.Length)]);
        else if (revealed < _end.Length && _start.Length > revealed)
            _builder.Append(_start, revealed, _start.Length - revealed);
        _label.Text = _builder.ToString();
    }
}
