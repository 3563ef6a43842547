using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Economy;

/// <summary>Shows the group of room objects that belongs to the upgrade tab on screen (0 Living, 1 Health, 2 Career, 3 Social).</summary>
public sealed class IdleManager : Component
{
    public GameObject?[] idleGroups = Array.Empty<GameObject?>();

    protected override void OnEnable()
    {
        ShowGroup(UIUpgrade.TabHealth);
        this.Listen<UpgradeTabChanged>(OnTabChange);
    }

    void OnTabChange(UpgradeTabChanged change) => ShowGroup(change.Tab);

    void ShowGroup(int index)
    {
        for (int i = 0; i < idleGroups.Length; i++) idleGroups[i]?.SetActive(i == index);
    }
}
