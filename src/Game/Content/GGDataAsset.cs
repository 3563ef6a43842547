using System.Text.Json;
using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>
/// One content sheet of idle-item rows. A conversion keeps the last good rows: text that is not JSON, has no or
/// empty "rows", or holds a row we cannot build from leaves the sheet as it was, so a bad export never empties it.
/// </summary>
public class GGDataAsset : GGSAsset<GGSDataRow>
{
    public GGDataAsset(string sheet = "") : base(sheet)
    {
    }

    public override bool ConvertData(string json)
    {
        GGSDataRoot? root;
        try
        {
            root = JsonSerializer.Deserialize<GGSDataRoot>(json ?? "", ContentJson.Options);
        }
        catch (JsonException e)
        {
            return Reject("not valid sheet JSON: " + e.Message);
        }
        if (root?.rows is not { Count: > 0 } rows) return Reject("no rows");

        var problem = FindProblem(rows);
        if (problem is not null) return Reject(problem);
        list = rows;
        return true;
    }

    bool Reject(string reason)
    {
        Log.Warning($"[GGDataAsset] '{Sheet}' kept its {list.Count} rows: {reason}");
        return false;
    }

    /// <summary>Rows are matched to saves by id and priced from their numbers, so both must make sense.</summary>
    static string? FindProblem(List<GGSDataRow> rows)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row is null) return $"row {i} is empty";
            if (string.IsNullOrWhiteSpace(row.id)) return $"row {i} has no id";
            if (!ids.Add(row.id)) return $"row {i} repeats the id '{row.id}'";
            if (row.maxlevel < 0 || row.income < 0 || row.unlockprice < 0 || row.unlockpriceoffset < 0
                || row.unlockgem < 0 || row.reward < 0
                || row.conditionvalue0 < 0 || row.conditionvalue1 < 0 || row.conditionvalue2 < 0 || row.conditionvalue3 < 0)
                return $"row {i} ('{row.id}') has a negative number";
        }
        return null;
    }
}
