/*
 * Checks what the command line makes of its arguments without ever starting the game. The Parse
 * helper hands CommandLineOptions.Build an action that only stores the StartOptions it is given,
 * so a test sees just what GameHost would have received. Refused arguments come back as null,
 * which the tests of bad values rely on. The last two tests call WindowSize.TryParse directly, the
 * text form that --window takes.
 */
namespace Ringside.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Null means the parser reported errors; the action is then not invoked. Otherwise Invoke runs
    /// the action, which fills parsed and returns the 0 asserted here.
    /// </summary>
    static StartOptions? Parse(params string[] args)
    {
        StartOptions? parsed = null;
        var result = CommandLineOptions.Build(o => { parsed = o; return 0; }).Parse(args);
        if (result.Errors.Count > 0) return null;
        Assert.Equal(0, result.Invoke());
        return parsed;
    }

    [Fact]
    public void No_options_give_a_windowed_endless_run_with_default_size()
    {
        var options = Parse()!;
        Assert.False(options.Headless);
        Assert.Null(options.Frames);
        Assert.Null(options.Seconds);
        Assert.Equal(new WindowSize(1280, 720), options.Window);
        Assert.Equal(new Game.Framework.LaunchOptions(), options.Launch);
    }

    [Fact]
    public void Every_option_lands_in_the_start_options()
    {
        var options = Parse("--data-dir", "saves", "--headless", "--frames", "12", "--seconds", "2.5", "--screenshot", "shot.png",
            "--window", "800x600", "--fullscreen", "--seed", "42", "--lang", "de", "--dev", "--offline", "--script", "play.txt")!;
        Assert.Equal("saves", options.DataDir);
        Assert.True(options.Headless);
        Assert.Equal(12, options.Frames);
        Assert.Equal(2.5, options.Seconds);
        // The screenshot and script paths come back absolute, resolved against the current
        // directory, while the data folder above stays as typed.
        Assert.Equal(Path.GetFullPath("shot.png"), options.Screenshot);
        Assert.Equal(new WindowSize(800, 600), options.Window);
        Assert.True(options.Fullscreen);
        Assert.Equal(42, options.Seed);
        Assert.Equal(new Game.Framework.LaunchOptions("de", true, true, Path.GetFullPath("play.txt")), options.Launch);
    }

    /// <summary>
    /// Zero is refused as well as negatives for both run limits, and --bot-workouts needs a value:
    /// the bare option is an error, not a short form of "on".
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "many")]
    [InlineData("--seconds", "0")]
    [InlineData("--seconds", "-1.5")]
    [InlineData("--window", "800")]
    [InlineData("--window", "0x600")]
    [InlineData("--window", "800x600x2")]
    [InlineData("--seed", "abc")]
    [InlineData("--no-such-option")]
    [InlineData("--bot", "lazy")]
    [InlineData("--bot-workouts", "maybe")]
    [InlineData("--bot-workouts")]
    public void Bad_values_are_refused_before_the_game_starts(params string[] args) => Assert.Null(Parse(args));

    [Theory]
    [InlineData("greedy")]
    [InlineData("payback")]
    public void Each_bot_kind_is_accepted(string kind) => Assert.Equal(kind, Parse("--bot", kind)!.Launch.Bot);

    /// <summary>
    /// The first row passes no --bot-workouts at all, so it pins the default to true.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(true, "--bot-workouts", "on")]
    [InlineData(false, "--bot-workouts", "off")]
    public void The_bot_plays_workouts_and_battles_unless_told_off(bool expected, params string[] args) =>
        Assert.Equal(expected, Parse(["--bot", "greedy", .. args])!.Launch.BotWorkouts);

    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData(" 1280X720 ", 1280, 720)]
    [InlineData("1x1", 1, 1)]
    public void Window_sizes_parse(string text, int width, int height)
    {
        Assert.True(WindowSize.TryParse(text, out var size));
        Assert.Equal(new WindowSize(width, height), size);
    }

    /// <summary>
    /// 99999x960 has the right shape and still fails, so two positive numbers around an x are not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("x")]
    [InlineData("540x")]
    [InlineData("-540x960")]
    [InlineData("540*960")]
    [InlineData("99999x960")]
    public void Bad_window_sizes_do_not_parse(string text) => Assert.False(WindowSize.TryParse(text, out _));
}
