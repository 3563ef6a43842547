using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>Wears the current hair style: of the hair models, each named after a hair id, only the current one shows.</summary>
public sealed class CharacterHairController : RoomPart
{
    public List<GameObject> allModels = new();

    protected override void OnEnable()
    {
        ShowCurrent();
        this.Listen<CurrentItemChanged<HairData>>(OnHairChanged);
    }

    // The current hair is shown whichever hair the notification names.
    void OnHairChanged(CurrentItemChanged<HairData> change) => ShowCurrent();

    void ShowCurrent()
    {
        if (Data.CurrentHair is { } hair) NamedModels.Show(allModels, hair.id);
    }
}
