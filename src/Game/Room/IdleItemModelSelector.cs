using Ringside.Game.Content;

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
        BaseAsset<IdleData>.OnChanged += OnIdleChanged;
        if (CurrentItem is { } item) Change(item.animId);
    }

    protected override void OnDisable() => BaseAsset<IdleData>.OnChanged -= OnIdleChanged;

    void OnIdleChanged(IdleData item, List<IdleData> unlocked) => Change(item.animId);
}
