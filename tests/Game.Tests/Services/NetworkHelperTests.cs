/*
 * Checks that NetworkHelper.IsConnected holds only when Reachability.Override reports a network
 * and the session's launch options are not offline. The constructor resets the engine and starts a
 * new session, so no case inherits the settings of another.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Services;
using Ringside.Services;

namespace Ringside.Game.Tests.Services;

public class NetworkHelperTests
{
    public NetworkHelperTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]   // an offline launch plays as if there were no network
    public void The_internet_is_reachable_unless_the_network_is_down_or_the_launch_is_offline(bool offline, bool networkUp, bool connected)
    {
        GameSession.Current.Launch = new LaunchOptions(Offline: offline);
        Reachability.Override = networkUp;

        Assert.Equal(connected, NetworkHelper.IsConnected);
    }
}
