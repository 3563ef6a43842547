/*
 * Turns a script path into a playable command list: the text is read under a size limit, parsed by
 * ScriptParser, and handed out only when both steps succeed without an error.
 */
using System.Diagnostics.CodeAnalysis;
using Ringside.Engine.Core;

namespace Ringside.Game.Automation;

/// <summary>Reads and checks a script file before the first frame; every problem is logged with its line.</summary>
public static class ScriptFile
{
    public static bool TryLoad(string path, [NotNullWhen(true)] out IReadOnlyList<ScriptCommand>? commands)
    {
        commands = null;
        string text;
        try { text = BoundedFile.ReadAllText(path, BoundedFile.SettingsBytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"[Script] Cannot read the script file '{path}': {e.Message}");
            return false;
        }

        var result = ScriptParser.Parse(text);
        foreach (var error in result.Errors) Log.Error(error.ToString());
        // One bad line rejects the whole script: commands is still null here, even if the parser
        // collected good ones.
        if (!result.IsValid) return false;
        Log.Info($"[Script] Playing {result.Commands.Count} commands from {path}.");
        commands = result.Commands;
        return true;
    }
}
