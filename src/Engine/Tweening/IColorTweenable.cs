using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>An element whose colour can be tweened.</summary>
public interface IColorTweenable
{
    Color Color { get; set; }
}
