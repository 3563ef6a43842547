/*
 * Checks the object pool by itself and then the two room effects that borrow from it, the income
 * label and the tap burst. The constructor makes one headless backend serve both the UI renderer
 * and the loop, and builds the canvas last. The pool keeps its stock per template delegate, so
 * spawning and counting must use the same delegate instance. Effect tests build the overlay, run
 * one frame, post an event and let time pass until the instances are back in the pool.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Room;

namespace Ringside.Game.Tests.Room;

public class EffectPoolTests
{
    readonly GameLoop loop;
    readonly Canvas canvas;

    public EffectPoolTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        var backend = new HeadlessBackend();
        UIRenderer.Current = backend;
        loop = new GameLoop(backend);
        canvas = UIFactory.CreateCanvas("RoomCanvas");
    }

    void Seconds(float seconds)
    {
        // The int counter is compared with a float, so a part of a frame counts as a whole one:
        // 0.01 seconds is 0.6 frames and runs one.
        for (int i = 0; i < seconds * 60f; i++) loop.RunFrame();
    }

    [Fact]
    public void The_pool_lends_its_instances_before_it_builds_new_ones_and_takes_them_back()
    {
        var pool = UIFactory.CreateRect(canvas, "Pool").GameObject.AddComponent<ObjectPool>();
        int built = 0;
        // The counter rises each time the pool really builds something, which tells a reused
        // instance from a new one.
        Func<Transform, GameObject> template = parent => { built++; return new GameObject("Efx" + built, parent); };
        pool.CreatePool(template, 2);

        // Two spawns use up the prepared stock and the third has to build, hence three built.
        var lent = new[] { pool.Spawn(template, canvas.Transform), pool.Spawn(template, canvas.Transform), pool.Spawn(template, canvas.Transform) };
        Assert.Equal(3, built);
        Assert.All(lent, go => Assert.True(go.ActiveSelf));

        foreach (var go in lent) pool.Recycle(go);
        // Returning an instance that is already free must not add it twice: the count stays at 3,
        // not 4. A duplicate entry could lend one object to two users.
        pool.Recycle(lent[0]);
        Assert.Equal(3, pool.FreeCount(template));
        Assert.All(lent, go => Assert.Same(pool.Transform, go.Transform.Parent));

        pool.Spawn(template, canvas.Transform);
        Assert.Equal(3, built);
    }

    [Fact]
    public void An_object_that_never_came_from_the_pool_is_destroyed()
    {
        var pool = new GameObject("Pool").AddComponent<ObjectPool>();
        var stray = new GameObject("Stray");

        pool.Recycle(stray);
        loop.RunFrame();

        Assert.True(stray.IsDestroyed);
    }

    [Fact]
    public void Every_income_payment_floats_a_label_beside_the_fighter_that_returns_to_the_pool()
    {
        var overlay = RoomOverlayView.Build(canvas);
        loop.RunFrame();
        var pool = overlay.effects.pool!;
        var template = overlay.effects.labelTemplate!;
        Assert.Equal(3, pool.FreeCount(template));

        // Four payments against three prepared labels force the pool to build one more, so four
        // are free at the end. The array is typed long because the payload is boxed with that
        // exact type.
        foreach (long amount in new long[] { 25, 1500, 2_500_000, 7 }) EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleCoinChange, amount);

        var labels = overlay.effects.GetComponentsInChildren<EfxMoney>();
        Assert.Equal(4, labels.Count);
        Assert.Contains(labels, label => label.txtMoney!.Content == "+25");
        Assert.All(labels, label => Assert.StartsWith("+", label.txtMoney!.Content));
        Assert.Equal(0, pool.FreeCount(template));

        Seconds(2f);
        Assert.Empty(overlay.effects.GetComponentsInChildren<EfxMoney>());
        Assert.Equal(4, pool.FreeCount(template));
    }

    [Fact]
    public void A_tap_on_the_room_bursts_where_it_landed_and_the_burst_goes_back()
    {
        var overlay = RoomOverlayView.Build(canvas);
        loop.RunFrame();

        EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleTapScene, new Vector3(300f, 1400f, 0f));
        var burst = overlay.effects.tapLayer!.GetComponentsInChildren<TapBurst>().Single(b => b.Name == "EfxTap");
        Assert.Equal(new Vector2(300f, 1400f), burst.GetComponent<RectTransform>()!.AnchoredPosition);

        Seconds(1f);
        Assert.Equal(1, overlay.effects.pool!.FreeCount(overlay.effects.efxTap!));
    }
}
