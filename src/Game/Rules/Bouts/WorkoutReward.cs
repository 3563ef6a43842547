namespace Ringside.Game.Rules.Bouts;

/// <summary>What a workout's calorie bar is worth: its fill after n repetitions, and the share of the full reward it pays.</summary>
public static class WorkoutReward
{
    /// <summary>The bar's fill after <paramref name="repetitions"/>, 0 to 1.</summary>
    public static float Process(float repetitions, float caloryPerSecond, float totalCalories) =>
        totalCalories > 0f ? Math.Clamp(caloryPerSecond * repetitions / totalCalories, 0f, 1f) : 0f;

    /// <summary>The gold of a bar filled to <paramref name="process"/>: single-precision, truncated toward zero.</summary>
    public static long Gold(float process, float rewardIncomeTime, long income) => (long)(process * (rewardIncomeTime * income));

    public static float Calories(float process, float totalCalories) => process * totalCalories;

    /// <summary>The calories the result screen shows: whole ones, since the bar's float sum is a hair off (3200.0002).</summary>
    public static string CaloriesShown(float calories, IFormatProvider culture) => MathF.Round(calories).ToString("N0", culture);

    /// <summary>The workout ends when its real time is used up or the bar is full.</summary>
    public static bool IsOver(float elapsedRealTime, float totalTime, float barValue) => elapsedRealTime >= totalTime || barValue >= 1f;

    /// <summary>The countdown shown: the real time left, never below zero, with one decimal.</summary>
    public static string TimeLeft(float totalTime, float elapsedRealTime) => MathF.Max(totalTime - elapsedRealTime, 0f).ToString("0.0");
}
