using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.Room;

/// <summary>Slims the fighter's body as his health items are levelled, on every health purchase and character change.</summary>
public sealed class CharacterSkinController : Component
{
    public SkinnedMeshRenderer? skin;
    public float blendSpeed = 1.5f;

    /// <summary>The weight the body shows for the current character's health items.</summary>
    public float Weight => BodyShape.FatWeight(DataManager.CurrentTotalLevel, DataManager.CurrentTotalMaxLevel, blendSpeed);

    protected override void OnEnable()
    {
        this.Listen<CurrentItemChanged<PlayerData>>(OnPlayerChanged);
        this.Listen<IdleUpgraded>(OnIdleUpgrade);
        if (DataManager.CurrentPlayer is not null) ApplyWeight();
    }

    void OnPlayerChanged(CurrentItemChanged<PlayerData> change) => ApplyWeight();

    void OnIdleUpgrade(IdleUpgraded upgraded)
    {
        if (upgraded.Item.idleType == IdleType.Health) ApplyWeight();
    }

    void ApplyWeight()
    {
        if (skin is null) return;
        skin.SetBlendShapeWeight(FatIndex(skin), Weight);
    }

    static int FatIndex(SkinnedMeshRenderer skin)
    {
        for (int i = 0; i < skin.BlendShapeCount; i++)
            if (skin.GetBlendShapeName(i) == BodyShape.FatShape) return i;
        return 0;
    }
}
