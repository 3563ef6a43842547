using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Game.Persistence;

namespace Ringside.Game.UI;

/// <summary>Offers a file dropped onto the window (a save code or a save file) for import, once the game's data has loaded.</summary>
sealed class SaveDropTarget : Component
{
    protected override void Update()
    {
        var dropped = Input.DroppedFiles;
        if (dropped.Count == 0) return;
        if (DataManager.gameData is null)
        {
            Log.Warning($"[SaveTransfer] {Path.GetFileName(dropped[0])} was dropped before the game had loaded; ignored.");
            return;
        }
        if (dropped.Count > 1) Log.Info($"[SaveTransfer] {dropped.Count} files dropped; the first one is offered.");
        SaveCarrier.ImportFile(dropped[0]);
    }
}
