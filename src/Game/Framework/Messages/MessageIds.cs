using System.Numerics;
using Ringside.Game.Content;

namespace Ringside.Game.Framework;

/// <summary>
/// The one place where the bus's int event ids meet their message types: a typed post hands the id's listeners the
/// payload they have always had, and a typed listener hears posts by id as its message. A message type without an
/// id here gets one of its own below zero, so a new message needs no new <see cref="EventID"/>.
/// </summary>
static class MessageIds
{
    /// <summary>How one message type travels on the bus: its id, its payload, and the message made back from a payload (none when the payload is not one).</summary>
    internal sealed record Binding(int Id, Func<object, object?> ToPayload, Func<object?, object?> FromPayload);

    static readonly Dictionary<Type, Binding> _byType = new()
    {
        [typeof(MessageFSMUpdate)] = AsItself<MessageFSMUpdate>(EventID.OnFSMStateUpdate),
        [typeof(MessageAnimator)] = AsItself<MessageAnimator>(EventID.OnAnimatorTrigger),
        [typeof(IdleUpgraded)] = Bind<IdleUpgraded>(EventID.OnIdleUpgrade, m => m.Item, p => p is IdleData item ? new(item) : null),
        [typeof(UpgradeAmountChanged)] = Bind<UpgradeAmountChanged>(EventID.OnIdleUpgradeAmountChange, m => m.Amount, p => p is int n ? new(n) : null),
        [typeof(UpgradeTabChanged)] = Bind<UpgradeTabChanged>(EventID.OnIdleTabChange, m => m.Tab, p => p is int n ? new(n) : null),
        [typeof(IncomePaid)] = Bind<IncomePaid>(EventID.OnIdleCoinChange, m => m.Payload, p => p is long n ? new(n) : null),
        [typeof(UpgradeZoomedIn)] = Bind<UpgradeZoomedIn>(EventID.OnIdleUpgradeZoomIn, m => m.Item, p => p is IdleData item ? new(item) : null),
        [typeof(UpgradeZoomedOut)] = Bind<UpgradeZoomedOut>(EventID.OnIdleUpgradeZoomOut, m => m.Item, p => p is IdleData item ? new(item) : null),
        [typeof(IdleUnlocked)] = Bind<IdleUnlocked>(EventID.OnIdleUnlock, m => m.Item, p => p is IdleData item ? new(item) : null),
        // A buff posts a bare flag; anything but true is the buff ending.
        [typeof(DoubleIncomeChanged)] = Bind<DoubleIncomeChanged>(EventID.OnIdleX2Income, m => m.On, p => new(p is true)),
        [typeof(DoubleSpeedChanged)] = Bind<DoubleSpeedChanged>(EventID.OnIdleX2Speed, m => m.On, p => new(p is true)),
        [typeof(RoomTapped)] = Bind<RoomTapped>(EventID.OnIdleTapScene, m => m.ScreenPosition, p => p is Vector3 at ? new(at) : null),
        [typeof(RestTimeReached)] = Bind<RestTimeReached>(EventID.OnIdleRestTime, _ => null, _ => new()),
        [typeof(TutorialDone)] = Bind<TutorialDone>(EventID.OnIdleTutorialDone, _ => null, _ => new()),
        [typeof(CareerUnlocked)] = Bind<CareerUnlocked>(EventID.OnIdleCareerUnlock, _ => null, _ => new()),
        [typeof(PracticeSecondPlayed)] = Bind<PracticeSecondPlayed>(EventID.OnPracticeAnimDone, m => m.Seconds, p => p is float n ? new(n) : null),
    };

    // Ids handed to message types without one; fixed for the process, so every session agrees.
    static readonly Dictionary<Type, Binding> _ownIds = new();

    public static Binding Of<T>() where T : class
    {
        if (_byType.TryGetValue(typeof(T), out var binding)) return binding;
        lock (_ownIds)
        {
            if (!_ownIds.TryGetValue(typeof(T), out binding))
                _ownIds[typeof(T)] = binding = new Binding(-1 - _ownIds.Count, static message => message, static payload => payload as T);
            return binding;
        }
    }

    static Binding Bind<T>(EventID id, Func<T, object?> toPayload, Func<object?, T?> fromPayload) where T : class =>
        new((int)id, message => toPayload((T)message), payload => fromPayload(payload));

    static Binding AsItself<T>(EventID id) where T : class => new((int)id, static message => message, static payload => payload as T);
}
