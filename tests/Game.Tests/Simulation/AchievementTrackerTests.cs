/*
 * Steps a room built over one character's data, without scene or disk, and checks when
 * achievements are earned, paid, announced and saved. The constructor wires room, wallet and hub
 * together, records each announced id and counts the saves. Tests change the profile, then either
 * let Run step the room until it checks by itself or call Check directly.
 */
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Simulation;
using Ringside.Game.Tests.Content;
using Ringside.Game.Tests.Rules;

namespace Ringside.Game.Tests.Simulation;

/// <summary>The room earns each achievement once: its gems paid once, told once, saved, and never again after a reload.</summary>
public sealed class AchievementTrackerTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// The order matters, as the tests expect announcements in it. All three together pay 2 + 5 + 1
    /// = 8 gems.
    /// </summary>
    static readonly AchievementData[] Goals =
    [
        new() { id = "wins_1", kind = AchievementKind.Workouts, target = 1, gems = 2 },
        new() { id = "wins_3", kind = AchievementKind.Workouts, target = 3, gems = 5 },
        new() { id = "claims_1", kind = AchievementKind.OfflineClaims, target = 1, gems = 1 },
    ];

    readonly OneCharacter _world = new();
    readonly MessageHub _hub = new();
    readonly List<string> _told = new();
    int _saves;
    readonly RoomSimulation _room;

    public AchievementTrackerTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _world.Player.healthsAsset = ContentFixtures.Healths(ContentFixtures.Row("h0"));
        _world.Player.FillDefault();
        // The save callback only counts, so a test sees how many writes the room asked for.
        _room = new RoomSimulation(_world.Data, _world.Wallet, _hub, () => _saves++);
        _room.Achievements.All = Goals;
        _hub.Subscribe<AchievementEarned>(earned => _told.Add(earned.Achievement.id));
        new GameStateChannel(_hub).Raise(GameState.Idle, GameState.None);
    }

    UserData User => _world.Data.User!;

    void Run(float seconds)
    {
        // The small slack keeps float rounding from adding a step: 0.9 s gives 54 steps of 1/60 s.
        for (float t = 0; t < seconds - 1e-4f; t += Frame) _room.Step(Frame, Frame);
    }

    [Fact]
    public void A_met_achievement_is_earned_within_a_second_of_the_room_and_pays_told_and_saves_once()
    {
        User.TotalWin = 1;
        // Nothing is told at 0.9 s but it is by 1.1 s, and the 5 s after that give the room time
        // to repeat itself if it could.
        Run(0.9f);
        Assert.Empty(_told);

        Run(0.2f);
        Run(5f);

        Assert.Equal(["wins_1"], _told);
        Assert.Equal(["wins_1"], User.achievements);
        Assert.Equal((2, 2), (User.totalDiamond, User.totalDiamondEarn));
        Assert.Equal(1, _saves);
        Assert.Equal(1, _room.Achievements.EarnedCount);
    }

    [Fact]
    public void Several_met_at_once_are_earned_together_in_the_content_order_and_saved_in_one_write()
    {
        User.TotalWin = 4;
        _room.ClaimOffline(100);
        // The claim's own save has to run before the baseline is taken. The run stays far below a
        // second, so the room's periodic check does not earn the goals before the explicit one.
        Run(0.1f);
        int claimSave = _saves;

        Assert.Equal(3, _room.Achievements.Check(DateTime.Now));
        // Check alone does not write; the save it asks for runs in the next step.
        _room.Step(Frame, Frame);

        Assert.Equal(["wins_1", "wins_3", "claims_1"], _told);
        Assert.Equal(8, User.totalDiamond);
        Assert.Equal(claimSave + 1, _saves);
    }

    [Fact]
    public void An_earned_id_the_content_no_longer_names_stays_in_the_profile_and_is_not_counted()
    {
        User.achievements = ["retired_goal"];
        User.TotalWin = 1;

        _room.Achievements.Check(DateTime.Now);

        Assert.Equal(["retired_goal", "wins_1"], User.achievements);
        // The profile holds two ids, but only wins_1 is among the goals.
        Assert.Equal(1, _room.Achievements.EarnedCount);
    }
}
