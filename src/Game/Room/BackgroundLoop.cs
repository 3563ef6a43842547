/*
 * Each frame the texture offset is worked out afresh from the clock as time × speed, not added up,
 * and is written only when it differs from the last one. Awake keeps the material's first offset,
 * which OnDisable puts back.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Game.Room;

/// <summary>Scrolls a surface's texture for ever with the simulation clock (the sky behind the window); disabled, it goes back to where it began.</summary>
public sealed class BackgroundLoop : Component
{
    public float scrollXSpeed, scrollYSpeed;
    MeshRenderer? _renderer;
    Vector2 organicOffset;
    Vector2 offset;

    public float ScrollXSpeed { get => scrollXSpeed; set => scrollXSpeed = value; }
    public float ScrollYSpeed { get => scrollYSpeed; set => scrollYSpeed = value; }

    protected override void Awake()
    {
        _renderer = GetComponent<MeshRenderer>();
        if (_renderer is not null) organicOffset = _renderer.Material.TextureOffset;
    }

    protected override void Update()
    {
        // With both speeds at 0 the texture stays where it last stood.
        if (scrollXSpeed == 0f && scrollYSpeed == 0f) return;
        float t = Time.Now;
        // A speed changed while running makes the picture jump: at 10 s, going from 0.05 to 0.1
        // moves the offset from 0.5 to 1. When only x scrolls, y keeps its first value.
        SetOffset(scrollYSpeed == 0f ? new Vector2(t * scrollXSpeed, organicOffset.Y) : new Vector2(t * scrollXSpeed, t * scrollYSpeed));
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
