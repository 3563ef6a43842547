namespace Ringside.Game.Rules.Bouts;

/// <summary>The wait between two free workouts: ready once the delay since the last one reaches the cool-down.</summary>
public static class PracticeCooldown
{
    public static bool IsReady(float practiceDelay, int cooldown) => practiceDelay >= cooldown;

    /// <summary>The time left as "mm:ss", whole minutes and whole seconds, rounded down; "00:00" once ready.</summary>
    public static string Remaining(float practiceDelay, int cooldown)
    {
        float left = MathF.Max(cooldown - practiceDelay, 0f);
        int minutes = (int)MathF.Floor(left / 60f), seconds = (int)MathF.Floor(left % 60f);
        return minutes.ToString("00") + ":" + seconds.ToString("00");
    }

    /// <summary>The reward of a full bar: this many seconds of the current income, as a float product.</summary>
    public static float FullReward(float rewardIncomeTime, long income) => rewardIncomeTime * income;
}
