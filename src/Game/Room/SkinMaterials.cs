using Ringside.Engine.Assets;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Content;

namespace Ringside.Game.Room;

/// <summary>A character's skin material (<see cref="PlayerData.skinMat"/>): the material of that name his fighter model is made with.</summary>
public static class SkinMaterials
{
    public static Material? Of(PlayerData player)
    {
        if (string.IsNullOrEmpty(player.skinMat) || Models.Load(CharacterRoomView.FighterModel(player.id)) is not { } model) return null;
        return model.Materials.FirstOrDefault(material => material.Name == player.skinMat)?.Clone();
    }
}
