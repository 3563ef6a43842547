/*
 * Checks the daily schedules shipped for the fighters and the loader that reads them. The shipped
 * days are parsed from the assets folder and compared with the content library and with the nodes
 * and clips of the 3D models, so a misspelt name fails here. The remaining tests feed the loader
 * JSON written in place, to see which days it refuses, what it logs and how an item's own values
 * reach the script.
 */
using Ringside.Engine.Assets;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Room;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Room;

public class ScheduleFileTests
{
    /// <summary>
    /// Static, so the content is loaded once for the class although xUnit creates a new instance
    /// for each test case.
    /// </summary>
    static readonly ContentLibrary Content = new ContentLoader(Path.Combine(AppContext.BaseDirectory, "assets")).Load();

    public static TheoryData<string> Characters => new() { "vega", "cole" };

    /// <summary>
    /// Parse returns null for a refused day; throwing here names the player instead of letting a
    /// later line fail on null.
    /// </summary>
    static ScheduleFile Shipped(string playerId) =>
        ScheduleLoader.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Data", "Players", playerId, "schedule.json")), playerId)
        ?? throw new InvalidOperationException(playerId + "'s day was not taken");

    [Fact]
    public void A_room_data_file_that_never_ends_is_refused_at_the_size_limit()
    {
        if (!OperatingSystem.IsLinux()) return;
        var path = Path.Combine(Path.GetTempPath(), "ringside-endless-" + Guid.NewGuid().ToString("N") + ".json");
        // The link looks like an ordinary file but reads as endless zero bytes, so a reader
        // without a size limit would not come back. The device is taken from Linux, hence the
        // early return elsewhere.
        File.CreateSymbolicLink(path, "/dev/zero");
        try
        {
            Assert.Null(RoomDataFile.Read<ScheduleFile>(path, "[Schedule] ", static _ => null));
        }
        finally { File.Delete(path); }
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Each_day_has_a_dozen_activities_that_name_real_items(string playerId)
    {
        var day = Shipped(playerId);
        var player = Content.GetPlayer(playerId)!;
        var ids = player.healthsAsset!.list.Concat(player.careersAsset!.list).Concat<IdleData>(player.livingsAsset!.list).Select(item => item.id).ToHashSet();

        // Walks are left out and an activity that occurs several times counts once, so a day
        // cannot reach twelve by repetition.
        var activities = day.items.Where(item => !item.name.Contains(ScheduleScript.WalkMark)).Select(item => item.name).Distinct().ToList();
        Assert.True(activities.Count >= 12, $"{activities.Count} activities");
        Assert.All(day.items.Where(item => item.condition.Length > 0), item => Assert.Contains(item.condition, ids));
        // At least one item must have no condition, or a player who has unlocked nothing would
        // have no item to run.
        Assert.Contains(day.items, item => item.condition.Length == 0);
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Each_walk_starts_where_the_last_item_left_the_fighter(string playerId)
    {
        var items = Shipped(playerId).items;
        for (int i = 0; i < items.Count; i++)
        {
            // The day repeats, so the modulo compares the last item with the first as well. A pair
            // in which either item has no spots says nothing about position and is passed over.
            var next = items[(i + 1) % items.Count];
            if (items[i].spots.Count == 0 || next.spots.Count == 0) continue;
            Assert.True(items[i].spots[^1] == next.spots[0], $"{items[i].name} ends at {items[i].spots[^1]}, {next.name} starts at {next.spots[0]}");
        }
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Every_spot_and_clip_a_day_names_is_in_the_shipped_models(string playerId)
    {
        // Set before the two loads below, whose paths are relative to the assets folder.
        Application.ContentPath = Path.Combine(AppContext.BaseDirectory, "assets");
        var room = Models.Load("Room/room.glb")!;
        var fighter = Models.Load($"Fighter/fighter_{playerId}.glb")!;
        var day = Shipped(playerId);

        // A prop's place is checked against the room only if it starts with "Spot_"; other places,
        // such as "Hand.R", are not looked up as room nodes.
        var spots = day.items.SelectMany(item => item.spots).Concat(day.props.Values.Where(place => place.StartsWith("Spot_", StringComparison.Ordinal)));
        Assert.All(spots.Distinct(), spot => Assert.True(room.FindNode(spot) is not null, $"no {spot} in the room"));
        // An item plays its own anim if it has one, else the clip that bears its name. Walk items
        // all share one clip, which is appended once.
        var clips = day.items.Where(item => !item.name.Contains(ScheduleScript.WalkMark)).Select(item => item.anim ?? item.name).Append(ScheduleScript.Walk);
        Assert.All(clips.Distinct(), clip => Assert.True(fighter.Clips.ContainsKey(clip), $"no clip {clip} for {playerId}"));
    }

    /// <summary>
    /// Items are numbered from 1 in the messages, so the bad "sit" at index 1 is reported as item
    /// 2. The last case is JSON cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("{}", "no items")]
    [InlineData("""{"items": [{"name": ""}]}""", "item 1 has no name")]
    [InlineData("""{"items": [{"name": "a->b", "spots": ["Spot_a"]}]}""", "walk 'a->b' needs two spots or more")]
    [InlineData("""{"items": [{"name": "eat"}, {"name": "sit", "timeMin": 9, "timeMax": 3}]}""", "item 2 'sit' needs 0 <= timeMin <= timeMax")]
    [InlineData("""{"items": [{"name": "jump_rope", "props": ["rope"]}]}""", "'jump_rope' uses the unknown prop 'rope'")]
    [InlineData("""{"delay": -1, "items": [{"name": "eat"}]}""", "delay must be 0 or more")]
    [InlineData("""{"items": [{"name": "eat", "spots": [""]}]}""", "'eat' has an empty spot name")]
    [InlineData("""{"items": [""", "is not valid")]
    public void A_bad_day_is_logged_and_not_taken_at_all(string json, string problem)
    {
        var log = new LogCapture();

        // One bad item costs the whole day: in the "sit" case the valid "eat" before it is not
        // kept either.
        Assert.Null(ScheduleLoader.Parse(json, "schedule.json"));
        Assert.Contains(log.Errors, line => line.StartsWith("[Schedule] schedule.json", StringComparison.Ordinal) && line.Contains(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void An_item_takes_its_own_times_and_animation_over_the_naming_rule()
    {
        // The name "skip" differs from the anim "jump_rope", so the result shows which of the two
        // was used.
        var day = ScheduleLoader.Parse("""{"props": {"rope": "Hand.R"}, "items": [{"name": "skip", "anim": "jump_rope", "timeMin": 3, "timeMax": 4, "props": ["rope"], "condition": "h00_jump_rope"}]}""", "test")!;

        var item = ScheduleLoader.ToScript(day.items[0]);

        Assert.Equal(("jump_rope", 3f, 4f, "h00_jump_rope"), (item.anim, item.timeMin, item.timeMax, item.condition));
    }
}
