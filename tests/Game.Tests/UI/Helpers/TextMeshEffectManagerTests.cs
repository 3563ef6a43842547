/*
 * Drives TextMeshEffectManager in a small test world, with a label factory that counts what it
 * builds. The count tells pooled labels from newly made ones, and Shown lists the labels active at
 * the moment. Time passes only through the world's Frames and Seconds.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Helpers;

public sealed class TextMeshEffectManagerTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly TextMeshEffectManager _effects;
    int _built;

    public TextMeshEffectManagerTests()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        _effects = UIFactory.CreateRect(canvas, "Texts").GameObject.AddComponent<TextMeshEffectManager>();
        // Set before the first frame runs, since the pool is filled from this factory by the end
        // of that frame.
        _effects.textMesh = parent =>
        {
            _built++;
            return UIFactory.CreateText(parent.GameObject.GetComponent<RectTransform>()!, "Label" + _built, "").GameObject;
        };
        _world.Frames(1);
    }

    public void Dispose() => _world.Dispose();

    List<Text> Shown() => _effects.GetComponentsInChildren<Text>().Where(t => t.GameObject.ActiveInHierarchy).ToList();

    /// <summary>
    /// One or ten labels are served by the ten already made; twelve need two more, and all twelve
    /// are free afterwards.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(10, 10)]
    [InlineData(12, 12)]
    public void Labels_come_from_the_pool_made_at_the_start_and_go_back_to_it(int atOnce, int built)
    {
        Assert.Equal(10, _built);

        for (int i = 0; i < atOnce; i++) _effects.DoAnimation("+" + i, Color.Red, new Vector3(i, 0.5f, 0f));

        Assert.Equal(built, _built);
        Assert.Equal(atOnce, Shown().Count);
        Assert.All(Shown(), label => Assert.Equal(Color.Red, label.Color));
        _world.Seconds(0.3f);
        Assert.Empty(Shown());
        Assert.Equal(built, _effects.pool!.FreeCount(_effects.textMesh!));
    }

    /// <summary>
    /// Heights are the start's 0.5 plus the offset: 2 gives 2.5, and the default case ends at 1.5,
    /// a rise of 1.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1.5f)]
    [InlineData(2f, 0.5f, 2.5f)]
    public void A_label_shows_its_text_where_it_starts_and_rises_by_the_offset(float? offsetY, float? seconds, float height)
    {
        var start = new Vector3(3f, 0.5f, 0f);
        if (offsetY is { } y && seconds is { } time) _effects.DoAnimation("+12K", Color.White, start, y, time);
        else _effects.DoAnimation("+12K", Color.White, start);

        var label = Assert.Single(Shown());
        Assert.Equal("+12K", label.Content);
        Assert.Equal(start, label.Transform.LocalPosition);
        // Looks 0.05 seconds before the end, then 0.05 after it: for a half-second label at 0.45
        // and 0.55.
        _world.Seconds((seconds ?? _effects.timeAnimation) - 0.05f);
        Assert.Single(Shown());
        Assert.True(label.Transform.Position.Y < height);
        _world.Seconds(0.1f);
        Assert.Empty(Shown());
        // The label is hidden by now but keeps its last position, so the full rise can still be
        // read.
        Assert.Equal(height, label.Transform.Position.Y, 3);
    }
}
