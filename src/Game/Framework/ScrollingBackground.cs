using System.Numerics;

namespace Ringside.Game.Framework;

/// <summary>The framework's scrolling surface: it drifts up by default, and scrolls along both axes while either speed is above 0.</summary>
public sealed class ScrollingBackground : TextureScroll
{
    public ScrollingBackground() => scrollYSpeed = 0.1f;

    protected override Vector2? OffsetAt(float t) =>
        scrollXSpeed > 0f || scrollYSpeed > 0f ? new Vector2(t * scrollXSpeed, t * scrollYSpeed) : null;
}
