using Ringside.Engine.Core;

namespace Ringside.Game.Automation;

/// <summary>The code the process exits with; the executable reads it once the loop has ended.</summary>
public static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadScript = 2;
    public const int ScriptStepFailed = 3;
    /// <summary>The run ended without the player's latest progress on disk: its last save failed or was refused.</summary>
    public const int ProgressNotSaved = 4;

    public static int Value { get; private set; } = Success;

    /// <summary>Ends the run through the normal quit path (everything is saved) with <paramref name="code"/>.</summary>
    public static void Quit(int code)
    {
        Value = code;
        Application.Quit();
    }

    /// <summary>Marks the run as failed without quitting; the first failure reported is the one the process exits with.</summary>
    public static void Report(int code)
    {
        if (Value == Success) Value = code;
    }

    internal static void ResetStatics() => Value = Success;
}
