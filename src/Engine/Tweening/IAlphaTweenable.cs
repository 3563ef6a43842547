namespace Ringside.Engine.Tweening;

/// <summary>An element whose opacity can be tweened (an image, a text, a group).</summary>
public interface IAlphaTweenable
{
    float Alpha { get; set; }
}
