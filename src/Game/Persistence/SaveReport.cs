using Ringside.Engine.Core;
using Ringside.Game.Automation;
using Ringside.Game.Content;
using Ringside.Game.UI;

namespace Ringside.Game.Persistence;

/// <summary>
/// Tells the player how saving goes. A save refused because the content is incomplete says so once, in a
/// message box and the log; a save that fails shows one toast with the reason and is tried again a little later.
/// A quit whose save fails or is refused makes the process exit with <see cref="ExitCode.ProgressNotSaved"/>.
/// </summary>
public sealed class SaveReport
{
    /// <summary>Real seconds between a failed save and the next try.</summary>
    public const double RetrySeconds = 30;

    bool _toldContent, _toldFailure;
    double _retryAt = double.MaxValue;

    public bool LastSaveFailed { get; private set; }

    public bool RetryDue(double now) => LastSaveFailed && now >= _retryAt;

    /// <summary>True when <paramref name="content"/> is incomplete, so a save would write the player's items over with what did load.</summary>
    public bool Refuses(ContentHealth? content)
    {
        if (content is null || content.IsComplete) return false;
        if (!_toldContent)
        {
            _toldContent = true;
            Log.Error($"[SaveData] Not saving: the game's content did not load ({content.Summary}); the progress on disk is kept as it was.");
            PopupMes.Show(GameText.Get("content_damaged_title", "Game files damaged"),
                GameText.Get("content_damaged_message", "Some of the game's files could not be read. Your progress is kept as it was, but nothing will be saved until the game is repaired or reinstalled."),
                cancelButton: "");
        }
        if (Application.IsQuitting) ExitCode.Report(ExitCode.ProgressNotSaved);
        return true;
    }

    /// <summary>Takes the outcome of a save: <paramref name="failure"/> is null when it was written.</summary>
    public void Record(string? failure, double now)
    {
        if (failure is null)
        {
            if (LastSaveFailed) Log.Info("[SaveData] Progress is saved again.");
            LastSaveFailed = _toldFailure = false;
            return;
        }
        LastSaveFailed = true;
        _retryAt = now + RetrySeconds;
        if (Application.IsQuitting) ExitCode.Report(ExitCode.ProgressNotSaved);
        if (_toldFailure) return;
        _toldFailure = true;
        UIToast.ShowError(string.Format(GameText.Get("save_failed", "Progress could not be saved: {0}"), failure));
    }
}
