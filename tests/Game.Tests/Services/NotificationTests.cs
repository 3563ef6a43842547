/*
 * Exercises the reminders from fire-time arithmetic to the notification file. Tests that need a
 * running manager build an AdsWorld and pass it to Create, which runs the manager's start-up
 * routine to its end; the others work on NotiItem or NotifiManager directly. Scheduled and shown
 * notifications are static state in LocalNotifications and are also kept in a file in the world's
 * data folder, so the tests look at both and use EngineRuntime.Reset to stand for a closed game.
 */
using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Game.Services;
using Ringside.Game.Tests.Ads;
using Ringside.Services;

namespace Ringside.Game.Tests.Services;

/// <summary>Reminder fire times, and scheduling on pause with cancelling on return, through the kept notification file.</summary>
public class NotificationTests
{
    /// <summary>
    /// A fixed 20:00, so that 09:00 and midnight have already passed on that day while 21:30 is
    /// still to come.
    /// </summary>
    static readonly DateTime Evening = new(2024, 5, 10, 20, 0, 0);

    [Theory]
    [InlineData(0, 30, 0, 0, 0, "2024-05-10 20:00:30")]   // 30 s after the game goes to the background
    [InlineData(60, 0, 0, 0, 0, "2024-05-10 21:00:00")]
    [InlineData(0, 0, 0, 9, 0, "2024-05-11 09:00:00")]    // 09:00 has passed today: tomorrow
    [InlineData(0, 0, 0, 21, 30, "2024-05-10 21:30:00")]
    [InlineData(0, 0, 2, 9, 0, "2024-05-12 09:00:00")]
    [InlineData(0, 0, 0, 0, 0, "2024-05-11 00:00:00")]
    public void A_reminder_fires_after_its_delay_or_at_its_next_time_of_day(int inMinutes, int inSeconds, int days, int hours, int minutes, string expected)
    {
        // A minute or second delay is added to the evening itself; without one, days and time
        // count from that day's midnight. Two days and 9 hours give 12 May 09:00, while 0 days and
        // 9 hours give 10 May 09:00, which has passed and so moves on by one day.
        var item = new NotiItem { fireInMinute = inMinutes, fireInSecond = inSeconds, addDay = days, addHour = hours, addMinute = minutes };

        Assert.Equal(DateTime.Parse(expected), item.FireTimeAfter(Evening));
    }

    /// <summary>
    /// The items must be set before DOInit runs. Frames then pass until its routine has ended,
    /// because scheduling before that point is refused with a warning.
    /// </summary>
    static NotifiManager Create(AdsWorld world, List<NotiItem> items)
    {
        var manager = new GameObject("NotifiManager").AddComponent<NotifiManager>();
        manager.notiItems = items;
        var init = manager.StartRoutine(NotifiManager.DOInit());
        world.RunUntil(() => init is { IsRunning: false });
        return manager;
    }

    [Fact]
    public void Going_to_the_background_schedules_every_reminder_and_coming_back_removes_them()
    {
        using var world = new AdsWorld();
        var titles = new List<string> { "One", "Two", "Three" };
        var picked = new NotiItem { id = "pick", titles = titles, description = "Come back!", fireInSecond = 30, data = "income" };
        var manager = Create(world, [picked, new NotiItem { id = "day", title = "Morning", description = "Train", addHour = 9 }]);

        manager.CreateAll();
        var scheduled = LocalNotifications.Scheduled;
        Assert.Equal(2, scheduled.Count);
        // Scheduling picks one entry of titles and writes it back to the item's title, so the pick
        // can only be checked as a member of the list.
        Assert.Contains(picked.title, titles);
        Assert.Equal((picked.title, "income", "icon_small", "default"), (scheduled[0].Notification.Title, scheduled[0].Notification.IntentData, scheduled[0].Notification.SmallIcon, scheduled[0].Channel));
        // The delay is 30 s from the moment of scheduling; the lower bound leaves two seconds for
        // a slow run.
        Assert.InRange((scheduled[0].Notification.FireTime - DateTime.Now).TotalSeconds, 28, 31);
        var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(world.DataFolder, LocalNotifications.FileName))).RootElement;
        Assert.Equal(2, file.GetProperty("Scheduled").GetArrayLength());
        Assert.Equal("Default Channel", file.GetProperty("Channels")[0].GetProperty("Name").GetString());

        NotifiManager.CancelAll();
        Assert.Empty(LocalNotifications.Scheduled);
    }

    [Fact]
    public void Before_start_up_scheduling_only_warns()
    {
        // No manager is created here, so DOInit has not run in this world.
        using var world = new AdsWorld();

        NotifiManager.CreateNoti("Title", "Text", DateTime.Now.AddHours(1));

        Assert.True(world.Log.Has("NotifiManager NOT init"));
        Assert.False(File.Exists(Path.Combine(world.DataFolder, LocalNotifications.FileName)));
    }

    [Fact]
    public void A_reminder_that_came_due_while_the_game_was_closed_is_the_one_that_opened_it()
    {
        using var world = new AdsWorld();
        var manager = Create(world, []);
        // A fire time five seconds in the past makes the notification due at once, without waiting
        // in the test.
        NotifiManager.CreateNoti("Gold is piling up", "Come back", DateTime.Now.AddSeconds(-5), "income");
        EngineRuntime.Reset();  // the game closes; the next launch reads the kept notifications afresh

        var opened = NotifiManager.GetLastNotification(onDoneCancelAll: true);

        Assert.Equal(("Gold is piling up", "Come back", "income"), (opened!.title, opened.description, opened.data));
        Assert.Empty(LocalNotifications.Shown);
    }

    [Fact]
    public void The_shipped_reminders_are_friendly_and_all_fire_in_the_future()
    {
        EngineRuntime.Reset();
        Application.ContentPath = Path.Combine(AppContext.BaseDirectory, "assets");

        var reminders = NotifiManager.LoadReminders();

        Assert.InRange(reminders.Count, 3, 4);
        Assert.All(reminders, r =>
        {
            // A blank title is accepted only if the item has a list to pick from, and the same
            // goes for the description. The id is passed along to name the reminder that fails.
            Assert.False(string.IsNullOrWhiteSpace(r.title) && r.titles.Count == 0, r.id);
            Assert.False(string.IsNullOrWhiteSpace(r.description) && r.descriptions.Count == 0, r.id);
            Assert.True(r.fireTime > DateTime.Now, r.id);
        });
    }
}
