using Ringside.Game.Content;
using Ringside.Game.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// An item's name and description in the current language. Both characters have items with the same id, so the
/// texts are kept per character ("item_vega_h00_jump_rope_name"); the sheet's English stands in for a missing one.
/// </summary>
public static class ItemTexts
{
    public static string Name(IdleData item) => GameText.Get(KeyOf(item, "name"), item.name);

    public static string Description(IdleData item) => GameText.Get(KeyOf(item, "desc"), item.description);

    static string KeyOf(IdleData item, string part) => "item_" + DataManager.CurrentPlayer?.id + "_" + item.id + "_" + part;
}
