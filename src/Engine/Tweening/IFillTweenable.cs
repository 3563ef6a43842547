namespace Ringside.Engine.Tweening;

/// <summary>An image whose fill (0..1) can be tweened.</summary>
public interface IFillTweenable
{
    float FillAmount { get; set; }
}
