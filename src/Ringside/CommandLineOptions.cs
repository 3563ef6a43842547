using System.CommandLine;
using System.CommandLine.Parsing;
using Ringside.Game.Framework;

namespace Ringside;

/// <summary>The game's command line: its options, their checks, and how they become <see cref="StartOptions"/>.</summary>
public sealed class CommandLineOptions
{
    readonly Option<string?> DataDir = new("--data-dir") { Description = "Folder for saves, preferences and the log (default: the user's data folder).", HelpName = "DIR" };
    readonly Option<bool> Headless = new("--headless") { Description = "Run without a window, sound or drawing, at a fixed 1/60 s step as fast as possible." };
    readonly Option<int?> Frames = new("--frames") { Description = "Quit through the normal quit path after N frames.", HelpName = "N" };
    readonly Option<double?> Seconds = new("--seconds") { Description = "Quit through the normal quit path after S seconds of loop time.", HelpName = "S" };
    readonly Option<string?> Screenshot = new("--screenshot") { Description = "Capture the window to a PNG on the last frame of a --frames or --seconds run.", HelpName = "FILE" };
    readonly Option<WindowSize?> Window = new("--window") { Description = "Window size in pixels, for example 540x960 (the default).", HelpName = "WxH", CustomParser = ParseWindow };
    readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Open the window fullscreen." };
    readonly Option<int?> Seed = new("--seed") { Description = "Seed the game's random source to make a run repeatable.", HelpName = "N" };
    readonly Option<string?> Lang = new("--lang") { Description = "Language code of the game's texts, for example en.", HelpName = "CODE" };
    readonly Option<bool> Dev = new("--dev") { Description = "A development run: ads answer at once, as in a development build." };
    readonly Option<bool> Offline = new("--offline") { Description = "Play as if no network were available." };
    readonly Option<string?> Script = new("--script") { Description = "Play scripted input from FILE.", HelpName = "FILE" };

    readonly RootCommand _root;

    /// <summary>The root command; <paramref name="run"/> is called with the parsed options and returns the exit code.</summary>
    public static RootCommand Build(Func<StartOptions, int> run) => new CommandLineOptions(run)._root;

    CommandLineOptions(Func<StartOptions, int> run)
    {
        Frames.Validators.Add(r => RequirePositive(r, r.GetValueOrDefault<int?>()));
        Seconds.Validators.Add(r => RequirePositive(r, r.GetValueOrDefault<double?>()));
        _root = new RootCommand("Ringside Idle: look after a fighter who lives in his room.")
        {
            DataDir, Headless, Frames, Seconds, Screenshot, Window, Fullscreen, Seed, Lang, Dev, Offline, Script,
        };
        _root.SetAction(result => run(Read(result)));
    }

    static void RequirePositive(OptionResult result, double? value)
    {
        if (value is <= 0 || value is double d && !double.IsFinite(d))
            result.AddError($"{result.Option.Name} must be a positive number.");
    }

    static WindowSize? ParseWindow(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (WindowSize.TryParse(text, out var size)) return size;
        result.AddError($"--window expects WIDTHxHEIGHT in pixels (for example 540x960), not '{text}'.");
        return null;
    }

    StartOptions Read(ParseResult result) => new()
    {
        DataDir = result.GetValue(DataDir),
        Headless = result.GetValue(Headless),
        Frames = result.GetValue(Frames),
        Seconds = result.GetValue(Seconds),
        Screenshot = result.GetValue(Screenshot) is { } shot ? Path.GetFullPath(shot) : null,
        Window = result.GetValue(Window) ?? WindowSize.Default,
        Fullscreen = result.GetValue(Fullscreen),
        Seed = result.GetValue(Seed),
        Launch = new LaunchOptions(
            result.GetValue(Lang),
            result.GetValue(Dev),
            result.GetValue(Offline),
            result.GetValue(Script) is { } script ? Path.GetFullPath(script) : null),
    };
}
