using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>Swaps the room's default stage for the spa stage while the spa is the item being shown, and back on any other item.</summary>
public sealed class RoomEnvironmentController : Component
{
    public GameObject? defaultStage;
    public GameObject? spaStage;

    protected override void OnEnable() => this.Listen<CurrentItemChanged<IdleData>>(OnIdleChanged);

    void OnIdleChanged(CurrentItemChanged<IdleData> change)
    {
        bool spa = spaStage is not null && change.Current.animId == spaStage.Name;
        defaultStage?.SetActive(!spa);
        spaStage?.SetActive(spa);
    }
}
