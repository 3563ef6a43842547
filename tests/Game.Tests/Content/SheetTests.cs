/*
 * Checks the sheet that holds content rows: reading rows by index, turning JSON text into rows,
 * rejecting bad text, and building the address to fetch from. Text goes in through ConvertData,
 * which returns whether it was accepted and replaces the list only then. Some tests wrap a row in
 * an IdleData to see the columns arrive in the values that use them. The constructor starts a new
 * session first and then the log capture, whose lines two of the tests inspect.
 */
using Ringside.Game.Framework;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using static Ringside.Game.Tests.Content.ContentFixtures;

namespace Ringside.Game.Tests.Content;

public class SheetTests
{
    readonly LogCapture log;

    public SheetTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        log = new LogCapture();
    }

    /// <summary>
    /// Indexes below 0 give the first row and those past the end the last. The max flag is already
    /// true on the last row itself, index 2 of three.
    /// </summary>
    [Theory]
    [InlineData(-3, "a", false)]
    [InlineData(0, "a", false)]
    [InlineData(1, "b", false)]
    [InlineData(2, "c", true)]
    [InlineData(99, "c", true)]
    public void Rows_by_index_are_clamped(int index, string id, bool max)
    {
        var sheet = Sheet(Row("a"), Row("b"), Row("c"));
        // Starting from the opposite of the expected value proves that the call writes the flag in
        // both directions.
        bool isMax = !max;
        Assert.Equal(id, sheet.GetDataByIndex(index, ref isMax).id);
        Assert.Equal(max, isMax);
    }

    [Fact]
    public void An_empty_sheet_has_no_rows_to_give()
    {
        bool max = false;
        var e = Assert.Throws<InvalidOperationException>(() => Sheet().GetDataByIndex(0, ref max));
        Assert.Equal("GGDataAsset: list is null or empty.", e.Message);
    }

    [Fact]
    public void A_row_with_only_id_and_name_has_default_columns()
    {
        var sheet = new GGDataAsset("s");
        Assert.True(sheet.ConvertData("""{"rows": [{"id": "a", "name": "Jab"}]}"""));
        var row = Assert.Single(sheet.list);
        // Missing text columns read as "" and missing numbers as 0.
        Assert.Equal(("a", "Jab", "", 0, 0L, ""), (row.id, row.name, row.animid, row.maxlevel, row.income, row.conditionid0));
    }

    [Fact]
    public void Every_column_is_read_by_its_name()
    {
        var sheet = new GGDataAsset("s");
        sheet.ConvertData("""
            {"rows": [{"id": "a", "name": "A", "animid": "run", "maxlevel": 7, "income": 5000000000, "unlockprice": 6000000000,
              "unlockpriceoffset": 3, "unlockgem": 4, "reward": 90, "conditionid0": "x", "conditionvalue0": 1, "conditionid1": "y",
              "conditionvalue1": 2, "conditionid2": "z", "conditionvalue2": 3, "conditionid3": "w", "conditionvalue3": 4, "description": "d"}]}
            """);
        var item = new IdleData { rawData = sheet.list[0], level = 1 };
        // At level 1 the price is 6,000,000,000 + 1 * 3. Income and price are both too large for
        // 32 bits, so a narrower column type would fail here.
        Assert.Equal((7, 5_000_000_000L, 6_000_000_003L, 4, 90, "d"), (item.maxLevel, item.Income, item.GetPriceGold(1), item.PriceGem, item.RewardTime, item.rawData.description));
        Assert.Equal(new[] { ("x", 1), ("y", 2), ("z", 3), ("w", 4) }, item.Conditions());
    }

    /// <summary>
    /// The cases cover text that does not parse, a wrong shape or column type, and rows that break
    /// a rule: no id, a repeated id or a negative number. One bad row rejects the whole text, even
    /// when the row before it is good.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("""{"rows": []}""")]
    [InlineData("""{"other": 1}""")]
    [InlineData("""{"rows": null}""")]
    [InlineData("""[1, 2]""")]
    [InlineData("""{"rows": [{"id": "a", "maxlevel": "ten"}]}""")]
    [InlineData("""{"rows": [{"id": "a", "maxlevel": 1.5}]}""")]
    [InlineData("""{"rows": [null]}""")]
    [InlineData("""{"rows": [{"name": "no id"}]}""")]
    [InlineData("""{"rows": [{"id": "a"}, {"id": "a"}]}""")]
    [InlineData("""{"rows": [{"id": "a", "unlockprice": -5}]}""")]
    [InlineData("""{"rows": [{"id": "a", "conditionvalue2": -1}]}""")]
    public void Unusable_text_keeps_the_last_good_rows(string json)
    {
        var sheet = new GGDataAsset("health") { list = Enumerable.Range(0, 20).Select(i => Row("r" + i)).ToList() };
        var before = sheet.list;
        Assert.False(sheet.ConvertData(json));
        // The very same list must remain, so anything holding a reference to it still sees the
        // current rows.
        Assert.Same(before, sheet.list);
        Assert.Equal(20, sheet.list.Count);
        Assert.True(log.Has("[GGDataAsset] 'health' kept its 20 rows"));
    }

    [Fact]
    public void Pulling_only_logs_and_the_fetch_ends_after_a_frame_without_data()
    {
        new GGDataAsset("vega_health").PullData();
        Assert.True(log.Has("GGDataAsset 'vega_health' is pulling..."));

        bool called = false;
        var fetch = GGSheetHelper.GetData("s", _ => called = true);
        // The fetch is stepped by hand in place of a frame loop: the first step waits one frame,
        // the second ends it without calling back.
        Assert.True(fetch.MoveNext());
        Assert.Same(Wait.Frame, fetch.Current);
        Assert.False(fetch.MoveNext());
        Assert.False(called);
    }

    [Fact]
    public void The_sheet_address_escapes_its_parts()
    {
        GGSheetHelper.Shared.EndpointBase = "https://sheets.example/";
        GGSheetHelper.Shared.DocumentId = "doc";
        // Unescaped, the & and = in the sheet name would read as a further query parameter.
        Assert.Equal("https://sheets.example/api?id=doc&sheet=a%26b%3Dc", GGSheetHelper.GetAddress("a&b=c"));
        GameSession.Start();
        // A new session drops both settings, so they have to be set after it starts.
        Assert.Equal(("", ""), (GGSheetHelper.EndpointBase, GGSheetHelper.DocumentId));
    }
}
