using System.Numerics;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>The room's scrolling surface (the sky behind the window): scrolling only sideways keeps the texture's own height.</summary>
public sealed class BackgroundLoop : TextureScroll
{
    public float ScrollXSpeed { get => scrollXSpeed; set => scrollXSpeed = value; }
    public float ScrollYSpeed { get => scrollYSpeed; set => scrollYSpeed = value; }

    protected override Vector2? OffsetAt(float t)
    {
        if (scrollXSpeed == 0f && scrollYSpeed == 0f) return null;
        return new Vector2(t * scrollXSpeed, scrollYSpeed == 0f ? organicOffset.Y : t * scrollYSpeed);
    }
}
