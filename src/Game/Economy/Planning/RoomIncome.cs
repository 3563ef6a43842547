using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Planning;

namespace Ringside.Game.Economy;

/// <summary>The room's income as it is paid right now, read through the coin manager and the game clock.</summary>
internal static class RoomIncome
{
    const float DefaultInterval = 2f;

    public static float Interval => CoinManager.instance.IsLive() ? CoinManager.instance.incomeInterval : DefaultInterval;

    /// <summary>Gold a real second brings in, with the double-income booster and the game speed (the double-speed booster, taps).</summary>
    public static double GoldPerSecond()
    {
        var coins = CoinManager.instance;
        if (!coins.IsLive()) return 0;
        return IncomeRate.GoldPerSecond(CoinManager.Income, coins.incomeInterval, coins.incomeScale + 1f, Time.TimeScale);
    }
}
