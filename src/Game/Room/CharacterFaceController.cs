using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>Gives the fighter a new face, picked at random, whenever a health or career item changes.</summary>
public sealed class CharacterFaceController : Component
{
    public List<GameObject> allModels = new();
    public int currFaceIndex;

    protected override void OnEnable()
    {
        ChangeRandom();
        this.Listen<CurrentItemChanged<IdleData>>(OnIdleChanged);
    }

    void OnIdleChanged(CurrentItemChanged<IdleData> change) => ChangeRandom();

    public void ChangeRandom()
    {
        if (allModels.Count == 0) return;
        currFaceIndex = GameRandom.Range(0, allModels.Count);
        for (int i = 0; i < allModels.Count; i++) allModels[i].SetActive(i == currFaceIndex);
    }
}
