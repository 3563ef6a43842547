using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.UI;

/// <summary>
/// What the settings' save buttons and a dropped file do: an export puts the save code on the clipboard and in a
/// file; an import shows what a checked save holds and asks first; a reset asks twice. Before the save on disk is
/// replaced the progress is saved, so the backup holds the latest of it; then the game starts again on the new save.
/// </summary>
static class SaveCarrier
{
    public static void Export()
    {
        SaveTransfer.SaveProgress();
        if (SaveTransfer.CurrentCode(out var failure) is not { } code)
        {
            UIToast.ShowError(GameText.Format("export_failed", "The save could not be exported: {0}", failure ?? ""));
            return;
        }
        Input.Clipboard.SetText(code);
        try
        {
            var path = SaveTransfer.WriteExport(code);
            // Up a little longer than a notice: the player may want to read the path.
            UIToast.Show(GameText.Format("export_done", "Save code copied to the clipboard and written to {0}", path), null, ToastType.Notification, UIToast.ShowSeconds);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[SaveTransfer] Cannot write the export file: {e.Message}");
            UIToast.ShowError(GameText.Format("export_failed", "The save could not be exported: {0}", e.Message));
        }
    }

    public static void ImportFromClipboard() => Offer(SaveTransfer.FromText(Input.Clipboard.GetText(), "the clipboard", out var problem), problem);

    public static void ImportFile(string path) => Offer(SaveTransfer.FromFile(path, out var problem), problem);

    static void Offer(ImportOffer? offer, SaveCodeProblem problem)
    {
        if (offer is null)
        {
            UIToast.ShowError(ProblemText(problem));
            return;
        }
        PopupMes.Show(GameText.Get("import_title", "Load this save?"), SummaryText(offer.Summary),
            GameText.Get("import_load", "Load"), () => Replace(() => SaveTransfer.Import(offer, out var failure) ? null : failure),
            GameText.Get("msg_cancel", PopupMes.DefaultCancel));
    }

    public static void AskToReset()
    {
        var title = GameText.Get("reset_title", "Reset progress");
        var cancel = GameText.Get("msg_cancel", PopupMes.DefaultCancel);
        PopupMes.Show(title, GameText.Get("reset_message", "Start a new game from the beginning? Your current progress will be kept as a backup file."),
            GameText.Get("reset_continue", "Continue"),
            () => PopupMes.Show(title, GameText.Get("reset_message_again", "Are you sure? Every character, all gold, gems and levels go back to the start, and the tutorial begins again."),
                GameText.Get("reset_confirm", "Reset"), () => Replace(() => SaveTransfer.Reset(out var failure) ? null : failure), cancel),
            cancel);
    }

    /// <summary>Saves the progress, then runs <paramref name="replace"/> (null when it replaced the save, else why not) and starts again.</summary>
    static void Replace(Func<string?> replace)
    {
        if (!SaveTransfer.SaveProgress())
        {
            UIToast.ShowError(GameText.Get("save_replace_unsaved", "Your current progress could not be saved first, so nothing was changed."));
            return;
        }
        if (replace() is { } failure)
        {
            UIToast.ShowError(GameText.Format("save_replace_failed", "Nothing was changed: {0}", failure));
            return;
        }
        GameRestart.Request();
    }

    static string SummaryText(SaveSummary summary)
    {
        var culture = CultureInfo.CurrentCulture;
        var date = summary.LastPlayed is { } last ? last.ToLocalTime().ToString("g", culture) : "—";
        return GameText.Format("import_summary", "Characters: {0}   Levels: {1}\nGold: {2}   Gems: {3}\nLast played: {4}\nYour current progress will be kept as a backup.",
            summary.Characters.ToString("N0", culture), summary.Levels.ToString("N0", culture), summary.Gold.ToString("N0", culture), summary.Gems.ToString("N0", culture), date);
    }

    static string ProblemText(SaveCodeProblem problem) => problem switch
    {
        SaveCodeProblem.Empty => GameText.Get("import_empty", "The clipboard holds no save code. Copy one first, or drop a save file onto the window."),
        SaveCodeProblem.Damaged => GameText.Get("import_damaged", "This save is damaged or incomplete, so nothing was changed."),
        SaveCodeProblem.TooLarge => GameText.Get("import_too_large", "This is too large to be a Ringside Idle save, so nothing was changed."),
        SaveCodeProblem.Newer => GameText.Get("import_newer", "This save comes from a newer version of the game. Update the game to load it."),
        _ => GameText.Get("import_not_a_save", "This is not a Ringside Idle save, so nothing was changed."),
    };
}
