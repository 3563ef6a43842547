using Ringside.Game.Framework;
using Ringside.Services;

namespace Ringside.Game.Services;

/// <summary>
/// Whether the internet can be reached: some network interface other than the loopback is up. An offline launch
/// (--offline) always answers no; tests decide the answer through <see cref="Reachability.Override"/>.
/// </summary>
public sealed class NetworkHelper : LazySingleton<NetworkHelper>
{
    public static bool IsConnected => !LaunchOptions.Current.Offline && Reachability.IsInternetReachable;
}
