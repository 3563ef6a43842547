/*
 * Checks that one event bus serves two posting styles, typed message objects and integer ids with
 * a loose payload. The tests subscribe through one or both styles, post, then compare what was
 * heard in the order it arrived. Because the message type is known only at run time in the theory,
 * PostAs and SubscribeAs close the generic bus methods by reflection, and Relay adapts a typed
 * handler to a plain object one. The constructor resets the engine and starts a session before
 * each test case, so listeners from one case do not reach the next.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Framework;

/// <summary>Typed messages over the int-keyed bus: both kinds of poster reach both kinds of listener.</summary>
public class TypedMessageTests
{
    sealed record Cheered(string Who);

    static readonly IdleData Run = new() { id = "run" };
    readonly List<string> _calls = new();

    public TypedMessageTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    static EventDispatcher Bus => EventDispatcher.Instance!;

    /// <summary>
    /// Each row pairs a message with its id and the bare payload an id listener should hear.
    /// CareerUnlocked carries no data, so its payload is null.
    /// </summary>
    public static TheoryData<object, EventID, object?> BoundMessages => new()
    {
        { new IdleUpgraded(Run), EventID.OnIdleUpgrade, Run },
        { new UpgradeAmountChanged(10), EventID.OnIdleUpgradeAmountChange, 10 },
        { new UpgradeTabChanged(2), EventID.OnIdleTabChange, 2 },
        { new IncomePaid(50L), EventID.OnIdleCoinChange, 50L },
        { new DoubleIncomeChanged(true), EventID.OnIdleX2Income, true },
        { new RoomTapped(new Vector3(1, 2, 0)), EventID.OnIdleTapScene, new Vector3(1, 2, 0) },
        { new CareerUnlocked(), EventID.OnIdleCareerUnlock, null },
    };

    [Theory]
    [MemberData(nameof(BoundMessages))]
    public void A_typed_post_hands_listeners_by_id_the_payload_they_always_had_and_back(object message, EventID id, object? payload)
    {
        var heardById = new List<object?>();
        var heardTyped = new List<object>();
        Bus.RegisterListener((int)id, heardById.Add);
        SubscribeAs(message.GetType(), heardTyped.Add);

        PostAs(message);
        // Sends back by id exactly what the id listener heard, so both lists must end with two
        // equal entries: one from the typed post, one from this.
        Bus.PostEvent((int)id, heardById[0]);

        Assert.Equal([payload, payload], heardById);
        Assert.Equal([message, message], heardTyped);
    }

    [Fact]
    public void A_message_without_an_id_of_its_own_reaches_only_its_own_listeners()
    {
        Bus.Subscribe<Cheered>(m => _calls.Add(m.Who));
        Bus.RegisterListener((int)EventID.OnIdleUpgrade, _ => _calls.Add("upgrade"));

        Bus.Post(new Cheered("crowd"));

        Assert.Equal(["crowd"], _calls);
    }

    [Fact]
    public void Typed_and_id_listeners_share_the_bands_and_their_order()
    {
        // Registration order differs from the expected order on purpose: the Late handler is added
        // first and still runs last, while the two Normal ones keep the order they were added in.
        Bus.Subscribe<UpgradeTabChanged>(_ => _calls.Add("late typed"), DispatcherType.Late);
        Bus.RegisterListener((int)EventID.OnIdleTabChange, _ => _calls.Add("normal id"));
        Bus.Subscribe<UpgradeTabChanged>(_ => _calls.Add("normal typed"));
        Bus.Subscribe<UpgradeTabChanged>(_ => _calls.Add("early typed"), DispatcherType.Early);

        Bus.PostEvent((int)EventID.OnIdleTabChange, 1);

        Assert.Equal(["early typed", "normal id", "normal typed", "late typed"], _calls);
    }

    [Fact]
    public void Unsubscribing_takes_one_registration_and_a_handler_never_added_changes_nothing()
    {
        Action<TutorialDone> handler = _ => _calls.Add("done");
        Bus.Subscribe(handler);
        Bus.Subscribe(handler);

        Bus.Unsubscribe(handler);
        // This lambda is a new delegate that was never subscribed, so the one registration of
        // handler still left must survive and give the single "done".
        Bus.Unsubscribe<TutorialDone>(_ => _calls.Add("stranger"));
        Bus.Post(new TutorialDone());
        Bus.Unsubscribe(handler);
        Bus.Post(new TutorialDone());

        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void A_post_by_id_with_a_payload_of_another_kind_does_not_reach_typed_listeners()
    {
        Bus.Subscribe<UpgradeTabChanged>(m => _calls.Add("tab " + m.Tab));
        Bus.RegisterListener((int)EventID.OnIdleTabChange, p => _calls.Add("id " + p));

        // The typed message is built from an int elsewhere, so a string payload cannot become one;
        // the id listener still gets it raw.
        Bus.PostEvent((int)EventID.OnIdleTabChange, "two");

        Assert.Equal(["id two"], _calls);
    }

    static void PostAs(object message) =>
        typeof(EventDispatcher).GetMethod(nameof(EventDispatcher.Post))!.MakeGenericMethod(message.GetType()).Invoke(Bus, [message]);

    static void SubscribeAs(Type type, Action<object> heard)
    {
        // Relay is private and static, so the lookup needs both binding flags or it returns null.
        var handler = typeof(TypedMessageTests).GetMethod(nameof(Relay), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(type).Invoke(null, [heard])!;
        // Invoke does not fill in optional arguments, so the dispatcher type is passed explicitly.
        // Lookup by name alone also needs Subscribe to have a single public overload.
        typeof(EventDispatcher).GetMethod(nameof(EventDispatcher.Subscribe))!.MakeGenericMethod(type).Invoke(Bus, [handler, DispatcherType.Normal]);
    }

    static Action<T> Relay<T>(Action<object> heard) where T : class => message => heard(message);
}
