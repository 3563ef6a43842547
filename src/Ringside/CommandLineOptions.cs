/*
 * Turns the command line into a StartOptions value and hands it to the function given to Build,
 * whose return value is the exit code. Build makes one instance, whose constructor gathers the
 * option fields under a root command and sets its action. While the library parses, the Parse
 * methods check single values and report a bad one as an error on the argument result, so the
 * action does not run. Otherwise the action calls Read, which looks up each value by the same
 * option object that was registered.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;
using Ringside.Game.Automation;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.UI;

namespace Ringside;

/// <summary>The game's command line: its options, their checks, and how they become <see cref="StartOptions"/>.</summary>
public sealed class CommandLineOptions
{
    readonly Option<string?> _dataDir = new("--data-dir") { Description = "Folder for saves, preferences and the log (default: the user's data folder).", HelpName = "DIR" };
    readonly Option<bool> _headless = new("--headless") { Description = "Run without a window, sound or drawing, at a fixed 1/60 s step as fast as possible." };
    readonly Option<int?> _frames = new("--frames") { Description = "Quit through the normal quit path after N frames.", HelpName = "N", CustomParser = r => ParsePositive<int>(r, "--frames") };
    readonly Option<double?> _seconds = new("--seconds") { Description = "Quit through the normal quit path after S seconds of loop time.", HelpName = "S", CustomParser = r => ParsePositive<double>(r, "--seconds") };
    /// <summary>
    /// Without --frames or --seconds there is no last frame to capture, and GameHost then only logs
    /// a warning.
    /// </summary>
    readonly Option<string?> _screenshot = new("--screenshot") { Description = "Capture the window to a PNG on the last frame of a --frames or --seconds run.", HelpName = "FILE" };
    /// <summary>
    /// Stays null when not given, so Read can tell an omitted size from a typed one even when both
    /// come to the same pixels.
    /// </summary>
    readonly Option<WindowSize?> _window = new("--window") { Description = "Window size in pixels: 1280x720 by default (a wide window; smaller on a smaller monitor), 540x960 for the portrait game.", HelpName = "WxH", CustomParser = ParseWindow };
    readonly Option<bool> _fullscreen = new("--fullscreen") { Description = "Open the window fullscreen." };
    /// <summary>
    /// Null leaves the random source unseeded, so 0 is a seed like any other number.
    /// </summary>
    readonly Option<int?> _seed = new("--seed") { Description = "Seed the game's random source to make a run repeatable.", HelpName = "N", CustomParser = ParseSeed };
    readonly Option<string?> _lang = new("--lang") { Description = "Language code of the game's texts, for example en.", HelpName = "CODE", CustomParser = ParseLanguage };
    readonly Option<bool> _dev = new("--dev") { Description = "A development run: ads answer at once, as in a development build." };
    readonly Option<bool> _offline = new("--offline") { Description = "Play as if no network were available." };
    readonly Option<string?> _script = new("--script") { Description = "Play scripted input from FILE.", HelpName = "FILE" };
    readonly Option<string?> _bot = new("--bot") { Description = "Let a bot play: 'greedy' buys the cheapest affordable upgrade every few seconds, 'payback' the one that pays back soonest; both write bot-timeline.jsonl.", HelpName = "KIND", CustomParser = ParseBot };
    readonly Option<bool> _stats = new("--stats") { Description = "Log frames per second, frame-time percentiles, allocated bytes, the layers redrawn per second, the quality level and the memory every 10 s." };
    readonly Option<string?> _dataCommand = new("--data-command") { Description = "Run a designer's data command on the data folder and quit: 'reset' (every character back to the shipped start, no save, no preferences) or 'pull' (ask the sheets for their rows again).", HelpName = "COMMAND", CustomParser = ParseDataCommand };
    readonly Option<string?> _export = new("--export") { Description = "Write the save as a save code to FILE (text a player can carry to another computer) and quit.", HelpName = "FILE" };
    /// <summary>
    /// GameHost handles --data-command and --export first and returns after either, so an import
    /// given beside one of them is not reached.
    /// </summary>
    readonly Option<string?> _import = new("--import") { Description = "Load the save in FILE (a save code or a save file) at start, after showing what it holds and asking; the current save is kept as a backup. A refused import exits with code 6 and changes nothing.", HelpName = "FILE" };
    readonly Option<bool> _yes = new("--yes") { Description = "With --import: load without asking." };
    /// <summary>
    /// No check is made here: the id goes as typed to the bot, and only a run with --bot uses it.
    /// </summary>
    readonly Option<string?> _botPlayer = new("--bot-player") { Description = "The character the bot plays, by id (default: the save's current character).", HelpName = "ID" };

    /// <summary>
    /// The default factory supplies "on" when the option is absent, so Read can compare the text
    /// without a null case.
    /// </summary>
    readonly Option<string> _botWorkouts = new("--bot-workouts") { Description = "Whether the bot plays every free workout and battle: 'on' (the default) or 'off' (the room alone).", HelpName = "on|off", DefaultValueFactory = _ => "on" };

    /// <summary>
    /// Read drops the clip without an error unless --dev is given too.
    /// </summary>
    readonly Option<string?> _practice = new("--practice") { Description = "With --dev: the workout the room offers, by its clip (jump_rope, bench_press, ...); its character becomes current and the practice free.", HelpName = "CLIP" };

    readonly RootCommand _root;

    /// <summary>The root command; <paramref name="run"/> is called with the parsed options and returns the exit code.</summary>
    public static RootCommand Build(Func<StartOptions, int> run) => new CommandLineOptions(run)._root;

    /// <summary>
    /// The action set here captures this instance, which keeps the option fields alive after Build
    /// has returned only the root command.
    /// </summary>
    CommandLineOptions(Func<StartOptions, int> run)
    {
        // A new option needs a place in this list as well as its field and its line in Read; left
        // out here, it would be refused as unknown.
        _root = new RootCommand("Ringside Idle: look after a fighter who lives in his room.")
        {
            _dataDir, _headless, _frames, _seconds, _screenshot, _window, _fullscreen, _seed, _lang, _dev, _offline, _script, _bot, _botPlayer, _botWorkouts, _practice, _stats, _dataCommand, _export, _import, _yes,
        };
        // With other words refused during parsing, Read may take anything but "on" as off.
        _botWorkouts.AcceptOnlyFromAmong("on", "off");
        _root.SetAction(result => run(Read(result)));
    }

    /// <summary>
    /// The struct constraint makes the result a Nullable, so null can mean "refused" for both int
    /// and double.
    /// </summary>
    static T? ParsePositive<T>(ArgumentResult result, string option) where T : struct, INumber<T>
    {
        var text = Token(result);
        // The invariant culture reads 2.5 alike on every machine. Zero and negatives fail the
        // comparison, as does NaN, while 1e999 becomes infinity as a double and is stopped by
        // IsFinite. For --frames, 2.5 or a number beyond the int range already fails to parse.
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value) && value > T.Zero && T.IsFinite(value)) return value;
        result.AddError($"{option} expects a positive number, not '{text}'.");
        return null;
    }

    static WindowSize? ParseWindow(ArgumentResult result)
    {
        var text = Token(result);
        if (WindowSize.TryParse(text, out var size)) return size;
        result.AddError($"--window expects WIDTHxHEIGHT in pixels (for example 540x960), not '{text}'.");
        return null;
    }

    static int? ParseSeed(ArgumentResult result)
    {
        var text = Token(result);
        // Negative seeds pass; a fraction or a number outside the int range does not.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)) return seed;
        result.AddError($"--seed expects a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'.");
        return null;
    }

    static string? ParseLanguage(ArgumentResult result)
    {
        var text = Token(result);
        if (SystemLanguages.IsOffered(text)) return text;
        // The codes are gathered when the error is made, so the message follows changes to the
        // language list.
        result.AddError($"--lang expects one of the game's languages ({string.Join(", ", LocalizedManager.Languages.Select(l => l.code))}), not '{text}'.");
        return null;
    }

    static string? ParseBot(ArgumentResult result)
    {
        var text = Token(result);
        if (BotKinds.IsKnown(text)) return text;
        result.AddError($"--bot expects one of: {string.Join(", ", BotKinds.All)}, not '{text}'.");
        return null;
    }

    static string? ParseDataCommand(ArgumentResult result)
    {
        var text = Token(result);
        // The match is exact and case-sensitive: "Reset" is refused.
        if (text is DataManager.DataCommandReset or DataManager.DataCommandPull) return text;
        result.AddError($"--data-command expects {DataManager.DataCommandReset} or {DataManager.DataCommandPull}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Gives an empty string when the option came without a value, so the parsers' checks and
    /// messages need no null case.
    /// </summary>
    static string Token(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";

    /// <summary>
    /// Screenshot, export, import and script paths become absolute against the current folder, and
    /// absent ones stay null. DataDir is passed on raw because DataFolder.Prepare rejects a blank
    /// one with its own message and resolves the rest. The LaunchOptions arguments go by position,
    /// and neighbours of the same type, such as the dev and offline flags, could be swapped without
    /// a compile error.
    /// </summary>
    StartOptions Read(ParseResult result) => new()
    {
        DataDir = result.GetValue(_dataDir),
        Headless = result.GetValue(_headless),
        Frames = result.GetValue(_frames),
        Seconds = result.GetValue(_seconds),
        Screenshot = result.GetValue(_screenshot) is { } shot ? Path.GetFullPath(shot) : null,
        Window = result.GetValue(_window) ?? WindowSize.Default,
        WindowGiven = result.GetValue(_window) is not null,
        Fullscreen = result.GetValue(_fullscreen),
        Seed = result.GetValue(_seed),
        Stats = result.GetValue(_stats),
        DataCommand = result.GetValue(_dataCommand),
        Export = result.GetValue(_export) is { } export ? Path.GetFullPath(export) : null,
        Import = result.GetValue(_import) is { } import ? Path.GetFullPath(import) : null,
        Yes = result.GetValue(_yes),
        Launch = new LaunchOptions(
            result.GetValue(_lang),
            result.GetValue(_dev),
            result.GetValue(_offline),
            result.GetValue(_script) is { } script ? Path.GetFullPath(script) : null,
            result.GetValue(_bot),
            result.GetValue(_botPlayer),
            result.GetValue(_dev) ? result.GetValue(_practice) : null,
            result.GetValue(_botWorkouts) == "on"),
    };
}
