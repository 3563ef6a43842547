using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>How a manager becomes the one its class-wide <c>instance</c> name reads, for as long as it lasts.</summary>
public static class RunningManagers
{
    /// <summary>
    /// Makes <paramref name="manager"/> the session's running <typeparamref name="T"/> until it is destroyed (a newer one
    /// made meanwhile stays); called from <c>Awake</c>.
    /// </summary>
    public static void RegisterRunning<T>(this T manager) where T : Component =>
        manager.Own(GameSession.Current.Running.Install(manager));
}
