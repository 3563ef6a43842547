using Ringside.Engine.Rendering.World;
using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>
/// Dresses the fighter's body in the current character's skin material and slims it as his health items are
/// levelled, on every health purchase and character change.
/// </summary>
public sealed class CharacterSkinController : RoomPart
{
    public SkinnedMeshRenderer? skin;
    public float blendSpeed = 1.5f;
    /// <summary>Finds a character's skin material by its name; by default the one his fighter model is authored with.</summary>
    public Func<PlayerData, Material?> skinMaterials = SkinMaterials.Of;

    /// <summary>The weight the body shows for the current character's health items.</summary>
    public float Weight => BodyShape.FatWeight(Data.CurrentTotalLevel, Data.CurrentTotalMaxLevel, blendSpeed);

    protected override void OnEnable()
    {
        this.Listen<CurrentItemChanged<PlayerData>>(OnPlayerChanged);
        this.Listen<IdleUpgraded>(OnIdleUpgrade);
        if (Data.CurrentPlayer is { } player) Dress(player);
    }

    void OnPlayerChanged(CurrentItemChanged<PlayerData> change) => Dress(change.Current);

    void Dress(PlayerData player)
    {
        if (skinMaterials(player) is { } material) SetMaterial(0, material);
        ApplyWeight();
    }

    /// <summary>Puts a material into one of the body's slots; our renderers draw one material, slot 0, so other slots change nothing.</summary>
    void SetMaterial(int slot, Material material)
    {
        if (skin is not null && slot == 0) skin.Material = material;
    }

    void OnIdleUpgrade(IdleUpgraded upgraded)
    {
        if (upgraded.Item.idleType == IdleType.Health) ApplyWeight();
    }

    void ApplyWeight()
    {
        if (skin is null) return;
        skin.SetBlendShapeWeight(FatIndex(skin), Weight);
    }

    /// <summary>
    /// Searches by name on each call, so a replaced skin needs no index reset; without a match it
    /// returns 0.
    /// </summary>
    static int FatIndex(SkinnedMeshRenderer skin)
    {
        for (int i = 0; i < skin.BlendShapeCount; i++)
            if (skin.GetBlendShapeName(i) == BodyShape.FatShape) return i;
        return 0;
    }
}
