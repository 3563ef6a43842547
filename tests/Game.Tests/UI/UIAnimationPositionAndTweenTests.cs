/*
 * Tests where UIAnimation places panels and how its static shortcuts DoNumber and DoScale run.
 * xUnit creates a new instance for each test case, so the constructor resets the engine and
 * session and builds a UIWorld before the test body starts. Tests set the static UIAnimation.Hooks
 * where they need a known rest position or a sound recorder, then step frames through the world
 * and read labels, scales, sounds or the log.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Tests.Audio;
using Ringside.Game.UI;
using static Ringside.Game.UI.UIAnimation;

namespace Ringside.Game.Tests.UI;

public class UIAnimationPositionAndTweenTests
{
    readonly UIWorld _world;

    public UIAnimationPositionAndTweenTests()
    {
        // The reset and the new session come before the world, which is built on that static
        // state; in the other order they would wipe what it had set up.
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        _world = new UIWorld();
        _world.Frames(1);
    }

    // Canvas 1080 x 1920; panel 400 x 300 inside a holder resting at (10, 20); panels rest at (5, 7).
    [Theory]
    [InlineData(MovePosition.ParentPosition, 0.5f, 0.5f, 10f, 20f)]
    [InlineData(MovePosition.LocalPosition, 0.5f, 0.5f, 0f, 0f)]
    [InlineData(MovePosition.TopScreenEdge, 0.5f, 0.5f, 5f, 1110f)]
    [InlineData(MovePosition.RightScreenEdge, 0.5f, 0.5f, 740f, 7f)]
    [InlineData(MovePosition.BottomScreenEdge, 0.5f, 0.5f, 5f, -1110f)]
    [InlineData(MovePosition.LeftScreenEdge, 0.5f, 0.5f, -740f, 7f)]
    [InlineData(MovePosition.TopScreenEdge, 0f, 1f, 5f, 1260f)]
    [InlineData(MovePosition.RightScreenEdge, 0f, 1f, 540f, 7f)]
    [InlineData(MovePosition.LeftScreenEdge, 1f, 0f, -940f, 7f)]
    public void GetPosition_places_a_panel_by_its_parent_or_just_past_a_screen_edge(MovePosition where, float pivotX, float pivotY, float x, float y)
    {
        // Gives the coordinate that an edge move leaves alone: a move to the top keeps x = 5, a
        // move to the right keeps y = 7.
        UIAnimation.Hooks.startAnchoredPosition2D = new Vector2(5f, 7f);
        var holder = UIFactory.CreateRect(_world.Canvas, "Holder", new Vector2(800f, 800f));
        holder.AnchoredPosition = new Vector2(10f, 20f);
        var panel = _world.Panel("Panel", holder, p =>
        {
            p.rectTransform.SizeDelta = new Vector2(400f, 300f);
            p.rectTransform.Pivot = new Vector2(pivotX, pivotY);
        });

        // Edges are measured from the canvas centre and the pivot decides how far past them the
        // panel goes. Top with pivot 0.5 is 960 + 300 * 0.5 = 1110, with pivot 1 it is 960 + 300 =
        // 1260; right with pivot 0 is just 540. The holder's own (10, 20) is not added.
        Assert.Equal(new Vector2(x, y), panel.GetPosition(where));
    }

    [Fact]
    public void GetPosition_of_a_panel_without_parent_or_interface_root_logs_and_answers_zero()
    {
        // A rest position other than zero proves that the zero answered below is the fallback and
        // not the rest position.
        UIAnimation.Hooks.startAnchoredPosition2D = new Vector2(5f, 7f);
        var loose = new GameObject("Loose").AddComponent<RectTransform>().GameObject.AddComponent<UIAnimation>();

        Assert.Equal(Vector2.Zero, loose.GetPosition(MovePosition.ParentPosition));
        // The text, spelling included, has to match what GetPosition logs.
        Assert.True(_world.Logged("[UIAnimaion] GetPosition: Loose "));
    }

    /// <summary>
    /// The time is the distance times 0.01 s, held between 0.25 and 1.5: 500 units would take 5 s
    /// and are cut to 1.5, 100 take 1.0, and 10 would take 0.1 and are raised to 0.25.
    /// </summary>
    [Theory]
    [InlineData(500, 1.5f)]
    [InlineData(100, 1.0f)]
    [InlineData(10, 0.25f)]
    public void DoNumber_counts_for_a_hundredth_of_a_second_per_unit_between_a_quarter_and_one_and_a_half_seconds(int end, float seconds)
    {
        var sounds = new List<string>();
        Hooks.SoundPlay = sounds.Add;
        var label = UIFactory.CreateText(_world.Canvas, "Score", "");
        bool done = false;

        DoNumber(label, 0, end, "+{0}", () => done = true);
        // The start value is written at once, before a frame runs, and without the "+{0}" format
        // that the final text carries.
        Assert.Equal("0", label.Content);
        int frames = _world.FramesUntil(() => done);

        // One frame of slack either way: 0.25 s must end within 14 to 16 frames, 1.5 s within 89
        // to 91.
        Assert.InRange(frames, seconds * 60 - 1, seconds * 60 + 1);
        Assert.Equal($"+{end}", label.Content);
        Assert.Equal(SoundScoreStop, sounds[^1]);
        Assert.Single(sounds, s => s == SoundScoreStop);
        Assert.Contains(SoundScoreLoop, sounds);
        // The loop sound may play at most once per unit counted, so a count to 10 allows up to 10.
        Assert.True(sounds.Count(s => s == SoundScoreLoop) <= end);
    }

    [Fact]
    public void The_screen_managers_sound_hook_only_names_the_sound_in_the_log()
    {
        // Hooks.SoundPlay is left as it stands here, so the names end up as warnings in the
        // world's log while the list of heard sounds stays empty.
        var heard = HeardSounds.Install().Names;
        var label = UIFactory.CreateText(_world.Canvas, "Score", "");
        bool done = false;

        DoNumber(label, 0, 10, "{0}", () => done = true);
        _world.FramesUntil(() => done);

        Assert.Contains(_world.Log, l => l.level == LogLevel.Warning && l.message == $"Play sound '{SoundScoreStop}'");
        Assert.Contains(_world.Log, l => l.level == LogLevel.Warning && l.message == $"Play sound '{SoundScoreLoop}'");
        Assert.Empty(heard);
    }

    [Fact]
    public void The_tween_shortcuts_log_a_missing_target_and_move_nothing()
    {
        // A missing target gives a null result instead of an exception, so a caller that chains on
        // the tween must allow for null.
        Assert.Null(DoScale(null));
        Assert.Null(DoNumber(null, 0, 10, "{0}"));

        Assert.True(_world.Logged("[UIAnimation] DoScale:  NULL"));
        Assert.True(_world.Logged("[UIAnimation] DoNumber:  NULL"));
    }

    [Fact]
    public void DoScale_pops_the_target_and_brings_it_back_to_full_size()
    {
        var label = UIFactory.CreateText(_world.Canvas, "Combo", "x3");
        DoScale(label.Transform, 1.2f, 0.5f);
        float peak = 1f;
        // The scale is sampled after every frame because the peak is passed midway and is gone by
        // the end.
        for (int i = 0; i < 60; i++)
        {
            _world.Frames(1);
            peak = Math.Max(peak, label.Transform.LocalScale.X);
        }

        Assert.Equal(1.2f, peak, 3);
        // Compared without tolerance: the tween must finish on exactly 1, or repeated pops would
        // let the size drift.
        Assert.Equal(Vector3.One, label.Transform.LocalScale);
    }
}
