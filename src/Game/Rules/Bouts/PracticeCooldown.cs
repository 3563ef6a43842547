namespace Ringside.Game.Rules.Bouts;

/// <summary>The wait between two free workouts: ready once the delay since the last one reaches the cool-down.</summary>
public static class PracticeCooldown
{
    public static bool IsReady(float practiceDelay, int cooldown) => practiceDelay >= cooldown;

    /// <summary>The time left as "mm:ss", whole minutes and whole seconds, rounded down; "00:00" once ready.</summary>
    public static string Remaining(float practiceDelay, int cooldown)
    {
        int left = WholeSecondsLeft(practiceDelay, cooldown);
        return (left / 60).ToString("00") + ":" + (left % 60).ToString("00");
    }

    /// <summary>The whole seconds of cool-down left, rounded down; 0 once ready.</summary>
    public static int WholeSecondsLeft(float practiceDelay, int cooldown) => (int)MathF.Floor(MathF.Max(cooldown - practiceDelay, 0f));

    /// <summary>The reward of a full bar: this many seconds of the current income, as a float product.</summary>
    public static float FullReward(float rewardIncomeTime, long income) => rewardIncomeTime * income;
}
