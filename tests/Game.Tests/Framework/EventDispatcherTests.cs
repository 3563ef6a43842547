/*
 * Checks how EventDispatcher delivers posts: the order of the Early, Normal and Late bands, how
 * registrations are added and removed, and what happens when callbacks change the lists or throw.
 * The tests register callbacks on the session's bus, mostly for the Tap id, post it, and compare
 * the names left in _calls with the expected order. The constructor starts a new session first, so
 * no listener from another test is on the bus.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Framework;

public class EventDispatcherTests
{
    const int Tap = (int)EventID.OnIdleTapScene;
    readonly List<string> _calls = new();

    public EventDispatcherTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    static EventDispatcher Bus => EventDispatcher.Instance!;

    /// <summary>
    /// Each call builds a new delegate, so two recorders with the same name are not equal. A test
    /// that wants to remove one must keep the delegate it registered.
    /// </summary>
    Action<object?> Recorder(string name) => _ => _calls.Add(name);

    [Theory]
    [InlineData("Late:L Early:E Normal:N", "E N L")]
    [InlineData("Normal:N1 Late:L Normal:N2 Early:E", "E N1 N2 L")]
    [InlineData("Late:L2 Late:L1 Early:E2 Early:E1", "E2 E1 L2 L1")]
    public void Bands_run_early_normal_late_and_registration_order_within_a_band(string registrations, string expected)
    {
        // Entries are band:name pairs in registration order. "Normal:N1 Late:L Normal:N2 Early:E"
        // must run as E N1 N2 L: sorted by band, while N1 stays ahead of N2.
        foreach (var entry in registrations.Split(' '))
        {
            var (band, name) = (entry.Split(':')[0], entry.Split(':')[1]);
            Bus.RegisterListener(Tap, Recorder(name), Enum.Parse<DispatcherType>(band));
        }

        Bus.PostEvent(Tap);

        Assert.Equal(expected.Split(' '), _calls);
    }

    [Fact]
    public void The_payload_reaches_every_band_and_other_ids_stay_quiet()
    {
        var payloads = new List<object?>();
        Bus.RegisterListener(Tap, payloads.Add, DispatcherType.Early);
        Bus.RegisterListener(Tap, payloads.Add);
        Bus.RegisterListener((int)EventID.OnIdleRestTime, Recorder("rest"));

        Bus.PostEvent(Tap, 7);

        Assert.Equal([7, 7], payloads);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_band_outside_the_three_is_ignored()
    {
        Bus.RegisterListener(Tap, Recorder("stray"), (DispatcherType)3);

        Bus.PostEvent(Tap);

        Assert.Empty(_calls);
        Assert.False(Bus.HasEntry(DispatcherType.Normal, Tap));
    }

    [Fact]
    public void Registering_twice_calls_twice_and_one_removal_takes_out_one_registration()
    {
        var callback = Recorder("twice");
        Bus.RegisterListener(Tap, callback);
        Bus.RegisterListener(Tap, callback);
        Bus.PostEvent(Tap);
        Assert.Equal(2, _calls.Count);
        _calls.Clear();

        Bus.RemoveListener(Tap, callback);
        Bus.PostEvent(Tap);

        Assert.Equal(["twice"], _calls);
    }

    [Fact]
    public void Removal_takes_the_most_recent_registration_of_an_equal_callback()
    {
        var owner = new CallbackOwner(_calls);
        Bus.RegisterListener(Tap, owner.Heard);
        Bus.RegisterListener(Tap, Recorder("middle"));
        Bus.RegisterListener(Tap, owner.Heard);

        // The list is owner, middle, owner. Taking out the last match leaves owner, middle; taking
        // out the first would leave middle, owner. Each use of owner.Heard makes a new delegate,
        // which still matches because delegates to the same method on the same object are equal.
        Bus.RemoveListener(Tap, owner.Heard);
        Bus.PostEvent(Tap);

        Assert.Equal(["owner", "middle"], _calls);
    }

    [Fact]
    public void Removing_a_callback_that_was_never_registered_changes_nothing()
    {
        Bus.RegisterListener(Tap, Recorder("kept"));

        // A fresh recorder equals no registered one. The second call uses an id with no entry at
        // all, and must not create one.
        Bus.RemoveListener(Tap, Recorder("stranger"));
        Bus.RemoveListener((int)EventID.OnDeath, Recorder("stranger"));
        Bus.PostEvent(Tap);

        Assert.Equal(["kept"], _calls);
        Assert.False(Bus.HasEntry(DispatcherType.Normal, (int)EventID.OnDeath));
    }

    [Fact]
    public void An_emptied_entry_stays_until_the_next_post_deletes_it()
    {
        var callback = Recorder("gone");
        Bus.RegisterListener(Tap, callback, DispatcherType.Late);
        Bus.RemoveListener(Tap, callback);
        // Removing the last callback leaves an empty entry behind, so a true HasEntry does not
        // prove that someone is listening.
        Assert.True(Bus.HasEntry(DispatcherType.Late, Tap));

        Bus.PostEvent(Tap);

        Assert.Empty(_calls);
        Assert.False(Bus.HasEntry(DispatcherType.Late, Tap));
    }

    [Fact]
    public void Changes_to_a_band_during_its_calls_count_from_the_next_post()
    {
        var removed = Recorder("removed");
        var added = Recorder("added");
        Bus.RegisterListener(Tap, _ =>
        {
            _calls.Add("changer");
            Bus.RegisterListener(Tap, added);
            Bus.RemoveListener(Tap, removed);
        });
        Bus.RegisterListener(Tap, removed);

        // The band's callbacks are fixed when its calls begin, so the first post still calls
        // removed and skips added. The second post sees both changes.
        Bus.PostEvent(Tap);
        Assert.Equal(["changer", "removed"], _calls);
        _calls.Clear();

        Bus.PostEvent(Tap);
        Assert.Equal(["changer", "added"], _calls);
    }

    [Fact]
    public void A_callback_added_to_a_later_band_is_called_by_the_same_post()
    {
        bool registered = false;
        Bus.RegisterListener(Tap, _ =>
        {
            _calls.Add("early");
            if (registered) return;
            registered = true;
            // The Late band has not been reached while Early runs, so this post still finds the
            // new callback there.
            Bus.RegisterListener(Tap, Recorder("late"), DispatcherType.Late);
        }, DispatcherType.Early);

        Bus.PostEvent(Tap);

        Assert.Equal(["early", "late"], _calls);
    }

    [Fact]
    public void A_failing_callback_stops_the_post_including_later_bands()
    {
        Bus.RegisterListener(Tap, _ => throw new InvalidOperationException("listener broke"), DispatcherType.Early);
        Bus.RegisterListener(Tap, Recorder("early after"), DispatcherType.Early);
        Bus.RegisterListener(Tap, Recorder("normal"));

        // The exception passes through PostEvent to the poster, and neither the rest of the Early
        // band nor the Normal band is called.
        var error = Assert.Throws<InvalidOperationException>(() => Bus.PostEvent(Tap));

        Assert.Equal("listener broke", error.Message);
        Assert.Empty(_calls);
    }

    [Fact]
    public void ClearAllListener_empties_every_band()
    {
        Bus.RegisterListener(Tap, Recorder("e"), DispatcherType.Early);
        Bus.RegisterListener(Tap, Recorder("n"));
        Bus.RegisterListener(Tap, Recorder("l"), DispatcherType.Late);

        Bus.ClearAllListener();
        Bus.PostEvent(Tap);

        Assert.Empty(_calls);
    }

    [Fact]
    public void The_component_shortcuts_create_the_bus_and_fall_silent_once_it_is_destroyed()
    {
        var poster = new GameObject("Poster").AddComponent<Probe>();
        poster.RegisterListener(Tap, Recorder("heard"));
        poster.PostEvent(Tap, "payload");
        poster.PostEvent(Tap);
        Assert.Equal(["heard", "heard"], _calls);

        // From here the shortcuts do nothing and Instance stays null instead of making a new bus,
        // so a late registration or post does not throw.
        GameObject.DestroyImmediate(EventDispatcher.instance!.GameObject);
        poster.RegisterListener(Tap, Recorder("late comer"));
        poster.PostEvent(Tap);

        Assert.Equal(["heard", "heard"], _calls);
        Assert.Null(EventDispatcher.Instance);
    }

    sealed class Probe : Component;

    sealed class CallbackOwner(List<string> calls)
    {
        public void Heard(object? _) => calls.Add("owner");
    }
}
