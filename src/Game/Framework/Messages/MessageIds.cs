using System.Numerics;
using Ringside.Game.Content;

namespace Ringside.Game.Framework;

/// <summary>
/// The one place where the bus's int event ids meet the hub's message types: a post by id reaches the id's message
/// type on the hub, typed subscribers hearing the message made from the payload, and a listener by id hears a typed
/// post as the payload it has always had. An id without a message type here reaches its listeners by id only.
/// </summary>
static class MessageIds
{
    /// <summary>How the listeners and posters by id of one message type meet it on the hub.</summary>
    internal sealed record Binding(Func<MessageHub, Action<object?>, DispatcherType, IDisposable> Listen, Action<MessageHub, object?> Post);

    static readonly Dictionary<int, Binding> _byId = new()
    {
        [(int)EventID.OnFSMStateUpdate] = AsItself<MessageFSMUpdate>(),
        [(int)EventID.OnAnimatorTrigger] = AsItself<MessageAnimator>(),
        [(int)EventID.OnIdleUpgrade] = Bind<IdleUpgraded>(m => m.Item, p => p is IdleData item ? new(item) : null),
        [(int)EventID.OnIdleUpgradeAmountChange] = Bind<UpgradeAmountChanged>(m => m.Amount, p => p is int n ? new(n) : null),
        [(int)EventID.OnIdleTabChange] = Bind<UpgradeTabChanged>(m => m.Tab, p => p is int n ? new(n) : null),
        [(int)EventID.OnIdleCoinChange] = Bind<IncomePaid>(m => m.Payload, p => p is long n ? new(n) : null),
        // The panel zooms with or without a selected item.
        [(int)EventID.OnIdleUpgradeZoomIn] = Bind<UpgradeZoomedIn>(m => m.Item, p => new(p as IdleData)),
        [(int)EventID.OnIdleUpgradeZoomOut] = Bind<UpgradeZoomedOut>(m => m.Item, p => new(p as IdleData)),
        [(int)EventID.OnIdleUnlock] = Bind<IdleUnlocked>(m => m.Item, p => p is IdleData item ? new(item) : null),
        // A buff posts a bare flag; anything but true is the buff ending.
        [(int)EventID.OnIdleX2Income] = Bind<DoubleIncomeChanged>(m => m.On, p => new(p is true)),
        [(int)EventID.OnIdleX2Speed] = Bind<DoubleSpeedChanged>(m => m.On, p => new(p is true)),
        [(int)EventID.OnIdleTapScene] = Bind<RoomTapped>(m => m.ScreenPosition, p => p is Vector3 at ? new(at) : null),
        [(int)EventID.OnIdleRestTime] = Bare(new RestTimeReached()),
        [(int)EventID.OnIdleTutorialDone] = Bare(new TutorialDone()),
        [(int)EventID.OnIdleCareerUnlock] = Bare(new CareerUnlocked()),
        [(int)EventID.OnPracticeAnimDone] = Bind<PracticeSecondPlayed>(m => m.Seconds, p => p is float n ? new(n) : null),
    };

    /// <summary>The message type posts and listeners by <paramref name="id"/> meet on the hub; none for an id without one.</summary>
    public static Binding? OfId(int id) => _byId.GetValueOrDefault(id);

    static Binding Bind<T>(Func<T, object?> toPayload, Func<object?, T?> fromPayload) where T : class =>
        new((hub, callback, band) => hub.SubscribeToPayload(callback, toPayload, band), (hub, payload) => hub.PostPayload(payload, fromPayload));

    static Binding AsItself<T>() where T : class => Bind<T>(static message => message, static payload => payload as T);

    // A message without a payload: posts by id, whatever they hand over, are all the same one message.
    static Binding Bare<T>(T message) where T : class => Bind<T>(static _ => null, _ => message);
}
