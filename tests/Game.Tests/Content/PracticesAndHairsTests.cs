/*
 * Checks how practices are built from animation clips and hairs from a list of ids, and which of
 * them are owned or opened next. Tests fill the asset's inputs, call its build method and compare
 * the resulting list. Practices may also be linked to health items, which then supply their names.
 * Entries that cannot be built show up in the log capture, which the constructor sets up before
 * any building starts.
 */
using Ringside.Game.Framework;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using static Ringside.Game.Tests.Content.ContentFixtures;

namespace Ringside.Game.Tests.Content;

public class PracticesAndHairsTests
{
    readonly LogCapture log;

    public PracticesAndHairsTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        log = new LogCapture();
    }

    /// <summary>
    /// Totals go up in steps of 15 from a minimum of 30. A clip exactly on a step gets the next
    /// one, so 30 gives 45 and 45 gives 60.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(20, 30)]
    [InlineData(29.9f, 30)]
    [InlineData(30, 45)]
    [InlineData(44, 45)]
    [InlineData(45, 60)]
    public void Practice_length_rounds_up_to_quarter_minutes(float clip, float total) =>
        Assert.Equal(total, PracticesAsset.TotalTimeFor(clip));

    [Fact]
    public void Practices_are_named_after_health_items_sorted_by_id_and_burn_more_later()
    {
        var healths = Healths(Row("squat", "squat_anim"), Row("bench", "bench_anim"));
        var practices = new PracticesAsset
        {
            healthsAsset = healths,
            allClips = { new() { name = "bench_anim", length = 20 }, new() { name = "squat_anim", length = 31 }, new() { name = "yoga", length = 10 } },
        };
        practices.ResetData();

        // Sorting by id puts digits before letters, so yoga, which has no health item and is named
        // by clip position 2, comes first. Position in the sorted list then sets the calories
        // (100, 200, 300) and makes the first practice the owned one.
        Assert.Equal(new[] { ("practice_02", "Practice 02", 100f, true), ("practice_bench", "bench", 200f, false), ("practice_squat", "squat", 300f, false) },
            practices.list.Select(p => (p.id, p.name, p.caloryPerSecond, p.isUnlocked)));
        // The index keeps the clip's place in allClips, not its place after sorting.
        Assert.Equal(new[] { 2, 0, 1 }, practices.list.Select(p => p.index));
        Assert.Equal(45f, practices.GetPractice("squat_anim")!.totalTime);
        Assert.All(practices.list, p => Assert.Equal((UnlockType.Level, 0, 300f), (p.unlockType, p.unlockPrice, p.rewardIncomeTime)));
    }

    [Fact]
    public void A_broken_clip_is_logged_and_the_others_are_built()
    {
        var practices = new PracticesAsset { allClips = { new() { name = "a", length = 5 }, null!, new() { name = "c", length = 5 } } };
        practices.AddAllPractices();
        // The null clip still uses up its number, so "c" becomes practice_02 and not practice_01.
        Assert.Equal(new[] { "practice_00", "practice_02" }, practices.list.Select(p => p.id));
        Assert.Contains(log.Errors, e => e.StartsWith("AddAllPratices: 1 "));
    }

    [Fact]
    public void The_random_practice_is_always_an_owned_one()
    {
        var practices = new PracticesAsset { allClips = { new() { name = "a" }, new() { name = "b" }, new() { name = "c" } } };
        practices.AddAllPractices();
        // The pick is random, so it is repeated to make a wrong choice likely to show.
        for (int i = 0; i < 20; i++) Assert.Equal("practice_00", practices.GetPractice()!.id);
        practices.list[0].isUnlocked = false;
        Assert.Null(practices.GetPractice());
    }

    [Fact]
    public void Each_first_main_purchase_opens_the_next_hair_until_all_are_owned()
    {
        var hairs = new HairsAsset { allIds = new[] { "buzz", "fade", "curls" } };
        hairs.AddAllHairs();
        Assert.Equal(new[] { true, false, false }, hairs.list.Select(h => h.isUnlocked));

        var opened = new List<string?>();
        foreach (var level in new[] { 2, 7, 9 })
        {
            var hair = hairs.GetNextUnlock(UnlockType.Level, level);
            // The test marks the hair as owned itself, which lets the next call move on. Levels 2
            // and 7 open one hair each, whatever the size of the number.
            if (hair is not null) hair.isUnlocked = true;
            opened.Add(hair?.id);
        }
        Assert.Equal(new[] { "fade", "curls", null }, opened);
        Assert.Null(hairs.GetNextUnlock(UnlockType.Gold, 99));
    }

    [Fact]
    public void A_missing_hair_id_is_logged_and_skipped()
    {
        var hairs = new HairsAsset { allIds = new[] { "buzz", null!, "curls" } };
        hairs.AddAllHairs();
        // Unlike practices, hairs close the gap: "curls" is third in allIds but gets index 1.
        Assert.Equal(new[] { ("buzz", 0), ("curls", 1) }, hairs.list.Select(h => (h.id, h.index)));
        Assert.Contains(log.Errors, e => e.StartsWith("AddAllExercises: 1 "));
    }
}
