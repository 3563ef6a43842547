/*
 * Checks how SliceBorders.Load turns a JSON file under the content folder into picture borders
 * keyed by name. The constructor resets the engine and points Application.ContentPath at a
 * temporary folder of its own; each test writes its slice file there before calling Load, and
 * Dispose puts the earlier path back.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI;

public sealed class SliceBordersTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the path from before the
    /// redirect.
    /// </summary>
    readonly string _shippedContent = Application.ContentPath;
    readonly string _content = Path.Combine(Path.GetTempPath(), "ringside-slices-" + Guid.NewGuid().ToString("N"));

    public SliceBordersTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        Directory.CreateDirectory(Path.Combine(_content, "Sprites", "UI"));
        Application.ContentPath = _content;
    }

    public void Dispose()
    {
        Application.ContentPath = _shippedContent;
        Directory.Delete(_content, recursive: true);
    }

    [Theory]
    [InlineData("""{"panel.png": [40, 30, 20, 10]}""")]
    [InlineData("""{"panel": {"left": 40, "bottom": 30, "right": 20, "top": 10}}""")]
    [InlineData("""{"slices": {"panel.png": {"border": [40, 30, 20, 10]}}}""")]
    [InlineData("""[{"file": "panel.png", "border": {"left": 40, "bottom": 30, "right": 20, "top": 10}}]""")]
    public void The_slice_file_gives_left_bottom_right_top_borders_by_picture_name(string json)
    {
        // In all four shapes the order is left, bottom, right, top, giving X=40, Y=30, Z=20, W=10,
        // and "panel.png" is looked up as "panel".
        File.WriteAllText(Path.Combine(_content, SliceBorders.FileName), json);

        Assert.Equal(new Vector4(40, 30, 20, 10), SliceBorders.Load()["panel"]);
    }

    [Fact]
    public void A_damaged_slice_file_is_logged_and_gives_no_borders()
    {
        var lines = new List<string>();
        Log.MessageLogged += (_, message) => lines.Add(message);
        // The text stops inside the array, so parsing fails; Load has to log that and return an
        // empty result instead of throwing.
        File.WriteAllText(Path.Combine(_content, SliceBorders.FileName), """{"panel.png": [40, 30""");

        Assert.Empty(SliceBorders.Load());
        Assert.Contains(lines, l => l.StartsWith("[UISkin] Sprites/UI/slices.json cannot be read"));
    }
}
