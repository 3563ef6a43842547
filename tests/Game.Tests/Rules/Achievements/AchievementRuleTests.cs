/*
 * Tests when an achievement counts as met, how far its progress has come and in which order the
 * page lists achievements. The first two work on a small game world: a test changes the fixture's
 * players or user, takes the counts from it and hands them to AchievementRule. The order test
 * needs no world, only a list of achievements and the set of earned ids.
 */
using Ringside.Game.Content;
using Ringside.Game.Rules.Achievements;
using static Ringside.Game.Tests.Content.ContentFixtures;

namespace Ringside.Game.Tests.Rules.Achievements;

public class AchievementRuleTests
{
    /// <summary>
    /// A fixed moment in place of the real clock, so the cases that count days give the same result
    /// on any date.
    /// </summary>
    static readonly DateTime Now = new(2027, 1, 3, 12, 0, 0);

    /// <summary>
    /// Vega with three Health items (two starters at level 1, one maxed at level 3), two Career steps (tab closed),
    /// a free chair, a gold sofa and a gem table, a profile first opened on <see cref="Now"/> and a second fighter Cole.
    /// </summary>
    sealed class Fixture
    {
        public readonly OneCharacter World = new();
        /// <summary>
        /// The fixture gives Cole no item lists; he is there for the totals over several fighters,
        /// such as battle wins and earned gold.
        /// </summary>
        public readonly PlayerData Cole = new() { id = "cole", isUnlocked = true };
        /// <summary>
        /// Passed to the counts as it stands, so a case can set an income without building items
        /// that would produce it.
        /// </summary>
        public double IncomePerSecond;

        public Fixture()
        {
            var vega = World.Player;
            vega.isUnlocked = true;
            vega.healthsAsset = Healths(Row("h0"), Row("h1"), Row("h2", maxlevel: 3));
            vega.careersAsset = Careers(Row("c0"), Row("c1"));
            vega.livingsAsset = Livings(Row("chairs_folding", "chairs_folding", 1, 0, price: 0), Row("sofa_worn", "sofa_worn", 1, 0, price: 500),
                Row("table_glass", "table_glass", 1, 0, price: 0, gem: 3));
            // Has to follow the three assignments above, because it puts the starting state on the
            // items they supply.
            vega.FillDefault();
            World.Data.PlayersAsset!.list.Add(Cole);
            // With the first launch at the same moment as the clock, no day has passed until a
            // case moves this date back.
            World.Data.User!.FistTimeOpen = Now;
        }

        public PlayerData Vega => World.Player;

        /// <summary>
        /// Worked out afresh on each read, so it must be read after the fixture has been changed; a
        /// copy taken earlier would miss the change.
        /// </summary>
        public AchievementCounts Counts => AchievementCounts.Of(World.Data, IncomePerSecond, Now);
    }

    // Each situation: what is counted, the target, whether it is met, and how the fixture gets there.
    static readonly Dictionary<string, (AchievementKind Kind, long Target, bool Met, Action<Fixture> Arrange)> Cases = new()
    {
        // A new game's two starter items come at level 1: nothing is bought yet.
        ["starter levels are not bought"] = (AchievementKind.Levels, 1, false, _ => { }),
        ["a bought level"] = (AchievementKind.Levels, 1, true, f => f.Vega.HealthsAsset!.list[0].level = 2),
        ["career levels while the tab is closed"] = (AchievementKind.Levels, 1, false, f => f.Vega.CareersAsset!.list[0].level = 5),
        ["career levels once the tab is open"] = (AchievementKind.Levels, 4, true, f => (f.Vega.isCareerUnlock, f.Vega.CareersAsset!.list[0].level) = (true, 5)),
        ["income just short"] = (AchievementKind.Income, 10, false, f => f.IncomePerSecond = 9.99),
        ["income reached"] = (AchievementKind.Income, 10, true, f => f.IncomePerSecond = 10),
        ["a level short of the top"] = (AchievementKind.ItemsMaxed, 1, false, f => f.Vega.HealthsAsset!.list[2].level = 2),
        ["an item at its top level"] = (AchievementKind.ItemsMaxed, 1, true, f => f.Vega.HealthsAsset!.list[2].level = 3),
        ["the free chair"] = (AchievementKind.Furniture, 1, false, _ => { }),
        ["a gold sofa and a gem table"] = (AchievementKind.Furniture, 2, true, f => { foreach (var piece in f.Vega.LivingsAsset!.list) piece.isUnlocked = true; }),
        ["four bouts won"] = (AchievementKind.Workouts, 5, false, f => f.World.Data.User!.TotalWin = 4),
        ["five bouts won"] = (AchievementKind.Workouts, 5, true, f => f.World.Data.User!.TotalWin = 5),
        ["battles of one fighter"] = (AchievementKind.Battles, 3, false, f => f.Vega.battleWins = 2),
        ["battles of both fighters"] = (AchievementKind.Battles, 3, true, f => (f.Vega.battleWins, f.Cole.battleWins) = (2, 1)),
        ["a streak broken at two"] = (AchievementKind.Streak, 3, false, f => { foreach (int s in new[] { 1, 2, 0, 1 }) f.World.Data.User!.WinStreak = s; }),
        ["a streak of three, broken since"] = (AchievementKind.Streak, 3, true, f => { foreach (int s in new[] { 1, 2, 3, 0 }) f.World.Data.User!.WinStreak = s; }),
        ["no offline claim"] = (AchievementKind.OfflineClaims, 1, false, _ => { }),
        ["an offline claim"] = (AchievementKind.OfflineClaims, 1, true, f => f.World.Data.User!.offlineClaims = 1),
        ["one fighter has earned gold"] = (AchievementKind.Characters, 2, false, f => f.Vega.lifetimeCoinEarn = 10),
        ["both fighters have earned gold"] = (AchievementKind.Characters, 2, true, f => (f.Vega.lifetimeCoinEarn, f.Cole.lifetimeCoinEarn) = (10, 1)),
        ["a locked fighter's gold"] = (AchievementKind.Characters, 2, false, f => (f.Vega.lifetimeCoinEarn, f.Cole.lifetimeCoinEarn, f.Cole.isUnlocked) = (10, 1, false)),
        ["a day less a minute"] = (AchievementKind.Days, 1, false, f => f.World.Data.User!.FistTimeOpen = Now.AddDays(-1).AddMinutes(1)),
        ["a whole day"] = (AchievementKind.Days, 1, true, f => f.World.Data.User!.FistTimeOpen = Now.AddDays(-1)),
        ["a first launch dated ahead of the clock"] = (AchievementKind.Days, 1, false, f => f.World.Data.User!.FistTimeOpen = Now.AddDays(3)),
    };

