namespace Ringside.Engine.Rendering;

/// <summary>
/// Counts a frame's texture switches: draws whose texture differs from the previous draw's. A batching renderer
/// starts a new draw call on every switch, so this is the number a texture atlas brings down.
/// </summary>
public sealed class TextureSwitches
{
    uint _last;
    int _current;
    uint _nextId = White + 1;

    /// <summary>The headless renderer's id for the white texture untextured meshes draw with.</summary>
    public const uint White = 1;

    /// <summary>The switches of the last finished frame.</summary>
    public int LastFrame { get; private set; }

    /// <summary>A fresh identity for a texture that has no id of its own (the headless renderer's).</summary>
    public uint NewId() => _nextId++;

    /// <summary>A draw from the texture with this id (never 0).</summary>
    public void Use(uint textureId)
    {
        if (textureId == _last) return;
        _last = textureId;
        _current++;
    }

    public void EndFrame()
    {
        LastFrame = _current;
        _current = 0;
        _last = 0;
    }
}
