using Ringside.Game.Framework;
using Ringside.Engine.Core;

namespace Ringside.Game.Automation;

/// <summary>The code the process exits with; the executable reads it once the loop has ended.</summary>
public static class ExitCode
{
    internal sealed class SharedState
    {
        public int Value = Success;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static int Value => Shared.Value;

    public const int Success = 0;
    public const int Failure = 1;
    public const int BadScript = 2;
    public const int ScriptStepFailed = 3;
    /// <summary>The run ended without the player's latest progress on disk: its last save failed or was refused.</summary>
    public const int ProgressNotSaved = 4;
    /// <summary>An --export or --import could not be done, or the import was declined: nothing changed.</summary>
    public const int SaveNotCarried = 6;


    /// <summary>Ends the run through the normal quit path (everything is saved) with <paramref name="code"/>.</summary>
    public static void Quit(int code)
    {
        Shared.Value = code;
        Application.Quit();
    }

    /// <summary>Marks the run as failed without quitting; the first failure reported is the one the process exits with.</summary>
    public static void Report(int code)
    {
        if (Shared.Value == Success) Shared.Value = code;
    }
}
