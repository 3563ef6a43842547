namespace Ringside.Engine.Tweening;

/// <summary>A camera whose field of view (degrees) can be tweened.</summary>
public interface IFieldOfViewTweenable
{
    float FieldOfView { get; set; }
}
