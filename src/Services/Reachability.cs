using System.Net.NetworkInformation;
using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// Whether the internet can be reached at all: some network interface other than the loopback is up. Tests (and
/// an offline launch) set <see cref="Override"/> to decide the answer themselves.
/// </summary>
public static class Reachability
{
    sealed class State
    {
        public bool? Override;
    }

    public static bool? Override
    {
        get => EngineContext.Current.Service<State>().Override;
        set => EngineContext.Current.Service<State>().Override = value;
    }

    public static bool IsInternetReachable => Override ?? AnyInterfaceUp();

    static bool AnyInterfaceUp()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
                if (nic.OperationalStatus == OperationalStatus.Up && nic.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                    return true;
            return false;
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
