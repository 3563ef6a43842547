namespace Ringside.Game.Rules.Planning;

/// <summary>
/// Gold a second of real time actually brings in the room. Income is paid per payment, one payment every interval
/// of game time, so the rate is the payment over the interval, times the income booster and the game speed.
/// </summary>
public static class IncomeRate
{
    public static double GoldPerSecond(long incomePerPayment, double intervalSeconds, double incomeMultiplier = 1, double speed = 1)
    {
        if (incomePerPayment <= 0 || intervalSeconds <= 0 || incomeMultiplier <= 0 || speed <= 0) return 0;
        return incomePerPayment * incomeMultiplier * speed / intervalSeconds;
    }
}
