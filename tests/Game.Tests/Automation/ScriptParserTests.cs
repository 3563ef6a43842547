/*
 * Pins down the automation script language through ScriptParser.Parse, which turns a text into
 * commands and errors, both carrying the line they came from. One theory gives each good line its
 * exact command and another gives each bad line its exact message, so a change of wording in the
 * parser has to be made here too. The remaining tests cover line counting over skipped lines and
 * scripts that hold no command.
 */
using Ringside.Engine.Input;
using Ringside.Game.Automation;

namespace Ringside.Game.Tests.Automation;

public sealed class ScriptParserTests
{
    /// <summary>
    /// The leading 1 in each command is the line number, since each script here is a single line.
    /// The rows fix that command words and key names ignore case, that tabs separate as spaces do,
    /// and that outer blanks are dropped while blanks inside a name or path stay. Zero seconds and
    /// negative coordinates are accepted.
    /// </summary>
    public static TheoryData<string, ScriptCommand> GoodLines => new()
    {
        { "wait 1", new WaitCommand(1, 1) },
        { "wait 0", new WaitCommand(1, 0) },
        { "wait 2.5", new WaitCommand(1, 2.5) },
        { "  WAIT\t0.25  ", new WaitCommand(1, 0.25) },
        { "waitfor 30 TabHealth", new WaitForCommand(1, 30, "TabHealth") },
        { "waitfor 0.5 Item2/Normal/Btn Gold ", new WaitForCommand(1, 0.5, "Item2/Normal/Btn Gold") },
        { "click BtnPlay", new ClickCommand(1, "BtnPlay") },
        { "click Canvas/Settings/BtnClose", new ClickCommand(1, "Canvas/Settings/BtnClose") },
        { "click Btn Close", new ClickCommand(1, "Btn Close") },
        { "tap 540 960", new TapCommand(1, 540, 960) },
        { "tap -10.5 2000", new TapCommand(1, -10.5f, 2000) },
        { "drag 300 1200 700 1150 0.5", new DragCommand(1, 300, 1200, 700, 1150, 0.5) },
        { "DRAG 0 0 0 0 0", new DragCommand(1, 0, 0, 0, 0, 0) },
        { "key Escape", new KeyCommand(1, KeyCode.Escape) },
        { "key space", new KeyCommand(1, KeyCode.Space) },
        { "key A", new KeyCommand(1, KeyCode.A) },
        { "key Alpha1", new KeyCommand(1, KeyCode.Alpha1) },
        { "screenshot splash.png", new ScreenshotCommand(1, "splash.png") },
        { "screenshot shots/my run.png", new ScreenshotCommand(1, "shots/my run.png") },
        { "drop saves/my save.txt", new DropCommand(1, "saves/my save.txt") },
        { "quit", new QuitCommand(1) },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void A_good_line_becomes_its_command(string line, ScriptCommand expected)
    {
        var result = ScriptParser.Parse(line);

        Assert.Empty(result.Errors);
        // The expected command is a separate instance, so the match relies on commands comparing
        // by value, line number included.
        Assert.Equal(expected, Assert.Single(result.Commands));
    }

    /// <summary>
    /// The ", not '...'" ending appears only when the line has arguments, and it quotes all of
    /// them. Numbers must be finite with a decimal point: "1,5" fails, and 1e39 is beyond the range
    /// of a float, whose largest value is about 3.4e38. The keys "1" and "A,B" must be refused
    /// although .NET's own enum parsing takes numbers and comma lists.
    /// </summary>
    [Theory]
    [InlineData("clik BtnPlay", "unknown command 'clik'")]
    [InlineData("wait", "wait expects one number of seconds, 0 or more")]
    [InlineData("wait soon", "wait expects one number of seconds, 0 or more, not 'soon'")]
    [InlineData("wait -1", "wait expects one number of seconds, 0 or more, not '-1'")]
    [InlineData("wait NaN", "wait expects one number of seconds, 0 or more, not 'NaN'")]
    [InlineData("wait 1 2", "wait expects one number of seconds, 0 or more, not '1 2'")]
    [InlineData("wait 1,5", "wait expects one number of seconds, 0 or more, not '1,5'")]
    [InlineData("waitfor TabHealth", "waitfor expects a number of seconds, 0 or more, and the name or path of a UI element, not 'TabHealth'")]
    [InlineData("waitfor -1 TabHealth", "waitfor expects a number of seconds, 0 or more, and the name or path of a UI element, not '-1 TabHealth'")]
    [InlineData("waitfor 5", "waitfor expects a number of seconds, 0 or more, and the name or path of a UI element, not '5'")]
    [InlineData("click", "click expects the name or path of a UI element")]
    [InlineData("tap 540", "tap expects two numbers X Y in canvas units, not '540'")]
    [InlineData("tap 540 960 1", "tap expects two numbers X Y in canvas units, not '540 960 1'")]
    [InlineData("tap x 960", "tap expects two numbers X Y in canvas units, not 'x 960'")]
    [InlineData("tap 1e39 0", "tap expects two numbers X Y in canvas units, not '1e39 0'")]
    [InlineData("drag 300 1200 700 1200", "drag expects four numbers X1 Y1 X2 Y2 in canvas units and the seconds, 0 or more, not '300 1200 700 1200'")]
    [InlineData("drag 300 1200 700 1200 -1", "drag expects four numbers X1 Y1 X2 Y2 in canvas units and the seconds, 0 or more, not '300 1200 700 1200 -1'")]
    [InlineData("drag a 1200 700 1200 1", "drag expects four numbers X1 Y1 X2 Y2 in canvas units and the seconds, 0 or more, not 'a 1200 700 1200 1'")]
    [InlineData("key", "key expects one key name such as Escape, Space, Return or A")]
    [InlineData("key Esc", "key expects one key name such as Escape, Space, Return or A, not 'Esc'")]
    [InlineData("key 1", "key expects one key name such as Escape, Space, Return or A, not '1'")]
    [InlineData("key A,B", "key expects one key name such as Escape, Space, Return or A, not 'A,B'")]
    [InlineData("key None", "key expects one key name such as Escape, Space, Return or A, not 'None'")]
    [InlineData("key A B", "key expects one key name such as Escape, Space, Return or A, not 'A B'")]
    [InlineData("screenshot", "screenshot expects a file name")]
    [InlineData("drop", "drop expects the path of a file")]
    [InlineData("quit now", "quit expects no arguments, not 'now'")]
    public void A_bad_line_is_an_error_naming_it(string line, string message)
    {
        var result = ScriptParser.Parse(line);

        Assert.False(result.IsValid);
        // A bad line leaves no half-read command behind.
        Assert.Empty(result.Commands);
        Assert.Equal($"[Script] line 1: {message}", Assert.Single(result.Errors).ToString());
    }

    [Fact]
    public void Blank_and_comment_lines_are_skipped_but_keep_the_line_numbers()
    {
        // Counted from 1, the lines are a comment, an empty one, a blank one, wait (4), an
        // indented comment, clik (6), quit (7) and wait x (8). Each \r\n must count as one break,
        // and the last line has none.
        const string script = "# splash check\r\n\r\n   \r\nwait 1\r\n  # indented comment\r\nclik BtnPlay\r\nquit\r\nwait x";

        var result = ScriptParser.Parse(script);

        Assert.Equal(new ScriptCommand[] { new WaitCommand(4, 1), new QuitCommand(7) }, result.Commands);
        Assert.Equal(new[] { 6, 8 }, result.Errors.Select(e => e.Line));
    }

    /// <summary>
    /// Covers a text with no characters and one with only a comment and empty lines, here ended by
    /// a bare \n.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("# nothing to do\n\n")]
    public void A_script_with_no_commands_is_valid_and_empty(string script)
    {
        var result = ScriptParser.Parse(script);

        Assert.True(result.IsValid);
        Assert.Empty(result.Commands);
    }
}
