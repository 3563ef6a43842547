using Ringside.Game.Framework;
using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>
/// Where the designers' spreadsheet is fetched from. Fetching is an authoring step; in the game the fetch
/// finishes after one frame without data.
/// </summary>
public static class GGSheetHelper
{
    internal sealed class SharedState
    {
        public string EndpointBase = "";
        public string DocumentId = "";
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    /// <summary>Base address of the sheet service (a setting; empty in the game).</summary>
    public static string EndpointBase => Shared.EndpointBase;
    /// <summary>The spreadsheet's document identifier (a setting; empty in the game).</summary>
    public static string DocumentId => Shared.DocumentId;

    public const string AddressTemplate = "api?id={0}&sheet={1}";

    /// <summary>The fetch address of a sheet; both parts are escaped so a name cannot change the query.</summary>
    public static string GetAddress(string sheetName) =>
        EndpointBase + string.Format(AddressTemplate, Uri.EscapeDataString(DocumentId), Uri.EscapeDataString(sheetName ?? ""));

    public static IEnumerator<Wait> GetData(string sheetName, Action<string>? callback)
    {
        yield return Wait.Frame;
    }

    internal static void Reset()
    {
        Shared.EndpointBase = "";
        Shared.DocumentId = "";
    }
}
