using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Game.Framework;

/// <summary>
/// Scrolls a surface's texture for ever with the game clock (scaled seconds since start); disabled, the texture goes
/// back to the offset it had at creation. The variants differ in when they scroll and along which axes.
/// </summary>
public abstract class TextureScroll : Component
{
    public float scrollXSpeed, scrollYSpeed;
    MeshRenderer? _renderer;
    Vector2 offset;

    /// <summary>The texture's offset when the surface was made.</summary>
    protected Vector2 organicOffset { get; private set; }

    protected override void Awake()
    {
        _renderer = GetComponent<MeshRenderer>();
        if (_renderer is not null) organicOffset = _renderer.Material.TextureOffset;
    }

    /// <summary>The offset at game time <paramref name="t"/>, or none while the surface stands still.</summary>
    protected abstract Vector2? OffsetAt(float t);

    protected override void Update()
    {
        if (OffsetAt(Time.Now) is { } value) SetOffset(value);
    }

    void SetOffset(Vector2 value)
    {
        if (value == offset || _renderer is null) return;
        offset = value;
        _renderer.Material.TextureOffset = value;
    }

    protected override void OnDisable()
    {
        if (_renderer is not null) _renderer.Material.TextureOffset = organicOffset;
    }
}
