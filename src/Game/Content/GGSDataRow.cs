namespace Ringside.Game.Content;

/// <summary>
/// One row of the content sheet, describing one idle item. JSON keys equal the field names.
/// <c>description</c> is our extra last column: a short text shown with the item.
/// </summary>
public class GGSDataRow
{
    public string id = "";
    public string name = "";
    public string animid = "";
    public int maxlevel;
    public long income;
    public long unlockprice;
    public long unlockpriceoffset;
    public int unlockgem;
    public int reward;
    public string conditionid0 = "";
    public int conditionvalue0;
    public string conditionid1 = "";
    public int conditionvalue1;
    public string conditionid2 = "";
    public int conditionvalue2;
    public string conditionid3 = "";
    public int conditionvalue3;
    public string description = "";
}
