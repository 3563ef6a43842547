using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>
/// A selector that starts from a current idle item and then follows the idle-item notification. That notification is
/// shared by the health and career collections, so either selector shows whichever item changed last.
/// </summary>
public abstract class IdleItemModelSelector : CharacterModelSelector
{
    protected abstract IdleData? CurrentItem { get; }

    protected override void OnEnable()
    {
        this.Listen<CurrentItemChanged<IdleData>>(OnIdleChanged);
        if (CurrentItem is { } item) Change(item.animId);
    }

    void OnIdleChanged(CurrentItemChanged<IdleData> change) => Change(change.Current.animId);
}
