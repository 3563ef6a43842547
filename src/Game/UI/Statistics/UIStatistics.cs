using System.Globalization;
using Ringside.Engine.Input;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Statistics;

namespace Ringside.Game.UI;

/// <summary>
/// The statistics page: each character's gold, then the gems, workouts, ads and first launch of the profile and the
/// achievements earned, read from the profile and the characters each time it opens.
/// </summary>
public sealed class UIStatistics : RoomPart
{
    public UIAnimation? anim;
    /// <summary>The page's lines, top to bottom; lines beyond what is shown stay hidden.</summary>
    public readonly List<StatisticsRow> rows = new();
    /// <summary>Makes one more line when a save has more characters than the page has lines for.</summary>
    public Func<int, StatisticsRow>? makeRow;

    public bool IsShown => anim is { IsShowing: true };

    public void Show()
    {
        if (Data.User is not { } user) return;
        var characters = Data.PlayersAsset?.list.Cast<PlayerSaveData>() ?? Data.GameData?.savePlayers ?? [];
        var lines = Lines(ProfileStatistics.Of(user, characters));
        var achievements = Room.Achievements;
        lines.Add((GameText.Get("stats_achievements", "Achievements"), Count(achievements.EarnedCount) + " / " + Count(achievements.All.Count)));
        Fill(lines);
        anim?.Show();
    }

    public void Hide() => anim?.Hide();

    protected override void Update()
    {
        if (Input.GetButtonDown("Cancel") && anim?.Status == UIAnimStatus.IsShow) Hide();
    }

    /// <summary>The page's lines: a heading (no number) per character over his gold, then the profile's numbers.</summary>
    static List<(string label, string value)> Lines(ProfileStatistics stats)
    {
        var lines = new List<(string, string)>();
        foreach (var character in stats.Characters)
        {
            lines.Add((character.Name, ""));
            lines.Add((GameText.Get("stats_gold_earned", "Gold earned"), Money(character.Earned)));
            lines.Add((GameText.Get("stats_gold_spent", "Gold spent"), Money(character.Spent)));
        }
        lines.Add((GameText.Get("stats_gems_earned", "Gems earned"), Count(stats.GemsEarned)));
        lines.Add((GameText.Get("stats_gems_spent", "Gems spent"), Count(stats.GemsSpent)));
        lines.Add((GameText.Get("stats_workout_time", "Time in workouts"), PlanningTexts.Duration(stats.WorkoutSeconds)));
        lines.Add((GameText.Get("stats_workouts", "Workouts played"), Count(stats.WorkoutsPlayed)));
        lines.Add((GameText.Get("stats_wins", "Workouts won"), Count(stats.WorkoutsWon)));
        lines.Add((GameText.Get("stats_best_streak", "Longest win streak"), Count(stats.LongestWinStreak)));
        lines.Add((GameText.Get("stats_ads", "Ads watched"), Count(stats.AdsWatched)));
        lines.Add((GameText.Get("stats_first_launch", "Playing since"), stats.FirstLaunch.ToString("d", CultureInfo.CurrentCulture)));
        return lines;
    }

    // Whole numbers: the page is where the exact totals are read, not the short form of the counters.
    static string Money(long amount) => "$" + Count(amount);

    static string Count(long amount) => amount.ToString("N0", CultureInfo.CurrentCulture);

    void Fill(List<(string label, string value)> lines)
    {
        while (rows.Count < lines.Count && makeRow is not null) rows.Add(makeRow(rows.Count));
        for (int i = 0; i < rows.Count; i++)
        {
            bool shown = i < lines.Count;
            rows[i].Label.GameObject.SetActive(shown);
            rows[i].Value.GameObject.SetActive(shown);
            if (!shown) continue;
            rows[i].Label.Content = lines[i].label;
            rows[i].Label.Bold = lines[i].value.Length == 0;
            rows[i].Value.Content = lines[i].value;
        }
    }
}
