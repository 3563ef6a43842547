namespace Ringside.Game.Content;

/// <summary>JSON root of a content sheet: {"rows": [...]}.</summary>
public class GGSDataRoot
{
    public List<GGSDataRow>? rows;
}
