namespace Ringside.Engine.Tweening;

/// <summary>A label whose text can be tweened (revealed character by character).</summary>
public interface ITextTweenable
{
    string Text { get; set; }
}
