/*
 * Checks two components that scroll a surface's texture, ScrollingBackground and BackgroundLoop,
 * through their common base TextureScroll. Surface builds a mesh with a known offset and either
 * component, RunUntil moves the game clock forward, and the tests read the offset left on the
 * material.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Framework;
using Ringside.Game.Room;

namespace Ringside.Game.Tests.Room;

public class TextureScrollTests
{
    /// <summary>
    /// Neither part is zero, so an offset that was left alone or restored can be told from one that
    /// was cleared.
    /// </summary>
    static readonly Vector2 Organic = new(0.25f, 0.5f);
    readonly GameLoop loop;

    public TextureScrollTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        loop = new GameLoop(new HeadlessBackend());
    }

    (TextureScroll scroll, Material material) Surface(bool framework, float? x, float? y)
    {
        var material = new Material { TextureOffset = Organic };
        var go = new GameObject("Sky");
        go.AddComponent<MeshRenderer>().Material = material;
        TextureScroll scroll = framework ? go.AddComponent<ScrollingBackground>() : go.AddComponent<BackgroundLoop>();
        // A null speed leaves the component's own default in place, which is not the same as
        // setting 0.
        if (x is { } sx) scroll.scrollXSpeed = sx;
        if (y is { } sy) scroll.scrollYSpeed = sy;
        return (scroll, material);
    }

    /// <summary>
    /// The small margin absorbs rounding in the summed frame times, which could otherwise cost one
    /// frame too many.
    /// </summary>
    void RunUntil(float gameSeconds)
    {
        while (Time.Now < gameSeconds - 1e-4f) loop.RunFrame();
    }

    /// <summary>
    /// The offset is speed times game time: 0.1 over 2 seconds gives 0.2. BackgroundLoop keeps the
    /// material's offset on an axis without a speed, while ScrollingBackground writes both axes and
    /// moves Y by default, yet leaves the material alone when both speeds are negative.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, null, 0.2f, 0.5f)]
    [InlineData(false, -0.1f, null, -0.2f, 0.5f)]
    [InlineData(false, 0.1f, 0.2f, 0.2f, 0.4f)]
    [InlineData(false, 0f, -0.2f, 0f, -0.4f)]
    [InlineData(false, null, null, 0.25f, 0.5f)]
    [InlineData(true, 0.1f, null, 0.2f, 0.2f)]
    [InlineData(true, 0.1f, 0f, 0.2f, 0f)]
    [InlineData(true, null, null, 0f, 0.2f)]
    [InlineData(true, -0.1f, -0.1f, 0.25f, 0.5f)]
    public void A_surface_scrolls_its_texture_with_the_game_clock(bool framework, float? x, float? y, float expectedX, float expectedY)
    {
        var (_, material) = Surface(framework, x, y);

        RunUntil(2f);

        Assert.Equal(expectedX, material.TextureOffset.X, 0.01f);
        Assert.Equal(expectedY, material.TextureOffset.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_surface_disabled_goes_back_to_its_own_offset_and_enabled_again_follows_the_clock(bool framework)
    {
        var (scroll, material) = Surface(framework, 0.1f, 0.1f);
        RunUntil(1f);

        scroll.Enabled = false;
        Assert.Equal(Organic, material.TextureOffset);
        RunUntil(2f);
        Assert.Equal(Organic, material.TextureOffset);

        scroll.Enabled = true;
        RunUntil(3f);
        // The offset follows the whole clock, 3 seconds times 0.1, and not just the 2 seconds in
        // which the component was enabled.
        Assert.Equal(0.3f, material.TextureOffset.X, 0.01f);
    }
}
