/*
 * Damages or removes files in a private copy of the shipped data and checks what ContentLoader
 * makes of them. The constructor copies the JSON files, each test overwrites some through Write,
 * and Dispose deletes the copy. On a first load a bad sheet leaves its collection empty and a bad
 * configuration falls back to built-in values, whereas Reload keeps what the library already
 * holds. Tests of a reload must therefore call Load before they write the damage.
 */
using Ringside.Game.Framework;
using Ringside.Engine.Core;
using Ringside.Game.Content;

namespace Ringside.Game.Tests.Content;

/// <summary>Loading from a copy of the shipped content with one file damaged.</summary>
public sealed class ContentLoaderTests : IDisposable
{
    readonly LogCapture log;
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case damages its own folder.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "ringside-content-" + Guid.NewGuid().ToString("N"));

    public ContentLoaderTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        // In place before any Load, because the tests look for the errors that loading writes.
        log = new LogCapture();
        var shipped = Path.Combine(AppContext.BaseDirectory, "assets", "Data");
        foreach (var file in Directory.EnumerateFiles(shipped, "*.json", SearchOption.AllDirectories))
        {
            var target = Path.Combine(root, "Data", Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Replaces the whole file. It does not create folders, so the path must lie in one the
    /// constructor copied.
    /// </summary>
    void Write(string relative, string text) => File.WriteAllText(Path.Combine(root, "Data", relative), text);

    /// <summary>
    /// Each use makes a new loader. Load and Reload in one test thus run on different loaders, and
    /// the last good content can only come from the library passed in.
    /// </summary>
    ContentLoader Loader => new(root);

    /// <summary>
    /// The first value only labels the case in the test output. "bad value" is well-formed JSON
    /// with a negative maxlevel, so it reaches the checks on content that the others never get to.
    /// </summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "not json", "{ rows: [" },
        { "wrong shape", """{"rows": {"id": "a"}}""" },
        { "bad value", """{"rows": [{"id": "x", "maxlevel": -1}]}""" },
        { "empty", "" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_sheet_on_first_load_leaves_only_its_collection_empty(string _, string text)
    {
        Write("Players/vega/healths.json", text);
        var library = Loader.Load();
        var vega = library.GetPlayer("vega")!;

        // Damage stays within one sheet: vega's other collections and cole's sheet of the same
        // name keep their full counts. The problem is logged twice, once by the loader with the
        // file name and once for the empty list.
        Assert.Empty(vega.healthsAsset!.list);
        Assert.Contains(log.Errors, e => e.StartsWith("[ContentLoader] ") && e.Contains("healths.json"));
        Assert.Contains(log.Errors, e => e.Contains("HealthsAsset -> list is empty"));
        Assert.Equal(12, vega.careersAsset!.Count);
        Assert.Equal(51, vega.livingsAsset!.Count);
        Assert.Equal(14, library.GetPlayer("cole")!.healthsAsset!.Count);
    }

    /// <summary>
    /// Each of the three files breaks a different rule: careers repeats an id, hairs contains an
    /// empty id, and the configuration has a minimum offline time of 10 above its maximum of 5.
    /// </summary>
    [Fact]
    public void A_damaged_sheet_on_reload_keeps_the_last_good_rows()
    {
        var library = Loader.Load();
        var vega = library.GetPlayer("vega")!;
        var rows = vega.careersAsset!.raw!.list;
        Write("Players/vega/careers.json", """{"rows": [{"id": "c00_amateur_debut"}, {"id": "c00_amateur_debut"}]}""");
        Write("Players/vega/hairs.json", """{"allIds": ["a", ""]}""");
        Write("config.json", """{"gameConfig": {"offlineMaxTime": 5, "offlineMinTime": 10}}""");

        Loader.Reload(library);

        // Checked by reference, since equal rows in a new list would mean the sheet had been
        // replaced.
        Assert.Same(rows, vega.careersAsset.raw.list);
        Assert.Equal(12, vega.careersAsset.Count);
        Assert.Equal(7, vega.hairsAsset!.list.Count);
        Assert.Equal(3600, library.Config.gameConfig.offlineMaxTime);
        // Exactly one refusal for each damaged file.
        Assert.Equal(3, log.Errors.Count(e => e.StartsWith("[ContentLoader] ") && e.Contains("was not taken")));
    }

    /// <summary>
    /// One broken rule per case: at least one opponent, an id without spaces, unique ids, health
    /// above 0 and no negative reward. A single bad opponent rejects the whole ladder instead of
    /// being skipped.
    /// </summary>
    [Theory]
    [InlineData("""{"opponents": []}""", "no opponents")]
    [InlineData("""{"opponents": [{"id": "a b", "name": "A", "health": 10}]}""", "no usable id or name")]
    [InlineData("""{"opponents": [{"id": "a", "name": "A", "health": 10}, {"id": "a", "name": "B", "health": 10}]}""", "repeats the id 'a'")]
    [InlineData("""{"opponents": [{"id": "a", "name": "A", "health": 0}]}""", "bad health or damage")]
    [InlineData("""{"opponents": [{"id": "a", "name": "A", "health": 10, "rewardIncomeTime": -5}]}""", "bad reward")]
    public void A_bad_battle_ladder_on_reload_keeps_the_last_good_one_and_says_why(string text, string problem)
    {
        var library = Loader.Load();
        var ladder = library.GetPlayer("vega")!.opponents;
        Write("Players/vega/opponents.json", text);

        Loader.Reload(library);

        Assert.Same(ladder, library.GetPlayer("vega")!.opponents);
        Assert.Contains(log.Errors, e => e.StartsWith("[ContentLoader] ") && e.Contains("opponents.json was not taken") && e.Contains(problem));
    }

    /// <summary>
    /// The clip name stretching is matched to the health item h00_stretching, which gives the
    /// practice its id, and the length of 50 yields a total time of 60. In the configuration,
    /// offlineCoinScale is not mentioned and keeps its value of 3.
    /// </summary>
    [Fact]
    public void A_good_change_is_taken_on_reload()
    {
        var library = Loader.Load();
        Write("Players/cole/practices.json", """{"clips": [{"name": "stretching", "length": 50}]}""");
        Write("config.json", """{"gameConfig": {"offlineMaxTime": 7200, "rebornType": 1}}""");
        Loader.Reload(library);
        var practice = Assert.Single(library.GetPlayer("cole")!.practicesAsset!.list);
        Assert.Equal(("practice_h00_stretching", 60f), (practice.id, practice.totalTime));
        Assert.Equal((7200, RebornType.Checkpoint, 3), (library.Config.gameConfig.offlineMaxTime, library.Config.gameConfig.rebornType, library.Config.gameConfig.offlineCoinScale));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Times must be above 0, so 0 is refused as well as -1, and a timing may not be null. One bad
    /// field discards the whole boosters section in favour of the built-in one, and the message
    /// names that field.
    /// </summary>
    [Theory]
    [InlineData("""{"boosters": {"coin": {"timeHide": 150, "timeShow": 0}}}""", "coin.timeShow")]
    [InlineData("""{"boosters": {"gem": {"timeHide": -1}}}""", "gem.timeHide")]
    [InlineData("""{"boosters": {"x2Income": {"timeActive": 0}}}""", "x2Income.timeActive")]
    [InlineData("""{"boosters": {"x2Speed": null}}""", "x2Speed")]
    [InlineData("""{"boosters": null}""", "no boosters")]
    public void Bad_booster_timings_keep_the_defaults_and_say_why(string config, string problem)
    {
        Write("config.json", config);

        var boosters = Loader.Load().Config.boosters;

        Assert.Equivalent(BuiltInConfig.Read().boosters, boosters);
        Assert.Contains(log.Errors, e => e.StartsWith("[ContentLoader] config.json: boosters were not taken") && e.Contains(problem));
    }

    /// <summary>
    /// Leaving a time out is allowed, unlike giving a bad one, so nothing is logged. x2Speed sets
    /// only timeActive to 60 and keeps 10 for the other two, while gem is absent and gets a default
    /// BoosterTiming.
    /// </summary>
    [Fact]
    public void Booster_timings_are_read_and_missing_ones_fall_back()
    {
        Write("config.json", """{"boosters": {"coin": {"timeHide": 150, "timeShow": 12}, "x2Speed": {"timeActive": 60}}}""");

        var boosters = Loader.Load().Config.boosters;

        Assert.Equal((150f, 12f), (boosters.coin.timeHide, boosters.coin.timeShow));
        Assert.Equal((10f, 10f, 60f), (boosters.x2Speed.timeHide, boosters.x2Speed.timeShow, boosters.x2Speed.timeActive));
        Assert.Equivalent(new BoosterTiming(), boosters.gem);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// An id also names a folder under Players, so "../vega" is refused because it would lead
    /// elsewhere. Of two equal ids the first stays, and null entries and empty names are dropped.
    /// When players is not a list nobody loads, and the closing check on each character then has
    /// nothing to test.
    /// </summary>
    [Theory]
    [InlineData("""{"players": [{"id": "../vega", "name": "Sneaky"}, {"id": "cole", "name": "Cole"}]}""", new[] { "cole" })]
    [InlineData("""{"players": [{"id": "cole", "name": "Cole"}, {"id": "cole", "name": "Twin"}, null]}""", new[] { "cole" })]
    [InlineData("""{"players": [{"id": "vega", "name": ""}, {"id": "cole", "name": "Cole"}]}""", new[] { "cole" })]
    [InlineData("""{"players": "nobody"}""", new string[0])]
    public void Unusable_characters_are_skipped_and_the_rest_load(string players, string[] loaded)
    {
        Write("players.json", players);
        var library = Loader.Load();
        Assert.Equal(loaded, library.Players.list.Select(p => p.id));
        Assert.NotEmpty(log.Errors);
        Assert.All(library.Players.list, p => Assert.Equal(14, p.healthsAsset!.Count));
    }

    /// <summary>
    /// A null text stands for a deleted file. The others are empty, cut off, negative in price, or
    /// without the gameConfig section.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ \"gameConfig\": { \"careerGoldPrice\": 5")]
    [InlineData("""{"gameConfig": {"careerGoldPrice": -1}}""")]
    [InlineData("""{"gameConfig": null}""")]
    public void A_missing_or_damaged_config_leaves_the_economy_as_shipped(string? text)
    {
        // Read from the shipped folder, not from the copy that is about to be damaged.
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Data", "config.json"));
        if (text is null) File.Delete(Path.Combine(root, "Data", "config.json"));
        else Write("config.json", text);

        var library = Loader.Load();

        var asShipped = System.Text.Json.JsonSerializer.Deserialize<ConfigAsset>(shipped, ContentJson.Options)!;
        Assert.Equivalent(asShipped.gameConfig, library.Config.gameConfig);
        // A fixed figure beside the comparison, so the test still fails if both sides lose the
        // price together.
        Assert.Equal(6_000_000, library.Config.gameConfig.careerGoldPrice);
        Assert.True(library.Health.IsComplete);
        Assert.NotEmpty(log.Errors);
    }

    /// <summary>
    /// The two files fail differently: the configuration has built-in values to fall back on, but a
    /// missing sheet has none and leaves an empty list.
    /// </summary>
    [Fact]
    public void Missing_files_are_logged_and_the_game_still_gets_a_configuration()
    {
        File.Delete(Path.Combine(root, "Data", "config.json"));
        File.Delete(Path.Combine(root, "Data", "Players", "cole", "livings.json"));
        var library = Loader.Load();
        Assert.Equal(3600, library.Config.gameConfig.offlineMaxTime);
        Assert.Empty(library.GetPlayer("cole")!.livingsAsset!.list);
        Assert.Contains(log.Errors, e => e.StartsWith("[ContentLoader] Cannot read config.json"));
        Assert.Contains(log.Errors, e => e.Contains("LivingsAsset -> list is empty"));
    }
}
