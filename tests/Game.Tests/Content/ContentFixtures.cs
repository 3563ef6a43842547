/*
 * Builds small collections in code for the rule tests, without reading content files. The idle
 * collections go through a raw sheet and ResetData, so they start in the state of a real fresh
 * build. Items and Item skip that build and set fields directly, which lets a test start from any
 * state.
 */
using Ringside.Game.Content;

namespace Ringside.Game.Tests.Content;

/// <summary>Small hand-made collections for the rule tests.</summary>
static class ContentFixtures
{
    /// <summary>
    /// An animid of "-" makes the row an add-on; the default "anim" makes it a main item.
    /// </summary>
    public static GGSDataRow Row(string id, string animid = "anim", int maxlevel = 10, long income = 1, long price = 10,
        long offset = 0, int gem = 0) =>
        new() { id = id, name = id, animid = animid, maxlevel = maxlevel, income = income, unlockprice = price, unlockpriceoffset = offset, unlockgem = gem };

    public static GGDataAsset Sheet(params GGSDataRow[] rows) => new("test") { list = rows.ToList() };

    /// <summary>
    /// At least one row is needed, because ResetData throws on an empty sheet.
    /// </summary>
    public static HealthsAsset Healths(params GGSDataRow[] rows)
    {
        var asset = new HealthsAsset { raw = Sheet(rows) };
        asset.ResetData();
        return asset;
    }

    public static CareersAsset Careers(params GGSDataRow[] rows)
    {
        var asset = new CareersAsset { raw = Sheet(rows) };
        asset.ResetData();
        return asset;
    }

    public static LivingsAsset Livings(params GGSDataRow[] rows)
    {
        var asset = new LivingsAsset { raw = Sheet(rows) };
        asset.ResetData();
        return asset;
    }

    /// <summary>
    /// Carries level and sheet values but no id, so it suits calculations and not lookups.
    /// </summary>
    public static IdleData Item(int level, int maxlevel = 10, long price = 100, long offset = 10, long income = 5, string animid = "a") =>
        new() { level = level, rawData = new GGSDataRow { maxlevel = maxlevel, unlockprice = price, unlockpriceoffset = offset, income = income, animid = animid } };

    public static List<T> Items<T>(params (string name, bool unlocked, bool selected)[] items) where T : SaveData, new() =>
        items.Select((x, i) => new T { name = x.name, id = x.name, index = i, isUnlocked = x.unlocked, isSelected = x.selected }).ToList();
}