    /// <summary>
    /// Hands out only the names, as a case holds a delegate that is of no use as test data. The
    /// test looks the rest up by name, which also makes the name its label in the results.
    /// </summary>
    public static TheoryData<string> Situations => new(Cases.Keys);

    /// <summary>
    /// The target itself is enough: an income of 10 meets 10, and 9.99 does not. Levels count from
    /// the second one on, so a career item at level 5 adds 4, and only once the career tab is open.
    /// A streak is judged by its best run: 1, 2, 3, 0 meets 3, while 1, 2, 0, 1 does not. A day
    /// counts when it is complete, so one minute less gives none.
    /// </summary>
    [Theory]
    [MemberData(nameof(Situations))]
    public void Each_condition_is_met_by_what_the_game_counts_and_not_before(string situation)
    {
        var (kind, target, met, arrange) = Cases[situation];
        var fixture = new Fixture();
        // Runs before Counts is read two statements further on, and on a fixture of its own, so no
        // case sees another's changes.
        arrange(fixture);
        var achievement = new AchievementData { id = "a", kind = kind, target = target, gems = 1 };

        Assert.Equal(met, AchievementRule.IsMet(achievement, fixture.Counts));
    }

    /// <summary>
    /// Progress is wins divided by the target of 10, capped at 1: 3 wins give 0.3, and 25 give 1
    /// instead of 2.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 0.3f)]
    [InlineData(10, 1f)]
    [InlineData(25, 1f)]
    public void Progress_runs_from_nothing_to_the_target_and_stops_there(int wins, float progress)
    {
        var fixture = new Fixture();
        fixture.World.Data.User!.TotalWin = wins;
        var achievement = new AchievementData { id = "a", kind = AchievementKind.Workouts, target = 10 };

        // The last argument is the number of decimal places compared, not a tolerance.
        Assert.Equal(progress, AchievementRule.Progress(achievement, fixture.Counts), 3);
    }

    [Fact]
    public void The_page_lists_the_earned_then_the_next_of_each_kind_then_the_rest_in_the_content_order()
    {
        // The achievements differ in id and kind alone, so the order can only come from kind,
        // place in the list and what is earned.
        AchievementData A(string id, AchievementKind kind) => new() { id = id, kind = kind, target = 1 };
        var all = new[] { A("l1", AchievementKind.Levels), A("l2", AchievementKind.Levels), A("l3", AchievementKind.Levels),
            A("w1", AchievementKind.Workouts), A("w2", AchievementKind.Workouts), A("d1", AchievementKind.Days) };
        // "w2" is earned while the earlier "w1" is not, which tests a gap within one kind.
        var earned = new HashSet<string> { "l1", "w2" };

        var order = AchievementOrder.Of(all, earned.Contains);

        // Within each standing the content order holds. The first unearned achievement of a kind
        // is Next: "l2" after the earned "l1", "w1" although "w2" is done, and "d1" as the only
        // one of its kind. "l3" comes behind "l2" and is therefore Later.
        Assert.Equal(["l1:Earned", "w2:Earned", "l2:Next", "w1:Next", "d1:Next", "l3:Later"], order.Select(o => $"{o.Achievement.id}:{o.Standing}"));
    }
}
