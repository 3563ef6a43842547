using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>The rows of one sheet (tab) of the designers' spreadsheet, in sheet order.</summary>
public abstract class GGSAsset<T>
{
    readonly string sheet;

    public List<T> list = new();

    protected GGSAsset(string sheet = "")
    {
        this.sheet = sheet ?? "";
    }

    public string Sheet => sheet;

    /// <summary>Replaces the rows from the sheet's JSON; false (rows untouched) when the text is not usable.</summary>
    public abstract bool ConvertData(string json);

    /// <summary>The row at <paramref name="index"/> clamped into the list; <paramref name="max"/> says it is the last one.</summary>
    public T GetDataByIndex(int index, ref bool max)
    {
        if (list is null || list.Count == 0) throw new InvalidOperationException(GetType().Name + ": list is null or empty.");
        max = index >= list.Count - 1;
        return list[Math.Clamp(index, 0, list.Count - 1)];
    }

    /// <summary>Fetching a sheet is an authoring step; the game only says so.</summary>
    public void PullData() => Log.Info(GetType().Name + " '" + sheet + "' is pulling...");
}
