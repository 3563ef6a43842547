using System.Globalization;
using Ringside.Engine.Input;

namespace Ringside.Game.Automation;

/// <summary>
/// Reads an input script: one command a line ("wait 1.5", "click BtnPlay", "tap 540 960", "drag 300 1200 700 1200 0.5", "key Escape",
/// "screenshot shot.png", "drop save.txt", "quit"). Blank lines and lines starting with '#' are skipped; command words are
/// not case-sensitive. Every bad line is reported, so a script can be mended in one go.
/// </summary>
public static class ScriptParser
{
    static readonly char[] Blanks = { ' ', '\t' };

    public static ScriptParseResult Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var errors = new List<ScriptError>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int number = i + 1;
            int split = line.IndexOfAny(Blanks);
            string verb = split < 0 ? line : line[..split];
            string rest = split < 0 ? "" : line[(split + 1)..].Trim();
            var result = ParseCommand(number, verb, rest);
            if (result.command is not null) commands.Add(result.command);
            else errors.Add(new ScriptError(number, result.error!));
        }
        return new ScriptParseResult(commands, errors);
    }

    static (ScriptCommand? command, string? error) ParseCommand(int line, string verb, string rest)
    {
        var args = rest.Split(Blanks, StringSplitOptions.RemoveEmptyEntries);
        switch (verb.ToLowerInvariant())
        {
            case "wait":
                return args.Length == 1 && TryNumber(args[0], out double seconds) && seconds >= 0
                    ? (new WaitCommand(line, seconds), null)
                    : (null, Expects(verb, "one number of seconds, 0 or more", rest));
            case "waitfor":
            {
                // As with click, the name is the rest of the line after the seconds.
                var parts = rest.Split(Blanks, 2, StringSplitOptions.RemoveEmptyEntries);
                return parts.Length == 2 && TryNumber(parts[0], out double limit) && limit >= 0
                    ? (new WaitForCommand(line, limit, parts[1].Trim()), null)
                    : (null, Expects(verb, "a number of seconds, 0 or more, and the name or path of a UI element", rest));
            }
            case "click":
                // An object name may hold spaces, so the rest of the line is the name.
                return rest.Length > 0 ? (new ClickCommand(line, rest), null) : (null, Expects(verb, "the name or path of a UI element", rest));
            case "tap":
                return args.Length == 2 && TryNumber(args[0], out double x) && TryNumber(args[1], out double y)
                    ? (new TapCommand(line, (float)x, (float)y), null)
                    : (null, Expects(verb, "two numbers X Y in canvas units", rest));
            case "drag":
                return args.Length == 5 && TryNumbers(args, out var d) && d[4] >= 0
                    ? (new DragCommand(line, (float)d[0], (float)d[1], (float)d[2], (float)d[3], d[4]), null)
                    : (null, Expects(verb, "four numbers X1 Y1 X2 Y2 in canvas units and the seconds, 0 or more", rest));
            case "key":
                return args.Length == 1 && TryKey(args[0], out var key)
                    ? (new KeyCommand(line, key), null)
                    : (null, Expects(verb, "one key name such as Escape, Space, Return or A", rest));
            case "screenshot":
                return rest.Length > 0 ? (new ScreenshotCommand(line, rest), null) : (null, Expects(verb, "a file name", rest));
            case "drop":
                // A path may hold spaces, so the rest of the line is the path.
                return rest.Length > 0 ? (new DropCommand(line, rest), null) : (null, Expects(verb, "the path of a file", rest));
            case "quit":
                return rest.Length == 0 ? (new QuitCommand(line), null) : (null, Expects(verb, "no arguments", rest));
            default:
                return (null, $"unknown command '{verb}'");
        }
    }

    static string Expects(string verb, string what, string rest) =>
        rest.Length == 0 ? $"{verb} expects {what}" : $"{verb} expects {what}, not '{rest}'";

    static bool TryNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value)
        && Math.Abs(value) <= float.MaxValue;

    static bool TryNumbers(string[] args, out double[] values)
    {
        values = new double[args.Length];
        for (int i = 0; i < args.Length; i++)
            if (!TryNumber(args[i], out values[i])) return false;
        return true;
    }

    // Enum parsing also takes numbers ("3") and lists ("A,B"); a key is named by a plain word only.
    static bool TryKey(string name, out KeyCode key)
    {
        key = KeyCode.None;
        if (!char.IsLetter(name[0]) || !name.All(char.IsAsciiLetterOrDigit)) return false;
        return Enum.TryParse(name, ignoreCase: true, out key) && key != KeyCode.None;
    }
}
