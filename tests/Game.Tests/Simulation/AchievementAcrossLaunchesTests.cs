/*
 * Plays two launches over one saved profile: the first earns an achievement and saves, then the
 * relaunch reloads the profile and the same goals are checked again. The save must come before the
 * relaunch, or the second launch would have nothing to remember.
 */
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Persistence;

namespace Ringside.Game.Tests.Simulation;

/// <summary>An achievement earned and saved is not paid again by the next launch's room.</summary>
public sealed class AchievementAcrossLaunchesTests : IDisposable
{
    readonly GameLaunch _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void After_a_save_and_a_reload_an_earned_achievement_is_neither_paid_nor_told_again()
    {
        var goals = new[] { new AchievementData { id = "wins_1", kind = AchievementKind.Workouts, target = 1, gems = 3 } };
        var room = GameSession.Current.Room;
        room.Achievements.All = goals;
        DataManager.UserData!.TotalWin = 1;
        Assert.Equal(1, room.Achievements.Check(DateTime.Now));
        DataManager.Save(false);

        _session.Relaunch();
        var told = new List<string>();
        GameSession.Current.Hub.Subscribe<AchievementEarned>(earned => told.Add(earned.Achievement.id));
        // The goals were set on the first launch's room, so the new room needs them again, and it
        // is fetched anew from the current session.
        GameSession.Current.Room.Achievements.All = goals;

        Assert.Equal(0, GameSession.Current.Room.Achievements.Check(DateTime.Now));
        Assert.Empty(told);
        Assert.Equal(["wins_1"], DataManager.UserData!.achievements);
        // One payment gives 3 gems; a second would give 6.
        Assert.Equal((3, 3), (DataManager.UserData.totalDiamond, DataManager.UserData.totalDiamondEarn));
    }
}
