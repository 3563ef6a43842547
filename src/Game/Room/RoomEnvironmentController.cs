using Ringside.Engine.Core;
using Ringside.Game.Content;

namespace Ringside.Game.Room;

/// <summary>Swaps the room's default stage for the spa stage while the spa is the item being shown, and back on any other item.</summary>
public sealed class RoomEnvironmentController : Component
{
    public GameObject? defaultStage;
    public GameObject? spaStage;

    protected override void OnEnable() => BaseAsset<IdleData>.OnChanged += OnIdleChanged;

    protected override void OnDisable() => BaseAsset<IdleData>.OnChanged -= OnIdleChanged;

    void OnIdleChanged(IdleData item, List<IdleData> unlocked)
    {
        bool spa = spaStage is not null && item.animId == spaStage.Name;
        defaultStage?.SetActive(!spa);
        spaStage?.SetActive(spa);
    }
}
