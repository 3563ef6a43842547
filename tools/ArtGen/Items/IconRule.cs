using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;

namespace Ringside.Tools.ArtGen.Items;

/// <summary>One way of drawing an item: the words that select it and how specific it is.</summary>
public sealed record IconRule(string Name, string Kind, string[] Keywords, Action<Painter, ItemInfo> Draw)
{
    public bool Matches(ItemInfo item) => item.Has(Keywords);
}
