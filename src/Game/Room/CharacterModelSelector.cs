using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>Of pre-posed fighter models, each named after an animation id, shows the one of the current item.</summary>
public abstract class CharacterModelSelector : RoomPart
{
    public List<GameObject> allModels = new();

    public void Change(string? animId) => NamedModels.Show(allModels, string.IsNullOrEmpty(animId) ? null : animId);
}
