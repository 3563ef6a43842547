/*
 * Runs the achievements page once AchievementsPopupView has built it and set its fields. Show
 * takes the current counts and order from the tracker, writes them into the existing rows, scrolls
 * to the top and only then starts the opening animation. Nothing is refreshed while the page stays
 * open, so progress made meanwhile appears at the next Show. Hiding leaves the rows as they are.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Achievements;
using Ringside.Game.Simulation;

namespace Ringside.Game.UI;

/// <summary>
/// The achievements page: how many are earned, what gems buy, and a line per achievement (earned ones, then the next
/// of each kind with its progress, then the later ones under a lock), counted afresh each time it opens.
/// </summary>
public sealed class UIAchievements : Component
{
    static readonly Color EarnedFill = UISkin.Green, NextFill = UISkin.Gold, LaterFill = UISkin.Grey;

    public UIAnimation? anim;
    public AchievementTracker? tracker;
    public Text? summary, gemsNote;
    public ScrollRect? scroll;
    /// <summary>
    /// Filled by the builder and reused at each opening; Fill switches rows on and off but adds
    /// none.
    /// </summary>
    public readonly List<AchievementRow> rows = new();

    /// <summary>
    /// Looks the page up among the running session's registered objects, so it is null until the
    /// builder has registered one.
    /// </summary>
    public static UIAchievements? instance => GameSession.Current.Running.Get<UIAchievements>();

    public bool IsShown => anim is { IsShowing: true };

    public void Show()
    {
        // Without a tracker the page does not open at all, rather than opening with blank rows.
        if (tracker is null) return;
        Fill(tracker);
        if (scroll is not null) scroll.VerticalNormalizedPosition = 1f;
        anim?.Show();
    }

    public void Hide() => anim?.Hide();

    protected override void Update()
    {
        // Cancel counts only in the IsShow status, so a press while the page is hidden does
        // nothing.
        if (Input.GetButtonDown("Cancel") && anim?.Status == UIAnimStatus.IsShow) Hide();
    }

    void Fill(AchievementTracker achievements)
    {
        // Counted once for the whole fill, so all rows are measured against the same numbers and
        // the same moment.
        var counts = achievements.Counts(DateTime.Now);
        var order = AchievementOrder.Of(achievements.All, achievements.IsEarned);
        if (summary is not null)
            summary.Content = GameText.Format("achievements_earned", "Earned: {0} / {1}", AchievementTexts.Count(achievements.EarnedCount), AchievementTexts.Count(order.Count));
        if (gemsNote is not null)
            gemsNote.Content = GameText.Get("achievements_gems_note", "Gems are shared by all your fighters: they buy the finest furniture in the Living tab.");
        // Row i shows the i-th achievement of the sorted order, which can change between openings
        // as more are earned. Rows beyond the order's end are switched off: with 5 rows and 3
        // entries, rows 3 and 4 disappear.
        for (int i = 0; i < rows.Count; i++)
        {
            bool shown = i < order.Count;
            rows[i].Root.SetActive(shown);
            if (shown) FillRow(rows[i], order[i].Achievement, order[i].Standing, counts);
        }
    }

    static void FillRow(AchievementRow row, Content.AchievementData achievement, AchievementStanding standing, in AchievementCounts counts)
    {
        bool earned = standing == AchievementStanding.Earned;
        row.Icon.Sprite = AchievementTexts.Icon(achievement, locked: standing == AchievementStanding.Later);
        row.Name.Content = AchievementTexts.Name(achievement);
        row.Description.Content = AchievementTexts.Description(achievement);
        row.Reward.Content = "+" + AchievementTexts.Count(achievement.gems);
        // An earned row is full whatever the counts say now; only the others ask the rule for
        // their share.
        row.Fill.FillAmount = earned ? 1f : AchievementRule.Progress(achievement, counts);
        row.Fill.Color = earned ? EarnedFill : standing == AchievementStanding.Next ? NextFill : LaterFill;
        // Capped at the target so the text never runs past it: 37 of 50 reads "37 / 50", and a
        // count of 60 would read "50 / 50".
        long counted = Math.Min(counts.Of(achievement.kind), achievement.target);
        row.Progress.Content = earned ? GameText.Get("achievements_done", "Earned!")
            : AchievementTexts.Count(counted) + " / " + AchievementTexts.Count(achievement.target);
    }
}
